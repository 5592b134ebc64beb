namespace SizzleStreet.Content.Characters;

/// <summary>Bends a two-part limb, modelled hanging straight down, so that its end reaches a target.</summary>
/// <param name="Upper">The first part's rotation, in the space that the target was given in.</param>
/// <param name="Lower">The second part's rotation, in the same space.</param>
/// <param name="Stretch">Cartoon limbs are rubber: above 1 when the target is out of reach.</param>
internal readonly record struct LimbSolver(Quaternion Upper, Quaternion Lower, float Stretch)
{
    /// <param name="target">From the limb's root.</param>
    /// <param name="bulge">Roughly where the middle joint should point.</param>
    /// <param name="front">1 when the joint points to the limb's front, as a knee does, and -1 for an elbow.</param>
    public static LimbSolver Reach(Vector3 target, float upper, float lower, Vector3 bulge, float front)
    {
        var distance = MathF.Max(target.Length(), .1f);
        var along = Patch.Unit(target);
        var aside = Patch.Unit(bulge - along * Vector3.Dot(bulge, along));
        var stretch = MathF.Max(distance / (upper + lower), 1);
        var span = distance / stretch;
        var toJoint = (upper * upper - lower * lower + span * span) / (2 * span);
        var joint = along * toJoint + aside * MathF.Sqrt(MathF.Max(upper * upper - toJoint * toJoint, 0));
        var hinge = Vector3.Cross(along, aside) * front;
        return new LimbSolver(Part(joint), Part(along * span - joint), stretch);

        Quaternion Part(Vector3 direction) => Hanging(direction, Vector3.Cross(hinge, direction));
    }

    /// <summary>The rotation that points -Y along a direction, with +Z as near as can be to another.</summary>
    public static Quaternion Hanging(Vector3 direction, Vector3 facing)
    {
        var y = -Patch.Unit(direction);
        var z = Patch.Unit(facing - y * Vector3.Dot(facing, y));
        var basis = Matrix4x4.Create(new Vector4(Vector3.Cross(y, z), 0), new(y, 0), new(z, 0), Vector4.UnitW);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(basis));
    }
}
