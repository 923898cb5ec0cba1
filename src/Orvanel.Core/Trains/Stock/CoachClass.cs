namespace Orvanel.Core.Trains;

public enum CoachType { Passenger = 0, Goods = 1 }

/// <summary>A car set as the catalogue knows it. Only passenger cars have doors to work at a stop.</summary>
public sealed class CoachClass : Component
{
    public CoachType coachType;
    public string nameValue = "";
    public Picture? sideProfile;
}
