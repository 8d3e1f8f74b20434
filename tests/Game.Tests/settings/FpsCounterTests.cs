/*
 * Checks the frame counter's visibility and text through a whole front end. One test stores the
 * setting before the start and opens four different scenes; the other switches the static
 * FpsCounter.Shown while the menu runs. The counter first shows a waiting text and gives a rate
 * once it has measured for long enough, so the length of each run matters.
 */
using MotoStunt.Engine.Storage;
using MotoStunt.Game.Core;
using MotoStunt.Game.Settings;
using MotoStunt.Game.Tests.Menu;

namespace MotoStunt.Game.Tests.Settings;

/// <summary>The frames-per-second counter: in every scene while the setting is on, hidden while it is off.</summary>
public sealed class FpsCounterTests
{
    [Theory]
    [InlineData(SceneNames.MenuScene)]
    [InlineData(SceneNames.UpgradeScene)]
    [InlineData(SceneNames.GameScene)]
    [InlineData(SceneNames.LoadingScene)]
    public void WithTheSettingOnEverySceneShowsTheRateTwiceASecond(string scene)
    {
        var store = new MemorySettingsStore();
        // Stored before the front end is made, so the counter is on from the start and not
        // switched on later.
        store.SetInt(DesktopSettings.ShowFpsKey, 1);
        using var front = new FrontEnd(store);
        // After 0.3 s the first half-second measurement isn't complete, so the waiting text still
        // shows. The 0.5 s below brings the total to 0.8 s, past the first update.
        front.Open(scene, 0.3f);
        var counter = front.Game.Scene.FindObjectOfType<FpsCounter>()!;
        Assert.Equal((true, FpsCounter.Waiting), (counter.Plate!.ActiveInHierarchy, counter.Label!.Content));
        front.Run(0.5f);
        // The front end runs frames of 1/60 s.
        Assert.Equal("FPS 60", counter.Label.Content);
    }

    [Fact]
    public void WithTheSettingOffTheCounterIsHiddenAndShowsWhenItIsSwitchedOn()
    {
        using var front = new FrontEnd();
        front.Open(SceneNames.MenuScene);
        var counter = front.Game.Scene.FindObjectOfType<FpsCounter>()!;
        Assert.False(counter.Plate!.ActiveInHierarchy, "the counter shows with the setting off");
        // The plate must appear without a scene change, and 0.6 s is enough for one full
        // measurement.
        FpsCounter.Shown = true;
        front.Run(0.6f);
        Assert.Equal((true, "FPS 60"), (counter.Plate.ActiveInHierarchy, counter.Label!.Content));
    }
}
