namespace SizzleStreet.Engine.Animation;

/// <summary>Which state a layer is in, and how far through it. The default value stands for no state.</summary>
/// <param name="NormalizedTime">Cycles played since the state was entered; it keeps growing past 1.</param>
public readonly record struct AnimatorStateInfo(int NameHash, float NormalizedTime);
