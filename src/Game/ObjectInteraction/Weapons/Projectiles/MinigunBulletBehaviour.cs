namespace ObjectInteraction;

/// <summary>The multi-barrelled gun's bullet.</summary>
public sealed class MinigunBulletBehaviour() : TracerBulletBehaviour(ImpactEffects.Minigun);
