using System.Runtime.InteropServices;

namespace Orvanel.Desktop;

/// <summary>The few functions of the system's C library that the game tunes itself with, where there is one.</summary>
static class LibC
{
    /// <summary>The function's address, or 0 off Linux or where this library lacks it.</summary>
    public static nint Export(string name) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var library)
        && NativeLibrary.TryGetExport(library, name, out var address)
            ? address
            : 0;
}
