namespace Orvanel.Desktop;

/// <summary>Turns the wall clock into whole steps of the game.</summary>
public sealed class StepPacer
{
    /// <summary>A machine slower than this plays in slow motion; a long stall is not made up for.</summary>
    const int MostStepsPerPicture = 10;

    /// <summary>A display near 60 Hz gets exactly one step a picture, instead of now none and now two.</summary>
    const double Snap = 0.12;

    double lastSeconds;
    double owed = 1;

    public int StepsDue(double seconds)
    {
        var passed = (seconds - lastSeconds) * Time.StepsPerSecond;
        lastSeconds = seconds;
        owed += Math.Abs(passed - 1) < Snap ? 1 : passed;
        var steps = (int)Math.Min(owed, MostStepsPerPicture);
        owed = Math.Min(owed - steps, 1);
        return steps;
    }
}
