namespace Orvanel.Core.Run;

/// <summary>The run's clock, which goes twelve times as fast as real time and moves the sky with it.</summary>
public sealed class TimeData : Component
{
    const float HoursPerDay = 24;
    const float HoursPerStep = 0.01f;
    const float SecondsPerStep = 3;

    public Routine? seperatorBlink;
    public bool isTimer;

    /// <summary>The hours spent in the waiting view, and the time at which it opened.</summary>
    public float currentValue;
    public float previousValue;

    /// <summary>The task banner shows an arrival.</summary>
    public bool isArrival;

    /// <summary>Game time, in seconds, of the clock's last step.</summary>
    public float previousTime;

    /// <summary>The journey is over, and its length is what the clock shows: no resume starts the clock again.</summary>
    bool hasStopped;

    static TextData Readout => Game.inputController.textController[TextTypes.time];

    /// <summary>An hour of the day as "08:42".</summary>
    public static string Format(float hours, char separator = ':')
    {
        var span = Shown(hours);
        return $"{span.Hours:D2}{separator}{span.Minutes:D2}";
    }

    /// <summary>The whole minutes from one time of day to a later one, as the clock showed them, across midnight too.</summary>
    public static int MinutesBetween(float from, float to)
    {
        const int MinutesPerDay = 24 * 60;
        var minutes = (int)Shown(to).TotalMinutes - (int)Shown(from).TotalMinutes;
        return ((minutes % MinutesPerDay) + MinutesPerDay) % MinutesPerDay;
    }

    /// <summary>Few whole minutes are exact in hours, and one that falls a hair short must not read as the minute before.</summary>
    static TimeSpan Shown(float hours) => TimeSpan.FromSeconds(Math.Round(hours * (double)TimeSpan.SecondsPerHour));

    /// <summary>The shorter way round the clock face, since the clock wraps at midnight and the timetable does not.</summary>
    public static float HoursBetween(float from, float to) => MathF.IEEERemainder(to - from, HoursPerDay);

    public void Initalize() => ShowTime();

    /// <summary>Starts the clock.</summary>
    public void Init()
    {
        Halt();
        if (hasStopped) return;
        previousTime = Time.Now;
        isTimer = true;
        seperatorBlink = StartRoutine(BlinkSeparator());
    }

    protected override void Update()
    {
        if (!isTimer) return;

        // A tip holds the driver until it is read: the timetable must not run on meanwhile.
        if (!Game.inputController.helpController.helpDisplayed) previousTime += Time.Delta;
        if (Time.Now - previousTime <= SecondsPerStep) return;

        var run = Game.gameData;
        run.time += HoursPerStep;
        ShowTime();
        var weather = Game.inputController.weatherInitialiser;
        if (weather.Exists()) weather.timeInit(run.time);
        if (run.time >= HoursPerDay) run.time = 0;
        previousTime = Time.Now;
    }

    /// <summary>Follows a pause, or else the waiting view, whose length is then added to the timetable.</summary>
    public void TimeController(bool isStopped, bool isRender, bool isPause)
    {
        if (isPause && isStopped) Halt();
        else if (isPause) Init();
        else if (isRender) previousValue = Game.gameData.time;
        else ShiftTimetable();
    }

    /// <summary>
    /// Stops the clock for good: on arrival at the last stop and when a run ends otherwise, so that the journey's start and
    /// its length, as the debriefing tells them, add up to the time the driver saw last.
    /// </summary>
    public void Stop()
    {
        hasStopped = true;
        Halt();
    }

    void Halt()
    {
        StopRoutine(seperatorBlink);
        isTimer = false;
    }

    void ShiftTimetable()
    {
        currentValue = HoursBetween(previousValue, Game.gameData.time);
        foreach (var row in Game.gameData.timerData)
        {
            row.arrivalData += currentValue;
            row.depatureData += currentValue;
        }
        Game.inputController.messageSystem.AgendaTaskController(isArrival);
    }

    /// <summary>The blank leaves room for the blinking separator.</summary>
    static void ShowTime() => Readout.value.Value = Format(Game.gameData.time, ' ');

    static IEnumerator BlinkSeparator()
    {
        while (true)
        {
            Readout.unit.Object.SetActive(false);
            yield return Wait.Seconds(0.5f);
            Readout.unit.Object.SetActive(true);
            yield return Wait.Seconds(1);
        }
    }
}
