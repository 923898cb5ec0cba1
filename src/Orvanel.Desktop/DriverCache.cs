namespace Orvanel.Desktop;

/// <summary>
/// Keeps what the graphics driver stores between launches (its compiled shaders) in the game's data folder, so that the game
/// writes nowhere else. Only the drivers that are told by their environment where to keep it can be told; a place the player
/// has chosen himself is left as it is.
/// </summary>
public static unsafe class DriverCache
{
    /// <summary>The drivers' own settings for where their shader cache lives.</summary>
    static readonly string[] Settings = ["MESA_SHADER_CACHE_DIR", "__GL_SHADER_DISK_CACHE_PATH"];

    public const string FolderName = "shaders";

    /// <summary>Must run before the window is made, for the driver reads its environment as it is loaded.</summary>
    public static void KeepIn(string dataFolder)
    {
        // The runtime's own environment is a copy on these systems; the driver reads the C library's.
        var setenv = (delegate* unmanaged<byte*, byte*, int, int>)LibC.Export("setenv");
        if (setenv is null) return;

        var folder = System.IO.Path.Combine(dataFolder, FolderName);
        foreach (var setting in Settings)
        {
            if (Environment.GetEnvironmentVariable(setting) is { Length: > 0 }) continue;
            fixed (byte* name = System.Text.Encoding.UTF8.GetBytes(setting + '\0'))
            fixed (byte* value = System.Text.Encoding.UTF8.GetBytes(folder + '\0'))
                setenv(name, value, 0);
        }
    }
}
