namespace UI;

/// <summary>
/// Plays the action buttons with keys and the mouse, and decides when the pointer is captured. A key only ever presses
/// a button that a finger could reach, so the game and its lessons cannot tell the two apart.
/// </summary>
public sealed class DesktopControls : Component
{
    [Authored] internal UIInputView _view = null!;

    private bool _isFreedByPlayer;

    /// <summary>The key caps on serve, use and cook, in the order in which E tries them.</summary>
    private (Button Button, SceneObject? Key)[]? _keysOfE;

    protected override void OnUpdate()
    {
        if (Device.IsMobile)
        {
            return;
        }

        var wasCaptured = Input.IsPointerCaptured;
        var hasClosed = Input.WasPressed(Key.Escape) && CloseLatestPopup();
        var isPlaying = _view.IsRunning && !FreesPointer.Any;
        _isFreedByPlayer = isPlaying && !hasClosed && WantsPointer();
        Input.IsPointerCaptured = isPlaying && !_isFreedByPlayer;

        // The click that takes the pointer back does nothing else.
        if (wasCaptured && Input.IsPointerCaptured)
        {
            PressButtons();
        }

        ShowKeysOfE();
    }

    protected override void OnDisabled() => Input.IsPointerCaptured = false;

    /// <summary>The attack button also has a pad of its own, for aiming while it is held, but it is still a button.</summary>
    private bool IsWorldClicked() =>
        Input.WasPressed(Key.MouseLeft)
        && (PointerEvents.HitTest(Input.PointerPosition) is not { } hit
            || (hit.Find<FixedTouchField>() is { } pad && pad != _view.fixedJoystickAttack));

    /// <summary>
    /// Esc closes the popup on top as its cross would. A popup without one, such as the daily report, waits for its own
    /// buttons. The key that closed it does not free the pointer as well.
    /// </summary>
    private static bool CloseLatestPopup() =>
        FreesPointer.Latest?.FindAllInChildren<Button>().Find(button => button.Name == "Close")?.TryPress() == true;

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

    /// <summary>
    /// Serve and cook come up beside the dimmed hand, and all three carry an E, though E presses only the first that can
    /// be pressed. So the others drop their key while one can; with none to press, as at rest, every one keeps it.
    /// </summary>
    private void ShowKeysOfE()
    {
        _keysOfE ??= Array.ConvertAll([_view.btnServe, _view.btnInteraction, _view.btnCook], button => (button,
            button.FindAllInChildren<RectTransform>(includeInactive: true)
                .Find(rect => rect.SceneObject.Name == "Key")?.SceneObject));
        var pressed = Array.FindIndex(_keysOfE, pair => pair.Button.IsRunning && pair.Button.IsInteractable);
        for (var index = 0; index < _keysOfE.Length; index++)
        {
            _keysOfE[index].Key?.SetActive(pressed < 0 || index == pressed);
        }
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
