namespace Orvanel.Core.Menus;

public enum googlePlayEnum { SignIn = 0, LeaderBoard = 1, Load = 2, Save = 3 }

/// <summary>A button of the driver profile that calls on the games service.</summary>
public sealed class CareerButtonDetails
{
    public Button googlePlayButton = null!;
    public googlePlayEnum googlePlayOptionEnum;
}
