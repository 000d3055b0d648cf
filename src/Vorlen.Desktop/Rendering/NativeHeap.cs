using System.Runtime.InteropServices;

namespace Vorlen.Desktop.Rendering;

/// <summary>
/// How the C heap (where the GL driver keeps a software renderer's textures, and the picture
/// library its drawing) hands memory back. By default a freed block of a few MiB raises the
/// threshold below which blocks come from the heap's arenas, and the arenas, one per drawing
/// thread, keep what a let-go texture leaves between live blocks. With a fixed threshold every
/// large block is mapped on its own and given back to the system when it is freed; with two
/// arenas the picture workers share their scraps. Only where the C library is glibc.
/// </summary>
public static partial class NativeHeap
{
    private const int MmapThresholdOption = -3; // M_MMAP_THRESHOLD
    private const int ArenaMaxOption = -8; // M_ARENA_MAX

    /// <summary>Blocks at least this large are mapped on their own.</summary>
    public const int MmapThreshold = 128 * 1024;

    public const int Arenas = 2;

    /// <summary>Sets both before the picture workers start; false where the C library has no such settings.</summary>
    public static bool GiveLargeBlocksBack()
    {
        if (!OperatingSystem.IsLinux()) return false;
        try
        {
            return Mallopt(MmapThresholdOption, MmapThreshold) == 1 & Mallopt(ArenaMaxOption, Arenas) == 1;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int Mallopt(int option, int value);
}
