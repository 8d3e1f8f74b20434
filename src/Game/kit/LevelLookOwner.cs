using MotoStunt.Engine;
using MotoStunt.Engine.Rendering;

namespace MotoStunt.Game.Kit;

/// <summary>
/// On a level root: while the level is active its own sky and sun are the scene's, so the scene's
/// stand-ins (the first enabled sky and sun are the ones drawn) step aside, and come back after.
/// </summary>
public sealed class LevelLookOwner : Component
{
    private readonly List<Component> _stoodAside = [];

    protected override void OnEnable()
    {
        foreach (var other in SceneObject.Scene.FindObjectsOfType<SkyEnvironment>()) StandAside(other);
        foreach (var other in SceneObject.Scene.FindObjectsOfType<DirectionalLight>()) StandAside(other);
    }

    protected override void OnDisable()
    {
        foreach (var other in _stoodAside) if (!other.IsDestroyed) other.Enabled = true;
        _stoodAside.Clear();
    }

    private void StandAside(Component other)
    {
        if (other.GetComponentInParent<LevelLookOwner>() == this || !other.Enabled) return;
        other.Enabled = false;
        _stoodAside.Add(other);
    }
}
