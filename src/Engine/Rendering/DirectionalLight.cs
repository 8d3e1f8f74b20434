namespace MotoStunt.Engine.Rendering;

/// <summary>The sun: parallel light shining along its object's +Z. The first enabled one is used.</summary>
public sealed class DirectionalLight : Component
{
    public Color Color { get; set; } = Color.FromHex(0xFFF1DC);
    public float Intensity { get; set; } = 1.1f;

    protected internal override void OnEnable() => Host.GetSystem<RenderSystem>()?.Add(this);
    protected internal override void OnDisable() => Host.GetSystem<RenderSystem>()?.Remove(this);
}
