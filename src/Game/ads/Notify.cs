/*
 * Schedules local reminders around the app's pause and resume, and offers one extra reminder on
 * request. Start takes the title from the device's product name, replacing any value set earlier.
 */
using MotoStunt.Engine;
using MotoStunt.Engine.Device;
using MotoStunt.Engine.Rendering;
using MotoStunt.Game.Platform;

namespace MotoStunt.Game.Ads;

/// <summary>Return reminders: four scheduled each time the app goes to the background, all cancelled when it comes back.</summary>
public class Notify : Component
{
    public string title = "";
    public List<string> content = ["Your bike is warmed up and waiting.", "New stunts are waiting on the track."];
    public string pauseNotificationContent = "Tap to play your favourite game";

    private static readonly Color ReminderColor = new(0f, 0.6f, 1f, 1f);

    private ILocalNotifications Service => AdPlatform.Of(Host).Notifications;

    protected override void Start() => title = DeviceServices.Of(Host).ProductName;

    protected override void OnApplicationPause(bool paused)
    {
        // Cancelling comes first in both directions: on resume it clears the waiting reminders,
        // and on pause it keeps repeated pauses from piling up several sets of four.
        Service.CancelAll();
        if (!paused) return;
        // The delays count from the moment of the pause: leaving at 10:00 gives reminders at 13:00
        // and 22:00, then at 10:00 on each of the next two days.
        Service.SendWithAppIcon(TimeSpan.FromHours(3), title, pauseNotificationContent, ReminderColor, NotificationIcon.Heart);
        Service.SendWithAppIcon(TimeSpan.FromHours(12), title, "Tap to play", ReminderColor, NotificationIcon.Bell);
        Service.SendWithAppIcon(TimeSpan.FromHours(24), title, "Your rewards are waiting for you.", ReminderColor, NotificationIcon.Clock);
        Service.SendWithAppIcon(TimeSpan.FromHours(48), title, pauseNotificationContent, ReminderColor, NotificationIcon.Star);
    }

    /// <summary>One reminder five minutes ahead with a message from content (for a button).</summary>
    public void ScheduleCustom()
    {
        var random = Host.Random;
        // An empty list falls back to the pause text, which avoids indexing into nothing; with the
        // two default messages the index is 0 or 1.
        var message = content.Count == 0 ? pauseNotificationContent : content[random.Range(0, content.Count)];
        Service.SendCustom(random.Range(0, int.MaxValue), TimeSpan.FromMinutes(5), title, message, "Ticker", true, true, true,
            NotificationIcon.Heart, new Color(0f, 0.5f, 0f), "app_icon");
    }
}
