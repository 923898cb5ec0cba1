namespace Orvanel.Core.Services;

/// <summary>The seam to the device's reminders. A desktop game that is not running shows none, so nothing is scheduled.</summary>
public sealed class PushNotification : Component
{
    public event Action<int>? openNotificationEvent;

    public static void clearAllNotifications() { }

    /// <summary>The id of the reminder; 0 when none was scheduled.</summary>
    public static int scheduleNotification(string title, string content, int delaySeconds) => 0;

    public void OnNotificationIdLoaded(int id) => openNotificationEvent?.Invoke(id);
}
