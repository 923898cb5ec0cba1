namespace Orvanel.Desktop;

/// <summary>Turns the wall clock into whole steps of the game.</summary>
public sealed class StepPacer
{
    /// <summary>A machine slower than this plays in slow motion; a long stall is not made up for.</summary>
    const int MostStepsPerPicture = 10;

    /// <summary>
    /// How far, in steps, the game may stray from the wall clock to give a picture just one step. On a 60 Hz display
    /// jitter would otherwise give now none and now two.
    /// </summary>
    const double Leeway = 0.75;

    double lastSeconds;
    double owed = 1;

    public int StepsDue(double seconds)
    {
        owed = Math.Min(owed + (seconds - lastSeconds) * Time.StepsPerSecond, MostStepsPerPicture);
        lastSeconds = seconds;
        var steps = Math.Abs(owed - 1) < Leeway ? 1 : Math.Max(0, (int)Math.Round(owed));
        owed -= steps;
        return steps;
    }
}
