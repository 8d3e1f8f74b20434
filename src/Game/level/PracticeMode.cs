using MotoStunt.Engine;

namespace MotoStunt.Game.Level;

/// <summary>
/// Practice, chosen on the level list for this session: the clock counts up with no limit, a fall
/// sets the bike back at the last gate at once, and the run pays no coins, sets no records and
/// writes no ghost. The split line still compares with the best run.
/// </summary>
public static class PracticeMode
{
    public static bool On { get => Chosen.Value; set => Chosen.Value = value; }
    private static readonly HostStatic<bool> Chosen = new();

    /// <summary>The level clock's start: counting up, from a moment past zero (a clock at zero has run out).</summary>
    public const float ClockStart = 0.001f;
}
