namespace Orvanel.Core.Services;

/// <summary>The two reminders that a permit is waiting to be unlocked.</summary>
public sealed class LocalNotification : Component
{
    const int SecondsPerDay = 86400;

    public void pushNotification()
    {
        PushNotification.clearAllNotifications();
        PushNotification.scheduleNotification("Quillon", "Unlock Your Permit ", SecondsPerDay);
        PushNotification.scheduleNotification("Quillon ", "Unlock Your Permit Waiting", 3 * SecondsPerDay);
    }
}
