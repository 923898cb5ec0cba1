namespace Orvanel.Tests.Fixtures;

/// <summary>Shipped packages, and the steps that tests of downloads share.</summary>
static class Packages
{
    public static bool IsStored(int id) => MainController.assetBundleDownload.checkIfLocal(Entry(id));

    public static byte[] Shipped(int id) =>
        File.ReadAllBytes(Folders.Mirror + MenuInstantiator.ContentPath + Entry(id).server_link);

    /// <summary>The descriptions of the shipped Skarrow Pass, as its package holds them.</summary>
    public static IEnumerable<(string, string)> RouteFiles() =>
        Directory.GetFiles(Path.Combine(Folders.Shipped, "routes/route_pass"))
            .Select(file => (Path.GetFileName(file), File.ReadAllText(file)));

    public static void Install(HeadlessGame game, params int[] ids)
    {
        StartInstalling(ids);
        game.AwaitServer(() => !IsInstalling);
    }

    public static void StartInstalling(params int[] ids)
    {
        MainController.assetInstaller.assetList = [.. ids.Select(Entry)];
        MainController.assetInstaller.Install_Asset();
    }

    public static bool IsInstalling => MainController.assetInstaller.downloadstate == AssetDownloadState.Downloading;
}
