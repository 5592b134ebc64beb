using System.Runtime.InteropServices;

namespace SizzleStreet.Engine.Desktop;

/// <summary>Left to itself, the allocator on Linux keeps the big blocks that painting and uploading free.</summary>
internal static unsafe class NativeHeap
{
    private const int MapThresholdOption = -3;
    private const int BigBlockBytes = 256 * 1024;

    public static void KeepLean()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var library)
            && NativeLibrary.TryGetExport(library, "mallopt", out var setOption))
        {
            ((delegate* unmanaged<int, int, int>)setOption)(MapThresholdOption, BigBlockBytes);
        }
    }
}
