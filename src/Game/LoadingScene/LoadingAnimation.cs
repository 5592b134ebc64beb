/*
 * Moves the logo, the rays and the text of a loading screen with tweens, in two stages.
 * StartLoading pops both pictures in, and when the rays' sequence completes, LoopLoading starts
 * the breathing, the turning and the text wave. Those loops have no end of their own, so the owner
 * has to call Cleanup when the screen goes.
 */
namespace LoadingScene;

/// <summary>
/// What moves on a loading screen: the logo pops in and breathes, the rays turn, the text makes waves.
/// </summary>
public sealed class LoadingAnimation : Component
{
    private const float PopScale = 1.2f;
    private const float PopSeconds = .5f;
    private const float SettleSeconds = .3f;
    private const float BreathScale = 1.1f;
    private const float BreathSeconds = 1;
    private const float DegreesASecond = -50;

    [Authored] internal Label _loadingText = null!;
    [Authored] internal Transform _logo = null!;
    [Authored] internal Transform _effectCircle = null!;
    [Authored] internal float _waveHeight = 5;
    [Authored] internal float _waveDuration = 1;
    [Authored] internal float _delayBetweenChars = .1f;

    private Sequence? _logoSequence;
    private Sequence? _effectCircleSequence;
    private Sequence? _textWaveSequence;
    private TextAnimator? _textAnimator;

    public void StartLoading()
    {
        _loadingText.Alpha = 0;
        _loadingText.TweenAlpha(1, PopSeconds);
        var text = _textAnimator = new TextAnimator(_loadingText);
        _logoSequence = PopIn(_logo);
        _effectCircleSequence = PopIn(_effectCircle).OnComplete(() => LoopLoading(text));
    }

    /// <summary>
    /// May come at either stage, or before StartLoading, so each sequence and the text animator may
    /// still be null.
    /// </summary>
    public void Cleanup()
    {
        _logoSequence?.Kill();
        _effectCircleSequence?.Kill();
        _textWaveSequence?.Kill();
        _textAnimator?.Dispose();
        // No field holds the endless turn, so it is killed through its target.
        _effectCircle.KillTweens();
    }

    private static Sequence PopIn(Transform target)
    {
        // Both pop-ins last .5 + .3 = .8 seconds, so the logo's has run its course when the rays'
        // completes and LoopLoading puts another sequence in _logoSequence.
        target.LocalScale = Vector3.Zero;
        return Tweens.Sequence()
            .Then(target.TweenScale(PopScale, PopSeconds).Ease(Ease.OutBack))
            .Then(target.TweenScale(1, SettleSeconds).Ease(Ease.Linear));
    }

    private void LoopLoading(TextAnimator text)
    {
        _logoSequence = Tweens.Sequence()
            .Then(_logo.TweenScale(BreathScale, BreathSeconds).Ease(Ease.InOutQuad))
            .Then(_logo.TweenScale(1, BreathSeconds).Ease(Ease.InOutQuad))
            .LoopForever(LoopMode.Yoyo);
        _effectCircle.TweenLocalRotate(new Vector3(0, 0, DegreesASecond), 1, RotateMode.AddAboutOwnAxes)
            .Ease(Ease.Linear)
            .LoopForever(LoopMode.Incremental);
        _textWaveSequence = Tweens.Sequence().Delay(_waveDuration).LoopForever();
        // With the default values, character 3 sets off at .3 seconds and takes half a second up
        // and half a second down. A character that is not visible gets no hop but keeps its .1
        // seconds, so the wave holds its pace across gaps.
        foreach (var index in Enumerable.Range(0, text.Count).Where(text.IsVisible))
        {
            var hop = Tweens.Sequence().Then(Lift(index, 0, _waveHeight)).Then(Lift(index, _waveHeight, 0));
            _textWaveSequence.At(_delayBetweenChars * index, hop);
        }

        Tween Lift(int index, float from, float to) =>
            Tweens.Between(from, to, _waveDuration / 2, height => text[index].Y = height).Ease(Ease.InOutSine);
    }
}
