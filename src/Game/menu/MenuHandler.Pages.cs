using MotoStunt.Engine;
using MotoStunt.Game.Core;

namespace MotoStunt.Game.Menu;

public partial class MenuHandler : IMenuPages
{
    public int SettingsPageId => SettingsPage;

    // Pages past the settings page are the desktop's own; each knows the page the back key returns to.
    private readonly List<int> _backPages = [MainPage, MainPage];
    private readonly Dictionary<string, int> _pageButtons = new(StringComparer.Ordinal);

    public int AddPage(SceneObject page, int backPage, string? openedBy = null)
    {
        mg_UIObjs = [.. mg_UIObjs, page];
        var id = mg_UIObjs.Length - 1;
        while (_backPages.Count < id) _backPages.Add(MainPage);
        _backPages.Add(backPage);
        if (openedBy is not null) _pageButtons[openedBy] = id;
        return id;
    }

    public void ShowPage(int id) => SwitchPage(id);

    /// <summary>The page one step back from page id.</summary>
    public int BackPageOf(int id) => id >= 0 && id < _backPages.Count ? _backPages[id] : MainPage;

    /// <summary>A button that opens one of the added pages; false for any other name.</summary>
    private bool OpenAddedPage(string buttonName)
    {
        if (!_pageButtons.TryGetValue(buttonName, out var id)) return false;
        SwitchPage(id);
        return true;
    }
}
