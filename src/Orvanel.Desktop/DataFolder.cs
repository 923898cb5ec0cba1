using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;
using Orvanel.Runtime.Device;

namespace Orvanel.Desktop;

/// <summary>The player's folder, held by this copy of the game alone, with the log in it.</summary>
public sealed class DataFolder : IDisposable
{
    /// <summary>A fault that repeats every step must not fill the disk.</summary>
    const long LongestLog = 8 << 20;

    const string LockName = "orvanel.lock";

    readonly IDisposable? claim;

    /// <summary>Null when no log can be written here; the game plays on without one.</summary>
    readonly StreamWriter? log;

    DataFolder(string path, IDisposable? claim)
    {
        (Path, this.claim) = (path, claim);
        log = OpenLog(path);
    }

    public static string DefaultPath => System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Orvanel");

    public string Path { get; }

    public string LogPath => System.IO.Path.Combine(Path, "orvanel.log");

    /// <summary>Whether this launch keeps a log; a read-only folder, or a folder in the log's place, keeps none.</summary>
    public bool HasLog => log is not null;

    /// <summary>
    /// A folder that is there but read-only, or holds something odd where the lock or the log belongs, is still played in:
    /// the saves tell the player once that they cannot be kept. Only a folder that cannot be made at all stops the launch.
    /// </summary>
    public static DataFolder Claim(string path)
    {
        try
        {
            path = Directory.CreateDirectory(path).FullName;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new LaunchException($"Orvanel can't write to its data folder {path}; choose another with --data-dir.");
        }
        return new DataFolder(path, Lock(path));
    }

    public void WriteLog(LogLevel level, string message)
    {
        if (log is null) return;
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
        if (log is not null)
            lock (log) log.Dispose();
        claim?.Dispose();
    }

    /// <summary>The launch before this one is kept beside it. A link at either name is removed, never written through.</summary>
    static StreamWriter? OpenLog(string folder)
    {
        var current = System.IO.Path.Combine(folder, "orvanel.log");
        try
        {
            if (RegularFile.IsLink(current)) File.Delete(current);
            if (File.Exists(current)) File.Move(current, System.IO.Path.Combine(folder, "orvanel.previous.log"), overwrite: true);
        }
        catch (Exception exception) when (AtomicFile.IsFileFailure(exception))
        {
            // The older log is lost rather than the game: this launch's log takes its place.
        }
        try
        {
            return new StreamWriter(RegularFile.CreateNew(current)) { AutoFlush = true };
        }
        catch (Exception exception) when (AtomicFile.IsFileFailure(exception))
        {
            return null;
        }
    }

    /// <summary>
    /// The system lets go of the lock when the process ends, however it ends. Where no lock file can be made (a read-only
    /// folder, or a folder in its place), the folder itself is locked; failing that the game plays unlocked, as it does
    /// where the lock file cannot be had.
    /// </summary>
    static IDisposable? Lock(string folder)
    {
        var lockFile = System.IO.Path.Combine(folder, LockName);
        if (OperatingSystem.IsWindows()) return WindowsLock(folder, lockFile);

        var isMac = OperatingSystem.IsMacOS();
        int create = isMac ? 0x200 : 0x40, noFollow = isMac ? 0x100 : 0x20000, closeOnExec = isMac ? 0x1000000 : 0x80000;
        int directory = isMac ? 0x100000 : 0x10000;
        const int WriteOnly = 1, UserReadWrite = 0x1A4;

        // A link at the lock's name is not followed: the lock file is made in this folder or not at all.
        try
        {
            if (RegularFile.IsLink(lockFile)) File.Delete(lockFile);
        }
        catch (Exception exception) when (AtomicFile.IsFileFailure(exception))
        {
        }
        var descriptor = open(lockFile, WriteOnly | create | noFollow | closeOnExec, UserReadWrite);
        if (descriptor < 0) descriptor = open(folder, directory | closeOnExec, 0);
        if (descriptor < 0) return null;

        var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        const int Exclusive = 2, NotWaiting = 4;
        if (flock(descriptor, Exclusive | NotWaiting) == 0) return handle;
        var error = Marshal.GetLastPInvokeError();
        handle.Dispose();
        if (error is 11 or 35) throw new LaunchException($"Orvanel is already running with the data folder {folder}.");
        return null;
    }

    static FileStream? WindowsLock(string folder, string lockFile)
    {
        const int SharingViolation = unchecked((int)0x80070020);
        try
        {
            return new FileStream(lockFile, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException exception) when (exception.HResult is SharingViolation)
        {
            throw new LaunchException($"Orvanel is already running with the data folder {folder}.");
        }
        catch (Exception exception) when (AtomicFile.IsFileFailure(exception))
        {
            return null;
        }
    }

    [DllImport("libc", SetLastError = true)]
    static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, int mode);

    [DllImport("libc", SetLastError = true)]
    static extern int flock(int descriptor, int operation);
}
