namespace GameSystems.Currencies;

/// <summary>The two ways to cut a transition short: leave it out, or jump to its end.</summary>
public readonly record struct CanvasUICurrencyAnimationOptions(bool NoAnimation, bool ZeroDuration);
