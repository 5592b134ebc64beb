namespace Shared;

/// <summary>The motion of a floating label. Between plays it rests at its origin, scaled to nothing.</summary>
public class MonoFloatingUITween : Component
{
    /// <summary>The scale at which a world canvas has its authored size.</summary>
    private const float ShownScale = .001f;

    private const float PopShare = .15f;
    private const float RiseShare = .65f;
    private const float FadeShare = .2f;

    [Authored] internal CanvasGroup _canvasGroup = null!;
    [Authored] internal RectTransform _rectTransform = null!;

    private Vector3 _originPosition;

    public virtual void OnPlayTween(FloatingUITweenContext context)
    {
        var (end, duration) = context;
        _canvasGroup.Alpha = 1;
        Tweens.Sequence()
            .Then(_rectTransform.TweenScale(ShownScale, PopShare * duration).Ease(Ease.OutBack))
            .Then(_rectTransform.TweenMoveY(end.Y, RiseShare * duration))
            .Then(_canvasGroup.TweenAlpha(0, FadeShare * duration))
            .OnComplete(OnStopTween)
            .For(this);
    }

    public virtual void OnStopTween()
    {
        _rectTransform.Position = _originPosition;
        _rectTransform.LocalScale = Vector3.Zero;
        Log.Debug("Is Completed");
    }

    protected override void OnCreated()
    {
        _canvasGroup.Alpha = 0;
        _originPosition = _rectTransform.Position;
        _rectTransform.LocalScale = Vector3.Zero;
    }

    /// <summary>How long the motion takes, and in the Y of its position, the world height that it rises to.</summary>
    public readonly record struct FloatingUITweenContext(Vector2 FinalPos, float Duration);
}
