namespace Orvanel.Core.Content;

/// <summary>
/// What becomes of a package once its object is loaded: released keeping the object, released with it, or cached.
/// </summary>
public enum BundleType { Permanent = 0, Temporary = 1, Manual = 2 }

public enum CheckResult { not_downloaded = 0, downloaded = 1, update_available = 2 }

/// <summary>
/// The package loader: gets objects out of packages on the server or on the device. Every listener hears every result.
/// </summary>
public sealed class AssetBundleDownload : Component
{
    const float InstallStallSeconds = 12;
    const float StallSeconds = 5;
    const int CacheLoadLingerFrames = 4;

    /// <summary>The pending jobs.</summary>
    public List<DownloadInstance> InstanceList = [];

    /// <summary>The packages kept open for runs.</summary>
    public List<Package> assetsCache = [];

    /// <summary>The tag of the latest request.</summary>
    public string typeS = "";

    /// <summary>Downloads requested so far.</summary>
    public int counter;

    /// <summary>Downloads show no progress or notice, and leave it to the requester to store what they bring.</summary>
    public bool isBackground;

    public event Action<DownloadResultDataNew>? downloadResultEvent;

    /// <summary>Raised when the last pending job has ended.</summary>
    public event Action? DownloadResultCompletedEvent;

    public void downloadAsset(AssetBundleClass _abc, BundleType _type)
    {
        var job = AddJob(_abc, _type);
        job.isBackground = isBackground;
        typeS = $"web{counter++}";
        job.downloadResultEvent += OnJobEnded;
        StartRoutine(job.LoadAsset(_abc, _type == BundleType.Temporary ? InstallStallSeconds : StallSeconds));
    }

    public void loadFromLocal(AssetBundleClass _abc, BundleType _type)
    {
        var job = AddJob(_abc, _type);
        if (FindCached(_abc.asset_name) is { } package)
        {
            StartRoutine(LoadFromCache(job, package));
            return;
        }
        typeS = "local";
        job.downloadResultEvent += OnJobEnded;
        StartRoutine(job.LoadAssetFromLocal(_abc));
    }

    public CheckResult checkIfExists(AssetBundleClass _abc) =>
        File.Exists(_abc.FilePath) ? CheckResult.downloaded : CheckResult.not_downloaded;

    public bool checkIfLocal(AssetBundleClass _abc) => checkIfExists(_abc) == CheckResult.downloaded;

    public bool deleteLocalData(AssetBundleClass _abc) => PackageStore.Delete(_abc.FilePath);

    public void removeFromMemory()
    {
        foreach (var package in assetsCache) package.Release(withLoadedObjects: true);
        assetsCache.Clear();
    }

    public void stopAllDownloads()
    {
        foreach (var job in InstanceList)
        {
            job.downloadResultEvent -= OnJobEnded;
            job.Object.Destroy();
        }
        InstanceList.Clear();
    }

    DownloadInstance AddJob(AssetBundleClass entry, BundleType type)
    {
        // Under the loader, so that a download outlives the scene that asked for it.
        var job = new SceneObject(entry.asset_name, Object).Add<DownloadInstance>();
        job.abc = entry;
        job.bundleType = type;
        InstanceList.Add(job);
        return job;
    }

    Package? FindCached(string assetName) => assetsCache.Find(package => package.IsOpen && package.AssetName == assetName);

    /// <summary>A package that has just been installed may be newer than the copy that an earlier run left open.</summary>
    void Uncache(string assetName)
    {
        if (FindCached(assetName) is not { } package) return;
        package.Release(withLoadedObjects: false);
        assetsCache.Remove(package);
    }

    IEnumerator LoadFromCache(DownloadInstance job, Package package)
    {
        yield return null;
        var result = job.NewResult();
        Serve(result, package);
        yield return null;
        Announce(result);
        for (var frame = 0; frame < CacheLoadLingerFrames; frame++) yield return null;
        EndJob(job);
    }

    void OnJobEnded(DownloadResultDataNew result)
    {
        var job = result.instance.Get<DownloadInstance>();
        if (result.success) Deliver(result, job.bundleType);
        else
        {
            // An install is there to put a file on the device, which a copy in memory does not do.
            if (result.alreadyExists && job.bundleType != BundleType.Temporary) ServeFromCache(result);
            Announce(result);
        }
        job.downloadResultEvent -= OnJobEnded;
        EndJob(job);
    }

    void Deliver(DownloadResultDataNew result, BundleType type)
    {
        result.asset!.Name += $"duplicate{typeS}";
        if (type == BundleType.Manual) assetsCache.Add(result.ab!);
        else if (type == BundleType.Temporary) Uncache(result.asset_name);
        Announce(result);
        if (type != BundleType.Manual) result.ab!.Release(withLoadedObjects: type == BundleType.Temporary);
    }

    void ServeFromCache(DownloadResultDataNew result)
    {
        Log.Info("assert already exist");
        if (FindCached(result.asset_name) is not { } package) return;
        Serve(result, package);
        if (result.asset is { } asset) Log.Info($"asset found{asset.Name}{asset.ChildCount}");
    }

    static void Serve(DownloadResultDataNew result, Package package)
    {
        result.ab = package;
        result.asset = package.LoadAsset(result.asset_name);
        result.success = result.asset is not null;
    }

    /// <summary>A listener that fails must not leave the job pending for ever.</summary>
    void Announce(DownloadResultDataNew result)
    {
        try
        {
            downloadResultEvent?.Invoke(result);
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
    }

    void EndJob(DownloadInstance job)
    {
        job.Object.Destroy();
        if (InstanceList.Remove(job) && InstanceList.Count == 0) DownloadResultCompletedEvent?.Invoke();
    }
}
