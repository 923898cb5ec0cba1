namespace Orvanel.Runtime.Device;

/// <summary>Where the game reads and writes.</summary>
public static class Folders
{
    /// <summary>The player's own folder, the only one the game writes to.</summary>
    public static string Data => Platform.Setup.DataFolder;

    /// <summary>The shipped data/ folder beside the program.</summary>
    public static string Shipped => Path.Combine(Platform.Setup.ProgramFolder, "data");

    /// <summary>The folder of the language files.</summary>
    public static string Streaming => Path.Combine(Shipped, "languages");

    /// <summary>The downloadable content beside the program, laid out as the content server is.</summary>
    public static string Mirror => Path.Combine(Platform.Setup.ProgramFolder, "mirror");

    /// <summary>The full path of <paramref name="relativePath"/> in a folder, or null when it would lead out of it.</summary>
    public static string? Inside(string folder, string relativePath)
    {
        // A backslash or a colon is harmless on one system and a way out on another, so neither is accepted anywhere.
        if (relativePath.AsSpan().ContainsAny('\\', ':', '\0')) return null;

        var root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + Path.DirectorySeparatorChar;
        var path = Path.GetFullPath(root + relativePath);
        return path.StartsWith(root, StringComparison.Ordinal) ? path : null;
    }
}
