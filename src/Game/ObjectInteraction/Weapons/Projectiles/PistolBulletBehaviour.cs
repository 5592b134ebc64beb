namespace ObjectInteraction;

/// <summary>The pistol's bullet.</summary>
public sealed class PistolBulletBehaviour() : TracerBulletBehaviour(ImpactEffects.Minigun);
