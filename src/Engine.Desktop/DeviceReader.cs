/*
 * Copies the state of raylib's devices into an InputDevices once per Poll. Poll reads the counted
 * mouse presses, lets raylib process its events, passes on each device in turn, and applies the
 * wanted capture last, so a change of capture first affects the next poll. _isCaptured and
 * _pollsToIgnore carry over between polls: they decide whether a pointer position is reported and
 * which mouse motion is dropped.
 */
using Raylib_cs;

namespace SizzleStreet.Engine.Desktop;

/// <summary>Feeds the keyboard, the mouse and the first gamepad to a world.</summary>
internal sealed class DeviceReader : IDisposable
{
    private const float DeadZone = .18f;

    /// <summary>
    /// Keys are paired by equal names in the two enums, so one whose name KeyboardKey lacks has no
    /// source unless it is listed by hand, as Shift and Control are.
    /// </summary>
    private static readonly (Key Key, KeyboardKey[] Sources)[] s_keys =
    [
        .. Enum.GetValues<Key>()
            .Where(key => key != Key.None && Enum.IsDefined(typeof(KeyboardKey), key.ToString()))
            .Select(key => (key, new[] { Enum.Parse<KeyboardKey>(key.ToString()) })),
        (Key.Shift, [KeyboardKey.LeftShift, KeyboardKey.RightShift]),
        (Key.Control, [KeyboardKey.LeftControl, KeyboardKey.RightControl]),
    ];

    private static readonly (Key Key, GamepadButton Source)[] s_padButtons =
    [
        (Key.PadSouth, GamepadButton.RightFaceDown),
        (Key.PadEast, GamepadButton.RightFaceRight),
        (Key.PadLeftStick, GamepadButton.LeftThumb),
    ];

    /// <summary>
    /// A button's position here is also the index passed to _presses.Take, so the order must agree
    /// with the numbering there.
    /// </summary>
    private static readonly (Key Key, MouseButton Source)[] s_mouseButtons =
        [(Key.MouseLeft, MouseButton.Left), (Key.MouseRight, MouseButton.Right)];

    private readonly ButtonPresses _presses = new();
    private bool _isCaptured;

    /// <summary>
    /// Capturing moves the cursor, and so does resizing the window while it is captured: the motion that this reports
    /// is not the player's.
    /// </summary>
    private int _pollsToIgnore;

    public void Poll(InputDevices devices, bool wantsCapture)
    {
        // Read first: then every press counted here has reached the window library too, and is not taken for a second.
        _presses.Read(Raylib.IsWindowFocused() && (_isCaptured || Raylib.IsCursorOnScreen()));
        Raylib.PollInputEvents();
        ReadKeyboard(devices);
        ReadMouse(devices);
        ReadGamepad(devices);
        // Losing focus releases the cursor even while capture is wanted, and regaining it captures
        // again.
        Capture(wantsCapture && Raylib.IsWindowFocused());
    }

    public void Dispose() => _presses.Dispose();

    private static void ReadKeyboard(InputDevices devices)
    {
        // Only the queue has a press that began and ended between two polls.
        for (var pressed = Raylib.GetKeyPressed(); pressed != 0; pressed = Raylib.GetKeyPressed())
        {
            foreach (var (key, sources) in s_keys)
            {
                if (sources.AsSpan().Contains((KeyboardKey)pressed, null))
                {
                    devices.SetKey(key, true);
                }
            }
        }

        // The present state is written last, so a key tapped between polls gets true and then
        // false in one poll. With two sources, either one keeps the key down.
        foreach (var (key, sources) in s_keys)
        {
            devices.SetKey(key, Array.Exists(sources, static source => Raylib.IsKeyDown(source)));
        }
    }

    private static void ReadGamepad(InputDevices devices)
    {
        var isPresent = Raylib.IsGamepadAvailable(0);
        foreach (var (key, source) in s_padButtons)
        {
            // An absent gamepad writes false rather than nothing, so a button held while it is
            // unplugged is released.
            devices.SetKey(key, isPresent && Raylib.IsGamepadButtonDown(0, source));
        }

        devices.SetAnalog(Analog.LeftStickX, Stick(GamepadAxis.LeftX));
        devices.SetAnalog(Analog.LeftStickY, -Stick(GamepadAxis.LeftY));
        devices.SetAnalog(Analog.RightStickX, Stick(GamepadAxis.RightX));
        devices.SetAnalog(Analog.RightStickY, -Stick(GamepadAxis.RightY));
        devices.SetAnalog(Analog.LeftTrigger, Trigger(GamepadAxis.LeftTrigger));
        devices.SetAnalog(Analog.RightTrigger, Trigger(GamepadAxis.RightTrigger));

        float Stick(GamepadAxis axis)
        {
            var value = isPresent ? Raylib.GetGamepadAxisMovement(0, axis) : 0;
            // Stretches what lies beyond the dead zone over the whole range, so that movement
            // starts from zero at its edge: .59 gives (.59 - .18) / .82 = .5. CopySign restores
            // the direction.
            return MathF.CopySign(Maths.InverseLerp(DeadZone, 1, MathF.Abs(value)), value);
        }

        // A trigger rests at -1, so its dead zone ends at -.82, and an axis value of 0 is already
        // a half pull, giving about .45.
        float Trigger(GamepadAxis axis) =>
            isPresent ? Maths.InverseLerp(DeadZone - 1, 1, Raylib.GetGamepadAxisMovement(0, axis)) : 0;
    }

    private void ReadMouse(InputDevices devices)
    {
        for (var index = 0; index < s_mouseButtons.Length; index++)
        {
            var (key, source) = s_mouseButtons[index];
            var isDown = Raylib.IsMouseButtonDown(source);

            // A click that began and ended since the last poll still lasts a frame.
            if (_presses.Take(index) > 0 && !isDown)
            {
                devices.SetKey(key, true);
            }

            devices.SetKey(key, isDown);
        }

        devices.AddWheel(Raylib.GetMouseWheelMove());
        if (_isCaptured && Raylib.IsWindowResized())
        {
            // The count drops below in this same poll, so this skips the motion of this poll and
            // the next.
            _pollsToIgnore = 2;
        }

        if (_pollsToIgnore > 0)
        {
            _pollsToIgnore--;
        }
        else
        {
            devices.AddMouseMotion(Raylib.GetMouseDelta() * new Vector2(1, -1));
        }

        if (!_isCaptured)
        {
            // At least 1 each way, so that a window without size causes no division by zero.
            var window = new Vector2(Math.Max(Raylib.GetScreenWidth(), 1), Math.Max(Raylib.GetScreenHeight(), 1));
            var fraction = Raylib.GetMousePosition() / window;
            // Window y grows downwards, the pointer's upwards: a cursor a quarter of the way down
            // lands at .75 of the height.
            devices.SetPointer(new Vector2(fraction.X, 1 - fraction.Y) * Screen.Size);
        }
    }

    private void Capture(bool capture)
    {
        // Poll calls this each time; without the early return the count would go back to 2 on
        // every poll and no motion would get through.
        if (capture == _isCaptured)
        {
            return;
        }

        _isCaptured = capture;
        _pollsToIgnore = 2;
        if (capture)
        {
            Raylib.DisableCursor();
        }
        else
        {
            Raylib.EnableCursor();
        }
    }
}
