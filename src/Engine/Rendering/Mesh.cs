namespace SizzleStreet.Engine.Rendering;

/// <summary>
/// Indexed triangles, never changed once made. A face is seen from the side that <c>Cross(b - a, c - a)</c> points to.
/// </summary>
public sealed class Mesh
{
    /// <param name="submeshes">The runs of indices that take a material each. By default there is one.</param>
    public Mesh(string name, Vertex[] vertices, int[] indices, Range[]? submeshes = null)
        : this(name, vertices, MeshIndices.Of(indices, vertices.Length), submeshes)
    {
    }

    /// <summary>Another surface over the same vertices, such as a coarser level, shares their indices as they are.</summary>
    public Mesh(string name, Vertex[] vertices, MeshIndices indices, Range[]? submeshes = null)
    {
        Name = name;
        Vertices = vertices;
        Indices = indices;
        Submeshes = submeshes ?? [Range.All];
        var bounds = vertices.Length == 0 ? default : new Bounds(vertices[0].Position, vertices[0].Position);
        foreach (ref readonly var vertex in vertices.AsSpan())
        {
            bounds = bounds.Including(vertex.Position);
        }

        Bounds = bounds;
    }

    public string Name { get; }

    public Vertex[] Vertices { get; }

    public MeshIndices Indices { get; }

    public Range[] Submeshes { get; }

    public Bounds Bounds { get; }

    /// <summary>For each bone of a skinned mesh, the matrix from the mesh's space into the bone's at rest.</summary>
    public Matrix4x4[] BindPoses { get; init; } = [];

    public int TriangleCount => Indices.Length / 3;

    /// <summary>
    /// The same surface in fewer triangles, for when it is seen small. Its vertices, submeshes and bones are this one's:
    /// only its indices are its own.
    /// </summary>
    public Mesh? Coarser { get; init; }

    /// <summary>The size, in metres, of the detail that this level has lost against the finest.</summary>
    public float Coarseness { get; init; }

    public override string ToString() => Name;
}
