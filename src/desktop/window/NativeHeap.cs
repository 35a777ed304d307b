using System.Runtime.InteropServices;

namespace Velmara.Desktop;

/// <summary>
/// Settings of the C library's allocator, which holds every texture and render target when the processor draws.
/// </summary>
static partial class NativeHeap
{
    // The C library's names for its settings.
    const int MmapThreshold = -3;
    const int ArenaMax = -8;

    /// <summary>
    /// In bytes. Left to itself the allocator raises this after each large block is freed, until pictures land in
    /// its heap, where the holes they leave are kept rather than given back. Much lower, the drawing's own blocks of
    /// each frame would be mapped and unmapped every time, which slows frames.
    /// </summary>
    const int LeastMappedBlock = 1024 * 1024;

    /// <summary>The drawing threads each got a heap of their own, most of it standing empty.</summary>
    const int MostHeaps = 2;

    /// <summary>Call it before the window opens. Elsewhere than on Linux, or with another C library, it does nothing.</summary>
    public static void Tune()
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            mallopt(MmapThreshold, LeastMappedBlock);
            mallopt(ArenaMax, MostHeaps);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Not the GNU C library: its allocator behaves otherwise, and there is nothing to set.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int mallopt(int parameter, int value);
}
