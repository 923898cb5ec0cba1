namespace Orvanel.Desktop;

/// <summary>The player's folder, held by this copy of the game alone, with the log in it.</summary>
public sealed class DataFolder : IDisposable
{
    /// <summary>A fault that repeats every step must not fill the disk.</summary>
    const long LongestLog = 8 << 20;

    readonly FileStream claim;
    readonly StreamWriter log;

    DataFolder(string path, FileStream claim)
    {
        (Path, this.claim) = (path, claim);
        if (File.Exists(LogPath)) File.Move(LogPath, System.IO.Path.Combine(path, "orvanel.previous.log"), overwrite: true);
        log = new StreamWriter(LogPath) { AutoFlush = true };
    }

    public static string DefaultPath => System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Orvanel");

    public string Path { get; }

    public string LogPath => System.IO.Path.Combine(Path, "orvanel.log");

    public static DataFolder Claim(string path)
    {
        try
        {
            path = Directory.CreateDirectory(path).FullName;
            return new DataFolder(path, Lock(path));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new LaunchException($"Orvanel can't write to its data folder {path}; choose another with --data-dir.");
        }
    }

    public void WriteLog(LogLevel level, string message)
    {
        lock (log)
        {
            try
            {
                if (log.BaseStream.Position < LongestLog) log.WriteLine($"{DateTime.Now:HH:mm:ss.fff} {level} {message}");
            }
            catch (Exception exception) when (exception is IOException or ObjectDisposedException)
            {
                // A full disk is no reason to stop the game.
            }
        }
    }

    public void Dispose()
    {
        lock (log) log.Dispose();
        claim.Dispose();
    }

    /// <summary>The system lets go of the lock when the process ends, however it ends.</summary>
    static FileStream Lock(string folder)
    {
        const int SharingViolation = unchecked((int)0x80070020), WouldBlockOnLinux = 11, WouldBlockOnMac = 35;
        try
        {
            var lockFile = System.IO.Path.Combine(folder, "orvanel.lock");
            return new FileStream(lockFile, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException exception) when (exception.HResult is SharingViolation or WouldBlockOnLinux or WouldBlockOnMac)
        {
            throw new LaunchException($"Orvanel is already running with the data folder {folder}.");
        }
    }
}
