namespace GameSystems.Currencies;

/// <summary>A transition of a canvas element. A cycle runs before, then show or hide, then after.</summary>
public interface ICanvasUICurrencyAnimation
{
    Task OnBeforeAnimationAsync(CancellationToken token);

    Task OnShowAsync(CancellationToken token);

    Task OnHideAsync(CancellationToken token);

    void OnAfterAnimation();
}
