namespace GameSystems.Jackpot;

/// <summary>The options of a <see cref="MonoReelAnimation"/>, which has none.</summary>
public sealed class ReelAnimationOptions;
