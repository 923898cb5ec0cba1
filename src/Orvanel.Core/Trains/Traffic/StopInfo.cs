namespace Orvanel.Core.Trains;

/// <summary>One stop of a traffic train.</summary>
public sealed class StopInfo
{
    public int stopId;

    /// <summary>The station does not lie on the run's route.</summary>
    public bool skipIfNoPlayer;

    /// <summary>An express may pass it.</summary>
    public bool expressSkip;
}
