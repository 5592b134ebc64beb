namespace UI;

/// <summary>The game's one toast, and the arrow that turns the player towards something out of view.</summary>
public sealed class UINotificationView : BaseView
{
    private const float ArrowScaleSeconds = .3f;

    [Authored] internal Label notificationText = null!;
    [Authored] internal CanvasGroup canvasGroup = null!;
    [Authored] internal float showDuration = 2;
    [Authored] internal float fadeInDuration = .3f;
    [Authored] internal float fadeOutDuration = .3f;
    [Authored] internal float scaleInDuration = .3f;
    [Authored] internal Transform _arrowLookAt = null!;

    /// <summary>Half the side of the central square that the arrow stands on, as a share of the view.</summary>
    [Authored] internal float _arrowMovementArea = .1f;

    private Sequence? currentSequence;
    private Transform? _arrowTarget;
    private bool? _wasTargetOnScreen;

    public override void Initialize(CancellationToken propagateCancellationToken)
    {
        base.Initialize(propagateCancellationToken);
        canvasGroup.Alpha = 0;
        notificationText.Transform.LocalScale = Vector3.Zero;
        HideArrowLookAt();
    }

    public void ShowNotification(string message)
    {
        var text = notificationText.Transform;
        currentSequence?.Kill();
        notificationText.Text = message;
        text.LocalScale = Vector3.Zero;
        currentSequence = Tweens.Sequence()
            .Then(canvasGroup.TweenAlpha(1, fadeInDuration))
            .With(text.TweenScale(1, scaleInDuration).Ease(Ease.OutBack))
            .ThenWait(showDuration)
            .Then(canvasGroup.TweenAlpha(0, fadeOutDuration))
            .With(text.TweenScale(0, fadeOutDuration).Ease(Ease.InBack))
            .For(this);
    }

    public void ShowLookAt(Transform target)
    {
        _arrowLookAt.SceneObject.SetActive(true);
        _arrowTarget = target;
        _wasTargetOnScreen = null;
    }

    public void HideArrowLookAt()
    {
        _arrowLookAt.SceneObject.SetActive(false);
        _arrowTarget = null;
    }

    /// <summary>The point of the central square's border that is nearest to a viewport point.</summary>
    public Vector3 GetArrowPositionOnScreenEdge(Vector3 viewportPoint)
    {
        var low = .5f - _arrowMovementArea;
        var high = .5f + _arrowMovementArea;
        var x = Math.Clamp(viewportPoint.X, low, high);
        var y = Math.Clamp(viewportPoint.Y, low, high);
        var (left, right, top, bottom) = (x - low, high - x, high - y, y - low);
        var nearest = MathF.Min(MathF.Min(left, right), MathF.Min(top, bottom));
        if (nearest == left || nearest == right)
        {
            return new Vector3(nearest == left ? low : high, y, 0);
        }

        return new Vector3(x, nearest == top ? high : low, 0);
    }

    protected override void OnLateUpdate()
    {
        if (_arrowTarget.IsAlive() && Camera.Main is { } camera)
        {
            PointArrowAt(camera.WorldToViewport(_arrowTarget.Position));
        }
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        currentSequence?.Kill();
    }

    private void PointArrowAt(Vector3 target)
    {
        var isOnScreen = target is { Z: > 0, X: >= 0 and <= 1, Y: >= 0 and <= 1 };
        if (target.Z < 0)
        {
            target = new Vector3(1 - target.X, 1 - target.Y, -target.Z);
        }

        var place = (isOnScreen ? target : GetArrowPositionOnScreenEdge(target)).XY * Screen.Size;
        var towards = target.XY * Screen.Size - place;
        _arrowLookAt.EulerAngles = new Vector3(0, 0, MathF.Atan2(towards.Y, towards.X) * Maths.ToDegrees);
        _arrowLookAt.Position = new Vector3(place, 0);
        if (isOnScreen != _wasTargetOnScreen)
        {
            _wasTargetOnScreen = isOnScreen;
            _arrowLookAt.KillTweens();
            _arrowLookAt.TweenScale(isOnScreen ? 0 : 1, ArrowScaleSeconds);
        }
    }
}
