/*
 * Rides scripted runs on the test deck and compares two places: the live tally of the scene's
 * RecordCounter, and the stored totals from RideRecords.Read. RideScript supplies the throttle,
 * jump, wheelie and fall, while Escape and Backspace trigger the pause and the restart that move
 * the tally into the store. Because that move empties the tally, the tests copy its values first
 * and compare the copies with the stored ones. Distances are kept as floats in the tally but as
 * whole units in the store, which Ms and the casts reproduce.
 */
using MotoStunt.Engine;
using MotoStunt.Engine.Input;
using MotoStunt.Game.Core;
using MotoStunt.Game.Records;
using MotoStunt.Game.Tests.Level;
using Xunit;

namespace MotoStunt.Game.Tests.Records;

/// <summary>
/// A player's run counts its distance, jumps, air time, wheelies and falls, and they reach the
/// stored records when the run stops (a pause, a quick restart), never counted twice; the demo
/// rider counts nothing.
/// </summary>
public sealed class RideRecordsTests
{
    [Fact]
    public void A_ridden_run_counts_its_jump_wheelie_and_fall_and_a_pause_stores_them()
    {
        using var run = new GameRun(level: 2);
        run.Run(0.5f);
        // This one object is held through the whole test, which relies on the counter updating and
        // emptying it in place.
        var tally = RideScript.Counter(run).Tally;

        RideScript.Throttle(run, 1.5f);
        RideScript.Jump(run, 5f);
        Assert.True(tally.Jumps == 1, $"{tally.Jumps} jumps after one");
        // The bounds are loose because the air time depends on the simulated bike and not only on
        // the speed of the throw.
        Assert.True(tally.LongestAir is > 0.4f and < 0.8f, $"air time {tally.LongestAir:F2} s for a 5 m/s throw");
        RideScript.Wheelie(run, 1.5f);
        Assert.True(tally.LongestWheelie is > 0.3f and < 1.5f && tally.FarthestWheelie > 5f,
            $"wheelie {tally.LongestWheelie:F2} s over {tally.FarthestWheelie:F1} m in 1.5 s of boost");
        Assert.True(tally.Crashes == 0, $"{tally.Crashes} crashes before any");
        RideScript.FallOver(run);
        Assert.True(RideScript.BikeOf(run).crash, "the bike on its back did not crash");
        Assert.True(tally.Crashes == 1 && tally.Jumps == 1, $"{tally.Crashes} crashes, {tally.Jumps} jumps after the fall");
        var ridden = tally.DistanceMetres;
        Assert.True(ridden is > 40f and < 100f, $"{ridden:F1} m counted; the bike is {run.Manager.mg_SelectedBike!.Transform.Position.Z:F1} m down the deck");
        // Copied before the pause, which empties the tally; read afterwards, there would be
        // nothing left to compare.
        var (air, wheelie, farthest) = (tally.LongestAir, tally.LongestWheelie, tally.FarthestWheelie);
        // Nothing has reached the store while the run is still going, although the tally already
        // holds a jump and a crash.
        Assert.Equal(RideTotals(0, 0, 0, 0, 0, 0), RideRecords.Read());

        run.Tap(Key.Escape);
        Assert.Equal(e_GameState.Pause, run.State);
        // Metres are cut off, while times are rounded to milliseconds and the wheelie's length to
        // centimetres: 5.237 m becomes 524.
        Assert.Equal(RideTotals((int)ridden, 1, Ms(air), Ms(wheelie), (int)MathF.Round(farthest * 100f), 1), RideRecords.Read());
        Assert.True(tally.IsEmpty, $"{tally.DistanceMetres:F2} m, {tally.Jumps} jumps still waiting after the pause stored them");
        // The first tap resumes the run and the second pauses it again, so the storing step runs
        // twice over a single jump and crash.
        run.Tap(Key.Escape);
        run.Tap(Key.Escape);
        Assert.True(RideRecords.Read().Jumps == 1 && RideRecords.Read().Crashes == 1, $"a second pause counted again: {RideRecords.Read()}");
    }

    [Fact]
    public void A_throw_too_short_to_leave_the_ground_for_long_is_no_jump()
    {
        using var run = new GameRun(level: 2);
        run.Run(0.5f);
        RideScript.Throttle(run, 1.5f);
        RideScript.Jump(run, 1f);
        var tally = RideScript.Counter(run).Tally;
        // The longest air time has to stay at zero too: a hop that is too short must not leave a
        // record behind.
        Assert.True(tally.Jumps == 0 && tally.LongestAir == 0f, $"{tally.Jumps} jumps, {tally.LongestAir:F2} s in the air from a 1 m/s throw");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_demo_and_test_riders_count_nothing(bool testRider)
    {
        // The two cases exclude each other: either the autopilot rides, or it is off and the
        // HumanRider launch option is set before the scene loads.
        using var run = new GameRun(level: 2, autopilot: !testRider,
            beforeLoad: testRider ? () => LaunchOptions.Current = new LaunchOptions { HumanRider = true } : null);
        run.Run(6f);
        var rode = run.Manager.mg_SelectedBike!.Transform.Position.Z;
        // Guards against an empty pass: a bike that had stood still would also leave the tally
        // empty.
        Assert.True(rode > 20f, $"the rider got {rode:F1} m down the deck");
        run.Tap(Key.Escape);
        Assert.Equal(e_GameState.Pause, run.State);
        Assert.True(RideScript.Counter(run).Tally.IsEmpty, $"{RideScript.Counter(run).Tally.DistanceMetres:F1} m counted");
        // Looks for the key itself, since a stored zero would already mean that the rider's run
        // had written a record.
        foreach (var key in Keys)
            Assert.False(GameSettings.Store.HasKey(key), $"the rider's run stored {key} = {GameSettings.Store.GetInt(key)}");
    }

    [Fact]
    public void A_quick_restart_stores_what_was_ridden_once_and_adds_nothing_itself()
    {
        using var run = new GameRun(level: 2);
        run.Run(0.5f);
        RideScript.Throttle(run, 1.5f);
        var ridden = RideScript.Counter(run).Tally.DistanceMetres;
        Assert.True(ridden > 5f, $"only {ridden:F1} m ridden");

        // Backspace is held for 0.7 s to set off the restart, then 0.3 s are left for the new run.
        // Only the first round has a real ride behind it, so the later two show whether a restart
        // adds distance of its own.
        for (var restart = 0; restart < 3; restart++)
        {
            run.Input.Hold(Key.Backspace);
            run.Run(0.7f);
            run.Input.Release(Key.Backspace);
            run.Run(0.3f);
        }

        // For 12.6 m ridden, anything from 12 to 27.6 m is accepted; the lower bound is cut to
        // whole metres like the stored value.
        var stored = RideRecords.Read().DistanceMetres;
        // The bike rolls on a little while the restart key is held.
        Assert.True(stored >= (int)ridden && stored <= ridden + 15f, $"{stored} m stored for {ridden:F1} m ridden before three restarts");
        Assert.True(RideScript.Counter(run).Tally.DistanceMetres < 1f, $"the new run starts with {RideScript.Counter(run).Tally.DistanceMetres:F1} m");
    }

    /// <summary>
    /// The keys checked after the demo and test rides. A record whose key is not listed here would
    /// go unchecked.
    /// </summary>
    private static readonly string[] Keys =
        [RideRecords.DistanceKey, RideRecords.JumpsKey, RideRecords.AirTimeKey, RideRecords.WheelieKey, RideRecords.WheelieDistanceKey, RideRecords.CrashesKey];

    private static RideTotals RideTotals(int metres, int jumps, int airMs, int wheelieMs, int wheelieCm, int crashes) =>
        new(metres, jumps, airMs, wheelieMs, wheelieCm, crashes);

    /// <summary>
    /// Rounds to the nearest millisecond, as the stored value is expected to be: 0.6789 s gives
    /// 679. Cutting off instead would be one too low here.
    /// </summary>
    private static int Ms(float seconds) => (int)MathF.Round(seconds * 1000f);
}
