using System.Runtime.InteropServices;

namespace SizzleStreet.Engine.Desktop;

/// <summary>
/// Counts the mouse buttons' presses as the X server sends them. The window library only tells whether a button is
/// down, so a click whose press and release both arrive between two polls, as a quick tap does while a slow frame is
/// drawn, would be lost. Where there is no X server, nothing is counted.
/// </summary>
internal sealed unsafe class ButtonPresses : IDisposable
{
    private const int GenericEvent = 35;
    private const int RawButtonPress = 15;
    private const int AllMasterDevices = 1;
    private const int EventBytes = 192;
    private const int DetailOffset = 56;

    private static readonly int[] s_buttons = [1, 3];

    private readonly int[] _presses = new int[s_buttons.Length];
    private readonly nint _display;
    private readonly int _opcode;
    private readonly delegate* unmanaged<nint, int> _pending;
    private readonly delegate* unmanaged<nint, byte*, int> _nextEvent;
    private readonly delegate* unmanaged<nint, Cookie*, int> _getEventData;
    private readonly delegate* unmanaged<nint, Cookie*, void> _freeEventData;
    private readonly delegate* unmanaged<nint, int> _closeDisplay;

    public ButtonPresses()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libX11.so.6", out var x11)
            || !NativeLibrary.TryLoad("libXi.so.6", out var xi)
            || !TryGet(x11, "XOpenDisplay", out var open) || !TryGet(x11, "XQueryExtension", out var query)
            || !TryGet(x11, "XDefaultRootWindow", out var root) || !TryGet(x11, "XFlush", out var flush)
            || !TryGet(x11, "XPending", out var pending) || !TryGet(x11, "XNextEvent", out var next)
            || !TryGet(x11, "XGetEventData", out var getData) || !TryGet(x11, "XFreeEventData", out var freeData)
            || !TryGet(x11, "XCloseDisplay", out var close) || !TryGet(xi, "XIQueryVersion", out var version)
            || !TryGet(xi, "XISelectEvents", out var select))
        {
            return;
        }

        // A connection of our own, so the window library's events are left alone.
        var display = ((delegate* unmanaged<nint, nint>)open)(0);
        if (display == 0)
        {
            return;
        }

        int opcode, firstEvent, firstError, major = 2, minor = 1;
        var name = "XInputExtension"u8;
        fixed (byte* extension = name)
        {
            // Raw events reach a client that is not the pointer's grabber only from version 2.1 on.
            if (((delegate* unmanaged<nint, byte*, int*, int*, int*, int>)query)(
                    display, extension, &opcode, &firstEvent, &firstError) == 0
                || ((delegate* unmanaged<nint, int*, int*, int>)version)(display, &major, &minor) != 0
                || major * 100 + minor < 201)
            {
                ((delegate* unmanaged<nint, int>)close)(display);
                return;
            }
        }

        var bits = stackalloc byte[4];
        bits[RawButtonPress / 8] = 1 << (RawButtonPress % 8);
        var mask = new EventMask { DeviceId = AllMasterDevices, Length = 4, Bits = bits };
        var window = ((delegate* unmanaged<nint, nint>)root)(display);
        _ = ((delegate* unmanaged<nint, nint, EventMask*, int, int>)select)(display, window, &mask, 1);
        _ = ((delegate* unmanaged<nint, int>)flush)(display);

        _display = display;
        _opcode = opcode;
        _closeDisplay = (delegate* unmanaged<nint, int>)close;
        _pending = (delegate* unmanaged<nint, int>)pending;
        _nextEvent = (delegate* unmanaged<nint, byte*, int>)next;
        _getEventData = (delegate* unmanaged<nint, Cookie*, int>)getData;
        _freeEventData = (delegate* unmanaged<nint, Cookie*, void>)freeData;
    }

    /// <summary>Reads what has come since the last call. Presses are only counted while <paramref name="isOurs"/>.</summary>
    public void Read(bool isOurs)
    {
        if (_display == 0)
        {
            return;
        }

        var buffer = stackalloc byte[EventBytes];
        while (_pending(_display) > 0)
        {
            _ = _nextEvent(_display, buffer);
            var cookie = (Cookie*)buffer;
            if (cookie->Type != GenericEvent || cookie->Extension != _opcode || _getEventData(_display, cookie) == 0)
            {
                continue;
            }

            var button = Array.IndexOf(s_buttons, *(int*)((byte*)cookie->Data + DetailOffset));
            if (isOurs && cookie->EventType == RawButtonPress && button >= 0)
            {
                _presses[button]++;
            }

            _freeEventData(_display, cookie);
        }
    }

    /// <summary>How many times the left (0) or right (1) button went down since this was last asked.</summary>
    public int Take(int button)
    {
        var presses = _presses[button];
        _presses[button] = 0;
        return presses;
    }

    public void Dispose()
    {
        if (_display != 0)
        {
            _ = _closeDisplay(_display);
        }
    }

    private static bool TryGet(nint library, string name, out nint export) =>
        NativeLibrary.TryGetExport(library, name, out export);

    [StructLayout(LayoutKind.Sequential)]
    private struct EventMask
    {
        public int DeviceId;
        public int Length;
        public byte* Bits;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct Cookie
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public int Extension;
        public int EventType;
        public uint CookieId;
        public void* Data;
    }
}
