using MotoStunt.Engine;
using MotoStunt.Engine.UI;

namespace MotoStunt.Game.Content.Shell;

/// <summary>
/// Runs the title screen: fills the ready bar over the wait, then opens the menu scene directly by
/// its build position, as the start-up sequence does (later scene changes go through the loading page).
/// </summary>
public class StartupTitle : Component
{
    /// <summary>Seconds the title shows before the menu opens.</summary>
    public const float Wait = 2f;

    public Image? ReadyBar;

    protected override void Start() => CallLater(OpenMenu, Wait);

    protected override void Update()
    {
        if (ReadyBar is not null) ReadyBar.FillAmount = Time.TimeSinceSceneLoad / Wait;
    }

    public void OpenMenu() => Host.Scenes.Load(SceneCatalog.MenuBuildIndex);
}
