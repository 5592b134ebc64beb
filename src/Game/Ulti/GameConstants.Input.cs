/*
 * Gathers the texts that name input axes and buttons, so that a caller refers to a constant and a
 * misspelt name fails at compile time. The compiler can't check the texts themselves: each has to
 * match the input set-up letter for letter, spaces included.
 */
namespace Ulti;

/// <summary>The names of the input axes and buttons.</summary>
public static partial class GameConstants
{
    public const string k_AxisNameVertical = "Vertical";
    public const string k_AxisNameHorizontal = "Horizontal";
    /// <summary>
    /// Mouse look and joystick look have separate names, so code that accepts both has to read
    /// both.
    /// </summary>
    public const string k_MouseAxisNameVertical = "Mouse Y";
    public const string k_MouseAxisNameHorizontal = "Mouse X";
    public const string k_AxisNameJoystickLookVertical = "Look Y";
    public const string k_AxisNameJoystickLookHorizontal = "Look X";
    public const string k_ButtonNameAim = "Aim";
    public const string k_ButtonNameFire = "Fire";
    public const string k_ButtonNameSprint = "Sprint";
    public const string k_ButtonNameJump = "Jump";
    public const string k_ButtonNameCrouch = "Crouch";
    public const string k_ButtonNameGamepadFire = "Gamepad Fire";
    public const string k_ButtonNameGamepadAim = "Gamepad Aim";
    /// <summary>
    /// The constant speaks of a button, but its text names the scroll wheel.
    /// </summary>
    public const string k_ButtonNameSwitchWeapon = "Mouse ScrollWheel";
    public const string k_ButtonNameGamepadSwitchWeapon = "Gamepad Switch";
    public const string k_ButtonNameNextWeapon = "NextWeapon";
    public const string k_ButtonNamePauseMenu = "Pause Menu";
    public const string k_ButtonNameSubmit = "Submit";
    public const string k_ButtonNameCancel = "Cancel";
    public const string k_ButtonReload = "Reload";
}
