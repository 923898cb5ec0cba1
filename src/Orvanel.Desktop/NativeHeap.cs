namespace Orvanel.Desktop;

/// <summary>
/// Tunes glibc's heap, in which a software renderer keeps everything that a graphics card would. Elsewhere it does nothing.
/// </summary>
static unsafe class NativeHeap
{
    const int TrimThreshold = -1, TopPadding = -2, MostArenas = -8;

    /// <summary>
    /// A software renderer frees and takes back megabytes each picture; glibc would hand them to the system every time.
    /// </summary>
    public static void KeepFreedMemory()
    {
        var mallopt = (delegate* unmanaged<int, int, int>)LibC.Export("mallopt");
        if (mallopt is null) return;
        mallopt(TrimThreshold, 1 << 30);
        mallopt(TopPadding, 64 << 20);

        // What one thread has freed is then of use to the others.
        mallopt(MostArenas, 2);
    }

    /// <summary>Hands back what painting pictures and compiling shaders have left behind.</summary>
    public static void ReturnFreedMemory()
    {
        var trim = (delegate* unmanaged<nuint, int>)LibC.Export("malloc_trim");
        if (trim is not null) trim(0);
    }
}
