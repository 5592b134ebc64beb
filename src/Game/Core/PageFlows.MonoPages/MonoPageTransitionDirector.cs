namespace Brisk.PageFlows.MonoPages;

/// <summary>Plays a page's timeline as it is shown or hidden, and lets the caller wait for its end.</summary>
public sealed class MonoPageTransitionDirector : Component
{
    [Authored] internal Options showOperationOptions;
    [Authored] internal Options hideOperationOptions;
    [Authored] internal bool _zeroShowDuration;
    [Authored] internal bool _zeroHideDuration;

    private bool _isTransitioning;

    public TimelinePlayer Director => field ??= Find<TimelinePlayer>() ?? SceneObject.Add<TimelinePlayer>();

    /// <summary>
    /// Starts listening for the timeline's end. Until then a transition plays, but cannot be waited for.
    /// </summary>
    public void OnBeforeTransition()
    {
        Director.Stopped += OnStopped;
        _isTransitioning = false;
    }

    public void OnAfterTransition() => Director.Stopped -= OnStopped;

    public Task OnShowAsync(CancellationToken token = default) =>
        Transition(showOperationOptions, _zeroShowDuration, token);

    public Task OnHideAsync(CancellationToken token = default) =>
        Transition(hideOperationOptions, _zeroHideDuration, token);

    private void OnStopped(TimelinePlayer player) => _isTransitioning = false;

    private async Task Transition(Options options, bool zeroDuration, CancellationToken token)
    {
        if (options.playableAsset is not { } timeline || token.IsCancellationRequested)
        {
            return;
        }

        Director.Play(timeline);
        if (zeroDuration)
        {
            Director.Time = timeline.Duration;
            Director.Evaluate();
            return;
        }

        _isTransitioning = true;
        await Wait.While(() => _isTransitioning, token);
    }

    /// <summary>What to play for one operation.</summary>
    public readonly record struct Options(
        Timeline? playableAsset, bool forceRun = false, bool disableZeroDuration = false);
}
