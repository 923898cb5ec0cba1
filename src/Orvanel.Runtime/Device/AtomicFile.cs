namespace Orvanel.Runtime.Device;

/// <summary>File writes that leave either the old content or the new, whenever the power goes.</summary>
public static class AtomicFile
{
    public const string UnreadableSuffix = ".unreadable";
    const string DraftSuffix = ".tmp";

    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        var folder = Path.GetDirectoryName(path)!;
        Directory.CreateDirectory(folder);
        var draft = path + DraftSuffix;

        // A link left at the draft's name would carry the save out of the folder, and the rename would put the link in the
        // save's place.
        RegularFile.RemoveFileOrLink(draft);
        using (var stream = Platform.Setup.CreateFile(draft))
        {
            stream.Write(bytes);
            if (stream is FileStream file) file.Flush(flushToDisk: true);
        }
        File.Move(draft, path, overwrite: true);
        RegularFile.FlushFolder(folder);
    }

    /// <summary>
    /// Renames a file that was read and found damaged, so that the next save does not destroy what might be rescued.
    /// </summary>
    /// <returns>The name it is kept under, or null when it could not be renamed and is still in its place.</returns>
    public static string? SetAside(string path, Exception reason)
    {
        var target = path + UnreadableSuffix;
        for (var copy = 2; RegularFile.IsTaken(target); copy++) target = path + UnreadableSuffix + copy;
        try
        {
            Platform.Setup.MoveFile(path, target);
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            Log.Warning($"{Path.GetFileName(path)} cannot be read ({reason.Message}) and could not be set aside, "
                + $"so it stays where it is: {failure.Message}");
            return null;
        }
        Log.Warning($"{Path.GetFileName(path)} cannot be read and is kept as {Path.GetFileName(target)}: {reason.Message}");
        return target;
    }

    /// <summary>A full disk, a missing file, no access: the machine's doing rather than the game's.</summary>
    public static bool IsFileFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;
}
