namespace SizzleStreet.Content.Characters;

/// <summary>Ties models to the skeleton, by the names of its bones.</summary>
internal static class Binding
{
    private static readonly IReadOnlyList<ushort> s_opposites =
    [
        .. Skeleton.Names.Select(name => (ushort)Skeleton.IndexOf(name.Replace(nameof(Side.Right), nameof(Side.Left)))),
    ];

    public static Model Following(this Model model, string bone) => model.Bone(Skeleton.IndexOf(bone));

    /// <summary>Binds to the right one of a pair of bones; <see cref="BothSides"/> makes the left from it.</summary>
    public static Model FollowingRight(this Model model, string pairedBone) =>
        model.Following(Side.Right.Of(pairedBone));

    /// <summary>Follows one bone above a level and another below it, blending over a band about that level.</summary>
    public static Model Jointed(this Model model, string above, string below, float level, float band) =>
        model.Bone(Skeleton.IndexOf(above), Skeleton.IndexOf(below), p => .5f + (level - p.Y) / band);

    /// <summary>A right-hand part together with its mirror image, which follows the left-hand bones.</summary>
    public static Model BothSides(this Model right) => Model.Of(right, right.FlipX().Map(vertex =>
        vertex with { Bone = s_opposites[vertex.Bone], SecondBone = s_opposites[vertex.SecondBone] }));

    /// <summary>A statue of a bound model in a pose, for pictures.</summary>
    public static Model Posed(this Model model, Physique physique, Func<string, BonePose> poseOf)
    {
        Matrix4x4[] moves =
            [.. Skeleton.BindPoses(physique).Zip(Skeleton.Matrices(physique, poseOf), Matrix4x4.Multiply)];
        return model.Map(vertex =>
        {
            var move = Matrix4x4.Lerp(moves[vertex.Bone], moves[vertex.SecondBone], vertex.SecondBoneWeight / 255f);
            return vertex with
            {
                Position = Vector3.Transform(vertex.Position, move),
                Normal = Patch.Unit(Vector3.TransformNormal(vertex.Normal, move)),
            };
        });
    }
}
