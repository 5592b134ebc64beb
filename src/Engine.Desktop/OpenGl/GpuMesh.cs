/*
 * Keeps one vertex array with its vertex and index buffers, and remembers how wide the indices
 * are. OfSurfaces and OfSprites make an empty mesh and record its vertex layout, and For fills a
 * surface mesh from a Mesh. The vertex array holds both the layout and the link to the index
 * buffer, so Bind brings back everything at once. Bind also copies the index type to a static,
 * which is right only while meshes are bound through it.
 */
using System.Runtime.InteropServices;

namespace SizzleStreet.Engine.Desktop.OpenGl;

/// <summary>Vertices and indices on the graphics card.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly uint _array = Gl.Generate(Gl.GenVertexArrays);
    private readonly uint _vertices = Gl.Generate(Gl.GenBuffers);
    private readonly uint _indices = Gl.Generate(Gl.GenBuffers);
    private uint _indexType = Gl.UnsignedInt;

    /// <summary>
    /// Leaves the array and the vertex buffer bound, as each Describe that follows records into the
    /// bound array whichever vertex buffer is bound at that moment.
    /// </summary>
    private GpuMesh()
    {
        Bind();
        Gl.BindBuffer(Gl.ArrayBuffer, _vertices);
        Gl.BindBuffer(Gl.ElementArrayBuffer, _indices);
    }

    public static GpuMesh OfSurfaces()
    {
        var mesh = new GpuMesh();
        Describe<Vertex>(0, nameof(Vertex.Position), 3, Gl.Float);
        Describe<Vertex>(1, "_normal", 4, Gl.Int2101010Rev);
        Describe<Vertex>(2, nameof(Vertex.Uv), 2, Gl.Float);
        Describe<Vertex>(3, nameof(Vertex.Color), 4, Gl.UnsignedByte);
        Describe<Vertex>(4, nameof(Vertex.Gloss), 4, Gl.UnsignedByte);
        Describe<Vertex>(5, nameof(Vertex.Bone), 2, Gl.UnsignedShort);
        return mesh;
    }

    /// <summary>
    /// Shares locations 0, 2 and 3 with surfaces and leaves 1, 4 and 5 off. The offsets are added
    /// up by hand to 0, 12 and 20 bytes, so the order of SpriteVertex's fields must match.
    /// </summary>
    public static GpuMesh OfSprites()
    {
        var mesh = new GpuMesh();
        Describe(0, 3, Gl.Float, sizeof(SpriteVertex), 0);
        Describe(2, 2, Gl.Float, sizeof(SpriteVertex), sizeof(Vector3));
        Describe(3, 4, Gl.UnsignedByte, sizeof(SpriteVertex), sizeof(Vector3) + sizeof(Vector2));
        return mesh;
    }

    /// <summary>The type of the bound mesh's indices, which a draw has to name.</summary>
    public static uint BoundIndexType { get; private set; } = Gl.UnsignedInt;

    /// <summary>The size in bytes of one of the bound mesh's indices.</summary>
    public static int BoundIndexSize => BoundIndexType == Gl.UnsignedShort ? sizeof(ushort) : sizeof(int);

    public static GpuMesh For(Mesh source)
    {
        var mesh = OfSurfaces();
        mesh.SetVertices<Vertex>(source.Vertices, Gl.StaticDraw);
        mesh.SetIndices(source.Indices);
        return mesh;
    }

    public void Bind()
    {
        Gl.BindVertexArray(_array);
        BoundIndexType = _indexType;
    }

    /// <summary>
    /// Needs no vertex array bound, since the vertex buffer's binding is not part of one. The new
    /// data replaces the old whole.
    /// </summary>
    public void SetVertices<T>(ReadOnlySpan<T> vertices, uint usage) where T : unmanaged
    {
        Gl.BindBuffer(Gl.ArrayBuffer, _vertices);
        Fill(Gl.ArrayBuffer, vertices, usage);
    }

    public void SetIndices(ReadOnlySpan<int> indices)
    {
        // Set ahead of Bind, which copies it to BoundIndexType. Bind must in turn precede Fill, as
        // the index buffer is reached through the bound array: otherwise another mesh's indices
        // would be overwritten.
        _indexType = Gl.UnsignedInt;
        Bind();
        Fill(Gl.ElementArrayBuffer, indices, Gl.StaticDraw);
    }

    public void SetIndices(ReadOnlySpan<ushort> indices)
    {
        _indexType = Gl.UnsignedShort;
        Bind();
        Fill(Gl.ElementArrayBuffer, indices, Gl.StaticDraw);
    }

    public void SetIndices(MeshIndices indices)
    {
        if (indices.AreShort)
        {
            SetIndices(indices.Shorts);
        }
        else
        {
            SetIndices(indices.Wides);
        }
    }

    public void Dispose()
    {
        Gl.Delete(Gl.DeleteVertexArrays, _array);
        Gl.Delete(Gl.DeleteBuffers, _vertices);
        Gl.Delete(Gl.DeleteBuffers, _indices);
    }

    private static void Fill<T>(uint target, ReadOnlySpan<T> data, uint usage) where T : unmanaged
    {
        fixed (T* first = data)
        {
            // The size is in bytes: six ushort indices take 12, six int ones 24.
            Gl.BufferData(target, data.Length * sizeof(T), first, usage);
        }
    }

    private static void Describe<T>(uint location, string field, int count, uint type) where T : unmanaged =>
        Describe(location, count, type, sizeof(T), Marshal.OffsetOf<T>(field));

    /// <summary>Bytes reach the shader as fractions of 255, packed normals as fractions of 511, the rest as it is.</summary>
    private static void Describe(uint location, int count, uint type, int stride, nint offset)
    {
        Gl.EnableVertexAttribArray(location);
        var isFraction = type is Gl.UnsignedByte or Gl.Int2101010Rev;
        // The shader gets floats either way: a colour byte of 51 arrives as 0.2, a bone number of
        // 7 as 7.0.
        Gl.VertexAttribPointer(location, count, type, (byte)(isFraction ? 1 : 0), stride, offset);
    }
}
