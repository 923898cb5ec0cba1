namespace Orvanel.Core.Menus;

/// <summary>What every page inside the Drive frame reaches for.</summary>
public abstract class DrivePage : ScreenType
{
    protected static DriveScreenController Frame => (DriveScreenController)Menus.MenuScreens[(int)ScreenNames.drive];
    protected static GameData Setup => Game.gameData;
    protected static DriverData Saved => MainController.driverData;
    protected static PermitController Permits => MainController.permitController;
    protected static AllAssetManager Catalogue => MainController.allAssetManager;

    protected static void MoveTo(DriveSubScreenNames page) => Frame.ButtonClicked((int)page);

    /// <summary>Next moves on only when the choice needs neither buying nor downloading.</summary>
    public static void NextStatus(NextAction action)
    {
        Menus.SetNextAction(action);
        Frame.isAvailable = action == NextAction.Next;
    }

    protected static NextAction ActionFor(bool owned, bool present) =>
        !owned ? NextAction.Buy : present ? NextAction.Next : NextAction.Get;
}
