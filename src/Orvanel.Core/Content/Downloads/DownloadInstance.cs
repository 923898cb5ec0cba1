namespace Orvanel.Core.Content;

/// <summary>One job of the package loader: a download, or a load from a file. The loader runs its routine.</summary>
public sealed class DownloadInstance : Component
{
    public const int RequestFailed = 1;
    public const int Stalled = 2;

    const float LeastFinalProgress = 0.9f;

    /// <summary>From 0 to 100, of whichever download moved last.</summary>
    public static float percentage;

    /// <summary>The same from 0 to 1.</summary>
    public static float progressvalue;

    public BundleType bundleType;
    public bool isBackground;

    /// <summary>0, <see cref="RequestFailed"/> or <see cref="Stalled"/>.</summary>
    public int isError;

    /// <summary>The game time at which bytes last arrived.</summary>
    public float timer;

    public AssetBundleClass abc = null!;

    public event Action<DownloadResultDataNew>? downloadResultEvent;

    public DownloadResultDataNew NewResult() => new(abc.asset_name) { id = abc.id, instance = Object };

    /// <summary>Downloads a package, giving up after <paramref name="time_limit"/> seconds without new bytes.</summary>
    public IEnumerator LoadAsset(AssetBundleClass _abc, float time_limit)
    {
        abc = _abc;
        var result = NewResult();
        using var request =
            WebRequest.Get(MainController.allAssetManager.serverLinks[AssetInstaller.serverCount] + abc.server_link);
        yield return Follow(request, time_limit);
        yield return null;
        Log.Info($"prrogress :{request.Progress}");

        if (request.Error is not null)
        {
            Log.Warning($"error while downloading:{request.Error}");
            isError = RequestFailed;
            if (!isBackground) Toast.Show(LocalizationManager.Translate("No Internet Connection"));
        }

        // Only a package whose object can really be built is stored, so a file on the device is always playable.
        if (isError == 0 && request.Progress >= LeastFinalProgress && Unpack(Package.Inspect(request.Bytes), result))
        {
            result.asset!.Name += "web";
            if (isBackground) result.bytes = request.Bytes;
            else result.success = SaveDownloadedAsset(request, abc.asset_name, abc.local_link);
            if (result.success && !isBackground) abc.IsUpdatable = false;
        }
        End(result);
    }

    public IEnumerator LoadAssetFromLocal(AssetBundleClass _abc)
    {
        abc = _abc;
        var result = NewResult();

        // The requester may ask for several packages in one frame, and must not be answered before it has finished asking.
        yield return null;
        var isLoaded = Unpack(abc.FilePath is { } path ? Package.OpenFile(path) : null, result);

        // While a damaged file is there the menus take the package for installed, and every run that needs it fails.
        var isInUse = result.alreadyExists && Package.IsOpenAlready(abc.asset_name);
        if (!isLoaded && !isInUse) PackageStore.Delete(abc.FilePath);
        End(result);
    }

    public bool SaveDownloadedAsset(WebRequest obj, string asset_name, string local_link) =>
        PackageStore.Save(PackageStore.PathOf(local_link, asset_name), obj.Bytes);

    IEnumerator Follow(WebRequest request, float stallLimit)
    {
        long received = 0;
        timer = Time.Now;
        while (!request.IsDone)
        {
            if (!isBackground)
            {
                progressvalue = request.Progress;
                percentage = progressvalue * 100;
            }

            if (request.DownloadedBytes != received)
            {
                received = request.DownloadedBytes;
                timer = Time.Now;
            }
            else if (Time.Now - timer > stallLimit)
            {
                isError = Stalled;
                yield break;
            }
            yield return null;
        }
    }

    bool Unpack(Package? package, DownloadResultDataNew result)
    {
        result.alreadyExists = package is null;
        if (package is null) Log.Info($"ALREADY IN CACHE downloaded asset name:{abc.asset_name}");
        result.ab = package;
        result.asset = package?.LoadAsset(abc.asset_name);
        return result.success = result.asset is not null;
    }

    void End(DownloadResultDataNew result)
    {
        if (!result.success || downloadResultEvent is null)
        {
            result.ab?.Release(withLoadedObjects: true);
            result.ab = null;
            result.asset = null;
        }
        downloadResultEvent?.Invoke(result);
    }
}
