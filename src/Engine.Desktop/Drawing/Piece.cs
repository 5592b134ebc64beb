using SizzleStreet.Engine.Desktop.OpenGl;

namespace SizzleStreet.Engine.Desktop.Drawing;

/// <summary>One submesh of one renderer, with how it was last seen.</summary>
internal sealed class Piece(Renderer renderer, Mesh mesh, int submesh) : IDrawable
{
    private int _transformVersion;

    public Renderer Renderer => renderer;

    public Mesh Mesh => mesh;

    public Material Material { get; private set; } = Material.Default;

    public int Layer { get; private set; }

    public bool CastsShadows { get; private set; }

    public bool IsSkinned => renderer is SkinnedMeshRenderer { Bones.Length: > 0 };

    public Bounds Bounds { get; private set; }

    public float Radius => Bounds.Extents.Length();

    public int Submesh => submesh;

    public MergedBatch? Batch { get; set; }

    /// <summary>How often it has joined a batch, which tells one stay in a batch from the next.</summary>
    public int Joins { get; set; }

    public int SeenFrame { get; private set; }

    /// <summary>The frames for which it has stood unchanged.</summary>
    public int RestFrames { get; private set; }

    public bool HasEverChanged { get; private set; }

    /// <summary>Catches up with the renderer, and says whether it has changed.</summary>
    public bool Refresh(int frame)
    {
        var now = (renderer.Transform.Version, renderer.MaterialOf(submesh), renderer.SceneObject.Layer,
            renderer.CastsShadows);
        var changed = IsSkinned || now != (_transformVersion, Material, Layer, CastsShadows);
        if (changed)
        {
            HasEverChanged = SeenFrame > 0;
            (_transformVersion, Material, Layer, CastsShadows) = now;
            Bounds = renderer.WorldBounds;
        }

        RestFrames = changed || SeenFrame != frame - 1 ? 0 : RestFrames + 1;
        SeenFrame = frame;
        return changed;
    }

    public void Draw(Gpu gpu, ShaderProgram program, in View view)
    {
        var model = renderer.Transform.LocalToWorld;
        if (IsSkinned)
        {
            SetBones(program, ((SkinnedMeshRenderer)renderer).Bones);
        }
        else
        {
            program.Set(Uniform.Model, model);
            program.Set(Uniform.NormalScale, new Vector4(NormalScale(model), 0));
        }

        var level = LevelFor(view);
        var isMirrored = model.GetDeterminant() < 0;
        var (first, count) = level.Submeshes[submesh].GetOffsetAndLength(level.Indices.Length);
        Gl.SetMirrored(isMirrored);
        gpu.Draw(gpu.Bind(mesh, level) + first, count);
    }

    /// <summary>The coarsest level of the mesh that looks the same where it is seen.</summary>
    public Mesh LevelFor(in View view)
    {
        if (mesh.Coarser is null)
        {
            return mesh;
        }

        // A skinned piece's bounds leave room for its limbs: its middle and own size say better how near it is.
        var nearest = Vector3.Distance(view.Eye, Bounds.Center) - mesh.Bounds.Extents.Length();
        var stretch = IsSkinned ? 1 : Stretch(renderer.Transform.LocalToWorld);
        return MeshLevels.For(mesh, view.PixelsPerMetreAt(nearest) * stretch);
    }

    /// <summary>How much larger a model matrix makes a mesh, along the axis that it stretches most.</summary>
    public static float Stretch(in Matrix4x4 model) =>
        MathF.Sqrt(MathF.Max(model.X.LengthSquared(), MathF.Max(model.Y.LengthSquared(), model.Z.LengthSquared())));

    /// <summary>What a normal is scaled by, ahead of the matrix, to stay square to a stretched surface.</summary>
    public static Vector3 NormalScale(in Matrix4x4 model)
    {
        var squared = new Vector3(model.X.LengthSquared(), model.Y.LengthSquared(), model.Z.LengthSquared());
        return Vector3.One / Vector3.Max(squared, new Vector3(1e-8f));
    }

    private void SetBones(ShaderProgram program, Transform[] bones)
    {
        var count = Math.Min(Math.Min(bones.Length, mesh.BindPoses.Length), SkinnedMeshRenderer.MaxBones);
        Span<Vector4> rows = stackalloc Vector4[count * 3];
        for (var i = 0; i < count; i++)
        {
            var skin = Matrix4x4.Transpose(mesh.BindPoses[i] * bones[i].LocalToWorld);
            (rows[i * 3], rows[i * 3 + 1], rows[i * 3 + 2]) = (skin.X, skin.Y, skin.Z);
        }

        program.Set(Uniform.Bones, rows);
    }
}
