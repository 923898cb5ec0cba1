namespace Orvanel.Core.Content;

public enum AssetDownloadState { Downloading = 0, Not_downloading = 1 }

/// <summary>Downloads the packages that the permit shop has queued, one at a time and the last queued first.</summary>
public sealed class AssetInstaller : Component
{
    /// <summary>Which of the catalogue's server links every download uses.</summary>
    public static int serverCount;

    public List<AssetBundleClass> assetList = [];
    public AssetDownloadState downloadstate = AssetDownloadState.Not_downloading;

    /// <summary>The package being downloaded.</summary>
    public AssetBundleClass assets = null!;

    /// <summary>The shop panel's progress display.</summary>
    public Routine? downloadStatus;

    /// <summary>Null once the player has left the menus, which does not stop a download.</summary>
    static PermitSquareController? ShopPanel =>
        MenuController.ui_manager.Exists()
            ? ((PermitScreenController)MenuController.ui_manager.MenuScreens[(int)ScreenNames.permit]).psController
            : null;

    public void Install_Asset()
    {
        if (downloadstate == AssetDownloadState.Downloading || assetList.Count == 0) return;
        serverCount = Rng.Range(0, MainController.allAssetManager.serverLinks.Count);
        assets = assetList[^1];
        downloadstate = AssetDownloadState.Downloading;
        DownloadInstance.percentage = 0;
        if (ShopPanel is { } panel) downloadStatus = StartRoutine(panel.downloadStatus());

        MainController.assetBundleDownload.downloadResultEvent += OnDownloadComplete;
        MainController.assetBundleDownload.downloadAsset(assets, BundleType.Temporary);
    }

    public void OnDownloadComplete(DownloadResultDataNew _drdn)
    {
        // A run that starts during the download loads its own packages through the same loader.
        if (_drdn.id != assets.id) return;
        MainController.assetBundleDownload.downloadResultEvent -= OnDownloadComplete;
        DownloadInstance.percentage = 100;
        if (_drdn.success)
        {
            assets.downloadState = DownloadState.fully_downloaded;
            assetList.Remove(assets);
        }

        if (_drdn.success && assetList.Count > 0)
        {
            StartRoutine(InstallNext());
            return;
        }
        downloadstate = AssetDownloadState.Not_downloading;
        StopRoutine(downloadStatus);
        ShopPanel?.RefreshPermitSquare();
    }

    /// <summary>The finished package's display gets one frame to see 100 % and end, before the next one starts from 0.</summary>
    IEnumerator InstallNext()
    {
        yield return null;
        downloadstate = AssetDownloadState.Not_downloading;
        Install_Asset();
    }

    /// <summary>Places a copy of a stored package's object in the scene.</summary>
    public void LoadFromLocal(AssetBundleClass assets)
    {
        MainController.assetBundleDownload.downloadResultEvent += OnLoadComplete;
        MainController.assetBundleDownload.loadFromLocal(assets, BundleType.Manual);
    }

    public void OnLoadComplete(DownloadResultDataNew _data)
    {
        MainController.assetBundleDownload.downloadResultEvent -= OnLoadComplete;
        if (_data.success) _data.asset!.Instantiate();
    }
}
