using System.Runtime.InteropServices;

namespace SizzleStreet.Engine.Desktop;

/// <summary>
/// Left to itself, the allocator on Linux keeps the big blocks that painting and uploading free, and the pages that
/// the driver frees after making a shader.
/// </summary>
public static unsafe class NativeHeap
{
    private const int MapThresholdOption = -3;
    private const int ArenaLimitOption = -8;
    private const int BigBlockBytes = 256 * 1024;

    /// <summary>
    /// Each thread that allocates would otherwise get a heap of its own, up to eight for each core, and every one of them
    /// keeps pages that it has freed: the driver's and the painters' threads held over a hundred.
    /// </summary>
    private const int Arenas = 2;

    private static delegate* unmanaged<nuint, int> s_trim;

    /// <summary>
    /// Called first thing in a program: the limit on heaps binds only the threads that have not allocated yet, and only
    /// while the allocator has made fewer than nine, after which it settles on its own.
    /// </summary>
    public static void KeepLean()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var library)
            && NativeLibrary.TryGetExport(library, "mallopt", out var setOption))
        {
            ((delegate* unmanaged<int, int, int>)setOption)(MapThresholdOption, BigBlockBytes);
            ((delegate* unmanaged<int, int, int>)setOption)(ArenaLimitOption, Arenas);
            s_trim = NativeLibrary.TryGetExport(library, "malloc_trim", out var trim)
                ? (delegate* unmanaged<nuint, int>)trim
                : null;
        }
    }

    /// <summary>Hands the free pages in the middle of the heap back to the system, in the background.</summary>
    internal static void GiveBack()
    {
        if (s_trim is not null)
        {
            ThreadPool.UnsafeQueueUserWorkItem(_ => { _ = s_trim(0); }, null);
        }
    }
}
