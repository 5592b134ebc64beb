using static Ulti.GameConstants;

namespace PlayerController;

/// <summary>
/// Turns the touch controls, or the keys, mouse and gamepad, into what the shopkeeper is asked to do.
/// </summary>
public sealed partial class PlayerInputHandler : Component
{
    private const float LookPerPixel = .01f;

    [Authored] public float LookSensitivity = 1;
    [Authored] internal float TriggerAxisThreshold = .4f;
    [Authored] internal bool InvertYAxis;

    private PlayerCharacterController m_PlayerCharacterController = null!;
    private InteractionManager _interactionManager = null!;
    private bool m_FireInputWasHeld;

    /// <summary>While set, every query answers false or zero. The action buttons still work.</summary>
    public bool isLockHandleInput { get; private set; }

    public bool lockMoveInput { get; set; }

    private static UIInputView InputView => GameViewsManager.GetView<UIInputView>();

    // Keys and the mouse can do what a finger could and no more: the tutorial hides the pads to hold the player.
    private static bool HasJoystick => InputView.variableJoystick.IsRunning && !FreesPointer.Any;

    private static bool HasLookPad => InputView.fixedTouchField.IsRunning && Input.IsPointerCaptured;

    public bool CanProcessInput() => !isLockHandleInput;

    public void LockAllMainPlayerInput(bool isLock) => isLockHandleInput = isLock;

    public Vector3 GetMoveInput()
    {
        if (lockMoveInput || !CanProcessInput() || !HasJoystick)
        {
            return Vector3.Zero;
        }

        var joystick = InputView.variableJoystick;
        var move = Device.IsMobile
            ? new Vector3(joystick.Horizontal, 0, joystick.Vertical)
            : new Vector3(Input.Axis(k_AxisNameHorizontal), 0, Input.Axis(k_AxisNameVertical));
        return move.ClampLength(1);
    }

    public float GetLookInputsHorizontal() => Device.IsMobile
        ? GetLookInputsTouchField(k_AxisNameHorizontal)
        : GetMouseOrStickLookAxis(k_MouseAxisNameHorizontal, k_AxisNameJoystickLookHorizontal);

    public float GetLookInputsVertical() => Device.IsMobile
        ? GetLookInputsTouchField(k_AxisNameVertical)
        : GetMouseOrStickLookAxis(k_MouseAxisNameVertical, k_AxisNameJoystickLookVertical);

    public float GetLookInputsTouchField(string axis)
    {
        if (!CanProcessInput())
        {
            return 0;
        }

        return InputView.fixedJoystickAttack.Pressed
            ? GetLookInputsJoystickBtnAttack(axis)
            : LookFrom(InputView.fixedTouchField, axis);
    }

    public float GetLookInputsJoystickBtnAttack(string axis) => LookFrom(InputView.fixedJoystickAttack, axis);

    public float GetMouseOrStickLookAxis(string mouseInputName, string stickInputName)
    {
        if (!CanProcessInput() || !HasLookPad)
        {
            return 0;
        }

        var stick = Input.Axis(stickInputName);
        var turn = stick == 0 ? Input.Axis(mouseInputName) * LookPerPixel : stick * Time.Delta;
        return LookSensitivity * (InvertYAxis ? -turn : turn);
    }

    public bool GetJumpInputDown() => WasPressed(k_ButtonNameJump);

    public bool GetJumpInputHeld() => IsHeld(k_ButtonNameJump);

    public bool GetSprintInputHeld() => IsHeld(k_ButtonNameSprint);

    public bool GetCrouchInputDown() => WasPressed(k_ButtonNameCrouch);

    public bool GetCrouchInputReleased() => CanProcessInput() && Input.WasReleased(k_ButtonNameCrouch);

    public bool GetFireInputHeld()
    {
        var trigger = Input.Axis(k_ButtonNameGamepadFire);
        return trigger == 0 ? IsHeld(k_ButtonNameFire) : CanProcessInput() && trigger >= TriggerAxisThreshold;
    }

    public bool GetFireInputDown() => GetFireInputHeld() && !m_FireInputWasHeld;

    public bool GetFireInputReleased() => CanProcessInput() && !GetFireInputHeld() && m_FireInputWasHeld;

    public bool GetAimInputHeld()
    {
        var trigger = Input.Axis(k_ButtonNameGamepadAim);
        return trigger == 0 ? IsHeld(k_ButtonNameAim) : CanProcessInput() && trigger > 0;
    }

    protected override void OnStarted()
    {
        m_PlayerCharacterController = Get<PlayerCharacterController>();
        _interactionManager = Get<InteractionManager>();
        isLockHandleInput = lockMoveInput = false;
        WireButtons(InputView);
        InputView.Show();
    }

    protected override void OnLateUpdate() => m_FireInputWasHeld = GetFireInputHeld();

    private bool IsHeld(string button) => CanProcessInput() && Input.IsHeld(button);

    private bool WasPressed(string button) => CanProcessInput() && HasJoystick && Input.WasPressed(button);

    private float LookFrom(FixedTouchField pad, string axis) =>
        (axis == k_AxisNameHorizontal ? pad.TouchDist.X : -pad.TouchDist.Y) * LookSensitivity * LookPerPixel;
}
