using MotoStunt.Engine;

namespace MotoStunt.Game.Pages;

/// <summary>
/// Whether a layer over the scene (the ad layer's pages) takes this frame's keys, so that a page's
/// own focus leaves them alone. The layer sets the question when it comes up.
/// </summary>
public static class OverlayKeys
{
    public static Func<bool>? Taken { get => TakenBy.Value; set => TakenBy.Value = value; }
    private static readonly HostStatic<Func<bool>?> TakenBy = new();

    public static bool TakenNow => Taken?.Invoke() == true;
}
