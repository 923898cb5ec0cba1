namespace Orvanel.Core.Menus;

/// <summary>The saved weather button and start hour.</summary>
public sealed class ConditionSelection
{
    public int driveWeather;
    public float driveTime = 8;
}
