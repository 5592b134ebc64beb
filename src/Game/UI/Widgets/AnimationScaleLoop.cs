namespace UI;

/// <summary>A pulse that asks for attention: grow, shrink, pause, and again.</summary>
public sealed class AnimationScaleLoop : Component
{
    [Authored] internal float scaleFrom = 1;
    [Authored] internal float scaleTo = 1.2f;
    [Authored] internal float scaleDuration = .5f;
    [Authored] internal float interval = 5;
    [Authored] internal Ease easeType = Ease.OutBack;

    /// <summary>Whether it starts by itself when it is enabled.</summary>
    [Authored] internal bool isEnable;

    private Sequence? scaleSequence;

    public void StartScaleAnimation()
    {
        KillSequence();
        scaleSequence = Tweens.Sequence()
            .Then(Transform.TweenScale(scaleTo, scaleDuration).Ease(easeType))
            .Then(Transform.TweenScale(scaleFrom, scaleDuration).Ease(Ease.Linear))
            .ThenWait(interval)
            .LoopForever()
            .For(this);
    }

    /// <summary>Ends the pulse, and does not leave the element swollen.</summary>
    public void KillSequence()
    {
        if (scaleSequence is not null)
        {
            scaleSequence.Kill();
            scaleSequence = null;
            Transform.LocalScale = new Vector3(scaleFrom);
        }
    }

    protected override void OnEnabled()
    {
        if (isEnable)
        {
            StartScaleAnimation();
        }
    }

    protected override void OnDisabled() => KillSequence();
}
