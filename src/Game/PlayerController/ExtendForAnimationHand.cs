namespace PlayerController;

/// <summary>Sits beside a hand's animator and does what the hand's clips ask for at their key moments.</summary>
public sealed class ExtendForAnimationHand : Component
{
    private const float NextPlateWait = 1;

    [Authored] internal float moveDistance = .05f;
    [Authored] internal float animationDuration = .5f;
    [Authored] internal float delayBetweenAnimations;
    [Authored] internal Vector3 grabPosition;
    [Authored] internal float grabDuration = .2f;
    [Authored] internal Ease grabEase = Ease.OutQuad;

    private Vector3 originalPosition;
    private Tween? handSequence;
    private bool isAnimating;
    private bool isAnimatingGrab;
    private Action? _actionThrow;

    private static PlayerCharacterController Player => PlayerCharacterController.Instance;

    public void SetActionThrow(Action action) => _actionThrow = action;

    /// <summary>The moment of a throw or a put-down at which the fingers open.</summary>
    public void LeaveHand() => _actionThrow?.Invoke();

    /// <summary>Opens the bat's hit window, or closes it when <paramref name="index"/> is 0.</summary>
    public void EnableTrigger(int index) => Player.isEnableTriggerBaseballBat = index != 0;

    public void GivePlateToCustomer()
    {
        Player.CurrentPlateManager?.GivePlateToCustomer().Forget();
        Player.RenewPlateOnHand(Player.SpawnNewPlateOnHand, NextPlateWait);
    }

    public void OnEndGive() => Player.SetAnimationHand(
        PlayerCharacterController.LeftHand,
        Player.StatusPlayer == StatusPlayer.Cook
            ? GameConstants.KEY_ANIMATION_HAND_GRAB
            : GameConstants.KEY_ANIMATION_HAND_IDLE);

    public void OnEndGrab() => Player.OnEndGrab();

    /// <summary>Starts the slow bob of a hand at rest.</summary>
    public void OnIdleHand()
    {
        if (isAnimating)
        {
            return;
        }

        StopHandAnimation();
        isAnimating = true;
        handSequence = Tweens.Sequence()
            .Then(Transform.TweenLocalMoveY(originalPosition.Y + moveDistance, animationDuration).Ease(Ease.InOutQuad))
            .ThenWait(delayBetweenAnimations)
            .Then(Transform.TweenLocalMoveY(originalPosition.Y, animationDuration).Ease(Ease.InOutQuad))
            .ThenWait(delayBetweenAnimations)
            .LoopForever(LoopMode.Restart);
    }

    /// <summary>Moves the hand to its side of a carried box.</summary>
    public void OnGrabBox()
    {
        if (isAnimatingGrab)
        {
            return;
        }

        StopHandAnimation();
        isAnimatingGrab = true;
        handSequence = Transform.TweenLocalMove(grabPosition, grabDuration).Ease(grabEase);
    }

    public void StopHandAnimation()
    {
        if (isAnimating || isAnimatingGrab)
        {
            isAnimating = isAnimatingGrab = false;
            handSequence?.Kill();
            Transform.LocalPosition = originalPosition;
        }
    }

    protected override void OnStarted() => originalPosition = Transform.LocalPosition;

    protected override void OnDestroyed() => handSequence?.Kill();
}
