using MotoStunt.Game.Core;

namespace MotoStunt.Game.Level;

/// <summary>
/// What the run in hand may change of what the player keeps. A run of the game's own levels by
/// the player sets records (best times, medals, splits, ghosts) and pays coins and unlocks. The demo
/// rider and the test rider ride for development: they pay as a run does (the run report shows it)
/// but set no records. A level file ridden as level 1 is not level 1, and practice is practice: they do neither.
/// </summary>
public static class RunCounts
{
    public static bool Records => LevelSources.Current.KeepsRecords && !DevelopmentRider && !PracticeMode.On;

    public static bool Rewards => LevelSources.Current.KeepsRecords && !PracticeMode.On;

    private static bool DevelopmentRider => LaunchOptions.Current is { Autopilot: true } or { HumanRider: true };
}
