namespace Orvanel.Core.Run;

public enum HelpType
{
    Accelerator, Braking, Door, Singal, NextStation, Time, Switch, Speed, SpeedLimit, NextSpeedLimit, Camera, Objective, Reverse,
    StationStop,
}

/// <summary>A Constant tip closes by itself; an Event tip waits for a tap.</summary>
public enum HelpDisplayDuration { Constant, Event }

/// <summary>One first-time help tip.</summary>
public sealed class HelpData : Component
{
    /// <summary>Text keys.</summary>
    public string header = "";
    public string helpDescription = "";

    /// <summary>Where the spotlight goes. It hangs under the canvas of the control that the tip explains.</summary>
    public UiRect position = null!;
    public HelpDisplayDuration duration;
    public Picture icon = null!;

    /// <summary>The number of completed runs at which the tip may show.</summary>
    public int level;

    /// <summary>The time scale while the tip is up.</summary>
    public float timer = 1;
}
