using System.Diagnostics;
using MotoStunt.Engine.Storage;

namespace MotoStunt.Engine.Tests.Storage;

/// <summary>A write acknowledged as saved is on disk, and a batch is whole, even if the process is killed the next instant.</summary>
public class SettingsCrashTests
{
    private static readonly string WriterDll = Path.Combine(AppContext.BaseDirectory, "MotoStunt.SettingsWriter.dll");

    [Theory]
    [InlineData(8)]
    [InlineData(400)]
    public void EveryAcknowledgedWriteSurvivesSigkill(int killAfter)
    {
        using var folder = new TempFolder();
        var path = folder.File("settings.db");
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        start.ArgumentList.Add(WriterDll);
        start.ArgumentList.Add(path);
        int acknowledged;
        using (var writer = Process.Start(start)!)
        {
            try
            {
                acknowledged = ReadUntil(writer, killAfter);
            }
            finally
            {
                // SIGKILL: no chance to close the database or flush anything.
                writer.Kill();
                writer.WaitForExit(10_000);
            }
        }

        using var log = new LogCapture();
        var store = SqliteSettingsStore.Open(path);
        try
        {
            Assert.IsType<SqliteSettingsStore>(store);
            // Other tests log about their own databases in parallel: look only at lines naming this one.
            Assert.False(log.Contains(path), string.Join("\n", log.Lines.Where(l => l.Message.Contains(path)).Select(l => l.Message)));
            var count = store.GetInt("count");
            // The writer runs ahead of our reading, so it may have stored more than we saw acknowledged.
            Assert.True(count >= acknowledged, $"stored count {count}, last acknowledged {acknowledged}");
            // "text" and "count" are one batch: never one without the other.
            Assert.Equal($"value {count}", store.GetString("text"));
        }
        finally
        {
            (store as IDisposable)?.Dispose();
        }
    }

    private static int ReadUntil(Process writer, int target)
    {
        var last = 0;
        while (last < target)
        {
            var line = writer.StandardOutput.ReadLine()
                       ?? throw new InvalidOperationException($"writer ended early: {writer.StandardError.ReadToEnd()}");
            last = int.Parse(line);
        }
        return last;
    }
}
