using MotoStunt.Engine;
using MotoStunt.Game.Settings;

namespace MotoStunt.Game.Content.Settings;

/// <summary>
/// Ties the desktop settings to a host's scenes: the stored settings are applied when the first scene
/// goes live (every engine system is in place by then), and every scene gets the fps counter.
/// </summary>
public static class DesktopSettingsHooks
{
    public static void Register(GameHost host)
    {
        var applied = false;
        host.Scenes.SceneLoaded += scene =>
        {
            if (!applied)
            {
                applied = true;
                DesktopSettingsApplier.ApplyAtStart(host);
            }
            FpsCounterLook.Build(scene);
        };
    }
}
