/*
 * Names shipped packages by their catalogue id and gives tests the steps to install them and look
 * them up. Everything goes through the running game's static hubs, so a game must have reached the
 * main menu first.
 */
namespace Orvanel.Tests;

/// <summary>Shipped packages, and the steps that tests of downloads share.</summary>
static class Packages
{
    public const int ClassF7 = 13, ClassX1 = 14, Logs = 31, PassRoute = 62;

    public static AssetBundleClass Entry(int id) => MainController.allAssetManager.GetAssetFromID(id)!;

    public static bool IsStored(int id) => MainController.assetBundleDownload.checkIfLocal(Entry(id));

    public static byte[] Shipped(int id) =>
        File.ReadAllBytes(Folders.Mirror + MenuInstantiator.ContentPath + Entry(id).server_link);

    public static GameSetup On(MakerSettings settings) => new() { Platform = platform => platform with { Settings = settings } };

    /// <summary>
    /// Waits only until the state is no longer Downloading, which does not prove success; a test
    /// that depends on the package should ask IsStored.
    /// </summary>
    public static void Install(HeadlessGame game, params int[] ids)
    {
        StartInstalling(ids);
        game.AwaitServer(() => !IsInstalling);
    }

    /// <summary>
    /// Returns with the download under way, for tests that act in the middle of it.
    /// </summary>
    public static void StartInstalling(params int[] ids)
    {
        MainController.assetInstaller.assetList = [.. ids.Select(Entry)];
        MainController.assetInstaller.Install_Asset();
    }

    public static bool IsInstalling => MainController.assetInstaller.downloadstate == AssetDownloadState.Downloading;
}
