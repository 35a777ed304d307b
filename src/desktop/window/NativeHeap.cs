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

    static bool isGnu = OperatingSystem.IsLinux();

    /// <summary>Call it before the window opens. Elsewhere than on Linux, or with another C library, this does nothing.</summary>
    public static void Tune()
    {
        if (!isGnu)
            return;

        try
        {
            mallopt(MmapThreshold, LeastMappedBlock);
            mallopt(ArenaMax, MostHeaps);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Not the GNU C library: its allocator behaves otherwise, and there is nothing to set.
            isGnu = false;
        }
    }

    /// <summary>
    /// Returns to the system the pages that freed blocks left empty inside the heaps. Software GL keeps the card's
    /// copies there, so call it when some were freed; it takes a millisecond or two.
    /// </summary>
    public static void GiveBack()
    {
        if (!isGnu)
            return;

        try
        {
            malloc_trim(0);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            isGnu = false;
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int malloc_trim(nuint padding);

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int mallopt(int parameter, int value);
}
