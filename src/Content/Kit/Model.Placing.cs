namespace SizzleStreet.Content.Kit;

internal partial class Model
{
    /// <summary>Moves the model by an offset.</summary>
    public Model At(float x = 0, float y = 0, float z = 0) => At(new Vector3(x, y, z));

    public Model At(Vector3 offset) => Map(vertex => vertex with { Position = vertex.Position + offset });

    /// <summary>A copy at each of the offsets.</summary>
    public Model AtEach(params IEnumerable<Vector3> offsets) => Of(offsets.Select(At));

    /// <summary>Lifts or lowers the model until it rests on a level.</summary>
    public Model On(float y = 0) => At(y: y - Bounds.Min.Y);

    /// <summary>Moves the middle of the model's bounds to the origin.</summary>
    public Model Centred() => At(-Bounds.Center);

    /// <summary>Turns about the origin by degrees: first about Z, then X, then Y, as scene objects do.</summary>
    public Model Turn(float x = 0, float y = 0, float z = 0) => Turn(Quaternion.Euler(x, y, z));

    public Model Turn(Quaternion rotation) => Transformed(Matrix4x4.CreateFromQuaternion(rotation));

    /// <summary>Tips the model so that its Y axis points in a direction: a seed on a bun, a spike on a ball.</summary>
    public Model Pointing(Vector3 direction) => Turn(Quaternion.FromTo(Vector3.Up, direction));

    public Model Scale(float factor) => Scale(factor, factor, factor);

    public Model Scale(float x = 1, float y = 1, float z = 1) => Transformed(Matrix4x4.CreateScale(x, y, z));

    /// <summary>The model together with its mirror image across x = 0: a pair of eyes, handles or wheels.</summary>
    public Model MirrorX() => Of(this, FlipX());

    /// <summary>The model together with its mirror image across z = 0.</summary>
    public Model MirrorZ() => Of(this, Scale(z: -1));

    /// <summary>Only the mirror image across x = 0.</summary>
    public Model FlipX() => Scale(x: -1);

    /// <summary>A row of copies a step apart, centred on the original.</summary>
    public Model Row(int count, float x = 0, float y = 0, float z = 0) =>
        Repeat(count, i => At(new Vector3(x, y, z) * (i - (count - 1) / 2f)));

    /// <summary>Copies turned evenly about the Y axis.</summary>
    public Model Around(int count) => Repeat(count, i => Turn(y: 360f * i / count));

    public Model Transformed(Matrix4x4 matrix)
    {
        var (x, y, z) = (matrix.X.AsVector3(), matrix.Y.AsVector3(), matrix.Z.AsVector3());

        // Normals follow the cofactors, which exist even where the model is squashed flat.
        var sign = Vector3.Dot(Vector3.Cross(x, y), z) < 0 ? -1 : 1;
        var (yz, zx, xy) = (Vector3.Cross(y, z) * sign, Vector3.Cross(z, x) * sign, Vector3.Cross(x, y) * sign);
        var moved = Map(vertex => vertex with
        {
            Position = Vector3.Transform(vertex.Position, matrix),
            Normal = Patch.Unit(yz * vertex.Normal.X + zx * vertex.Normal.Y + xy * vertex.Normal.Z),
        });
        return sign < 0 ? moved.MapPatches(patch => patch.Rewound()) : moved;
    }
}
