namespace GameSystems.Currencies;

/// <summary>The base of the transition components.</summary>
public abstract class MonoCanvasUICurrencyAnimation : Component, ICanvasUICurrencyAnimation
{
    /// <summary>Whether a collection runs this one when it shows.</summary>
    public abstract bool ForceRunShow { get; }

    /// <summary>Whether a collection runs this one when it hides.</summary>
    public abstract bool ForceRunHide { get; }

    protected bool IsTransitioning { get; set; }

    public abstract Task OnBeforeAnimationAsync(CancellationToken token);

    public abstract Task OnShowAsync(CancellationToken token);

    public abstract Task OnHideAsync(CancellationToken token);

    public abstract void OnAfterAnimation();

    /// <summary>
    /// Raises <see cref="IsTransitioning"/> and ends, quietly, when that drops or the token is cancelled.
    /// </summary>
    protected async Task Transition(CancellationToken token)
    {
        IsTransitioning = true;
        await Wait.While(() => IsTransitioning && !token.IsCancellationRequested, DestroyToken);
        IsTransitioning = false;
    }
}
