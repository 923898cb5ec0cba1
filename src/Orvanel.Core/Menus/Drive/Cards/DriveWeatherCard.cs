namespace Orvanel.Core.Menus;

/// <summary>A weather button, with the lock that it shows until its permit is bought.</summary>
public sealed class DriveWeatherCard : Component
{
    public DrivingPermitType weatherConditionType;
    public Image picture = null!;
    public SceneObject lockImage = null!;
}
