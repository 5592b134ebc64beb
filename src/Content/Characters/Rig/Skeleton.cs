/*
 * Defines the bones as a list of joints and derives from it their numbering, their scene objects
 * and their matrices. Joints is the single source: Names fixes the order, Build makes the
 * hierarchy that gets animated, and Matrices computes the same hierarchy as plain numbers for bind
 * poses and statues. The build changes where joints lie but not their names or order, so a bone
 * number means the same bone for all builds. Both Build and Matrices walk the list once and need
 * each parent ahead of its children.
 */
namespace SizzleStreet.Content.Characters;

/// <summary>The one skeleton that all people share, standing with its arms straight down and palms forward.</summary>
internal static class Skeleton
{
    /// <summary>
    /// BodyRig takes limb lengths from the differences between these heights: .38 and .36 for the
    /// arm, .41 twice for the leg. Moving one changes the reach of the limb as well as the joint.
    /// </summary>
    public const float HipsY = 1;
    public const float SpineY = 1.2f;
    public const float NeckY = 2.08f;
    public const float ShoulderY = 1.84f;
    public const float ElbowY = 1.46f;
    public const float WristY = 1.1f;
    public const float KnuckleY = .92f;
    public const float KneeY = .59f;
    public const float AnkleY = .18f;

    /// <summary>The bones' names, in the order that models number them.</summary>
    public static IReadOnlyList<string> Names { get; } = [.. Joints(Physique.Slim).Select(joint => joint.Name)];

    /// <summary>
    /// Searches from the start at each call and throws for a name that is not a bone.
    /// </summary>
    public static int IndexOf(string bone) => Names.Index().First(entry => entry.Item == bone).Index;

    /// <summary>The bones as scene objects, by name. <see cref="Bones.Root"/> holds all the others.</summary>
    public static Dictionary<string, SceneObject> Build(Physique physique)
    {
        var joints = Joints(physique).ToDictionary(joint => joint.Name);
        var bones = new Dictionary<string, SceneObject>();
        foreach (var joint in joints.Values)
        {
            var bone = bones[joint.Name] = new SceneObject(joint.Name).Turned(yaw: joint.Yaw).Scaled(joint.Scale);
            if (joint.Parent is { } parent)
            {
                // Places are measured from the feet, so the parent's is subtracted: a lower arm
                // sits at 1.46 - 1.84 = -.38. Scale and yaw of the parent are not undone, which
                // works because only the eyes have them and their children share the eye's place.
                bones[parent].Holding(bone.At(joint.Place - joints[parent].Place));
            }
        }

        return bones;
    }

    /// <summary>Each bone's matrix into the model's space, in the order of <see cref="Names"/>.</summary>
    public static Matrix4x4[] Matrices(Physique physique, Func<string, BonePose> poseOf)
    {
        var placed = new Dictionary<string, (Vector3 Place, Matrix4x4 Matrix)>();
        foreach (var joint in Joints(physique))
        {
            var (origin, above) = joint.Parent is { } parent ? placed[parent] : (Vector3.Zero, Matrix4x4.Identity);
            var pose = poseOf(joint.Name);
            // The offset adds to the resting distance from the parent, and the pose turns inside
            // the joint's own yaw. A hidden bone gets zero scale, which collapses whatever hangs
            // from it too.
            var local = Matrix4x4.Compose(
                joint.Place - origin + pose.Offset,
                Quaternion.Euler(0, joint.Yaw, 0) * pose.Turn,
                pose.IsHidden ? Vector3.Zero : joint.Scale * pose.Scale);
            // Vectors are multiplied from the left, so the local matrix comes before the parent's.
            // The resting place is kept beside the matrix because children measure their distance
            // from it, not from the posed position.
            placed[joint.Name] = (joint.Place, local * above);
        }

        return [.. Names.Select(name => placed[name].Matrix)];
    }

    /// <summary>
    /// Inverts the resting matrices, so a vertex goes from the model's space into the bone's.
    /// Multiplied by a posed matrix, as Binding.Posed does, this gives the movement away from rest;
    /// an unposed bone yields the identity.
    /// </summary>
    public static Matrix4x4[] BindPoses(Physique physique) => Array.ConvertAll(
        Matrices(physique, _ => BonePose.Rest), rest => Matrix4x4.Invert(rest, out var into) ? into : rest);

    /// <summary>Parents come before their children.</summary>
    private static IEnumerable<Joint> Joints(Physique physique) =>
    [
        new(Bones.Root, null, Vector3.Zero),
        new(Bones.Hips, Bones.Root, new(0, HipsY, 0)),
        new(Bones.Spine, Bones.Hips, new(0, SpineY, 0)),
        new(Bones.Head, Bones.Spine, new(0, NeckY, 0)),
        .. Bones.Sides.SelectMany(side => Limbs(physique, side)),
        .. Bones.Sides.SelectMany(EyeAndBrow),
        .. Enum.GetValues<Eyes>().Except([Eyes.Open])
            .Select(eyes => new Joint(Bones.Of(eyes), Bones.Head, Skull.OnFace(0, Skull.EyeY, -.1f))),
        .. Enum.GetValues<Mouth>()
            .Select(mouth => new Joint(Bones.Of(mouth), Bones.Head, Skull.OnFace(0, Skull.MouthY))),
        new(Bones.Snack, Side.Right.Of(Bones.Hand), new(physique.Shoulder, KnuckleY, .2f)),
    ];

    /// <summary>
    /// Only sideways places, and the depth of the wings, vary with the build; heights do not. A
    /// balloon's left arm hangs at X = -.7 and a slim one's at -.39, yet both have the same length.
    /// </summary>
    private static IEnumerable<Joint> Limbs(Physique physique, Side side)
    {
        var (arm, leg) = (physique.Shoulder * (int)side, physique.Hip * (int)side);
        return
        [
            new(side.Of(Bones.UpperArm), Bones.Spine, new(arm, ShoulderY, 0)),
            new(side.Of(Bones.LowerArm), side.Of(Bones.UpperArm), new(arm, ElbowY, 0)),
            new(side.Of(Bones.Hand), side.Of(Bones.LowerArm), new(arm, WristY, 0)),
            new(side.Of(Bones.Fingers), side.Of(Bones.Hand), new(arm, KnuckleY, .02f)),
            new(side.Of(Bones.Forefinger), side.Of(Bones.Hand), new(arm, KnuckleY, .02f)),
            new(side.Of(Bones.Thumb), side.Of(Bones.Hand), new(arm + .1f * (int)side, 1.01f, .02f)),
            new(side.Of(Bones.UpperLeg), Bones.Hips, new(leg, HipsY, 0)),
            new(side.Of(Bones.LowerLeg), side.Of(Bones.UpperLeg), new(leg, KneeY, 0)),
            new(side.Of(Bones.Foot), side.Of(Bones.LowerLeg), new(leg, AnkleY, 0)),
            new(side.Of(Bones.Wing), Bones.Spine, new(.15f * (int)side, 1.75f, -physique.Depth * .8f)),
        ];
    }

    /// <summary>
    /// Lid and pupil hang from the eye and take on its shape, yaw and hiding. The lashes hang from
    /// the head instead, as they have to show while the eye is hidden.
    /// </summary>
    private static IEnumerable<Joint> EyeAndBrow(Side side)
    {
        var eye = Skull.EyeCentre with { X = Skull.EyeX * (int)side };
        return
        [
            new(side.Of(Bones.Eye), Bones.Head, eye) { Scale = Skull.EyeShape, Yaw = Skull.EyeYaw * (int)side },
            new(side.Of(Bones.Lid), side.Of(Bones.Eye), eye),
            new(side.Of(Bones.Pupil), side.Of(Bones.Eye), eye),
            new(side.Of(Bones.Lashes), Bones.Head, eye),
            new(side.Of(Bones.Brow), Bones.Head, Skull.OnFace(eye.X, Skull.BrowY)),
        ];
    }
}
