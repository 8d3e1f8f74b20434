namespace MotoStunt.Engine.Rendering.Textures;

/// <summary>Noise pictures used by the renderer itself.</summary>
public static class NoiseTextures
{
    /// <summary>Tiling cloud cover (grey level = density) for the sky.</summary>
    public static Texture Clouds(int size = 256, int seed = 11) => SurfaceTextures.CloudCover(size, seed);
}
