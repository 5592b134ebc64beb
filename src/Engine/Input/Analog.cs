namespace SizzleStreet.Engine;

/// <summary>The continuous inputs. Sticks run from -1 to 1, triggers from 0 to 1; right and up are positive.</summary>
public enum Analog
{
    None,

    /// <summary>Pixels moved in this frame, also while the pointer is captured.</summary>
    MouseX,
    MouseY,
    Wheel,
    LeftStickX,
    LeftStickY,
    RightStickX,
    RightStickY,
    LeftTrigger,
    RightTrigger,
}
