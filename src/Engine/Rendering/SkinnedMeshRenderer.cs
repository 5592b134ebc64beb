namespace SizzleStreet.Engine.Rendering;

/// <summary>Draws a mesh that follows bones, one for each of its bind poses.</summary>
public sealed class SkinnedMeshRenderer : Renderer
{
    public const int MaxBones = 64;

    /// <summary>How far limbs may swing beyond the mesh at rest.</summary>
    private const float Reach = 2;

    public Transform[] Bones { get; set; } = [];

    /// <summary>The mesh at rest, carried by its first bone, with room to move.</summary>
    public override Bounds WorldBounds
    {
        get
        {
            if (Mesh is not { BindPoses: [var bindPose, ..] } || Bones is not [var bone, ..])
            {
                return base.WorldBounds;
            }

            var roomy = Bounds.Around(Mesh.Bounds.Center, Mesh.Bounds.Extents + new Vector3(Reach));
            return roomy.Transformed(bindPose * bone.LocalToWorld);
        }
    }
}
