using MotoStunt.Engine;
using MotoStunt.Engine.Rendering;
using MotoStunt.Game.Core;

namespace MotoStunt.Game.Settings;

/// <summary>
/// Ties the desktop settings to a host's scenes: the stored settings are applied when the first scene
/// goes live (every engine system is in place by then), the window's full-screen key is stored like
/// the page's switch, and every scene gets the fps counter.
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
                RememberFullScreenKey(host);
            }
            FpsCounterLook.Build(scene);
        };
    }

    /// <summary>F11 is a setting change like the page's: the next start opens the way the player left it.</summary>
    private static void RememberFullScreenKey(GameHost host)
    {
        var store = GameSettings.Store;
        RenderSystem.Of(host).Display.FullScreenToggled += on =>
        {
            DesktopSettings.Save(store, DesktopSettings.FullscreenKey, on ? 1 : 0);
            // A settings page on screen shows the new state at once.
            host.FindObjectOfType<GameSettingsHandler>()?.Refresh();
        };
    }
}
