using System.Runtime.InteropServices;

namespace SizzleStreet.Engine.Desktop;

/// <summary>
/// Left to itself, the allocator on Linux keeps the big blocks that painting and uploading free, and the pages that
/// the driver frees after making a shader.
/// </summary>
internal static unsafe class NativeHeap
{
    private const int MapThresholdOption = -3;
    private const int BigBlockBytes = 256 * 1024;

    private static delegate* unmanaged<nuint, int> s_trim;

    public static void KeepLean()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var library)
            && NativeLibrary.TryGetExport(library, "mallopt", out var setOption))
        {
            ((delegate* unmanaged<int, int, int>)setOption)(MapThresholdOption, BigBlockBytes);
            s_trim = NativeLibrary.TryGetExport(library, "malloc_trim", out var trim)
                ? (delegate* unmanaged<nuint, int>)trim
                : null;
        }
    }

    /// <summary>Hands the free pages in the middle of the heap back to the system, in the background.</summary>
    public static void GiveBack()
    {
        if (s_trim is not null)
        {
            ThreadPool.UnsafeQueueUserWorkItem(_ => { _ = s_trim(0); }, null);
        }
    }
}
