namespace Orvanel.Core.Content;

public enum AssetBundleType { engine = 0, condition = 1, route = 2, payLoad = 3, coach = 4, none = 5 }

public enum DownloadState { built_in = 0, not_downloaded = 1, fully_downloaded = 2 }

/// <summary>One catalogue entry: a content package, and where to find it.</summary>
public sealed class AssetBundleClass : Component
{
    /// <summary>Not saved. Whether a package is on the device is always decided by its file.</summary>
    public DownloadState downloadState;

    public AssetBundleType assetType;

    /// <summary>The content id, unique across all types.</summary>
    public int id;

    public int PermitId;
    public int version;

    /// <summary>The lowest version of the package that still works.</summary>
    public int supported_bundle_version;

    public string server_link = "";

    /// <summary>The folder of the package file; for a built-in entry, the path of its template.</summary>
    public string local_link = "";

    public string asset_name = "";
    public Picture? ThumbnailImage;

    /// <summary>In megabytes.</summary>
    public float file_size;

    public bool IsBuiltIn => downloadState == DownloadState.built_in;

    /// <summary>Null for an entry whose names would lead out of the packages folder, as a downloaded catalogue's might.</summary>
    public string? FilePath => PackageStore.PathOf(local_link, asset_name);

    /// <summary>The server has a newer version than the one on the device.</summary>
    public bool IsUpdatable
    {
        get => Preferences.GetInt(UpdateKey) == 1;
        set
        {
            if (value) Preferences.SetInt(UpdateKey, 1);
            else Preferences.DeleteKey(UpdateKey);
        }
    }

    string UpdateKey => $"AssetState{id}";
}
