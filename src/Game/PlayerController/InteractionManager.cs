/*
 * Each frame casts a ray through the middle of the view and keeps objectInteractable in step with
 * what it meets. DetectObjectInFront chooses between three outcomes: EndHover when there is
 * nothing to aim at or detection is off, Ignore for a target that opts out, and BeginHover when
 * the aim has reached a different object. These paths also set the crosshair colour and the
 * outline, so both change together with the target. With tap selection on, TapToSelectObject runs
 * first and sends a quick tap straight to what lies under the finger, without making it the
 * target.
 */
using System.Diagnostics.CodeAnalysis;

namespace PlayerController;

/// <summary>Finds what lies under the crosshair, and tells each target when the aim reaches and leaves it.</summary>
public sealed class InteractionManager : SingletonBehaviour<InteractionManager>
{
    private const float MAX_TAP_TIME = .2f;
    private const float MAX_TAP_DISTANCE = 20;

    private static readonly Color s_usable = new(0, 1, 0);
    private static readonly Color s_warning = new(1, 0, 0);

    [Authored] internal Color detectedColor = s_usable;
    [Authored] internal Color defaultColor = Color.White;
    [Authored] internal LayerMask detectableLayer;
    [Authored] internal bool _isTapToSelect;

    /// <summary>Cleared during scripted actions, such as serving and the grill's minigame.</summary>
    public bool _isEnableDetectObject = true;

    /// <summary>
    /// The last object hovered. EndHover leaves it set, unlike objectInteractable, so that Ignore
    /// can still send it a closing OnHoverOut.
    /// </summary>
    private SceneObject? objectDetected;
    private Vector2 touchStartPosition;
    private float touchStartTime;
    /// <summary>
    /// Renewed by each cast of DetectObjectInFront, also while the target stays the same, so
    /// PointDetectFront follows the aim across one object's surface.
    /// </summary>
    private RayHit _hitDetectFront;

    /// <summary>The current target.</summary>
    public SceneObject? objectInteractable { get; private set; }

    /// <summary>The ray from the eyes through the crosshair.</summary>
    public static Ray ViewRay => Camera.Main!.ViewportRay(new Vector2(.5f, .5f));

    private static UIInputView InputView => GameViewsManager.GetView<UIInputView>();

    private static OutlineManager Outlines => GameplayManager.Instance.outlineManager;

    /// <summary>The current target's component of a kind, if there is a target and it has one.</summary>
    public T? Target<T>() where T : class => objectInteractable?.Find<T>();

    /// <summary>Where the aim meets the current target.</summary>
    public bool PointDetectFront(out Vector3 point, [NotNullWhen(true)] out SceneObject? gameObject)
    {
        gameObject = objectInteractable;
        point = gameObject is null ? Vector3.Zero : _hitDetectFront.Point;
        return gameObject is not null;
    }

    public void EnableDetectObject(bool isEnable) => _isEnableDetectObject = isEnable;

    /// <summary>Rests the aim for a while.</summary>
    public void EnableDetectObjectAuto(float timeDelay)
    {
        _isEnableDetectObject = false;
        InputView.SetActiveButton(InputView.btnPutOnPlate, false);
        // Unscaled time, so the rest also ends while the game's time is slowed or stopped.
        Tweens.AfterUnscaled(timeDelay, () => _isEnableDetectObject = true);
    }

    protected override void OnUpdate()
    {
        if (_isTapToSelect && _isEnableDetectObject)
        {
            TapToSelectObject();
        }

        DetectObjectInFront();
    }

    private void DetectObjectInFront()
    {
        if (!_isEnableDetectObject || Find(ViewRay, out _hitDetectFront) is not { } target)
        {
            EndHover();
        }
        else if (target.isIgnoreInteract)
        {
            Ignore(target);
        }
        else if (_hitDetectFront.Collider.SceneObject != objectInteractable)
        {
            BeginHover(target, _hitDetectFront.Collider.SceneObject);
        }
    }

    /// <summary>
    /// The ray stops at the first collider on detectableLayer; if that has no IInteractable the
    /// result is null, even when one lies behind it.
    /// </summary>
    private IInteractable? Find(Ray ray, out RayHit hit) =>
        Physics.Raycast(ray, GameConstants.DISTANCE_DETECT_OBJECT, detectableLayer, out hit)
            ? hit.Collider.Find<IInteractable>()
            : null;

    private void BeginHover(IInteractable target, SceneObject targetObject)
    {
        // Read before EndHover, which clears objectInteractable: afterwards the first test would
        // hold for any bin.
        var warns = objectInteractable is null && target is RecycleBin;
        EndHover();
        InputView.iconCrossHair.Get<Image>().Color = detectedColor;
        objectDetected = objectInteractable = targetObject;
        target.OnHoverIn();
        Outlines.SetOutlineTarget(targetObject, warns ? s_warning : s_usable);
    }

    private void EndHover()
    {
        if (objectInteractable is { } left)
        {
            // Must come before the target is cleared, since ShowNoTarget takes the outline off
            // objectInteractable. During OnHoverOut, Target still looks at the object being left.
            ShowNoTarget();
            left.Find<IInteractable>()?.OnHoverOut();
            objectInteractable = null;
        }
    }

    private void Ignore(IInteractable target)
    {
        ShowNoTarget();
        // Runs each frame the aim rests on an ignored target, so OnHoverOut has to bear repeated
        // calls.
        target.OnHoverOut();
        objectInteractable = null;
        objectDetected?.Find<IInteractable>()?.OnHoverOut();
        objectDetected = null;
    }

    private void ShowNoTarget()
    {
        if (objectInteractable is not null)
        {
            Outlines.RemoveOutlineTarget(objectInteractable);
        }

        InputView.iconCrossHair.Get<Image>().Color = defaultColor;
        InputView.SetActiveButton(InputView.btnInteraction, false);
    }

    private void TapToSelectObject()
    {
        if (Input.Touch is not { } touch)
        {
            return;
        }

        if (touch.Phase == TouchPhase.Began)
        {
            touchStartPosition = touch.Position;

            // A finger on a button, a popup or the joystick is not pointing at the world behind it.
            var isOnWorld = PointerEvents.HitTest(touch.Position) is not { } covering
                || covering.Find<FixedTouchField>() == InputView.fixedTouchField;
            // Minus infinity makes the time since the start infinite, which fails the MAX_TAP_TIME
            // test when this finger lifts.
            touchStartTime = isOnWorld ? Time.Now : float.NegativeInfinity;
        }
        else if (touch.Phase == TouchPhase.Ended && Time.Now - touchStartTime <= MAX_TAP_TIME
            && Vector2.Distance(touch.Position, touchStartPosition) <= MAX_TAP_DISTANCE)
        {
            Find(Camera.Main!.ScreenRay(touch.Position), out _)?.OnTapToSelect();
        }
    }
}
