/*
 * Carries one object at a time in the right hand, from Grab to a drop, a throw or a hand-over to a
 * machine. Grab sets _grabbableObject and the pose; LetGo undoes the attachment, and its callers
 * then clear the field. ThrowObjectToTarget runs a caller's action when the object leaves the
 * hand, and HandOver judges by _grabbableObject whether the action took it: if it is still set,
 * the object is held again. ObjectMoveFollowHand keeps the grip, and a held bat, on the animated
 * hand.
 */
using static Ulti.GameConstants;

namespace PlayerController;

// Picking up, carrying, throwing and putting down.
public sealed partial class PlayerCharacterController
{
    public const string LeftHand = "Left";
    public const string RightHand = "Right";

    private const float ThrowToTargetSeconds = .3f;
    private const float ThrowImpulse = 10;
    private const float ThrowSpin = 5;
    private const float HandReturnSeconds = .1f;
    private const float CarriedRadius = .3f;

    private static readonly Vector3 s_throwLift = new(-.35f, .5f, 0);

    [Authored] internal Transform posOneHand = null!;
    [Authored] internal Transform posTwoHand = null!;
    [Authored] internal Transform _tfHandRightFollow = null!;
    [Authored] internal Transform _baseBallRoot = null!;
    [Authored] internal Animator _animatorLeftHand = null!;
    [Authored] internal Animator _animatorRightHand = null!;

    /// <summary>
    /// The bat that ObjectMoveFollowHand places on _baseBallRoot. Cleared when a throw begins, and
    /// set again by Hold if the throw's action leaves the bat in the hand.
    /// </summary>
    private BaseballBat? _pinnedBat;
    /// <summary>
    /// True from the throw's trigger until HandOver. It can stay set when the hand is emptied in
    /// between; SetAnimationHand therefore also asks for a carried object, and Grab resets it.
    /// </summary>
    private bool _isWindingUp;

    /// <summary>What the right hand carries.</summary>
    public GrabbableObject? _grabbableObject { get; set; }

    public StatusHandPlayer StatusHand { get; private set; }

    /// <summary>True during the part of a swing in which the bat hits.</summary>
    public bool isEnableTriggerBaseballBat { get; set; }

    public void ChangeStatusHandPlayer(StatusHandPlayer status) => StatusHand = status;

    public void GrabObject(SceneObject? obj)
    {
        if (obj is null)
        {
            return;
        }

        if (StatusHand == StatusHandPlayer.Grab)
        {
            ReleaseObject();
        }

        if (IsPlateActive && StatusPlayer == StatusPlayer.Free && obj.Find<BoxFood>() is not null)
        {
            CurrentPlateManager?.ReleaseFoodOnPlate();
            SetHandLeftToIdle();
        }

        Grab(obj);
    }

    /// <summary>Lets what is carried fall from where it is.</summary>
    public void ReleaseObject()
    {
        if (_grabbableObject is not { } carried)
        {
            return;
        }

        HideCarryButtons();
        LetGo(carried);
        carried.OnDrop();
        // Cleared before RestHandsAfter: during a wind-up SetAnimationHand refuses the right hand
        // for as long as something is carried.
        _grabbableObject = null;
        RestHandsAfter(carried);
    }

    public void ThrowObject() => ThrowObjectToTarget(ActionThrowObject);

    /// <summary>Makes the throwing motion; <paramref name="action"/> takes the object as it leaves the hand.</summary>
    public void ThrowObjectToTarget(Action action)
    {
        if (_grabbableObject is not { } carried)
        {
            return;
        }

        _pinnedBat = null;
        HideCarryButtons();
        if (carried.typeObjectGrab == TypeObjectGrab.TwoHand)
        {
            // Two-handed objects have no wind-up: the action runs at once. The hands are rested
            // first, so that Hold can bring back the box pose if the action refuses the object.
            RestHandsAfter(carried);
            HandOver(carried, action);
        }
        else
        {
            HandOverDuring(KEY_ANIMATION_HAND_THROW, carried, action);
        }
    }

    /// <summary>Lets go without dropping: the ingredient moves itself onto the machine.</summary>
    public void PutOnMachineCooking()
    {
        if (_grabbableObject is { } carried)
        {
            HideCarryButtons();
            LetGo(carried);
            _grabbableObject = null;
            RestHandsAfter(carried);
        }
    }

    public void SetAnimationHand(string nameHand, string nameAnimation, bool isTrigger = true)
    {
        // Cutting a throw short would leave the object in the hand with its buttons hidden.
        if (nameHand != LeftHand && _isWindingUp && _grabbableObject is not null)
        {
            return;
        }

        var animator = AnimatorOf(nameHand);
        if (isTrigger)
        {
            animator.SetTrigger(nameAnimation);
        }
        else
        {
            animator.Play(nameAnimation);
        }
    }

    /// <summary>Reaches out to a point in the world and comes back.</summary>
    public void MoveHandToTarget(string nameHand, Vector3 target, float timeMove)
    {
        var hand = AnimatorOf(nameHand).Transform;
        hand.Find<ExtendForAnimationHand>()?.StopHandAnimation();
        hand.KillTweens();
        // Out in world space, as the target is a point in the world; back in local space, so the
        // hand ends at rest even if the player has moved meanwhile.
        hand.TweenMove(target, timeMove).Ease(Ease.Linear)
            .OnComplete(() => hand.TweenLocalMove(Vector3.Zero, HandReturnSeconds).Ease(Ease.Linear));
    }

    public void ResetPositionHand()
    {
        _animatorLeftHand.Find<ExtendForAnimationHand>()?.StopHandAnimation();
        _animatorRightHand.Find<ExtendForAnimationHand>()?.StopHandAnimation();
    }

    public void OnEndGrab()
    {
        if (_grabbableObject is null)
        {
            InputView.SetActiveButton(InputView.btnThrow, false);
            SetAnimationHand(RightHand, KEY_ANIMATION_HAND_IDLE);
        }
    }

    private static void HideCarryButtons()
    {
        InputView.SetActiveButton(InputView.btnThrow, false);
        InputView.SetActiveButton(InputView.btnPutOnPlate, false);
    }

    private static void LogItemEvent(string name, GrabbableObject item) =>
        AnalyticManager.LogSessionEvent(name, new EventParameter("name_item", item.Name));

    private Animator AnimatorOf(string nameHand) => nameHand == LeftHand ? _animatorLeftHand : _animatorRightHand;

    private void Grab(SceneObject target)
    {
        InputView.SetActiveButton(InputView.btnThrow, true);
        InputView.SetActiveButton(InputView.btnInteraction, false);
        if (target.Find<GrabbableObject>() is not { } grabbed)
        {
            return;
        }

        StatusHand = StatusHandPlayer.Grab;
        _grabbableObject = grabbed;
        // Must precede Hold: with _grabbableObject now set, a flag left from an interrupted throw
        // would block the new pose.
        _isWindingUp = false;
        grabbed.OnGrab();
        var grip = grabbed.typeObjectGrab == TypeObjectGrab.TwoHand ? posTwoHand : posOneHand;
        grabbed.ObjectMoveToTarget(grip, false, null);
        Hold(grabbed);
        grabbed.ChangeLayer(true);
        LogItemEvent("grab_item", grabbed);
    }

    private void Hold(GrabbableObject carried)
    {
        _pinnedBat = carried as BaseballBat;
        if (carried.typeObjectGrab == TypeObjectGrab.TwoHand)
        {
            SetAnimationHand(RightHand, KEY_ANIMATION_HAND_GRAB_BOX);
            SetAnimationHand(LeftHand, KEY_ANIMATION_HAND_GRAB_BOX);
            return;
        }

        SetAnimationHand(RightHand, carried switch
        {
            Weapon => KEY_ANIMATION_HAND_GRAB_WEAPON,
            Spice => KEY_ANIMATION_HAND_GRAB_SPICE,
            _ => KEY_ANIMATION_HAND_GRAB,
        });
    }

    private void LetGo(GrabbableObject carried)
    {
        _pinnedBat = null;
        isEnableTriggerBaseballBat = false;
        StatusHand = StatusHandPlayer.Free;
        // Stops a move that is still bringing the object to the hand, which would otherwise go on
        // after it is let go.
        carried.Transform.KillTweens();
        carried.Transform.SetParent(null);
        carried.ChangeLayer(false);
        // Last, once the object is detached, and before the callers drop it, so that it falls from
        // the corrected place.
        KeepOutOfWalls(carried.Transform);
    }

    /// <summary>
    /// The hands reach through a wall that one stands against; what they let go must stay on this side.
    /// </summary>
    private void KeepOutOfWalls(Transform carried)
    {
        var eyes = PlayerCamera.Position;
        var reach = carried.Position - eyes;
        // Both ends at the eyes make the capsule a sphere, sent along the reach. If the object is
        // .8 away and the sphere stops at .5, the object is put at .5, which leaves CarriedRadius
        // between its position and the wall.
        if (Physics.CapsuleCast(eyes, eyes, CarriedRadius, reach, Obstacles, out var wall))
        {
            carried.Position = eyes + Vector3.Normalize(reach) * wall.Distance;
        }
    }

    private void RestHandsAfter(GrabbableObject carried)
    {
        SetAnimationHand(RightHand, KEY_ANIMATION_HAND_IDLE);
        // While cooking, the left hand is left as it is; UndoIngredientOnPlate keeps the same rule
        // when the plate is emptied.
        if (carried.typeObjectGrab == TypeObjectGrab.TwoHand && StatusPlayer != StatusPlayer.Cook)
        {
            SetAnimationHand(LeftHand, KEY_ANIMATION_HAND_IDLE);
        }
    }

    private void HandOverDuring(string animation, GrabbableObject carried, Action action)
    {
        _animatorRightHand.SetTrigger(animation);
        _isWindingUp = true;
        if (_animatorRightHand.Find<ExtendForAnimationHand>() is { } hand)
        {
            hand.SetActionThrow(() => HandOver(carried, action));
        }
        else
        {
            // With nothing to signal the moment of release, the action runs at once; waiting would
            // leave the object in the hand.
            HandOver(carried, action);
        }
    }

    private void HandOver(GrabbableObject carried, Action action)
    {
        // The hand may have been emptied or refilled during the wind-up.
        if (_grabbableObject != carried)
        {
            return;
        }

        // Cleared before the action, so that neither the action nor Hold is refused by
        // SetAnimationHand.
        _isWindingUp = false;
        action();
        // The action answers only through _grabbableObject: PutOnMachineCooking and
        // ActionThrowObject clear it, so an object still there was not taken, and its pose, bat
        // pin and buttons come back.
        if (_grabbableObject == carried)
        {
            Hold(carried);
            OfferCarriedObject();
        }
    }

    /// <summary>Shows the buttons for what is still in the hand, such as after a full machine has refused it.</summary>
    private void OfferCarriedObject()
    {
        if (_grabbableObject is not null)
        {
            InputView.SetActiveButton(InputView.btnThrow, true);
            // Both the kind and the status must fit: a Beverage hides the button even while
            // cooking, and so does an Ingredient outside it.
            var fitsPlate = _grabbableObject is Ingredient or Spice && StatusPlayer == StatusPlayer.Cook;
            InputView.SetActiveButton(InputView.btnPutOnPlate, fitsPlate);
        }
    }

    private void ActionThrowObject()
    {
        if (_grabbableObject is not { } thrown)
        {
            return;
        }

        LetGo(thrown);
        thrown.OnDrop();
        if (InteractionManager.Instance.PointDetectFront(out var aimPoint, out _))
        {
            thrown.Transform.TweenMove(aimPoint, ThrowToTargetSeconds).Ease(Ease.Linear);
        }
        else
        {
            // Without a target, physics carries the object. Looking along (0, 0, 1), the impulse
            // is 10 * (-.35, .5, 1) = (-3.5, 5, 10).
            thrown.rb.AddImpulse(ThrowImpulse * (InteractionManager.ViewRay.Direction + s_throwLift));
            thrown.rb.AddAngularImpulse(ThrowSpin * new Vector3(Rng.Range(-1f, 1f), 0, Rng.Range(-1f, 1f)));
            LogItemEvent("throw_item", thrown);
        }

        _grabbableObject = null;
    }

    private void ObjectMoveFollowHand()
    {
        // Only the position is copied, so the grip keeps its own rotation; a pinned bat takes both
        // from its root.
        posOneHand.Position = _tfHandRightFollow.Position;
        if (_pinnedBat is not null && _pinnedBat == _grabbableObject)
        {
            _pinnedBat.Transform.Position = _baseBallRoot.Position;
            _pinnedBat.Transform.Rotation = _baseBallRoot.Rotation;
        }
    }
}
