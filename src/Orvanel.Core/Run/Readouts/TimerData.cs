namespace Orvanel.Core.Run;

/// <summary>One row of a run's timetable.</summary>
public sealed class TimerData
{
    /// <summary>Travel time from the previous stop, in game minutes.</summary>
    public float timerData;

    /// <summary>Dwell time at the stop, in seconds.</summary>
    public float WaitingTime;

    /// <summary>Hours of the day. They count on past 24 when the journey crosses midnight.</summary>
    public float arrivalData;
    public float depatureData;
}
