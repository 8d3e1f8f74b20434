namespace MotoStunt.Game.Core;

/// <summary>
/// The page the back key opens on the main menu, asking before the game quits. The menu only knows
/// this contract, so the ad layer's own exit page can take the place of the menu's small confirm.
/// </summary>
public interface IExitPage
{
    bool IsOpen { get; }
    void Open();
    void Close();
}
