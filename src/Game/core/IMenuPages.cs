using MotoStunt.Engine;

namespace MotoStunt.Game.Core;

/// <summary>
/// The menu's page stack as the pages it holds see it: a feature that builds a page into the menu
/// (the settings, the controls) adds it here, opens it and hands the back key to the menu.
/// </summary>
public interface IMenuPages
{
    /// <summary>The settings page's number, the page the desktop's own settings pages lead back to.</summary>
    int SettingsPageId { get; }

    /// <summary>
    /// Adds a page after the menu's own (shown and hidden like them); back leads to backPage, and a
    /// button named openedBy on a menu page opens it. Returns the new page's number.
    /// </summary>
    int AddPage(SceneObject page, int backPage, string? openedBy = null);

    /// <summary>Switches to page id behind the transition overlay, as the menu's own buttons do.</summary>
    void ShowPage(int id);

    /// <summary>One page back, as the back key does.</summary>
    void OnBackKey();
}
