namespace GameSystems.Jackpot;

/// <summary>Marks an object as a symbol on a reel.</summary>
public sealed class MonoSymbol : Component;
