namespace MotoStunt.Engine.Rendering;

/// <summary>
/// The scene's sky gradient, ambient light and distance fog. The first enabled one is used; without
/// one a default daytime sky applies.
/// </summary>
public sealed class SkyEnvironment : Component
{
    public Color Zenith { get; set; } = Color.FromHex(0x2F6FC0);
    public Color Horizon { get; set; } = Color.FromHex(0xBFD8EA);
    /// <summary>Colour of the sky below the horizon line.</summary>
    public Color Ground { get; set; } = Color.FromHex(0x6D7F86);
    /// <summary>Ambient light from above and from below (a hemisphere light that gives shape in shade).</summary>
    public Color AmbientSky { get; set; } = Color.FromHex(0x8FA8C8);
    public Color AmbientGround { get; set; } = Color.FromHex(0x5A4E3E);
    public Color FogColor { get; set; } = Color.FromHex(0xBFD8EA);
    /// <summary>Fog starts at this distance in metres and is complete at <see cref="FogEnd"/>.</summary>
    public float FogStart { get; set; } = 60f;
    public float FogEnd { get; set; } = 420f;

    protected internal override void OnEnable() => Host.GetSystem<RenderSystem>()?.Add(this);
    protected internal override void OnDisable() => Host.GetSystem<RenderSystem>()?.Remove(this);
}
