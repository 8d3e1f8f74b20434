/*
 * Reads a level's medal times into a MedalTimes, collecting three optional values key by key and
 * checking them together once all keys are seen.
 */
using System.Text.Json;
using static MotoStunt.Game.LevelFormat.JsonFields;

namespace MotoStunt.Game.LevelFormat;

public static partial class LevelFileReader
{
    /// <summary>"medals": {"gold": s, "silver": s, "bronze": s}, all three, gold the fastest.</summary>
    private static MedalTimes ReadMedals(JsonElement e, string place)
    {
        float? gold = null, silver = null, bronze = null;
        ForEachKey(e, place, (key, value, at) =>
        {
            var seconds = Number(value, at, 1f, LevelLimits.MaxTimeLimit * 4f);
            switch (key)
            {
                case "gold": gold = seconds; break;
                case "silver": silver = seconds; break;
                case "bronze": bronze = seconds; break;
                default: throw new LevelFormatException(at, $"unknown key '{key}'");
            }
            return true;
        });
        // Must come before the order check: comparing with null gives false, so a missing time
        // would pass it.
        if (gold is null || silver is null || bronze is null) throw new LevelFormatException(place, "needs 'gold', 'silver' and 'bronze'");
        // Equal times pass: 60, 60, 60 is accepted, while gold 61 with silver 60 is refused.
        if (gold > silver || silver > bronze) throw new LevelFormatException(place, "gold must be no slower than silver, and silver than bronze");
        return new MedalTimes(gold.Value, silver.Value, bronze.Value);
    }
}
