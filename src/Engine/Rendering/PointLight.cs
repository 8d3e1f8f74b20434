namespace MotoStunt.Engine.Rendering;

/// <summary>
/// A light at its object's position that fades to nothing at <see cref="Range"/> metres. Up to
/// <see cref="RenderSystem.MaxPointLights"/> lights nearest the camera shine in a frame.
/// </summary>
public sealed class PointLight : Component
{
    public Color Color { get; set; } = Color.White;
    /// <summary>Brightness multiplier; 1 lights a white surface fully at close range.</summary>
    public float Intensity { get; set; } = 1f;
    /// <summary>Reach in metres.</summary>
    public float Range { get; set; } = 5f;

    protected internal override void OnEnable() => Host.GetSystem<RenderSystem>()?.Add(this);
    protected internal override void OnDisable() => Host.GetSystem<RenderSystem>()?.Remove(this);
}
