namespace SizzleStreet.Engine;

/// <summary>The keys and buttons that the engine listens to, on every device.</summary>
public enum Key
{
    None,
    A,
    B,
    C,
    D,
    E,
    F,
    Q,
    S,
    W,
    Z,
    Up,
    Down,
    Left,
    Right,
    Space,
    Shift,
    Control,
    Tab,
    Escape,
    MouseLeft,
    MouseRight,
    PadSouth,
    PadEast,
    PadLeftStick,
}
