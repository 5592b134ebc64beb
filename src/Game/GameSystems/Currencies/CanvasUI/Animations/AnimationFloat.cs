namespace GameSystems.Currencies;

/// <summary>The two ends of a value that a transition moves.</summary>
public readonly record struct AnimationFloat(float start, float end);
