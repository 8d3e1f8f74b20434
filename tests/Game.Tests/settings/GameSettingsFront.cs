using MotoStunt.Game.Core;
using MotoStunt.Game.Settings;
using MotoStunt.Game.Tests.Menu;

namespace MotoStunt.Game.Tests.Settings;

internal static class GameSettingsFront
{
    /// <summary>Opens the menu and walks to the game settings page as a player clicks: SETTINGS, then GAME SETTINGS.</summary>
    public static void OpenGameSettings(this FrontEnd front)
    {
        front.Open(SceneNames.MenuScene);
        front.Press("Btn_Settings");
        front.Run(1f);
        front.Press(GameSettingsMenu.OpenButton);
        front.Run(1f);
    }
}
