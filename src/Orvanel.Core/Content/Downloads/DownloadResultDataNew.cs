namespace Orvanel.Core.Content;

/// <summary>How one request to the package loader ended.</summary>
public sealed class DownloadResultDataNew(string name)
{
    /// <summary>The template that was loaded.</summary>
    public SceneObject? asset;

    public string asset_name = name;
    public bool success;

    /// <summary>No package could be opened, perhaps because it is open already.</summary>
    public bool alreadyExists;

    /// <summary>The content id of the entry that was asked for.</summary>
    public int id = -1;

    public Package? ab;

    /// <summary>The job's object, which exists until the end of the frame in which the result is raised.</summary>
    public SceneObject instance = null!;

    /// <summary>What a background download received, for its requester to store.</summary>
    public byte[] bytes = [];
}
