namespace SizzleStreet.Content.Characters;

/// <summary>A bound model, baked to a mesh that lists only the bones it follows.</summary>
internal sealed class SkinnedPart
{
    /// <summary>How far, in metres, a person's coarser levels may stray from the shape.</summary>
    private static readonly float[] s_coarseness = [.025f, .05f, .1f];

    private readonly Mesh _mesh;
    private readonly IReadOnlyList<Material> _materials;

    public SkinnedPart(string name, Physique physique, Model model)
    {
        ushort[] used =
        [
            .. model.Patches.SelectMany(patch => patch.Vertices)
                .SelectMany(vertex => (ushort[])[vertex.Bone, vertex.SecondBone])
                .Distinct()
                .Order(),
        ];
        var bindPoses = Skeleton.BindPoses(physique);
        BoneNames = Array.ConvertAll(used, bone => Skeleton.Names[bone]);
        _materials = model.Materials;
        _mesh = MeshLevels.WithLevels(
            model
                .Map(vertex => vertex with { Bone = Slot(vertex.Bone), SecondBone = Slot(vertex.SecondBone) })
                .ToSkinnedMesh(name, Array.ConvertAll(used, bone => bindPoses[bone])),
            s_coarseness);

        ushort Slot(ushort bone) => (ushort)Array.BinarySearch(used, bone);
    }

    public IReadOnlyList<string> BoneNames { get; }

    /// <summary>An object that draws the part on a skeleton.</summary>
    public SceneObject Build(IReadOnlyDictionary<string, SceneObject> bones) => new SceneObject(_mesh.Name).With(
        new SkinnedMeshRenderer
        {
            Mesh = _mesh,
            Materials = [.. _materials],
            Bones = [.. BoneNames.Select(name => bones[name].Transform)],
        });
}
