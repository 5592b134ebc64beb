namespace UI;

/// <summary>
/// Plays the action buttons with keys and the mouse, and decides when the pointer is captured. A key only ever presses
/// a button that a finger could reach, so the game and its lessons cannot tell the two apart.
/// </summary>
public sealed class DesktopControls : Component
{
    [Authored] internal UIInputView _view = null!;

    private bool _isFreedByPlayer;

    protected override void OnUpdate()
    {
        if (Device.IsMobile)
        {
            return;
        }

        var wasCaptured = Input.IsPointerCaptured;
        var isPlaying = _view.IsRunning && !FreesPointer.Any;
        _isFreedByPlayer = isPlaying && WantsPointer();
        Input.IsPointerCaptured = isPlaying && !_isFreedByPlayer;

        // The click that takes the pointer back does nothing else.
        if (wasCaptured && Input.IsPointerCaptured)
        {
            PressButtons();
        }
    }

    protected override void OnDisabled() => Input.IsPointerCaptured = false;

    /// <summary>The attack button also has a pad of its own, for aiming while it is held, but it is still a button.</summary>
    private bool IsWorldClicked() =>
        Input.WasPressed(Key.MouseLeft)
        && (PointerEvents.HitTest(Input.PointerPosition) is not { } hit
            || (hit.Find<FixedTouchField>() is { } pad && pad != _view.fixedJoystickAttack));

    private static void PressOn(Key key, Button button)
    {
        if (Input.WasPressed(key))
        {
            button.TryPress();
        }
    }

    private bool WantsPointer()
    {
        if (Input.WasPressed(Key.Tab) || Input.WasPressed(Key.Escape))
        {
            return !_isFreedByPlayer;
        }

        return _isFreedByPlayer && !IsWorldClicked();
    }

    private void PressButtons()
    {
        var isArmed = _view.btnAttack.IsRunning;
        PointerEvents.CapturedTarget = (RectTransform)(_view.fixedTouchFieldGrill.IsRunning
            ? _view.fixedTouchFieldGrill.Transform
            : _view.btnAttack.Transform);
        if (isArmed)
        {
            PressOn(Key.MouseLeft, _view.btnAttack);
        }

        if (Input.WasPressed(Key.E) || (!isArmed && Input.WasPressed(Key.MouseLeft)))
        {
            _ = _view.btnReward.TryPress() || _view.btnServe.TryPress() || _view.btnInteraction.TryPress()
                || _view.btnCook.TryPress();
        }

        PressOn(Key.F, _view.btnPutOnPlate);
        PressOn(Key.MouseRight, _view.btnPutOnPlate);
        PressOn(Key.Q, _view.btnThrow);
        PressOn(Key.Z, _view.btnUndo);
    }
}
