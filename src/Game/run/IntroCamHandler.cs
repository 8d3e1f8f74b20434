using MotoStunt.Engine;
using MotoStunt.Game.Level;
using MotoStunt.Game.Level.InGame;

namespace MotoStunt.Game.Run;

/// <summary>
/// The intro camera of level 1: while it plays the game camera is off; when it ends it sets the
/// level up, hands over to the game camera and opens the help page.
/// </summary>
public sealed class IntroCamHandler : Component
{
    public SceneObject? mg_GameCam;
    public SceneObject? mg_IntoCam;

    protected override void Start()
    {
        mg_IntoCam = SceneObject;
        mg_GameCam?.SetActive(false);
    }

    /// <summary>Ends the intro.</summary>
    public void Start_Game()
    {
        LevelManager._instance?.Enable_Level();
        mg_IntoCam?.SetActive(false);
        mg_GameCam?.SetActive(true);
        InGameUIHandler._instance?.Show_Help();
    }
}
