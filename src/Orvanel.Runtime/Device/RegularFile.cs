using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Orvanel.Runtime.Device;

/// <summary>
/// Reads the player's own files, which are small and regular. A pipe, a device or a huge file put in place of one would hang
/// the launch or fill the memory, so nothing else is read.
/// </summary>
public static class RegularFile
{
    const int LinuxNonBlocking = 0x800, LinuxNoTerminal = 0x100, LinuxCloseOnExec = 0x80000;
    const int MacNonBlocking = 0x4, MacNoTerminal = 0x20000, MacCloseOnExec = 0x1000000;
    const int NoSuchFile = 2, NoPermission = 1, NoAccess = 13;

    /// <summary>The whole file; an <see cref="InvalidDataException"/> when it is no regular file of at most so many bytes.</summary>
    /// <remarks>A file that cannot be opened at all throws an <see cref="IOException"/> or an access failure instead.</remarks>
    public static byte[] Read(string path, int mostBytes)
    {
        using var stream = Platform.Setup.OpenFile(path);
        if (!stream.CanSeek) throw new InvalidDataException("It is not a regular file.");
        var length = stream.Length;
        if (length > mostBytes) throw new InvalidDataException($"It holds {length} bytes, far more than it ever should.");

        var bytes = new byte[length];
        stream.ReadExactly(bytes);
        // A device tells no length, and then gives bytes without end.
        if (stream.ReadByte() >= 0) throw new InvalidDataException("It is not a regular file.");
        return bytes;
    }

    /// <summary>
    /// Opens a file for reading without waiting for a writer when it is a pipe, and without taking a terminal for the game's.
    /// </summary>
    public static Stream Open(string path)
    {
        if (OperatingSystem.IsWindows()) return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);

        var flags = OperatingSystem.IsMacOS()
            ? MacNonBlocking | MacNoTerminal | MacCloseOnExec
            : LinuxNonBlocking | LinuxNoTerminal | LinuxCloseOnExec;
        var descriptor = open(path, flags);
        if (descriptor < 0) throw Failure(path, Marshal.GetLastPInvokeError());
        return new FileStream(new SafeFileHandle(descriptor, ownsHandle: true), FileAccess.Read, bufferSize: 0);
    }

    /// <summary>
    /// A new, empty file for writing, made where nothing stands any more. Whatever another program left at the name, a link
    /// above all, is removed first and never followed, so that the game writes in its own folder and nowhere else.
    /// </summary>
    public static FileStream CreateNew(string path)
    {
        RemoveFileOrLink(path);
        return new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None);
    }

    /// <summary>Removes a file, or a link of any kind itself, leaving what it leads to alone. A folder stays.</summary>
    public static void RemoveFileOrLink(string path)
    {
        if (IsLink(path) || File.Exists(path)) File.Delete(path);
    }

    /// <summary>Whether a link stands at the name, even one that leads nowhere.</summary>
    public static bool IsLink(string path) => new FileInfo(path).LinkTarget is not null;

    /// <summary>Whether anything at all stands at the name: a file, a folder, or a link that may lead nowhere.</summary>
    public static bool IsTaken(string path) => Path.Exists(path) || IsLink(path);

    /// <summary>
    /// Makes a rename in the folder last through a power cut, on the systems that let a folder be flushed. Where the folder
    /// cannot be opened the rename still stands, only less surely.
    /// </summary>
    public static void FlushFolder(string folder)
    {
        if (OperatingSystem.IsWindows()) return;
        var descriptor = open(folder, OperatingSystem.IsMacOS() ? MacCloseOnExec : LinuxCloseOnExec);
        if (descriptor < 0) return;
        fsync(descriptor);
        close(descriptor);
    }

    static Exception Failure(string path, int error)
    {
        var name = Path.GetFileName(path);
        var message = $"{name}: {Marshal.GetPInvokeErrorMessage(error)}";
        return error switch
        {
            NoSuchFile => new FileNotFoundException(message, path),
            NoPermission or NoAccess => new UnauthorizedAccessException(message),
            _ => new IOException(message),
        };
    }

    [DllImport("libc", SetLastError = true)]
    static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", SetLastError = true)]
    static extern int fsync(int descriptor);

    [DllImport("libc", SetLastError = true)]
    static extern int close(int descriptor);
}
