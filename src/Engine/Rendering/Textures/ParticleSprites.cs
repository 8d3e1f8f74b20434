namespace MotoStunt.Engine.Rendering.Textures;

/// <summary>Sprites for particles: white, so the particle colour tints them.</summary>
public static class ParticleSprites
{
    /// <summary>A round puff fading smoothly to transparent at its edge, a little lumpy.</summary>
    public static Texture SoftPuff(int size = 64) => new PixelCanvas(size).Fill((u, v) =>
    {
        var dx = u - 0.5f;
        var dy = v - 0.5f;
        var r = MathF.Sqrt(dx * dx + dy * dy) * 2f;
        var lump = Noise.Fractal(u, v, 4, 3, 41) * 0.35f;
        var a = Mathf.Clamp01(1f - r - lump * r);
        return new Color(1f, 1f, 1f, a * a * (3f - 2f * a));
    }).ToTexture("SoftPuff", TextureFilter.Bilinear);

    /// <summary>A solid square with a one-pixel soft rim.</summary>
    public static Texture Flake(int size = 16) => new PixelCanvas(size).Fill((u, v) =>
    {
        var edge = MathF.Min(MathF.Min(u, 1f - u), MathF.Min(v, 1f - v)) * size;
        return new Color(1f, 1f, 1f, Mathf.Clamp01(edge));
    }).ToTexture("Flake", TextureFilter.Bilinear);
}
