namespace Orvanel.Playtest;

/// <summary>How a run ended, and its scores.</summary>
public sealed record RunResult(int EndReason, float Penalty, float Accuracy, float Timeliness, float Comfort, float PlaySeconds)
{
    public bool IsClean => EndReason == MessageIds.Completed && Penalty == 0;
}
