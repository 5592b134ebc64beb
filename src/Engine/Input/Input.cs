namespace SizzleStreet.Engine;

/// <summary>This frame's keys, pointer, finger and named controls.</summary>
public static class Input
{
    /// <summary>In pixels from the bottom left. It stays where it was while it is captured.</summary>
    public static Vector2 PointerPosition => Devices.Pointer;

    public static Vector2 PointerDelta => Devices.PointerDelta;

    public static Vector2 MouseMotion => new(Read(Analog.MouseX), Read(Analog.MouseY));

    /// <summary>A captured pointer is hidden and only reports motion.</summary>
    public static bool IsPointerCaptured
    {
        get => Devices.IsPointerCaptured;
        set => Devices.IsPointerCaptured = value;
    }

    /// <summary>The finger, if one is down or was just lifted. Only the mobile platform has one.</summary>
    public static Touch? Touch
    {
        get
        {
            if (!Device.IsMobile || !(IsHeld(Key.MouseLeft) || WasReleased(Key.MouseLeft)))
            {
                return null;
            }

            if (WasPressed(Key.MouseLeft))
            {
                return new Touch(TouchPhase.Began, PointerPosition);
            }

            var moving = PointerDelta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved;
            return new Touch(IsHeld(Key.MouseLeft) ? moving : TouchPhase.Ended, PointerPosition);
        }
    }

    private static InputDevices Devices => World.Current.Get<InputDevices>();

    public static bool IsHeld(Key key) => Devices.IsHeld(key);

    public static bool WasPressed(Key key) => Devices.HasChanged(key) && IsHeld(key);

    public static bool WasReleased(Key key) => Devices.HasChanged(key) && !IsHeld(key);

    public static float Read(Analog analog) => Devices.Read(analog);

    /// <summary>The keys' -1, 0 or 1, or else the scaled analog input. Nothing is smoothed.</summary>
    public static float Axis(string name)
    {
        var binding = Binding(name);
        var keys = (Array.Exists(binding.Positive, IsHeld) ? 1 : 0) - (Array.Exists(binding.Negative, IsHeld) ? 1 : 0);
        return keys != 0 ? keys : Read(binding.Analog) * binding.AnalogScale;
    }

    public static bool IsHeld(string button) => Array.Exists(Binding(button).Positive, IsHeld);

    public static bool WasPressed(string button) => Array.Exists(Binding(button).Positive, WasPressed);

    public static bool WasReleased(string button) => Array.Exists(Binding(button).Positive, WasReleased);

    private static InputBinding Binding(string name) => World.Current.Options.Catalog.Controls[name];
}
