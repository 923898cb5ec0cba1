namespace Orvanel.Playtest;

// Permits for nothing, in place of a long career.
public sealed partial class HeadlessGame
{
    public void OwnEverything() => Own(_ => true);

    /// <summary>Gives the player permits for this launch, with their packages already on the device.</summary>
    public void Own(Predicate<Permit> wanted)
    {
        var granted = MainController.permitController.permits.FindAll(wanted);
        foreach (var permit in granted) permit.state = PermitState.purchased;

        var content = granted.SelectMany(permit => permit.assetBundleId).ToHashSet();
        foreach (var entry in MainController.allAssetManager.Entries)
        {
            if (entry.IsBuiltIn || !content.Contains(entry.id)) continue;
            Directory.CreateDirectory(Path.GetDirectoryName(entry.FilePath)!);
            File.Copy(Folders.Mirror + MenuInstantiator.ContentPath + entry.server_link, entry.FilePath!, overwrite: true);
        }
    }

    /// <summary>Saves the permits for some content as bought, and leaves its packages to be downloaded.</summary>
    public void OwnWithoutPackages(params IEnumerable<int> contentIds)
    {
        foreach (var id in contentIds)
        {
            PermitController.currentPermitID = MainController.allAssetManager.GetAssetFromID(id)!.PermitId;
            MainController.permitController.ChangeState(PermitState.purchased);
        }
    }
}
