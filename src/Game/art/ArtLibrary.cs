using MotoStunt.Engine.Rendering;
using MotoStunt.Engine.Rendering.Textures;

namespace MotoStunt.Game.Art;

/// <summary>
/// Textures shared by every scene, painted once per run on first use and kept for the run (no
/// scene owns or frees them), so every visit draws the same GPU copies.
/// </summary>
public static class ArtLibrary
{
    private static readonly Lazy<Texture> _wood = KeptForRun.Texture(() => SurfaceTextures.Wood());
    private static readonly Lazy<Texture> _darkWood = KeptForRun.Texture(() => SurfaceTextures.Wood(seed: 8, tint: new Color(0.36f, 0.24f, 0.15f)));
    private static readonly Lazy<Texture> _asphalt = KeptForRun.Texture(() => SurfaceTextures.Asphalt());
    private static readonly Lazy<Texture> _metal = KeptForRun.Texture(() => SurfaceTextures.Metal());
    private static readonly Lazy<Texture> _concrete = KeptForRun.Texture(() => SurfaceTextures.Concrete());
    private static readonly Lazy<Texture> _dirt = KeptForRun.Texture(() => SurfaceTextures.Concrete(seed: 9));
    private static readonly Lazy<Texture> _sand = KeptForRun.Texture(() => SurfaceTextures.Concrete(seed: 5));
    private static readonly Lazy<Texture> _checker = KeptForRun.Texture(() => SurfaceTextures.Checker());
    private static readonly Lazy<Texture> _water = KeptForRun.Texture(() => SurfaceTextures.Water());
    private static readonly Lazy<Texture> _grass = KeptForRun.Texture(() => SurfaceTextures.Grass());
    private static readonly Lazy<Texture> _brick = KeptForRun.Texture(() => WellTextures.Brick());
    private static readonly Lazy<Texture> _stone = KeptForRun.Texture(() => WellTextures.Stone());
    private static readonly Lazy<Texture> _mossyStone = KeptForRun.Texture(() => WellTextures.MossyStone());
    private static readonly Lazy<Texture> _softBlob = KeptForRun.Texture(() => ParticleSprites.SoftPuff(64));

    public static Texture Wood => _wood.Value;
    public static Texture DarkWood => _darkWood.Value;
    public static Texture Asphalt => _asphalt.Value;
    public static Texture Metal => _metal.Value;
    public static Texture Concrete => _concrete.Value;
    /// <summary>Concrete grain of its own, for tinting as loose ground.</summary>
    public static Texture Dirt => _dirt.Value;
    /// <summary>Concrete grain of its own, for tinting as sand.</summary>
    public static Texture Sand => _sand.Value;
    public static Texture Checker => _checker.Value;
    public static Texture Water => _water.Value;
    public static Texture Grass => _grass.Value;
    public static Texture Brick => _brick.Value;
    public static Texture Stone => _stone.Value;
    public static Texture MossyStone => _mossyStone.Value;
    /// <summary>White, fading to clear at its edge: tint it black for a soft shadow under a vehicle.</summary>
    public static Texture SoftBlob => _softBlob.Value;
}
