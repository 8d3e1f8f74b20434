using System.Text.Json;
using MotoStunt.Engine;
using MotoStunt.Game.Core;

namespace MotoStunt.Game.Level;

/// <summary>The outcome of the latest level run, for --run-report: what the run started with and how it stands.</summary>
public sealed class RunRecord
{
    /// <summary>The record of the latest run of this host, or null before any run started.</summary>
    public static RunRecord? Last { get => LiveRecord.Value; set => LiveRecord.Value = value; }
    private static readonly HostStatic<RunRecord?> LiveRecord = new();

    public int level;
    public int bike;
    /// <summary>"LC", "LF", "Revive" or "running".</summary>
    public string result = "running";
    public int time_limit;
    public float time_left;
    public int checkpoints_total;
    public int checkpoints_passed;
    public int coins_before;
    public int unlocked_before;

    /// <summary>One JSON object; the "after" values are read from the stored progress now.</summary>
    public string ToJson()
    {
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            json.WriteNumber("level", level);
            json.WriteNumber("bike", bike);
            json.WriteString("result", result);
            json.WriteNumber("time_limit", time_limit);
            json.WriteNumber("time_left", MathF.Round(time_left, 2));
            json.WriteNumber("checkpoints_total", checkpoints_total);
            json.WriteNumber("checkpoints_passed", checkpoints_passed);
            json.WriteNumber("coins_before", coins_before);
            json.WriteNumber("coins_after", StaticVariables.iTotalCoins);
            json.WriteNumber("unlocked_before", unlocked_before);
            json.WriteNumber("unlocked_after", StaticVariables.iUnlockLevels);
            json.WriteEndObject();
        }
        return System.Text.Encoding.UTF8.GetString(buffer.ToArray());
    }

    /// <summary>
    /// Writes the latest run's record to path, if there was a run: aside first, then moved over, so a
    /// write that fails (a full disk) leaves no empty or half report behind.
    /// </summary>
    public static void WriteLast(string path)
    {
        if (Last is not { } record) return;
        var temporary = path + ".part";
        try
        {
            File.WriteAllText(temporary, record.ToJson() + Environment.NewLine);
            File.Move(temporary, path, overwrite: true);
        }
        catch
        {
            File.Delete(temporary);
            throw;
        }
    }
}
