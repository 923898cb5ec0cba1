namespace Orvanel.Core.Menus;

/// <summary>A span of the day along the hour slider, with the lock that it shows until its permit is bought.</summary>
public sealed class DriveTimeCard : Component
{
    public DrivingPermitType timeConditionType;
    public SceneObject lockImage = null!;
}
