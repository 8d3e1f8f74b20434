using MotoStunt.Engine;
using MotoStunt.Game.Core;
using MotoStunt.Game.Level;
using MotoStunt.Game.LevelFormat;
using Xunit;

namespace MotoStunt.Game.Tests.Level;

/// <summary>
/// The level's best time and medal are stored only when a run beats them; the splits at each gate
/// are compared with the best run's, green ahead and red behind; the complete page shows them.
/// </summary>
public sealed class BestTimeTests
{
    // The test deck has four gates (the last the finish); medals at 8, 10 and 12 s.
    private static readonly MedalTimes Medals = new(8f, 10f, 12f);

    public static TheoryData<float[], float[], bool, eMedal> Runs => new()
    {
        // First run 11 s: bronze. Second, 9 s: a new best and silver.
        { [2.75f, 2.75f, 2.75f, 2.75f], [2.25f, 2.25f, 2.25f, 2.25f], true, eMedal.Silver },
        // Second run slower: the best and the medal stay.
        { [2.25f, 2.25f, 2.25f, 2.25f], [2.75f, 2.75f, 2.75f, 2.75f], false, eMedal.Silver },
        // Faster, but still outside every medal bar the one held.
        { [2.9f, 2.9f, 2.9f, 2.9f], [2.8f, 2.8f, 2.8f, 2.8f], true, eMedal.Bronze },
    };

    [Theory]
    [MemberData(nameof(Runs))]
    public void Best_time_and_medal_are_stored_only_when_beaten(float[] first, float[] second, bool secondIsBest, eMedal medalAfter)
    {
        using var run = new GameRun(level: 2, source: new MedalLevelSource(Medals));
        GateRide.Ride(run, first);
        var firstTime = GateRide.Clock.Result!.Time;
        Assert.Equal(BestTimes.Best(2)!.Value, firstTime, 0.001f);

        run.Game.Load(SceneNames.GameScene);
        GateRide.Ride(run, second);
        var secondTime = GateRide.Clock.Result!.Time;
        var best = BestTimes.Best(2)!.Value;

        Assert.True(MathF.Abs(best - (secondIsBest ? secondTime : firstTime)) < 0.001f, $"best {best:F3} after runs of {firstTime:F3} and {secondTime:F3}");
        Assert.True(medalAfter == BestTimes.Medal(2), $"medal {BestTimes.Medal(2)} after runs of {firstTime:F3} and {secondTime:F3}, expected {medalAfter}");
        Assert.Equal(secondIsBest, GateRide.Clock.Result.NewBest);
    }

    [Fact]
    public void Each_split_shows_the_time_and_the_difference_to_the_best_run_in_green_ahead_and_red_behind()
    {
        using var run = new GameRun(level: 2, source: new MedalLevelSource(Medals));
        GateRide.Ride(run, 2f, 2f, 2f, 2f);
        var best = BestTimes.BestSplits(2);
        Assert.Equal(4, best.Length);

        run.Game.Load(SceneNames.GameScene);
        var display = run.Game.Scene.FindObjectOfType<SplitDisplay>()!;
        // Gate by gate against the best: 0.5 s ahead, level (within a step), 1 s behind, then ahead at the finish.
        float[] gaps = [1.5f, 2.5f, 3f, 1f];
        float[] expected = [-0.5f, 0f, 1f, 0f];
        run.Run(GameRun.Frame);
        var handler = CheckPointHandler._instance!;
        for (var i = 0; i < gaps.Length; i++)
        {
            run.Run(gaps[i]);
            handler.Pass(handler.CheckpointList[0]);
            run.Run(0.05f);
            var diff = GateRide.Clock.Splits[i] - best[i];
            Assert.True(MathF.Abs(diff - expected[i]) < 0.05f, $"gate {i + 1}: {GateRide.Clock.Splits[i]:F2} s against best {best[i]:F2} s");
            Assert.True(display.mg_Panel!.ActiveSelf, $"gate {i + 1}: no split line");
            Assert.Contains(RunTimeText.Time(GateRide.Clock.Splits[i]), display.Text_Split!.Content);
            Assert.Equal(RunTimeText.Difference(diff), display.Text_Difference!.Content);
            var hundredths = MathF.Round(diff * 100f);
            var colour = hundredths < 0f ? SplitDisplay.Ahead : hundredths > 0f ? SplitDisplay.Behind : SplitDisplay.Even;
            Assert.True(colour == display.Text_Difference.Color, $"gate {i + 1}: difference {diff:F3} in {display.Text_Difference.Color}");
        }
        run.Run(SplitDisplay.ShowSeconds + 0.1f);
        Assert.False(display.mg_Panel!.ActiveSelf, "the split line stays after its time");
    }

    [Fact]
    public void The_complete_page_shows_the_time_the_best_and_the_medal()
    {
        using var run = new GameRun(level: 2, source: new MedalLevelSource(Medals));
        GateRide.Ride(run, 2f, 2f, 2f, 1f);
        run.Run(4f);
        Assert.Equal(e_GameState_LC, run.State.ToString());
        var clock = GateRide.Clock;
        Assert.Equal($"TIME {RunTimeText.Time(clock.Result!.Time)}     BEST {RunTimeText.Time(clock.Result.Time)}", clock.Text_RunTimes!.Content);
        Assert.Equal("GOLD", clock.Text_Medal!.Content);
        Assert.True(clock.Text_Medal.IsActiveAndEnabled, "the medal is not on the shown complete page");
    }

    private const string e_GameState_LC = "LC";
}
