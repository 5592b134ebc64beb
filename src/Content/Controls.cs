namespace SizzleStreet.Content;

/// <summary>The named axes and buttons, and the keys and sticks behind them.</summary>
internal static class Controls
{
    /// <summary>Axis units to a pixel of mouse motion.</summary>
    private const float MouseScale = .1f;

    public static void Register(Catalog catalog)
    {
        var controls = catalog.Controls;
        controls["Horizontal"] = new()
        {
            Positive = [Key.D, Key.Right],
            Negative = [Key.A, Key.Left],
            Analog = Analog.LeftStickX,
        };
        controls["Vertical"] = new()
        {
            Positive = [Key.W, Key.Up],
            Negative = [Key.S, Key.Down],
            Analog = Analog.LeftStickY,
        };

        // Positive pitch looks down, so both vertical look axes are turned over.
        controls["Mouse X"] = new() { Analog = Analog.MouseX, AnalogScale = MouseScale };
        controls["Mouse Y"] = new() { Analog = Analog.MouseY, AnalogScale = -MouseScale };
        controls["Look X"] = new() { Analog = Analog.RightStickX };
        controls["Look Y"] = new() { Analog = Analog.RightStickY, AnalogScale = -1 };
        controls["Jump"] = new() { Positive = [Key.Space, Key.PadSouth] };
        controls["Sprint"] = new() { Positive = [Key.Shift, Key.PadLeftStick] };
        controls["Crouch"] = new() { Positive = [Key.Control, Key.PadEast] };
        controls["Fire"] = new() { Positive = [Key.MouseLeft] };
        controls["Aim"] = new() { Positive = [Key.MouseRight] };
        controls["Gamepad Fire"] = new() { Analog = Analog.RightTrigger };
        controls["Gamepad Aim"] = new() { Analog = Analog.LeftTrigger };
    }
}
