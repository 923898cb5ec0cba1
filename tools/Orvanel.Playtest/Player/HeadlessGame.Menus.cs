namespace Orvanel.Playtest;

// Short cuts through the menus.
public sealed partial class HeadlessGame
{
    /// <summary>The top-level menu page on show.</summary>
    public ScreenNames Page => MenuController.ui_manager._currentScreenNames;

    /// <summary>Taps one control after another.</summary>
    public void Tap(string first, string second, params string[] rest)
    {
        foreach (var name in (string[])[first, second, .. rest]) Tap(name);
    }

    /// <summary>Accepts the choices of the remaining Drive pages, up to the confirmation.</summary>
    public void TapThroughDrivePages()
    {
        for (var page = 0; page < (int)DriveSubScreenNames.conformed && !CanTap("Begin"); page++) Tap("Next");
    }

    /// <summary>Gives the player permits for nothing, and fetches their content as the shop would.</summary>
    public void Own(Predicate<Permit> wanted)
    {
        var registry = MainController.permitController;
        foreach (var permit in registry.permits.FindAll(permit => wanted(permit) && !permit.IsPurchased))
        {
            PermitController.currentPermitID = permit.permitId;
            registry.ChangeState(permit.state = PermitState.purchased);
            foreach (var id in permit.assetBundleId.Where(id => !Permit.IsContentPresent(id)))
            {
                MainController.assetInstaller.assetList = [MainController.allAssetManager.GetAssetFromID(id)!];
                MainController.assetInstaller.Install_Asset();
                RunUntil(() => !PermitScreenController.IsDownloading);
            }
        }
    }
}
