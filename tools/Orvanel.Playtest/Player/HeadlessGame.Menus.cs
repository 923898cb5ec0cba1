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

    /// <summary>Gives the player permits for nothing, with their packages already on the device.</summary>
    public void Own(Predicate<Permit> wanted)
    {
        var granted = MainController.permitController.permits.FindAll(wanted);
        foreach (var permit in granted) permit.state = PermitState.purchased;

        var content = granted.SelectMany(permit => permit.assetBundleId).ToHashSet();
        foreach (var entry in MainController.allAssetManager.Entries
            .Where(entry => !entry.IsBuiltIn && content.Contains(entry.id)))
        {
            Directory.CreateDirectory(Path.GetDirectoryName(entry.FilePath)!);
            File.Copy(Folders.Mirror + MenuInstantiator.ContentPath + entry.server_link, entry.FilePath!, overwrite: true);
        }
    }
}
