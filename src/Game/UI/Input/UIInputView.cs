/*
 * SetActiveButton is the main entry: it sets whether a button can be pressed, then applies the
 * special cases for that button, and finally dims whatever the current lesson rules out. A
 * button's state has several separate parts, namely its Interactable flag, its marker child, its
 * active object and its scale, and different methods own different parts. The reward button and
 * the action buttons sit in two canvas groups that fade against each other.
 */
namespace UI;

/// <summary>The overlay that the shopkeeper is played through. Whatever is aimed at switches its buttons.</summary>
public sealed class UIInputView : BaseView
{
    private const float SwapSeconds = .3f;
    /// <summary>
    /// The resting scales of the action buttons, which MakeRoomForWeapon restores when the weapon
    /// is put away.
    /// </summary>
    private const float ButtonScale = .95f;
    private const float UndoScale = .65f;
    private const float RecoilScale = .1f;
    private const float RecoilSeconds = .3f;
    private const float BlinkAlpha = .5f;

    [Authored] public FixedTouchField fixedTouchField = null!;
    [Authored] public FixedTouchField fixedTouchFieldGrill = null!;
    [Authored] public Joystick variableJoystick = null!;
    [Authored] public FixedTouchField fixedJoystickAttack = null!;
    [Authored] public SceneObject iconCrossHair = null!;
    [Authored] public SceneObject iconWeapon = null!;
    [Authored] public Button btnJump = null!;
    [Authored] public Button btnThrow = null!;
    [Authored] public Button btnAttack = null!;
    [Authored] public Button btnInteraction = null!;
    [Authored] public Button btnPutOnPlate = null!;
    [Authored] public Button btnUndo = null!;
    [Authored] public Button btnServe = null!;
    [Authored] public Button btnCook = null!;
    [Authored] public Button btnReward = null!;
    [Authored] public Button btnReward2 = null!;
    [Authored] internal CanvasGroup _canvasGroupBtnAttack = null!;
    [Authored] internal CanvasGroup _uiControl = null!;
    [Authored] internal CanvasGroup _canvasGroupBtnAction = null!;
    [Authored] internal CanvasGroup _canvasGroupbtnReward = null!;

    public override void Initialize(CancellationToken propagateCancellationToken)
    {
        base.Initialize(propagateCancellationToken);
        ResetButtonPositions();
        fixedTouchFieldGrill.SceneObject.SetActive(false);
        SetActiveButtonReward(false);
        btnUndo.SceneObject.SetActive(false);
        btnJump.SceneObject.SetActive(false);
        _canvasGroupBtnAttack.SceneObject.SetActive(false);
        // A click on the second reward button is passed on to the first, so code that listens to
        // btnReward hears both.
        btnReward2.Clicked += btnReward.Invoke;
    }

    /// <summary>Offers a button or takes it back. Serve, undo and cook come and go; the others only dim.</summary>
    public void SetActiveButton(Button button, bool isActive)
    {
        // Comes first for every button, since the branches below only add to it and DimForTutorial
        // may switch the marker off again.
        Offer(button, isActive);
        if (button == btnServe || button == btnUndo || button == btnCook)
        {
            button.SceneObject.SetActive(isActive);
        }
        else if (button == btnAttack)
        {
            MakeRoomForWeapon(isActive);
        }
        else if (button == btnPutOnPlate && !isActive && TutorialManager.IsTutorialCooking)
        {
            // Taking the plate button back during the cooking lesson also removes the tutorial's
            // hand.
            GameViewsManager.GetView<UITutorial>().HideHand();
        }

        // Must stay last. Offer has just switched the marker on for an offered button, and this
        // turns it off again where the lesson calls for that.
        DimForTutorial();
    }

    /// <summary>Swaps the action buttons for the watch-video button, or back.</summary>
    public void SetActiveButtonReward(bool isActive)
    {
        Present(_canvasGroupBtnAction, !isActive);
        Present(_canvasGroupbtnReward, isActive);
    }

    public void ResetButtonPositions()
    {
        Offer(btnThrow, false);
        Offer(btnInteraction, false);
        Offer(btnPutOnPlate, false);
        Offer(btnCook, false);
        btnCook.SceneObject.SetActive(false);
        btnServe.SceneObject.SetActive(false);
    }

    public void EquipWeapon(bool isActive)
    {
        iconWeapon.SetActive(isActive);
        iconCrossHair.SetActive(!isActive);
    }

    public void AnimationCrossHairWeapon()
    {
        var reticle = iconWeapon.Transform;
        // A new shot may come before the last .3 second punch is over. Killing it and resetting
        // the scale to 1 keeps rapid fire from building on a half-finished recoil.
        reticle.KillTweens();
        reticle.LocalScale = Vector3.One;
        reticle.PunchScale(new Vector3(RecoilScale), RecoilSeconds, 1, 1);
    }

    /// <summary>
    /// Changes only the alpha; the group's Interactable and BlocksRaycasts are left alone.
    /// </summary>
    public void ShowOrHideUIControl(bool isShow) => _uiControl.Alpha = isShow ? 1 : 0;

    /// <summary>The action buttons look the same throughout the first lessons, so there is nothing to change.</summary>
    public void HideButtonForTutorial(bool isShow)
    {
    }

    /// <summary>Opening a box has no button of its own, so there is nothing to animate.</summary>
    public void AnimationForBtnOpenBox()
    {
    }

    /// <param name="blinkCount">0 blinks until the group's tweens are killed.</param>
    public void BlinkAnimation(CanvasGroup canvasGroup, int blinkCount, float duration, Ease easeType)
    {
        canvasGroup.KillTweens();
        // A negative count only stops a blink in progress, and the alpha stays where that blink
        // left it.
        if (blinkCount < 0)
        {
            return;
        }

        // The duration covers one whole blink: with 1 second, the group takes half a second to
        // fade to .5 and half a second to return to 1.
        var blink = Tweens.Sequence()
            .Then(canvasGroup.TweenAlpha(BlinkAlpha, duration / 2).Ease(easeType))
            .Then(canvasGroup.TweenAlpha(1, duration / 2).Ease(easeType))
            .For(canvasGroup);
        _ = blinkCount == 0 ? blink.LoopForever() : blink.Loop(blinkCount);
    }

    /// <summary>A button's first child is the look that says it can be pressed now.</summary>
    private static SceneObject Marker(Button button) => button.Transform.GetChild(0).SceneObject;

    /// <summary>
    /// Also stops the image from catching the pointer, so a dimmed button does not block what lies
    /// behind it. Relies on the marker being the first child.
    /// </summary>
    private static void Offer(Button button, bool isOffered)
    {
        button.Interactable = isOffered;
        button.Image.RaycastTarget = isOffered;
        Marker(button).SetActive(isOffered);
    }

    private static void Present(CanvasGroup group, bool isPresent)
    {
        // Ends a fade still running the other way, so that two tweens do not pull at the same
        // alpha.
        group.KillTweens();
        group.TweenAlpha(isPresent ? 1 : 0, SwapSeconds);
        // Input switches at once while the fade takes .3 seconds, so the outgoing group stops
        // taking presses while it is still visible.
        group.Interactable = isPresent;
        group.BlocksRaycasts = isPresent;
    }

    private void MakeRoomForWeapon(bool isArmed)
    {
        _canvasGroupBtnAttack.SceneObject.SetActive(isArmed);
        // Scaled to zero rather than deactivated, so the active state that SetActiveButton gave
        // each button survives. Undo, for example, reappears afterwards only if it is still
        // active.
        btnInteraction.Transform.LocalScale = new Vector3(isArmed ? 0 : ButtonScale);
        btnPutOnPlate.Transform.LocalScale = new Vector3(isArmed ? 0 : ButtonScale);
        btnUndo.Transform.LocalScale = new Vector3(isArmed ? 0 : UndoScale);
    }

    /// <summary>Buttons that would lead away from the current lesson look inactive, though they still work.</summary>
    private void DimForTutorial()
    {
        // Here and below only markers are switched off, and Interactable is not touched. Nothing
        // in this method turns a marker on again; that happens when Offer is next called for the
        // button. In the box lesson the throw button dims only while the player holds a BoxFood.
        if (TutorialManager.IsTutorialCooking
            || (TutorialManager.IsTutorialBoxFood && PlayerCharacterController.Instance._grabbableObject is BoxFood))
        {
            Marker(btnThrow).SetActive(false);
        }

        if (TutorialManager.IsTutorialGrillIngredient || TutorialManager.IsTutorialGrillMachine
            || TutorialManager.IsTutorialAirFryer || TutorialManager.IsTutorialPutIngredient)
        {
            Marker(btnPutOnPlate).SetActive(false);
        }

        if (TutorialManager.IsTutorialGrillPepper || TutorialManager.IsTutorialServeCustomer
            || TutorialManager.IsTutorialPutAirFryer)
        {
            Marker(btnInteraction).SetActive(false);
        }

        // Undo loses its marker in the cooking, air fryer and grill lessons, on top of whatever
        // the checks above have dimmed; several lessons' flags can apply in one pass.
        if (TutorialManager.IsTutorialCooking || TutorialManager.IsTutorialAirFryer || TutorialManager.IsTutorialGrill)
        {
            Marker(btnUndo).SetActive(false);
        }
    }
}
