namespace PlayerController;

/// <summary>The mark that a poured spice leaves on the plate.</summary>
public readonly record struct EffectOnPlate(ConsumableDataId id, SceneObject obj);
