namespace Orvanel.Core.Menus;

/// <summary>The saved choice of the coach page.</summary>
public sealed class CoachSelection
{
    public int driveCoachId;
}
