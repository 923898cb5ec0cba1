namespace Orvanel.Core.Menus;

/// <summary>The catalogue's record of one weather or one span of the day.</summary>
public sealed class ConditionClass : Component
{
    public ConditionType conditionsType;
    public DrivingPermitType conditions;
    public string description = "";

    /// <summary>The <see cref="Weather"/> value of a weather entry.</summary>
    public int conditionId;

    public bool isavailable;

    /// <summary>The start hours that a time entry covers.</summary>
    public float _startingRange, _endRange;
}
