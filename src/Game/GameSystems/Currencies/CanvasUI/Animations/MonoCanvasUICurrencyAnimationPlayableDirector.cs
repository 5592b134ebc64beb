/*
 * Shows and hides by playing a timeline on a TimelinePlayer that is fetched or added on first use.
 * Both directions go through Play, each with its own options. OnBeforeAnimationAsync subscribes to
 * the player's Stopped event, which clears IsTransitioning, and OnAfterAnimation unsubscribes, so
 * the two must be called as a pair around the play.
 */
namespace GameSystems.Currencies;

/// <summary>Plays an authored sequence. Unless its options disable the zero duration, it jumps to the end.</summary>
public sealed class MonoCanvasUICurrencyAnimationPlayableDirector : MonoCanvasUICurrencyAnimation
{
    [Authored] internal Options showOperationOptions = new();
    [Authored] internal Options hideOperationOptions = new();

    public override bool ForceRunShow => showOperationOptions.forceRun;

    public override bool ForceRunHide => hideOperationOptions.forceRun;

    private TimelinePlayer Director => field ??= this.GetOrAddComponent<TimelinePlayer>();

    public override Task OnBeforeAnimationAsync(CancellationToken token)
    {
        IsTransitioning = false;
        Director.Stopped += OnStopped;
        return Task.CompletedTask;
    }

    public override Task OnShowAsync(CancellationToken token) => Play(showOperationOptions, token);

    public override Task OnHideAsync(CancellationToken token) => Play(hideOperationOptions, token);

    public override void OnAfterAnimation() => Director.Stopped -= OnStopped;

    private void OnStopped(TimelinePlayer director) => IsTransitioning = false;

    private Task Play(Options options, CancellationToken token)
    {
        // With no sequence or a cancelled token, the player is left untouched and the step counts
        // as done.
        if (options.playableAsset is not { } sequence || token.IsCancellationRequested)
        {
            return Task.CompletedTask;
        }

        Director.Play(sequence);
        if (options.disableZeroDuration)
        {
            return Transition(token);
        }

        // With the default options, a sequence of 2 seconds is put at time 2 straight away, so the
        // caller has nothing to wait for.
        Director.Time = sequence.Duration;
        return Task.CompletedTask;
    }

    /// <summary>What one direction plays, if anything.</summary>
    public sealed record Options(
        Timeline? playableAsset = null,
        bool disableZeroDuration = false,
        bool forceRun = false);
}
