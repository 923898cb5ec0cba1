namespace Orvanel.Core.Trains;

public enum JobType { Passenger = 0, Goods = 1, Mixed = 2, Shunting = 3 }

public enum EngineType { None = 0, electric = 1, diesel = 2 }

/// <summary>A locomotive as the catalogue knows it, whether or not its package is on the device.</summary>
public sealed class EngineClass : Component
{
    public JobType jobType;
    public EngineType engineType;
    public string nameValue = "";

    /// <summary>In km/h.</summary>
    public int maxspeed;

    /// <summary>The kinds of payload that it can haul.</summary>
    public PayloadPermitType[] payloadPermitType = [];

    /// <summary>The permit of a fixed train that it heads, shown in its place before a career run; -1 for none.</summary>
    public int coach_Permit = -1;

    public Picture? sideProfile;
}
