namespace MotoStunt.Engine.Rendering.Textures;

/// <summary>Noise pictures used by the renderer itself.</summary>
public static class NoiseTextures
{
    /// <summary>Tiling cloud cover (grey level = density) for the sky.</summary>
    public static Texture Clouds(int size = 256, int seed = 11) => new PixelCanvas(size).Fill((u, v) =>
    {
        var n = Noise.Fractal(u, v, 4, 5, seed, 0.55f);
        return new Color(n, n, n);
    }).ToTexture("Clouds", TextureFilter.Bilinear);
}
