namespace Orvanel.Core.Permits;

public enum ConditionType { None = 0, Time = 1, Weather = 2 }

public enum DrivingPermitType
{
    Clear = 0, overCast = 1, Rain = 2, Thunderstorm = 3, Snow = 4, Fog = 5, Haze = 6, EarlyMorning = 7, Morning = 8,
    Noon = 9, AfterNoon = 10, Evening = 11, NightDrive = 12, StopLimit = 13, MaxDistance = 14,
}

/// <summary>Unlocks a weather, a span of the day or longer journeys.</summary>
public sealed class DrivingPermit() : Permit(PermitCategory.Driving)
{
    public DrivingPermitType type;
    public ConditionType condition;

    /// <summary>The first hour of a span; for a stop limit, the number of owned stations beyond which it is offered.</summary>
    public float previousRange;

    /// <summary>The last hour of a span; for a stop limit, the number of stops it allows.</summary>
    public float range;
}
