/*
 * Opens a front-end page at a given window size and compares the screen rectangles of what is on
 * it. Pages lists the cases, Show drives the FrontEnd to the page as a player would, and Shown
 * collects the names and bounds that the test then checks against the screen and against each
 * other. xUnit makes a new instance for each case, so every page starts from its own FrontEnd,
 * which Dispose ends.
 */
using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Input;
using MotoStunt.Engine.UI;
using MotoStunt.Game.Core;
using MotoStunt.Game.Garage;
using MotoStunt.Game.Pages;

namespace MotoStunt.Game.Tests.Menu;

/// <summary>
/// Every front-end page at the three window shapes: whatever a player can press lies wholly on the
/// screen, and no two of those things (nor the coin badge, the bike's title or the stat panel) overlap.
/// </summary>
public sealed class LayoutTests : IDisposable
{
    private readonly FrontEnd _front = new();

    public void Dispose() => _front.Dispose();

    /// <summary>
    /// Three window sizes times nine pages make 27 cases.
    /// </summary>
    public static TheoryData<int, int, string> Pages()
    {
        var data = new TheoryData<int, int, string>();
        foreach (var (w, h) in new[] { (1280, 720), (1920, 1080), (800, 600) })
            foreach (var page in new[] { "main", "settings", "gamesettings", "quit", "bike0", "bike1", "bike7", "levels1", "levels15" })
                data.Add(w, h, page);
        return data;
    }

    [Theory]
    [MemberData(nameof(Pages))]
    public void NothingOverlapsOrLeavesTheScreen(int width, int height, string page)
    {
        // Set before the page is opened, so that everything on it is laid out for this size from
        // its first frame.
        UiSystem.Of(_front.Game.Host).ScreenSize = new Vector2(width, height);
        Show(page);
        var screen = new Rect(0, 0, width, height);
        var shown = Shown().ToList();
        // Without this the checks below would pass on an empty page.
        Assert.True(shown.Count >= 3, $"only {shown.Count} things shown on {page}");
        foreach (var (name, bounds) in shown)
            Assert.True(Inside(bounds, screen), $"{name} at {bounds} leaves the {width}x{height} screen on {page}");
        // Starting j at i + 1 compares each pair once and nothing with itself.
        for (var i = 0; i < shown.Count; i++)
        for (var j = i + 1; j < shown.Count; j++)
        {
            // Things that share an edge may overlap by rounding, so half a unit is allowed in one
            // direction: a strip 0.4 wide and 200 high passes, one 0.6 wide does not.
            var overlap = shown[i].Bounds.Intersect(shown[j].Bounds);
            Assert.True(overlap.Width <= 0.5f || overlap.Height <= 0.5f,
                $"{shown[i].Name} {shown[i].Bounds} overlaps {shown[j].Name} {shown[j].Bounds} on {page} at {width}x{height}");
        }
    }

    private void Show(string page)
    {
        // The waits let a page finish coming in before the next press, because FrontEnd.Press
        // throws when the button is not shown yet.
        switch (page)
        {
            case "main":
                _front.Open(SceneNames.MenuScene, 1.5f);
                break;
            case "settings":
                _front.Open(SceneNames.MenuScene, 1.5f);
                _front.Press("Btn_Settings");
                _front.Run(1.5f);
                break;
            case "gamesettings":
                _front.Open(SceneNames.MenuScene, 1.5f);
                _front.Press("Btn_Settings");
                _front.Run(1.5f);
                _front.Press("Btn_GameSettings");
                _front.Run(1.5f);
                break;
            case "quit":
                _front.Open(SceneNames.MenuScene, 1.5f);
                _front.Tap(Key.Escape);
                break;
            case "bike0" or "bike1" or "bike7":
                // Takes the last character as a digit, so "bike7" selects bike 7. It has to be set
                // before the garage scene opens.
                StaticVariables.iSelectedBike = page[^1] - '0';
                _front.Open(SceneNames.UpgradeScene, 2f);
                break;
            default:
                // Any other name must be "levels" and a number: "levels15" sets 15 here, and a
                // name of another form fails in the slicing or the parsing.
                StaticVariables.iUnlockLevels = int.Parse(page["levels".Length..]);
                _front.Open(SceneNames.UpgradeScene, 2f);
                _front.Press("Btn_Play");
                _front.Run(2f);
                break;
        }
    }

    private static readonly string[] Plates = ["CoinBadge", "BikeTitle", "StatsPanel"];

    /// <summary>Buttons a player can press now (level tiles only where the list's view shows them), and the plates.</summary>
    private IEnumerable<(string Name, Rect Bounds)> Shown()
    {
        var focus = _front.Game.Scene.FindObjectOfType<MenuFocus>()!;
        // Null unless the level list is open; tiles are then not filtered by it.
        var view = LevelSelectionHandler._instance is { IsActiveAndEnabled: true } levels ? levels._scrRect!.ViewRect.ScreenBounds : (Rect?)null;
        foreach (var button in _front.Game.Scene.FindObjectsOfType<Button>())
        {
            // MenuFocus decides what can be pressed, so buttons it would pass over are not
            // measured.
            if (!focus.IsFocusable(button)) continue;
            var bounds = button.GetComponent<RectTransform>()!.ScreenBounds;
            // A tile that sticks out of the list's view is skipped even when part of it shows;
            // rows scrolled out of view would otherwise be reported as leaving the screen.
            if (button.GetComponent<LevelButton>() is not null && view is { } shownPart && !Inside(bounds, shownPart)) continue;
            yield return (button.Name, bounds);
        }
        // A plate wholly off the screen has slid away with its page.
        foreach (var rect in _front.Game.Scene.FindObjectsOfType<RectTransform>())
            if (Plates.Contains(rect.Name) && Visible(rect.Transform) && !OffScreen(rect.ScreenBounds)) yield return (rect.Name, rect.ScreenBounds);
    }

    /// <summary>
    /// True only when no part is on the screen. A plate that is half off still counts as shown and
    /// then fails the Inside check.
    /// </summary>
    private bool OffScreen(Rect bounds)
    {
        var screen = UiSystem.Of(_front.Game.Host).ScreenSize;
        var overlap = bounds.Intersect(new Rect(0, 0, screen.X, screen.Y));
        return overlap.Width <= 0f || overlap.Height <= 0f;
    }

    /// <summary>
    /// Walks up to the root, since a parent that is switched off or scaled to zero hides everything
    /// below it. The menu hides its pages by scale, so the active flag alone is not enough.
    /// </summary>
    private static bool Visible(Transform t)
    {
        for (; t is not null; t = t.Parent!)
            if (!t.SceneObject.ActiveSelf || t.LocalScale.X == 0f) return false;
        return true;
    }

    /// <summary>
    /// Half a unit of slack on each side, so an edge that rounding puts just past the border still
    /// counts as inside.
    /// </summary>
    private static bool Inside(Rect inner, Rect outer) =>
        inner.X >= outer.X - 0.5f && inner.Y >= outer.Y - 0.5f && inner.XMax <= outer.XMax + 0.5f && inner.YMax <= outer.YMax + 0.5f;
}
