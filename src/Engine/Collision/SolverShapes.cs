/*
 * Picks the solver shape from a volume's radius and half height, and wraps it in a transform only
 * when it sits noticeably off its body's centre or is turned.
 */
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace SizzleStreet.Engine.Collision;

/// <summary>Turns volumes into the solver's shapes.</summary>
internal static class SolverShapes
{
    /// <summary>
    /// Applied to 1 - |W|, this ignores turns below about 1.6 degrees.
    /// </summary>
    private const float Negligible = 1e-4f;

    /// <summary>
    /// The box case must come first, as a flat box may also have no height. A capsule's length
    /// excludes its caps: half height 0.5 and radius 0.3 give length 1, 1.6 in all.
    /// </summary>
    public static RigidBodyShape For(in Volume volume) => volume switch
    {
        { Radius: 0 } => new BoxShape(volume.HalfSize * 2),
        { HalfSize.Y: 0 } => new SphereShape(volume.Radius),
        _ => new CapsuleShape(volume.Radius, volume.HalfSize.Y * 2),
    };

    /// <summary>The shape set off and turned within its body.</summary>
    public static RigidBodyShape For(in Volume volume, Vector3 offset, Quaternion turn) =>
        offset.Length() < Negligible && 1 - MathF.Abs(turn.W) < Negligible
            ? For(volume)
            : new TransformedShape(For(volume), offset, JMatrix.CreateFromQuaternion(turn));
}
