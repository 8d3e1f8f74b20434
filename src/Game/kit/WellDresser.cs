using MotoStunt.Engine;
using MotoStunt.Engine.Rendering;

namespace MotoStunt.Game.Kit;

/// <summary>
/// Puts the game-play scene's well material (its level manager picks the masonry at random) on the
/// well when the level wakes; elsewhere the well keeps the brick it was built with.
/// </summary>
public sealed class WellDresser : Component
{
    protected override void Awake()
    {
        if (LevelPlayHooks.WellMaterial?.Invoke() is { } well && GetComponent<MeshRenderer>() is { } renderer) renderer.Material = well;
    }
}
