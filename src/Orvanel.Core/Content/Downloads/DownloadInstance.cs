namespace Orvanel.Core.Content;

/// <summary>One job of the package loader: a download, or a load from a file. The loader runs its routine.</summary>
public sealed class DownloadInstance : Component
{
    public const int RequestFailed = 1;
    public const int Stalled = 2;
    public const int TooSlow = 3;

    /// <summary>What the player is told of each way in which a download fails, in the words of the language files.</summary>
    public const string NoConnection = "No Internet Connection";
    public const string NotAvailable = "This download is not available.";
    public const string Refused = "The server could not send this download. Please try again later.";
    public const string StalledNotice = "The download stopped: nothing more came from the server. Please try again.";
    public const string TooSlowNotice = "The download was too slow and has been stopped. Please try again.";
    public const string CutShort = "The download was cut short. Please try again.";
    public const string SentElsewhere =
        "The server sent this download elsewhere, and it could not be fetched from there. Please try again later.";
    public const string NotThePackage = "The server sent something other than this download. Please try again later.";
    public const string NotStored = "The download could not be stored on this device. Is it full?";

    const float LeastFinalProgress = 0.9f;

    /// <summary>
    /// However steadily bytes trickle in, a download ends after this long, and a little longer for each megabyte it weighs.
    /// </summary>
    const float LongestSeconds = 120;
    const float SecondsPerMegabyte = 60;

    /// <summary>From 0 to 100, of whichever download moved last.</summary>
    public static float percentage;

    /// <summary>The same from 0 to 1.</summary>
    public static float progressvalue;

    public BundleType bundleType;
    public bool isBackground;

    /// <summary>0, <see cref="RequestFailed"/>, <see cref="Stalled"/> or <see cref="TooSlow"/>.</summary>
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
        yield return Follow(request, time_limit, LongestSeconds + SecondsPerMegabyte * Math.Max(0, abc.file_size));
        yield return null;
        Log.Info($"prrogress :{request.Progress}");

        if (isError == 0 && request.Error is not null) isError = RequestFailed;
        if (FailureOf(request, time_limit) is { } reason) Fail(reason.Notice, reason.Detail);

        // Only a package whose object can really be built, and is what the entry promises, is stored: a file on the device
        // is then always playable.
        else if (!Unpack(Package.Inspect(request.Bytes), result, out var fault))
            Fail(NotThePackage, $"what came is not {abc.asset_name}: {fault}");
        else
        {
            result.asset!.Name += "web";
            if (isBackground) result.bytes = request.Bytes;
            else if (!(result.success = SaveDownloadedAsset(request, abc.asset_name, abc.local_link)))
                Fail(NotStored, "its file could not be written");
            if (result.success && !isBackground) abc.IsUpdatable = false;
        }
        End(result);
    }

    (string Notice, string Detail)? FailureOf(WebRequest request, float stallLimit) => isError switch
    {
        Stalled => (StalledNotice, $"nothing came for {stallLimit} seconds, after {request.DownloadedBytes} bytes"),
        TooSlow => (TooSlowNotice, $"only {request.DownloadedBytes} bytes came in the time allowed"),
        _ when request.IsTooLarge => (NotThePackage, "it is larger than any package"),
        _ when request.IsCutShort && request.ExpectedBytes > 0 =>
            (CutShort, $"{request.DownloadedBytes} of {request.ExpectedBytes} bytes came"),
        _ when request.IsCutShort => (CutShort, $"the reply broke off after {request.DownloadedBytes} bytes: {request.Error}"),
        _ when request.IsRedirected => (SentElsewhere, $"the server answered {request.Status}, to go elsewhere: {request.Error}"),
        _ when request.IsRefused => (Refused, $"the server answered {request.Status}"),
        _ when request.IsUnavailable => (NotAvailable, $"it is not among the content beside the program: {request.Error}"),
        RequestFailed => (NoConnection, $"error while downloading:{request.Error}"),
        _ when request.Progress < LeastFinalProgress => (CutShort, $"it ended at {request.Progress:P0}"),
        _ => null,
    };

    /// <summary>The player hears of every failure of a download he asked for; the update check's are only logged.</summary>
    void Fail(string notice, string detail)
    {
        Log.Warning($"The download of {abc.asset_name} failed: {detail}.");
        if (!isBackground) Toast.Show(LocalizationManager.Translate(notice));
    }

    public IEnumerator LoadAssetFromLocal(AssetBundleClass _abc)
    {
        abc = _abc;
        var result = NewResult();

        // The requester may ask for several packages in one frame, and must not be answered before it has finished asking.
        yield return null;
        var isLoaded = Unpack(abc.FilePath is { } path ? Package.OpenFile(path) : null, result, out var fault);

        // While a damaged file is there the menus take the package for installed, and every run that needs it fails.
        var isInUse = result.alreadyExists && Package.IsOpenAlready(abc.asset_name);
        if (!isLoaded && !isInUse) Discard(fault);
        End(result);
    }

    public bool SaveDownloadedAsset(WebRequest obj, string asset_name, string local_link) =>
        PackageStore.Save(PackageStore.PathOf(local_link, asset_name), obj.Bytes);

    IEnumerator Follow(WebRequest request, float stallLimit, float totalLimit)
    {
        long received = 0;
        timer = Time.Now;
        var deadline = timer + totalLimit;
        while (!request.IsDone)
        {
            if (Time.Now > deadline)
            {
                isError = TooSlow;
                yield break;
            }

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

    bool Unpack(Package? package, DownloadResultDataNew result, out string fault)
    {
        result.alreadyExists = package is null;
        if (package is null) Log.Info($"ALREADY IN CACHE downloaded asset name:{abc.asset_name}");
        result.ab = package;
        result.asset = package?.LoadAsset(abc.asset_name);
        fault = package is null ? "it is no package, or cannot be opened"
            : result.asset is null ? "it holds nothing that can be built"
            : PackageFit.Misfit(abc, package, result.asset) ?? "";
        if (fault.Length > 0 && result.asset is not null) result.asset = null;
        return result.success = fault.Length == 0;
    }

    /// <summary>A stored package that cannot be played is deleted, and the menus offer it for download again.</summary>
    void Discard(string fault)
    {
        if (abc.FilePath is null || !File.Exists(abc.FilePath)) return;
        Log.Warning($"The stored package {abc.asset_name} is deleted: {fault}.");
        PackageStore.Delete(abc.FilePath);
        if (abc.downloadState == DownloadState.fully_downloaded) abc.downloadState = DownloadState.not_downloaded;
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
