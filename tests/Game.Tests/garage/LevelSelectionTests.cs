using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.UI;
using MotoStunt.Game.Core;
using MotoStunt.Game.Garage;
using MotoStunt.Game.Pages;
using MotoStunt.Game.Tests.Menu;

namespace MotoStunt.Game.Tests.Garage;

/// <summary>The garage's level selection page: numbering, locks, where the list is scrolled, and which levels start.</summary>
public sealed class LevelSelectionTests : IDisposable
{
    private readonly FrontEnd _front = new();

    public void Dispose() => _front.Dispose();

    private LevelSelectionHandler Levels => LevelSelectionHandler._instance!;

    /// <summary>Opens the garage with that many levels unlocked and presses play on bike 0.</summary>
    private void OpenLevels(int unlocked)
    {
        StaticVariables.iUnlockLevels = unlocked;
        _front.Open(SceneNames.UpgradeScene, 1.6f);
        _front.Press("Btn_Play");
        _front.Run(FrontEnd.Frame);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(15)]
    public void EveryLevelIsNumberedAndOnlyTheLevelsUpToTheUnlockedOneLoseTheirLocks(int unlocked)
    {
        OpenLevels(unlocked);
        var labels = Levels.mg_TextLevelNum.Select(l => l.GetComponent<Text>()!.Content).ToArray();
        Assert.Equal(Enumerable.Range(1, 15).Select(n => $"Level {n}"), labels);
        var locked = Levels.mg_LevelLock.Select(l => l.ActiveSelf).ToArray();
        Assert.Equal(Enumerable.Range(1, 15).Select(n => n > unlocked), locked);
    }

    [Fact]
    public void WithOneOrTwoLevelsUnlockedTheListStaysWhereTheLayoutPutIt()
    {
        OpenLevels(2);
        var before = Levels._contentRect!.AnchoredPosition;
        Levels.Set_ScrollOnPosition();
        Assert.Equal(before, Levels._contentRect.AnchoredPosition);
        Assert.Equal(Vector2.Zero, before);
    }

    /// <summary>
    /// The level two below the frontier is the reference: it ends where the view begins, so the level
    /// below the frontier comes first in view and the frontier second.
    /// </summary>
    [Theory]
    [InlineData(3, 1)]
    [InlineData(15, 13)]
    public void TheListScrollsSoTheReferenceLevelEndsAtTheViewsLeftEdge(int unlocked, int reference)
    {
        OpenLevels(unlocked);
        Levels.Set_ScrollOnPosition();
        var view = Levels._scrRect!.Transform;
        var viewLeft = Levels._scrRect.ViewRect.Rect.X;
        var button = Levels.mg_Levels[reference - 1];
        var width = button.GetComponent<RectTransform>()!.Rect.Width;
        var centre = view.InverseTransformPoint(button.Transform.Position).X;
        Assert.True(MathF.Abs(centre + width / 2f - viewLeft) < 0.01f,
            $"level {reference} ends at {centre + width / 2f}, the view begins at {viewLeft}");
        Assert.Equal(0f, Levels._contentRect!.AnchoredPosition.Y);
    }

    [Fact]
    public void ALockedLevelOnlyLogsAndAnUnlockedOneStartsThroughTheLoadingPage()
    {
        OpenLevels(5);
        using (var log = new LogCapture())
        {
            _front.Press("Btn_Level6");
            Assert.True(log.Contains("---- This is Locked Level "), "no locked-level line");
        }
        Assert.Equal((SceneNames.UpgradeScene, 1), (_front.Active, StaticVariables.iCurrentLevel));
        _front.Press("Btn_Level5");
        Assert.Equal((SceneNames.LoadingScene, SceneNames.GameScene, 5), (_front.Active, StaticVariables.str_SceneToLoad, StaticVariables.iCurrentLevel));
    }

    // The frontier with no list to scroll, with the first scroll, and at the end of the list.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(15)]
    public void TheFocusStartsOnTheFrontierAndTheListFollowsItToTheEnd(int unlocked)
    {
        OpenLevels(unlocked);
        var focus = _front.Game.Scene.FindObjectOfType<MenuFocus>()!;
        Assert.Equal($"Btn_Level{unlocked}", focus.Focused?.Name);
        for (var i = 0; i < 14; i++) _front.Tap(Engine.Input.Key.Right);
        Assert.Equal("Btn_Level15", focus.Focused?.Name);
        var view = Levels._scrRect!.ViewRect.Rect;
        var last = Levels.mg_Levels[14];
        var centre = Levels._scrRect.Transform.InverseTransformPoint(last.Transform.Position).X;
        Assert.True(centre + 100f <= view.XMax + 0.01f, $"level 15 ends at {centre + 100f}, past the view's end {view.XMax}");
    }

    // A mouse left at the middle of the window, where the list scrolls a locked level under it, takes
    // no focus by standing still; pointing at a level still does.
    [Fact]
    public void AMouseAtRestDoesNotTakeTheFocusFromTheFrontier()
    {
        StaticVariables.iUnlockLevels = 3;
        _front.Open(SceneNames.UpgradeScene, 1.6f);
        var middle = _front.Game.Scene.FindObjectOfType<Canvas>()!.GetComponent<RectTransform>()!.ScreenCenter;
        _front.Input.SetMouse(middle, false);
        _front.Run(FrontEnd.Frame);
        _front.Press("Btn_Play");
        _front.Run(1f);
        var focus = _front.Game.Scene.FindObjectOfType<MenuFocus>()!;
        Assert.True(Levels.mg_Levels[3].GetComponent<RectTransform>()!.ContainsScreenPoint(middle), "level 4 is not under the mouse");
        Assert.Equal("Btn_Level3", focus.Focused?.Name);
        _front.Input.SetMouse(Levels.mg_Levels[1].GetComponent<RectTransform>()!.ScreenCenter, false);
        _front.Run(FrontEnd.Frame);
        Assert.Equal("Btn_Level2", focus.Focused?.Name);
    }
}
