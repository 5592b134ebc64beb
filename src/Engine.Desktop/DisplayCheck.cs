using System.Runtime.InteropServices;
using SizzleStreet.Engine.Desktop.OpenGl;

namespace SizzleStreet.Engine.Desktop;

/// <summary>Opening a window where there can be none crashes the process, so that is ruled out first.</summary>
internal static unsafe class DisplayCheck
{
    public static void EnsureUsable()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        var name = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(name))
        {
            throw new DesktopException("There is no display to open a window on: DISPLAY is not set.");
        }

        var x11 = Load("libX11.so.6");
        var gl = Load(GlLoader.LibraryName);
        var display = ((delegate* unmanaged<nint, nint>)NativeLibrary.GetExport(x11, "XOpenDisplay"))(0);
        if (display == 0)
        {
            throw new DesktopException($"The display \"{name}\" cannot be opened.");
        }

        // The connection stays open: a server that loses its last client resets, and refuses the window meanwhile.
        var queryGlx = (delegate* unmanaged<nint, nint, nint, int>)NativeLibrary.GetExport(gl, "glXQueryExtension");
        if (queryGlx(display, 0, 0) == 0)
        {
            throw new DesktopException($"The display \"{name}\" has no OpenGL.");
        }
    }

    private static nint Load(string library) =>
        NativeLibrary.TryLoad(library, out var handle)
            ? handle
            : throw new DesktopException($"A window needs the system library {library}, which is not installed.");
}
