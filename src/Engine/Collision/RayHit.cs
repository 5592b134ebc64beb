namespace SizzleStreet.Engine.Collision;

/// <summary>The first collider that a cast met, where it met it, and how far it had come.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);
