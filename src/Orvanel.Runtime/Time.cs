namespace Orvanel.Runtime;

/// <summary>The game's clocks. All of them are counted in steps, so a run is the same on every machine.</summary>
public static class Time
{
    public const int StepsPerSecond = 60;

    /// <summary>The real time that one step stands for.</summary>
    public const float RealDelta = 1f / StepsPerSecond;

    /// <summary>The length of the physics step, which does not change with the time scale.</summary>
    public const float FixedStep = 0.02f;

    /// <summary>Game seconds per real second; 0 while paused.</summary>
    public static float Scale { get; set; }

    /// <summary>The game time that this step stands for.</summary>
    public static float Delta { get; private set; }

    public static long Frame { get; private set; }

    public static float Now => (float)Elapsed;

    public static float RealNow => (float)RealElapsed;

    internal static double Elapsed { get; private set; }

    internal static double RealElapsed => (double)Frame / StepsPerSecond;

    internal static void Advance()
    {
        Frame++;
        Delta = RealDelta * Scale;
        Elapsed += (double)Scale / StepsPerSecond;
    }

    static void ResetStatics() => Scale = 1;
}
