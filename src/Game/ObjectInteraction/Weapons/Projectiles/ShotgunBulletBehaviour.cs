namespace ObjectInteraction;

/// <summary>Marks a shotgun's pellet, which has no behaviour of its own.</summary>
public sealed class ShotgunBulletBehaviour : Component;
