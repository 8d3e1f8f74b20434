namespace MotoStunt.Engine.Rendering;

/// <summary>How a texture is sampled between texels.</summary>
public enum TextureFilter
{
    Point,
    Bilinear,
    /// <summary>Bilinear with mipmaps: for tiled world textures seen at a distance.</summary>
    Trilinear,
}

/// <summary>What a texture coordinate outside 0..1 samples.</summary>
public enum TextureWrap
{
    Repeat,
    Clamp,
}
