namespace MotoStunt.Engine.Rendering;

/// <summary>How a texture is sampled between texels.</summary>
public enum TextureFilter
{
    Point,
    Bilinear,
    /// <summary>Bilinear from the nearest mipmap: for tiled world textures seen at a distance.</summary>
    Mipmapped,
}

/// <summary>What a texture coordinate outside 0..1 samples.</summary>
public enum TextureWrap
{
    Repeat,
    Clamp,
}
