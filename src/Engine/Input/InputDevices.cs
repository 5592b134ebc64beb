namespace SizzleStreet.Engine;

/// <summary>
/// Where a window or a bot feeds its input. What is fed takes effect at the start of the next frame and holds for all
/// of it. A key changes at most once a frame, so a press shorter than a frame is still seen.
/// </summary>
public sealed class InputDevices
{
    private static readonly int s_keyCount = Enum.GetValues<Key>().Length;
    private static readonly int s_analogCount = Enum.GetValues<Analog>().Length;

    private readonly bool[] _fedDown = new bool[s_keyCount];
    private readonly int[] _unseenChanges = new int[s_keyCount];
    private readonly bool[] _held = new bool[s_keyCount];
    private readonly bool[] _changed = new bool[s_keyCount];
    private readonly float[] _fedAnalog = new float[s_analogCount];
    private readonly float[] _analog = new float[s_analogCount];
    private Vector2 _fedPointer;

    internal Vector2 Pointer { get; private set; }

    internal Vector2 PointerDelta { get; private set; }

    internal bool IsPointerCaptured { get; set; }

    public void SetKey(Key key, bool down)
    {
        if (_fedDown[(int)key] != down)
        {
            _fedDown[(int)key] = down;
            _unseenChanges[(int)key]++;
        }
    }

    /// <summary>Places the free pointer, in pixels from the bottom left.</summary>
    public void SetPointer(Vector2 position) => _fedPointer = position;

    public void AddMouseMotion(Vector2 pixels)
    {
        _fedAnalog[(int)Analog.MouseX] += pixels.X;
        _fedAnalog[(int)Analog.MouseY] += pixels.Y;
    }

    public void AddWheel(float notches) => _fedAnalog[(int)Analog.Wheel] += notches;

    public void SetAnalog(Analog analog, float value) => _fedAnalog[(int)analog] = value;

    internal bool IsHeld(Key key) => _held[(int)key];

    internal bool HasChanged(Key key) => _changed[(int)key];

    internal float Read(Analog analog) => _analog[(int)analog];

    internal void Latch()
    {
        for (var key = 0; key < s_keyCount; key++)
        {
            _changed[key] = _unseenChanges[key] > 0;
            if (_changed[key])
            {
                _unseenChanges[key]--;
                _held[key] = !_held[key];
            }
        }

        PointerDelta = _fedPointer - Pointer;
        Pointer = _fedPointer;
        _fedAnalog.CopyTo(_analog, 0);
        _fedAnalog[(int)Analog.MouseX] = _fedAnalog[(int)Analog.MouseY] = _fedAnalog[(int)Analog.Wheel] = 0;
    }
}
