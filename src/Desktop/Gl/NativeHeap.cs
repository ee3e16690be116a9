using System.Runtime.InteropServices;

namespace Afterglow.Desktop;

/// <summary>The C library's allocator, which software OpenGL takes its working memory from.</summary>
internal static class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int ArenaMost = -8;
    private const int Megabyte = 1 << 20;

    /// <summary>
    /// Software OpenGL frees tens of megabytes after every frame. Handing them back to the system, and faulting them
    /// in again for the next, took longer than the drawing did.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out _))
            return;
        // A setting the allocator refuses leaves it as it was, which the game runs with too, only slower.
        _ = mallopt(TrimThreshold, 128 * Megabyte);
        _ = mallopt(MapThreshold, 32 * Megabyte);
        // Every thread that allocates may otherwise get an arena of its own, each keeping what it freed.
        _ = mallopt(ArenaMost, 1);
    }

    /// <summary>
    /// Hands back to the system what is free in the allocator, once a burst that will not come again is over: the
    /// loading, whose pictures and venue leave far more behind than a frame ever reuses.
    /// </summary>
    public static void GiveBack()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out _))
            _ = malloc_trim(0);
    }

    [DllImport("libc.so.6")]
    private static extern int mallopt(int parameter, int value);

    [DllImport("libc.so.6")]
    private static extern int malloc_trim(nuint pad);
}
