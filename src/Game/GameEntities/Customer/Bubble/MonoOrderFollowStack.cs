/*
 * Shows an order's remaining time as a draining fill and warns when it runs low. Initialize fills
 * the clock and hides the outline at zero scale, then BeginCooldown pops the outline in and starts
 * the countdown. OnX2Time and OnSkipTime restart that countdown from the time left. Each start
 * goes through ResetClock, which kills the running tweens, before CountDown creates a fill tween
 * whose updates call Tick.
 */
namespace GameEntities;

/// <summary>
/// An order's card and its clock, which empties with the customer's patience and pulses red at the end.
/// </summary>
public sealed class MonoOrderFollowStack : Component
{
    private const float WarningTime = 10;
    private const float PopTime = .25f;
    private const float PulseTime = .5f;

    private static readonly Color s_calm = new(0, 1, 0, 1);
    private static readonly Color s_urgent = new(1, 0, 0, 1);
    private static readonly Vector3 s_pulse = new(1.1f, 1.1f, 1);
    private static readonly Vector3 s_pulseAfterJump = new(1.2f, 1.1f, 1);

    [Authored] internal Image _imageOutline = null!;
    [Authored] internal Image _imageClockFill = null!;
    [Authored] internal AnimationRecipe _animationRecipe = null!;

    private Tween? _fillTween;
    private Tween? _scaleTween;
    private bool _hasColorChanged;
    private float _timeRemaining;

    public bool IsAnimationComplete => _animationRecipe.IsComplete;

    protected override void OnDestroyed() => Cleanup();

    public void Initialize()
    {
        _imageOutline.Transform.LocalScale = Vector3.Zero;
        ResetClock(fill: 1);
        _animationRecipe.PlayAnim();
    }

    public void BeginCooldown(float totalWatingTime)
    {
        ResetClock(fill: 1);
        _imageOutline.Transform.TweenScale(1, PopTime).Ease(Ease.OutBack);
        CountDown(totalWatingTime, s_pulse);
    }

    public void TogglePause(bool pause)
    {
        foreach (var tween in (ReadOnlySpan<Tween?>)[_fillTween, _scaleTween])
        {
            if (pause)
            {
                tween?.Pause();
            }
            else
            {
                tween?.Resume();
            }
        }
    }

    /// <summary>
    /// With 12 seconds left of 30, this gives 42 seconds on a clock filled to 42 / 60 = 0.7.
    /// </summary>
    public void OnX2Time(float duration) => JumpTo(_timeRemaining + duration, outOf: 2 * duration);

    /// <summary>
    /// With 12 seconds left of 30 and 5 skipped, 7 remain, so the next Tick already turns the clock
    /// red.
    /// </summary>
    public void OnSkipTime(float duration, float skipTime) => JumpTo(_timeRemaining - skipTime, outOf: duration);

    public void Cleanup()
    {
        StopClock();
        _animationRecipe.Cleanup();
    }

    private void JumpTo(float remaining, float outOf)
    {
        ResetClock(remaining / outOf);
        ShowOutlineAtRest();
        CountDown(remaining, s_pulseAfterJump);
    }

    private void ShowOutlineAtRest()
    {
        // A pop or pulse still running would overwrite the scale set below.
        _imageOutline.Transform.KillTweens();
        _imageOutline.Transform.LocalScale = Vector3.One;
    }

    private void ResetClock(float fill)
    {
        StopClock();
        // Lets the warning fire again after a jump back above the threshold.
        _hasColorChanged = false;
        _imageClockFill.Color = s_calm;
        _imageClockFill.FillAmount = fill;
    }

    private void StopClock()
    {
        _imageClockFill.KillTweens();
        _imageOutline.Transform.KillTweens();
    }

    private void CountDown(float seconds, Vector3 pulse)
    {
        _timeRemaining = seconds;
        // A skip can push the time below zero, so the tween's length is clamped.
        _fillTween = _imageClockFill.TweenFill(0, MathF.Max(0, seconds)).Ease(Ease.Linear).OnUpdate(() => Tick(pulse));
    }

    private void Tick(Vector3 pulse)
    {
        _timeRemaining -= Time.Delta;
        // The flag limits this to one run per countdown; otherwise the pulse would restart on each
        // update.
        if (_timeRemaining <= WarningTime && !_hasColorChanged)
        {
            _hasColorChanged = true;
            _imageClockFill.Color = s_urgent;
            ShowOutlineAtRest();
            _scaleTween = _imageOutline.Transform.TweenScale(pulse, PulseTime)
                .Ease(Ease.InOutSine)
                .LoopForever(LoopMode.Yoyo);
        }
    }
}
