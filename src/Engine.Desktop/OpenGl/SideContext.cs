using System.Runtime.InteropServices;

namespace SizzleStreet.Engine.Desktop.OpenGl;

/// <summary>
/// A context of the driver's that shares nothing with the window's, for work on another thread. It draws into a
/// buffer off screen of the window's own format, on a connection to the display of its own. Only an X display lends
/// one.
/// </summary>
internal sealed unsafe class SideContext : IDisposable
{
    private const int FbConfigId = 0x8013;
    private const int ScreenNumber = 0x800C;
    private const int DrawableType = 0x8010;
    private const int PbufferBit = 0x4;
    private const int PbufferWidth = 0x8041;
    private const int PbufferHeight = 0x8040;
    private const int MajorVersion = 0x2091;
    private const int MinorVersion = 0x2092;
    private const int ProfileMask = 0x9126;
    private const int CoreProfile = 0x1;

    private static readonly Lock s_opening = new();
    private static int s_errors;

    private readonly nint _display;
    private readonly nint _context;
    private readonly nint _buffer;

    private SideContext(nint display, nint context, nint buffer, int width, int height) =>
        (_display, _context, _buffer, Width, Height) = (display, context, buffer, width, height);

    public int Width { get; }

    public int Height { get; }

    /// <summary>Says what kind of context the calling thread's is, on the window's thread.</summary>
    /// <returns>Nothing where the display lends no context.</returns>
    public static Kind? OfCurrent(int width, int height)
    {
        if (!OperatingSystem.IsLinux() || !Glx.IsThere)
        {
            return null;
        }

        var (window, windowDisplay) = (Glx.GetCurrentContext(), Glx.GetCurrentDisplay());
        int configId, screen;
        return window == 0 || windowDisplay == 0
            || Glx.QueryContext(windowDisplay, window, FbConfigId, &configId) != 0
            || Glx.QueryContext(windowDisplay, window, ScreenNumber, &screen) != 0
                ? null
                : new Kind(configId, screen, width, height);
    }

    /// <summary>
    /// Opens a context of that kind, on any thread. X reports a failure to whoever handles its errors, by default by
    /// ending the process, so everything is made here while the errors are caught.
    /// </summary>
    public static SideContext? TryOpen(Kind kind)
    {
        var (configId, screen, width, height) = kind;
        var display = Glx.OpenDisplay(0);
        if (display == 0)
        {
            return null;
        }

        var (context, buffer) = ((nint)0, (nint)0);
        var isSound = false;

        // One at a time, so that each puts back the handler that it found.
        lock (s_opening)
        {
            s_errors = 0;
            var previous = Glx.SetErrorHandler(&CountError);
            var wanted = stackalloc int[] { FbConfigId, configId, 0 };
            int count;
            var configs = Glx.ChooseFbConfig(display, screen, wanted, &count);
            var config = configs != 0 && count > 0 ? *(nint*)configs : 0;
            int drawables;
            if (config != 0 && Glx.GetFbConfigAttrib(display, config, DrawableType, &drawables) == 0
                && (drawables & PbufferBit) != 0)
            {
                var version = stackalloc int[] { MajorVersion, 3, MinorVersion, 3, ProfileMask, CoreProfile, 0 };
                context = Glx.CreateContextAttribs(display, config, 0, 1, version);
                var size = stackalloc int[] { PbufferWidth, width, PbufferHeight, height, 0 };
                buffer = context != 0 ? Glx.CreatePbuffer(display, config, size) : 0;
            }

            if (configs != 0)
            {
                Glx.Free(configs);
            }

            Glx.Sync(display, 0);
            Glx.SetErrorHandler(previous);
            isSound = context != 0 && buffer != 0 && s_errors == 0;
        }

        if (isSound)
        {
            return new SideContext(display, context, buffer, width, height);
        }

        if (buffer != 0)
        {
            Glx.DestroyPbuffer(display, buffer);
        }

        if (context != 0)
        {
            Glx.DestroyContext(display, context);
        }

        Glx.CloseDisplay(display);
        return null;
    }

    /// <summary>Makes it the calling thread's context.</summary>
    public bool MakeCurrent() => Glx.MakeContextCurrent(_display, _buffer, _buffer, _context) != 0;

    /// <summary>Call it on the thread that it is current on, or on none.</summary>
    public void Dispose()
    {
        Glx.MakeContextCurrent(_display, 0, 0, 0);
        Glx.DestroyPbuffer(_display, _buffer);
        Glx.DestroyContext(_display, _context);
        Glx.CloseDisplay(_display);
    }

    [UnmanagedCallersOnly]
    private static int CountError(nint display, nint error)
    {
        s_errors++;
        return 0;
    }

    /// <summary>The window's format, screen and a size.</summary>
    public readonly record struct Kind(int ConfigId, int Screen, int Width, int Height);

    /// <summary>What X and its binding of OpenGL offer for a context of one's own.</summary>
    private static class Glx
    {
        // First, as the fields below are found in the order they are written.
        private static bool s_isComplete = true;

        private static readonly nint s_gl = Load(GlLoader.LibraryName);
        private static readonly nint s_x = Load("libX11.so.6");

        public static readonly delegate* unmanaged<nint> GetCurrentContext =
            (delegate* unmanaged<nint>)Find(s_gl, "glXGetCurrentContext");

        public static readonly delegate* unmanaged<nint> GetCurrentDisplay =
            (delegate* unmanaged<nint>)Find(s_gl, "glXGetCurrentDisplay");

        public static readonly delegate* unmanaged<nint, nint, int, int*, int> QueryContext =
            (delegate* unmanaged<nint, nint, int, int*, int>)Find(s_gl, "glXQueryContext");

        public static readonly delegate* unmanaged<nint, int, int*, int*, nint> ChooseFbConfig =
            (delegate* unmanaged<nint, int, int*, int*, nint>)Find(s_gl, "glXChooseFBConfig");

        public static readonly delegate* unmanaged<nint, nint, int, int*, int> GetFbConfigAttrib =
            (delegate* unmanaged<nint, nint, int, int*, int>)Find(s_gl, "glXGetFBConfigAttrib");

        public static readonly delegate* unmanaged<nint, nint, nint, int, int*, nint> CreateContextAttribs =
            (delegate* unmanaged<nint, nint, nint, int, int*, nint>)Resolve("glXCreateContextAttribsARB");

        public static readonly delegate* unmanaged<nint, nint, int*, nint> CreatePbuffer =
            (delegate* unmanaged<nint, nint, int*, nint>)Find(s_gl, "glXCreatePbuffer");

        public static readonly delegate* unmanaged<nint, nint, void> DestroyPbuffer =
            (delegate* unmanaged<nint, nint, void>)Find(s_gl, "glXDestroyPbuffer");

        public static readonly delegate* unmanaged<nint, nint, void> DestroyContext =
            (delegate* unmanaged<nint, nint, void>)Find(s_gl, "glXDestroyContext");

        public static readonly delegate* unmanaged<nint, nint, nint, nint, int> MakeContextCurrent =
            (delegate* unmanaged<nint, nint, nint, nint, int>)Find(s_gl, "glXMakeContextCurrent");

        public static readonly delegate* unmanaged<nint, nint> OpenDisplay =
            (delegate* unmanaged<nint, nint>)Find(s_x, "XOpenDisplay");

        public static readonly delegate* unmanaged<nint, int> CloseDisplay =
            (delegate* unmanaged<nint, int>)Find(s_x, "XCloseDisplay");

        public static readonly delegate* unmanaged<nint, int, int> Sync =
            (delegate* unmanaged<nint, int, int>)Find(s_x, "XSync");

        public static readonly delegate* unmanaged<nint, int> Free =
            (delegate* unmanaged<nint, int>)Find(s_x, "XFree");

        public static readonly delegate* unmanaged<
            delegate* unmanaged<nint, nint, int>, delegate* unmanaged<nint, nint, int>> SetErrorHandler =
            (delegate* unmanaged<delegate* unmanaged<nint, nint, int>, delegate* unmanaged<nint, nint, int>>)
            Find(s_x, "XSetErrorHandler");

        /// <summary>Every function was found.</summary>
        public static bool IsThere => s_isComplete;

        private static nint Load(string name)
        {
            s_isComplete &= NativeLibrary.TryLoad(name, out var library);
            return library;
        }

        private static nint Find(nint library, string name)
        {
            var address = (nint)0;
            s_isComplete &= library != 0 && NativeLibrary.TryGetExport(library, name, out address);
            return address;
        }

        /// <summary>An extension's function, which only the binding itself can give.</summary>
        private static nint Resolve(string name)
        {
            var resolve = (delegate* unmanaged<byte*, nint>)Find(s_gl, "glXGetProcAddressARB");
            var address = (nint)0;
            if (resolve is not null)
            {
                fixed (byte* text = System.Text.Encoding.ASCII.GetBytes(name + '\0'))
                {
                    address = resolve(text);
                }
            }

            s_isComplete &= address != 0;
            return address;
        }
    }
}
