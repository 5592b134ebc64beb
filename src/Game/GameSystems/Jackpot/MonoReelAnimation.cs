namespace GameSystems.Jackpot;

/// <summary>Marks the object that a reel's animation turns.</summary>
public sealed class MonoReelAnimation : Component;
