namespace Orvanel.Core.Content;

/// <summary>The folder of downloaded packages.</summary>
public static class PackageStore
{
    public static string Folder => Path.Combine(Folders.Data, "assets");

    /// <summary>Null when the names would lead out of the folder.</summary>
    public static string? PathOf(string localLink, string assetName) =>
        Folders.Inside(Folder, localLink + assetName + Package.Extension);

    /// <summary>False when the file could not be written; an older file of that name is then still whole.</summary>
    public static bool Save(string? path, byte[] bytes) => Change(path, file => AtomicFile.Write(file, bytes));

    public static bool Delete(string? path) => Change(path, file =>
    {
        if (File.Exists(file)) File.Delete(file);
    });

    static bool Change(string? path, Action<string> change)
    {
        try
        {
            change(path ?? throw new IOException("Its path leads out of the packages folder."));
            return true;
        }
        catch (Exception failure) when (AtomicFile.IsFileFailure(failure))
        {
            Log.Warning($"A package file could not be changed: {failure.Message}");
            return false;
        }
    }
}
