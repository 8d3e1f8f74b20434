using MotoStunt.Engine;
using MotoStunt.Engine.Input;

namespace MotoStunt.Game.State;

/// <summary>
/// One press of the back key (Escape, pad Back) does one thing. Whoever acts on it calls
/// <see cref="Take"/> and acts only on true: the first caller in the frame of the press gets it,
/// unless a page lying over the scene (an ad page, the exit page) closes instead. Scenes take it for
/// their own back step (pause, one page back); the exit page takes what no scene took on the menu's
/// first page.
/// </summary>
public sealed class BackKey : EngineSystem
{
    private readonly List<(Component Owner, Func<bool> Close)> _overlays = [];
    private int _takenFrame = -1;

    public static BackKey Of(GameHost host) => host.GetSystem<BackKey>() ?? host.AddSystem(new BackKey());

    /// <summary>True once per press, for the first caller, when no overlay page closed on it.</summary>
    public bool Take()
    {
        var frame = Host.Clock.FrameCount;
        if (_takenFrame == frame || !InputSystem.Of(Host).BackPressed) return false;
        _takenFrame = frame;
        // The newest overlay lies on top.
        for (var i = _overlays.Count - 1; i >= 0; i--)
            if (_overlays[i].Close()) return false;
        return true;
    }

    /// <summary>A page layer over the scenes: close returns true when it had an open page and closed it (or kept the key).</summary>
    public void AddOverlay(Component owner, Func<bool> close) => _overlays.Add((owner, close));

    public void RemoveOverlay(Component owner) => _overlays.RemoveAll(o => o.Owner == owner);

    protected override void OnObjectDestroyed(SceneObject sceneObject) =>
        _overlays.RemoveAll(o => o.Owner.SceneObject == sceneObject);
}
