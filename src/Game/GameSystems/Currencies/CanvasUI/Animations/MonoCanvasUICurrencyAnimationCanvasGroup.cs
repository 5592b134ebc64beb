/*
 * Moves a canvas group's alpha between two values when an element shows or hides.
 * OnBeforeAnimationAsync resets the clock, then OnShowAsync or OnHideAsync calls Fade, which sets
 * the first alpha and waits in Transition. Meanwhile OnUpdate advances the alpha each frame and
 * drops IsTransitioning at the end, which releases that wait.
 */
namespace GameSystems.Currencies;

/// <summary>Fades a canvas group. Unless its options disable the zero duration, the fade is instant.</summary>
public sealed class MonoCanvasUICurrencyAnimationCanvasGroup : MonoCanvasUICurrencyAnimation
{
    [Authored] internal bool disableTweening = false;
    [Authored] internal Options showOperationOptions = Options.DefaultShow;
    [Authored] internal Options hideOperationOptions = Options.DefaultHide;

    private AnimationFloat _alpha;
    private float _duration;
    private float _elapsedTime;

    /// <summary>
    /// Only Always turns raycast blocking on; with Auto, both the show step and the step after a
    /// cycle turn it off.
    /// </summary>
    public enum BlockRaycastStrategy
    {
        Auto,
        Always,
    }

    public override bool ForceRunShow => showOperationOptions.forceRun;

    public override bool ForceRunHide => hideOperationOptions.forceRun;

    private CanvasGroup Group => field ??= this.GetOrAddComponent<CanvasGroup>();

    public override Task OnBeforeAnimationAsync(CancellationToken token)
    {
        IsTransitioning = false;
        // Fade does not reset the clock, so without this a second fade would start with its time
        // already used up.
        _elapsedTime = 0;
        return Task.CompletedTask;
    }

    public override Task OnShowAsync(CancellationToken token)
    {
        Group.BlocksRaycasts = showOperationOptions.blockRaycast == BlockRaycastStrategy.Always;
        return Fade(showOperationOptions, token);
    }

    public override Task OnHideAsync(CancellationToken token) => Fade(hideOperationOptions, token);

    public override void OnAfterAnimation() =>
        Group.BlocksRaycasts = hideOperationOptions.blockRaycast == BlockRaycastStrategy.Always;

    protected override void OnUpdate()
    {
        if (IsTransitioning)
        {
            _elapsedTime += Time.Delta;
            // For a show from 0 to 1 over .2 seconds, .05 seconds elapsed gives .05 / .2 = .25.
            // Fade starts a transition only when the duration is above 0.
            Group.Alpha = Maths.Lerp(_alpha.start, _alpha.end, _elapsedTime / _duration);
            IsTransitioning = _elapsedTime < _duration;
        }
    }

    private Task Fade(Options options, CancellationToken token)
    {
        // Leaves the alpha as it is, without even jumping to the end value.
        if (disableTweening || token.IsCancellationRequested)
        {
            return Task.CompletedTask;
        }

        _alpha = new AnimationFloat(Maths.Clamp01(options.alpha.start), Maths.Clamp01(options.alpha.end));
        _duration = options.duration;
        var takesTime = _duration > 0 && options.disableZeroDuration;
        // The start value is set now, so that the old alpha does not linger until the next update.
        Group.Alpha = takesTime ? _alpha.start : _alpha.end;
        return takesTime ? Transition(token) : Task.CompletedTask;
    }

    /// <summary>How one direction of the fade runs.</summary>
    public sealed record Options(
        AnimationFloat alpha,
        float duration = .2f,
        bool disableZeroDuration = false,
        bool forceRun = false,
        BlockRaycastStrategy blockRaycast = BlockRaycastStrategy.Auto)
    {
        public static Options DefaultShow => new(new AnimationFloat(0, 1));

        public static Options DefaultHide => new(new AnimationFloat(1, 0));
    }
}
