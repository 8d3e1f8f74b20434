using System.Text.Json;
using MotoStunt.Engine;
using MotoStunt.Engine.Device;

namespace MotoStunt.Game.Platform;

/// <summary>
/// The desktop's analytics: one JSON object a line in "analytics.jsonl" in the data folder, with
/// the wall-clock time, the game time, the event, its status and names. Nothing is sent anywhere.
/// </summary>
internal sealed class JsonLinesAnalytics(GameHost host) : IAnalytics
{
    public const string FileName = "analytics.jsonl";

    public void Initialize() => Write("initialize", null, []);

    public void NewProgressionEvent(ProgressionStatus status, string progression01, string? progression02 = null) =>
        Write("progression", status.ToString().ToLowerInvariant(), progression02 is null ? [progression01] : [progression01, progression02]);

    private void Write(string name, string? status, string[] names)
    {
        if (DeviceServices.Of(host).DataFolders is not { } folders) return;
        var line = JsonSerializer.Serialize(new
        {
            time = AdPlatform.Of(host).WallClock.GetUtcNow().ToString("O"),
            gameTime = host.Clock.UnscaledTime,
            @event = name,
            status,
            names,
        });
        try
        {
            Directory.CreateDirectory(folders.DataDirectory);
            File.AppendAllText(folders.DataFile(FileName), line + "\n");
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Analytics event not written: {LogText.Reason(ex)}");
        }
    }
}
