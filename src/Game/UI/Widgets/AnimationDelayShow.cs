/*
 * Starts a delayed scale tween on every enabling and kills it on disabling, so an element hidden
 * during the wait starts over.
 */
namespace UI;

/// <summary>Pops its element in after a delay, each time it is enabled.</summary>
public sealed class AnimationDelayShow : Component
{
    [Authored] internal float delayTime = 2;
    [Authored] internal float scaleDuration = .3f;
    [Authored] internal float scaleFrom;
    [Authored] internal float scaleTo = 1;
    [Authored] internal Ease easeType = Ease.OutBack;

    private Tween? showSequence;

    public void KillSequence() => showSequence?.Kill();

    protected override void OnEnabled()
    {
        // Applied before the delay, so the element waits at this scale; by default it is invisible
        // until two seconds have passed.
        Transform.LocalScale = new Vector3(scaleFrom);
        showSequence = Transform.TweenScale(scaleTo, scaleDuration).Ease(easeType).Delay(delayTime);
    }

    protected override void OnDisabled() => KillSequence();
}
