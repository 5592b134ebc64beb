namespace GameSystems.Currencies;

/// <summary>An element that comes and goes with a transition.</summary>
public interface ICanvasUICurrencyHasAnimation
{
    ICanvasUICurrencyAnimation CanvasUICurrencyAnimation { get; }
}
