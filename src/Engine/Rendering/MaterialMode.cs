namespace MotoStunt.Engine.Rendering;

/// <summary>How a material's colour meets what is already drawn.</summary>
public enum MaterialMode
{
    Opaque,
    /// <summary>Alpha blended (colour alpha × texture alpha × vertex alpha), drawn after opaque things, far to near.</summary>
    Transparent,
    /// <summary>Added onto the picture (glows, flames); never darkens.</summary>
    Additive,
}
