using MotoStunt.Engine;
using MotoStunt.Engine.Input;

namespace MotoStunt.Game.Core;

/// <summary>
/// One press of the back key (Escape, pad Back) does one thing. Whoever acts on it calls
/// <see cref="Take"/> and acts only on true: the first caller in the frame of the press gets it,
/// unless a page lying over the scene (an ad page, the exit page) closes instead. Scenes take it for
/// their own back step (pause, one page back); the main menu's first page hands it to the exit page.
/// </summary>
public static class BackKey
{
    private sealed class State
    {
        public readonly List<(Component Owner, Func<bool> Close)> Overlays = [];
        public int TakenFrame = -1;
    }

    private static readonly HostStatic<State> Live = new(static () => new State());

    /// <summary>True once per press, for the first caller, when no overlay page closed on it.</summary>
    public static bool Take(GameHost host)
    {
        var state = Live.Value;
        var frame = host.Clock.FrameCount;
        if (state.TakenFrame == frame || !InputSystem.Of(host).BackPressed) return false;
        state.TakenFrame = frame;
        var overlays = state.Overlays;
        overlays.RemoveAll(o => o.Owner.IsDestroyed);
        // The newest overlay lies on top.
        for (var i = overlays.Count - 1; i >= 0; i--)
            if (overlays[i].Close()) return false;
        return true;
    }

    /// <summary>A page layer over the scenes: close returns true when it closed an open page (or kept the key for one).</summary>
    public static void AddOverlay(Component owner, Func<bool> close) => Live.Value.Overlays.Add((owner, close));

    public static void RemoveOverlay(Component owner) => Live.Value.Overlays.RemoveAll(o => o.Owner == owner);
}
