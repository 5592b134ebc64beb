using System.Runtime.InteropServices;

namespace SizzleStreet.Engine.Desktop.OpenGl;

/// <summary>Finds the functions of the OpenGL context that the window made current.</summary>
internal static unsafe class GlLoader
{
    private static readonly nint s_library = NativeLibrary.Load(LibraryName);

    public static string LibraryName =>
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1";

    public static nint Find(string name)
    {
        if (NativeLibrary.TryGetExport(s_library, name, out var address))
        {
            return address;
        }

        // What came after OpenGL 1.1 may be the driver's alone, and has to be asked for.
        var resolver = OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddressARB";
        var resolve = (delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(s_library, resolver);
        fixed (byte* text = System.Text.Encoding.ASCII.GetBytes(name + '\0'))
        {
            address = resolve(text);
        }

        return address != 0 ? address : throw new DesktopException($"The graphics driver lacks {name} (OpenGL 3.3).");
    }
}
