namespace Orvanel.Core.Content;

/// <summary>How one load of the <see cref="AssetsManager"/> ended.</summary>
public sealed class DownloadResultData
{
    public SceneObject? asset;
    public bool success;

    /// <summary>The package's index in the manager's list.</summary>
    public int id = -1;
}
