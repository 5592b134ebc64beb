namespace SizzleStreet.Content.Kit;

internal partial class Model
{
    /// <summary>Binds the whole model to one bone of a skinned mesh.</summary>
    public Model Bone(int bone) => Bone(bone, bone, _ => 0);

    /// <summary>
    /// Binds the model to two bones; a function of position gives the second one's share, from 0 to 1.
    /// </summary>
    public Model Bone(int first, int second, Func<Vector3, float> share) => Bone(p => (first, second, share(p)));

    /// <summary>Binds each vertex, by its position, to two bones of its own.</summary>
    public Model Bone(Func<Vector3, (int First, int Second, float Share)> binding) => Map(vertex =>
    {
        var (first, second, share) = binding(vertex.Position);
        return vertex with { Bone = (ushort)first, SecondBone = (ushort)second, SecondBoneWeight = ToByte(share) };
    });
}
