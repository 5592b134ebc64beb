using System.Runtime.InteropServices;

namespace SizzleStreet.Engine.Desktop;

/// <summary>
/// Left to itself, the allocator on Linux keeps a heap for every thread and holds on to the big blocks that painting
/// and uploading leave behind.
/// </summary>
internal static unsafe class NativeHeap
{
    private const int MapThresholdOption = -3;
    private const int MostArenasOption = -8;
    private const int BigBlockBytes = 256 * 1024;
    private const int MostArenas = 2;

    public static void KeepLean()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var library)
            && NativeLibrary.TryGetExport(library, "mallopt", out var export))
        {
            var setOption = (delegate* unmanaged<int, int, int>)export;
            setOption(MapThresholdOption, BigBlockBytes);
            setOption(MostArenasOption, MostArenas);
        }
    }
}
