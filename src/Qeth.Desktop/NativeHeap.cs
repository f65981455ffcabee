using System.Runtime.InteropServices;

namespace Qeth.Desktop;

/// <summary>
/// Tunes the C library's allocator, which every picture's pixels come from. Left as it is, it keeps big freed blocks
/// for reuse and gives each painting thread an arena of its own, so that a long evening's memory only ever grows.
/// </summary>
static partial class NativeHeap
{
    const int MmapThreshold = -3;
    const int ArenaMax = -8;

    // A picture this big or bigger gets pages of its own, which go back to the system when it is dropped.
    const int OwnPagesFrom = 128 << 10;
    const int Arenas = 2;

    public static void Tune()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            _ = mallopt(MmapThreshold, OwnPagesFrom);
            _ = mallopt(ArenaMax, Arenas);
        }
        // Another C library than glibc, which may lack these settings.
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException) { }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int mallopt(int parameter, int value);
}
