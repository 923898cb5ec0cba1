namespace Orvanel.Runtime.Device;

/// <summary>File writes that leave either the old content or the new, whenever the power goes.</summary>
public static class AtomicFile
{
    public const string UnreadableSuffix = ".unreadable";
    const string DraftSuffix = ".tmp";

    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var draft = path + DraftSuffix;
        using (var stream = Platform.Setup.CreateFile(draft))
        {
            stream.Write(bytes);
            if (stream is FileStream file) file.Flush(flushToDisk: true);
        }
        File.Move(draft, path, overwrite: true);
    }

    /// <summary>Renames a file that could not be read, so that the next save does not destroy what might be rescued.</summary>
    public static void SetAside(string path, Exception reason)
    {
        var target = path + UnreadableSuffix;
        for (var copy = 2; Path.Exists(target); copy++) target = path + UnreadableSuffix + copy;

        Log.Warning($"{Path.GetFileName(path)} cannot be read and is kept as {Path.GetFileName(target)}: {reason.Message}");
        try
        {
            File.Move(path, target);
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            Log.Warning($"{Path.GetFileName(path)} could not be renamed: {failure.Message}");
        }
    }

    /// <summary>A full disk, a missing file, no access: the machine's doing rather than the game's.</summary>
    public static bool IsFileFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;
}
