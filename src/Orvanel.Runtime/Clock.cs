namespace Orvanel.Runtime;

/// <summary>The one source of the date and the time of day.</summary>
public static class Clock
{
    static Func<DateTime>? source;

    public static DateTime Now => source?.Invoke() ?? DateTime.UnixEpoch;

    public static void Follow(Func<DateTime> calendar) => source = calendar;

    /// <summary>Sets the date; from then on it advances with the steps.</summary>
    public static void Set(DateTime now)
    {
        var origin = now.AddSeconds(-Time.RealElapsed);
        source = () => origin.AddSeconds(Time.RealElapsed);
    }
}
