using System.Diagnostics;
using System.Text.Json;
using MotoStunt.Engine;
using MotoStunt.Engine.Device;
using MotoStunt.Engine.Rendering;

namespace MotoStunt.Game.Platform;

/// <summary>
/// Local notifications on the desktop: the schedule is kept in "notifications.json" in the data
/// folder, and a reminder that falls due while the game still runs (minimised, say) is shown
/// through the desktop's notification service (notify-send) when it is installed.
/// </summary>
internal sealed class DesktopNotifications : ILocalNotifications
{
    public const string FileName = "notifications.json";
    public const string Notifier = "notify-send";
    /// <summary>A schedule holds a handful of reminders; anything far larger is not ours.</summary>
    private const long MaxScheduleBytes = 256 * 1024;
    private readonly GameHost _host;
    private readonly List<ScheduledNotification> _pending;
    /// <summary>
    /// In unscaled host-clock seconds, unlike the wall-clock due times; it starts at 0, so the
    /// first Tick with something pending is not held back.
    /// </summary>
    private float _nextCheck;

    public DesktopNotifications(GameHost host)
    {
        _host = host;
        // Load finds the data folder through _host, so the host must be assigned first.
        _pending = Load();
    }

    public IReadOnlyList<ScheduledNotification> Pending => _pending;

    /// <summary>Shows a notification; replaced in tests. Returns whether it was handed over.</summary>
    public Func<ScheduledNotification, bool> Show { get; set; } = ShowWithNotifySend;

    public void CancelAll()
    {
        _pending.Clear();
        Save();
    }

    public int SendWithAppIcon(TimeSpan delay, string title, string message, Color smallIconColor, NotificationIcon smallIcon)
    {
        // One above the highest pending id: with 3 and 7 waiting the next is 8. Shown or cancelled
        // reminders no longer count, so numbers can come round again.
        var id = _pending.Count == 0 ? 1 : _pending.Max(n => n.Id) + 1;
        Add(new ScheduledNotification(id, DueAt(delay), title, message, smallIcon, smallIconColor));
        return id;
    }

    public void SendCustom(int id, TimeSpan delay, string title, string message, string ticker, bool sound, bool vibrate, bool lights,
        NotificationIcon smallIcon, Color smallIconColor, string largeIcon) =>
        Add(new ScheduledNotification(id, DueAt(delay), title, message, smallIcon, smallIconColor));

    /// <summary>
    /// Dividing by 1000.0 keeps the fraction: 2500 ms becomes 2.5 s.
    /// </summary>
    private double DueAt(TimeSpan delay) => AdPlatform.Of(_host).WallClock.GetUtcNow().Add(delay).ToUnixTimeMilliseconds() / 1000.0;

    private void Add(ScheduledNotification notification)
    {
        _pending.Add(notification);
        Save();
    }

    /// <summary>Once a second of real time: shows and drops the reminders that are due.</summary>
    internal void Tick()
    {
        if (_pending.Count == 0 || _host.Clock.UnscaledTime < _nextCheck) return;
        _nextCheck = _host.Clock.UnscaledTime + 1f;
        var now = AdPlatform.Of(_host).WallClock.GetUtcNow().ToUnixTimeMilliseconds() / 1000.0;
        // ToList makes a separate list, since the loop removes from _pending while it walks the
        // due ones.
        var due = _pending.Where(n => n.DueUnixSeconds <= now).ToList();
        if (due.Count == 0) return;
        foreach (var notification in due)
        {
            // Removed before showing and whatever Show returns, so a reminder without a notifier
            // is logged once and not retried.
            _pending.Remove(notification);
            if (!Show(notification)) Log.Info($"Reminder not shown (no desktop notifier): {notification.Message}");
        }
        Save();
    }

    private string? SchedulePath => DeviceServices.Of(_host).DataFolders?.DataFile(FileName);

    private List<ScheduledNotification> Load()
    {
        if (SchedulePath is not { } path) return [];
        var read = BoundedFile.Read(path, MaxScheduleBytes);
        if (read.Missing) return [];
        try
        {
            if (read.Ok) return JsonSerializer.Deserialize<List<ScheduledNotification>>(read.Bytes) ?? [];
            Log.Warning($"The reminder schedule could not be read ({read.Refusal}); starting with none");
        }
        catch (JsonException ex)
        {
            Log.Warning($"The reminder schedule could not be read ({LogText.Reason(ex)}); starting with none");
        }
        return [];
    }

    private void Save() => DeviceServices.Of(_host).WriteDataFile(FileName, JsonSerializer.Serialize(_pending));

    private static bool ShowWithNotifySend(ScheduledNotification notification)
    {
        var start = new ProcessStartInfo(Notifier) { UseShellExecute = false };
        // Each ArgumentList entry reaches the program as one argument, so spaces and quotes in a
        // title or message need no escaping.
        foreach (var argument in (ReadOnlySpan<string>)["--app-name=MotoStunt", notification.Title, notification.Message]) start.ArgumentList.Add(argument);
        try
        {
            using var process = Process.Start(start);
            // True means only that the process started; its exit code is not awaited.
            return process is not null;
        }
        catch (Exception ex) when (ex is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            // A missing notify-send makes Process.Start throw Win32Exception; false lets Tick log
            // the reminder instead.
            return false;
        }
    }
}
