/*
 * Reduces radius and height to the scaled half-segment and radius that Collider builds its volume
 * from.
 */
namespace SizzleStreet.Engine.Collision;

/// <summary>A capsule along its object's up axis.</summary>
public class CapsuleCollider : Collider
{
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = .5f;

    /// <summary>From tip to tip.</summary>
    public float Height
    {
        get;
        set => Reshape(ref field, value);
    } = 2;

    private protected override (Vector3 HalfSize, float Radius) Measure(Vector3 scale)
    {
        var radius = Radius * MathF.Max(scale.X, scale.Z);
        // Height 2 and radius .5 at scale 1 leave 1 - .5 = .5; at 0 the capsule is a ball.
        return (Vector3.Up * MathF.Max(0, Height * scale.Y / 2 - radius), radius);
    }
}
