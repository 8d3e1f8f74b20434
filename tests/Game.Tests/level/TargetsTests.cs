/*
 * Checks the two hints a player gets, first as a plain function and then on screen.
 * MedalTarget.Pick is called directly with medal times, the medal won and the best time; the
 * screen tests run level 2, with medal times supplied by a MedalLevelSource where the target is
 * looked at, and read the text, colour and bounds of the live components. The fail page test rides
 * the bike to a real gate and parses the line that FailStats writes.
 */
using MotoStunt.Engine;
using MotoStunt.Engine.Input;
using MotoStunt.Engine.UI;
using MotoStunt.Game.Core;
using MotoStunt.Game.Level;
using MotoStunt.Game.LevelFormat;
using Xunit;

namespace MotoStunt.Game.Tests.Level;

/// <summary>
/// What the run puts in front of the player to aim for: the next medal's time beside the clock,
/// and on the fail page how far the run came and how far the next gate was.
/// </summary>
public sealed class TargetsTests
{
    private static readonly MedalTimes Medals = new(40f, 50f, 60f);

    /// <summary>
    /// A medal won moves the target one up: with bronze, the 50 s of silver is next, whatever the
    /// best time. At gold the best time takes over, 38.5 s here, and without a stored best it falls
    /// back to gold's own 40 s.
    /// </summary>
    [Theory]
    [InlineData(eMedal.None, null, "BRONZE", 60f, eMedal.Bronze)]
    [InlineData(eMedal.Bronze, 58f, "SILVER", 50f, eMedal.Silver)]
    [InlineData(eMedal.Silver, 45f, "GOLD", 40f, eMedal.Gold)]
    [InlineData(eMedal.Gold, 38.5f, "BEST", 38.5f, eMedal.Gold)]
    [InlineData(eMedal.Gold, null, "BEST", 40f, eMedal.Gold)]
    public void The_target_is_the_next_medal_and_at_gold_the_best_time(eMedal won, float? best, string caption, float target, eMedal colour) =>
        Assert.Equal((caption, (float?)target, colour), MedalTarget.Pick(Medals, won, best));

    [Fact]
    public void A_level_without_medals_has_no_target() => Assert.Equal(("", (float?)null, eMedal.None), MedalTarget.Pick(null, eMedal.None, null));

    [Fact]
    public void Beside_the_clock_the_run_shows_the_next_medal_and_greys_it_once_past()
    {
        // Silver is stored before the scene loads, so the run opens with gold's 8 s as its target.
        using var run = new GameRun(level: 2, source: new MedalLevelSource(new MedalTimes(8f, 10f, 12f)),
            beforeLoad: () => GameSettings.Store.SetInt(BestTimes.MedalKey(2), (int)eMedal.Silver));
        run.Run(0.5f);
        var target = run.Game.Scene.FindObjectOfType<MedalTarget>()!;
        Assert.Equal("GOLD 0:08.00", target.Text_Target!.Content);
        Assert.True(target.Text_Target.Color == MedalColours.Of(eMedal.Gold), $"target in {target.Text_Target.Color}");
        Assert.True(target.Text_Target.IsActiveAndEnabled, "the target is not on screen");
        // Brings the run to about 8.5 s, past gold's 8 s but still within silver's 10 s; the
        // target turns to the Missed colour and does not move on to silver.
        run.Run(8f);
        Assert.True(target.Text_Target.Color == MedalTarget.Missed, "the target stays gold after the run passed it");
    }

    [Fact]
    public void The_medal_target_covers_none_of_the_buttons_on_screen()
    {
        using var run = new GameRun(level: 2, source: new MedalLevelSource(new MedalTimes(8f, 10f, 12f)));
        run.Run(0.5f);
        var target = UiBounds.Of(run.Game.Scene.FindObjectOfType<MedalTarget>()!.Text_Target!.GetComponent<RectTransform>()!);
        // Takes in the buttons found in the whole scene, so one added later is checked as well.
        foreach (var button in run.Game.Scene.FindObjectsOfType<Button>())
        {
            var box = UiBounds.Of(button.GetComponent<RectTransform>()!);
            Assert.False(target.Overlaps(box), $"the medal target {target} covers the button {button.Name} {box}");
        }
    }

    [Fact]
    public void The_fail_page_shows_the_time_ridden_the_gates_passed_and_the_metres_to_the_next_gate()
    {
        using var run = new GameRun(level: 2);
        run.Input.Hold(Key.Up);
        // The test deck's first gates stand 40 m and 85 m down its first straight.
        for (var t = 0f; t < 20f && GateRide.Clock.SplitCount == 0; t += GameRun.Frame) run.Run(GameRun.Frame);
        run.Input.Release(Key.Up);
        // Read with no frame between it and Call_LF, so it is the time the page must show.
        var ridden = GateRide.Clock.Seconds;
        run.Ui.Call_LF();
        run.Run(0.5f);

        var stats = run.Game.Scene.FindObjectOfType<FailStats>()!.Text_Stats!;
        Assert.True(stats.IsActiveAndEnabled, "no stats line on the fail page");
        Assert.StartsWith($"RIDDEN {RunTimeText.Time(ridden)}     GATES 1 / 4     NEXT GATE ", stats.Content);
        // Takes the number between NEXT GATE and the following space, in the invariant culture so
        // that a decimal point reads the same on any machine. The gates stand at 40 m and 85 m,
        // hence a value near 45.
        var metres = float.Parse(stats.Content.Split("NEXT GATE ")[1].Split(' ')[0], System.Globalization.CultureInfo.InvariantCulture);
        // The bike takes the gate with its front, a metre or so before its middle is there.
        Assert.True(metres is > 38f and < 47f, $"{metres} m to the gate 45 m on from the first");
    }
}
