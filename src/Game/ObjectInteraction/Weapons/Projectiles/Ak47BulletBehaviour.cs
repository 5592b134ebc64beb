namespace ObjectInteraction;

/// <summary>The rifle's bullet.</summary>
public sealed class Ak47BulletBehaviour() : TracerBulletBehaviour(ImpactEffects.Bullet);
