using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Rendering;

namespace MotoStunt.Game.Art.Stage;

/// <summary>Slides a material's texture (water flowing, lights running) at a steady rate.</summary>
public sealed class TextureScroller : Component
{
    public Material? Material;
    /// <summary>Texture units per second.</summary>
    public Vector2 Rate = new(0.01f, 0.02f);

    protected override void Update()
    {
        if (Material is null) return;
        var offset = Material.TextureOffset + Rate * Time.DeltaTime;
        Material.TextureOffset = new Vector2(offset.X - MathF.Floor(offset.X), offset.Y - MathF.Floor(offset.Y));
    }
}
