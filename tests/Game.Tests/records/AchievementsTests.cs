/*
 * Puts riding records, best times or whole rides into the game and checks which achievements come
 * out of them. Most tests write to GameSettings.Store or BestTimes, call Achievements.Check with a
 * fixed day and read the result back through Earned. The ride test instead plays a level to its
 * finish and lets the run do the checking, then samples the notes on screen. The last test walks
 * from the menu through the settings page to the achievements and records pages.
 */
using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Game.Core;
using MotoStunt.Game.Level;
using MotoStunt.Game.Records;
using MotoStunt.Game.Tests.Level;
using MotoStunt.Game.Tests.Menu;
using MotoStunt.Game.LevelFormat;
using Xunit;

namespace MotoStunt.Game.Tests.Records;

/// <summary>
/// Achievements are earned from what the game counts, on both sides of each bar, stored with the
/// day, noted on screen in the run, and listed on the achievements page the settings page opens.
/// </summary>
public sealed class AchievementsTests
{
    private static readonly DateOnly Day = new(2027, 1, 4);
    /// <summary>
    /// With gold at 40 s, the tests use 35 s for a finish that wins gold and 55 s for one that does
    /// not.
    /// </summary>
    private static readonly MedalTimes Medals = new(40f, 50f, 60f);

    /// <summary>
    /// Each record comes as a pair, one below its bar and exactly on it, so a bar that is moved by
    /// one or compared with "greater than" fails.
    /// </summary>
    public static TheoryData<string, int, string?> Bars => new()
    {
        // stored record, value, achievement earned (null: none)
        { RideRecords.JumpsKey, 99, null }, { RideRecords.JumpsKey, 100, "Jumps100" },
        { RideRecords.AirTimeKey, 2999, null }, { RideRecords.AirTimeKey, 3000, "Air3" },
        { RideRecords.WheelieDistanceKey, 9999, null }, { RideRecords.WheelieDistanceKey, 10_000, "Wheelie100" },
        { RideRecords.DistanceKey, 9999, null }, { RideRecords.DistanceKey, 10_000, "Distance10" },
        { RideRecords.CrashesKey, 9, null }, { RideRecords.CrashesKey, 10, "Crashes10" },
    };

    [Theory]
    [MemberData(nameof(Bars))]
    public void A_riding_record_earns_its_achievement_at_its_bar_and_not_below(string key, int value, string? earned)
    {
        using var game = new TestGame();
        GameSettings.Store.SetInt(key, value);
        // Check returns how many achievements it has newly given, not how many are held.
        Assert.Equal(earned is null ? 0 : 1, Achievements.Check(Day));
        Assert.Equal(earned is null ? [] : [earned], Earned());
        if (earned is not null) Assert.Equal("2027-01-04", GameSettings.Store.GetString("MS_Ach_" + earned, ""));
    }

    /// <summary>
    /// The rows with 5 golds differ by one finished level: 5 + 9 = 14 is not enough for
    /// AllFinished, while 5 + 10 = 15 is.
    /// </summary>
    [Theory]
    // golds, finished levels without gold -> earned
    [InlineData(0, 0, new string[0])]
    [InlineData(0, 1, new[] { "FirstFinish" })]
    [InlineData(1, 0, new[] { "FirstFinish", "FirstGold" })]
    [InlineData(4, 10, new[] { "FirstFinish", "FirstGold" })]
    [InlineData(5, 9, new[] { "FirstFinish", "FirstGold", "FiveGolds" })]
    [InlineData(5, 10, new[] { "FirstFinish", "FirstGold", "FiveGolds", "AllFinished" })]
    [InlineData(15, 0, new[] { "FirstFinish", "FirstGold", "FiveGolds", "AllFinished", "AllGold" })]
    public void Medals_and_finished_levels_earn_theirs(int golds, int others, string[] earned)
    {
        using var game = new TestGame();
        // Levels count from 1, and the golds are handed out first: with 5 and 9, levels 1 to 5 get
        // 35 s and levels 6 to 14 get 55 s.
        for (var level = 1; level <= golds + others; level++) BestTimes.Record(level, level <= golds ? 35f : 55f, [], Medals);
        Achievements.Check(Day);
        Assert.Equal(earned, Earned());
    }

    [Fact]
    public void An_earned_achievement_keeps_its_first_day()
    {
        using var game = new TestGame();
        GameSettings.Store.SetInt(RideRecords.CrashesKey, 10);
        Achievements.Check(Day);
        // A check three days later finds the bar still met but gives nothing new, and the stored
        // day must not move.
        Assert.Equal(0, Achievements.Check(Day.AddDays(3)));
        Assert.Equal(Day, Achievements.EarnedOn(Achievements.All.Single(a => a.Id == "Crashes10")));
    }

    [Fact]
    public void A_finish_earns_its_achievements_and_the_run_notes_them_on_screen()
    {
        using var run = new GameRun(level: 2, source: new MedalLevelSource(Medals));
        GateRide.Ride(run, 0.5f, 0.5f, 0.5f, 0.5f);
        run.Run(3.5f);
        Assert.Equal(e_GameState.LC, run.State);
        // Earned lists in the order of Achievements.All, so CleanRun stands before FirstGold here
        // although its note is shown after it.
        Assert.Equal(["FirstFinish", "CleanRun", "FirstGold"], Earned());

        var note = run.Game.Scene.FindObjectOfType<AchievementNote>()!;
        var shown = new List<string>();
        // Sampling lasts long enough for three notes in a row with a second to spare. A text is
        // added only when it differs from the last one, so a note seen in several samples counts
        // once.
        for (var t = 0f; t < 3 * AchievementNote.ShowSeconds + 1f; t += 0.5f)
        {
            if (note.mg_Note!.ActiveInHierarchy && (shown.Count == 0 || shown[^1] != note.Text_Note!.Content)) shown.Add(note.Text_Note!.Content);
            run.Run(0.5f);
        }
        // The records' own first, then what only the finish tells.
        Assert.Equal(["ACHIEVEMENT   FIRST FINISH: Finish a level", "ACHIEVEMENT   FIRST GOLD: Win a gold medal",
            "ACHIEVEMENT   CLEAN RUN: Finish a level without a restart"], shown);

        // A faster run of the same level beats the best it had.
        run.Game.Load(SceneNames.GameScene);
        // NewBest needs an earlier time to beat, which is why the slower ride above has to be
        // stored first.
        GateRide.Ride(run, 0.4f, 0.4f, 0.4f, 0.4f);
        run.Run(3.5f);
        Assert.Contains("NewBest", Earned());
    }

    [Fact]
    public void The_settings_pages_buttons_call_the_bridge_and_open_the_achievements_and_records_pages()
    {
        using var front = new FrontEnd();
        GameSettings.Store.SetInt(RideRecords.CrashesKey, 10);
        Achievements.Check(Day);
        using var log = new LogCapture();
        front.Open(SceneNames.MenuScene);
        front.PressWhenShown("Btn_Settings");
        front.Run(1f);
        front.PressWhenShown("Btn_Ach");
        front.Run(1f);

        Assert.True(log.Contains("************* Show Achievement Success:"), "the bridge was not asked for the achievements");
        var board = front.Game.Scene.FindObjectOfType<AchievementsBoard>()!;
        // The page counts as open once its scale has reached one, hence the second of running time
        // after the press.
        Assert.Equal(Vector3.One, board.Transform.LocalScale);
        Assert.Equal($"1 OF {Achievements.All.Length} EARNED", board.Text_Count!.Content);
        // The board's date texts run parallel to Achievements.All, so the index found here also
        // picks the row. Only Crashes10 is earned, which leaves row 0 locked.
        var crashes = Array.FindIndex(Achievements.All, a => a.Id == "Crashes10");
        Assert.Equal("2027-01-04", board.Text_Date[crashes]!.Content);
        Assert.Equal("LOCKED", board.Text_Date[0]!.Content);

        front.Press(AchievementsPage.BackButton);
        front.Run(1f);
        front.PressWhenShown("Btn_LB");
        front.Run(1f);
        // Both buttons log the same message, so the second press raises the count to two even
        // though it opens the records page.
        Assert.Equal(2, log.Lines.Count(l => l.Message.StartsWith("************* Show Achievement Success:", StringComparison.Ordinal)));
        Assert.Equal(Vector3.One, front.Game.Scene.FindObjectOfType<RecordsBoard>()!.Transform.LocalScale);
    }

    private static string[] Earned() => [.. Achievements.All.Where(a => Achievements.EarnedOn(a) is not null).Select(a => a.Id)];
}
