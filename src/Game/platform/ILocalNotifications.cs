using MotoStunt.Engine.Rendering;

namespace MotoStunt.Game.Platform;

/// <summary>Small icon kinds of the local notification service.</summary>
public enum NotificationIcon { Bell, Clock, Heart, Star }

/// <summary>One scheduled reminder.</summary>
public sealed record ScheduledNotification(int Id, double DueUnixSeconds, string Title, string Message, NotificationIcon Icon, Color IconColor);

/// <summary>Local reminder notifications: schedule with a delay, cancel all.</summary>
public interface ILocalNotifications
{
    void CancelAll();
    /// <summary>Schedules a notification delay from now, shown with the app's icon; returns its identifier.</summary>
    int SendWithAppIcon(TimeSpan delay, string title, string message, Color smallIconColor, NotificationIcon smallIcon);
    /// <summary>Schedules a notification with every option of the service.</summary>
    void SendCustom(int id, TimeSpan delay, string title, string message, string ticker, bool sound, bool vibrate, bool lights,
        NotificationIcon smallIcon, Color smallIconColor, string largeIcon);
    IReadOnlyList<ScheduledNotification> Pending { get; }
}
