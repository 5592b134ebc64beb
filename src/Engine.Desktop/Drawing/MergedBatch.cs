using System.Buffers;
using System.Runtime.InteropServices;
using SizzleStreet.Engine.Desktop.OpenGl;

namespace SizzleStreet.Engine.Desktop.Drawing;

/// <summary>
/// Pieces that stand still, baked into one mesh in world space. Its triangles are sorted into small chunks, and one
/// call draws the chunks in view, so merging costs no culling.
/// </summary>
internal sealed class MergedBatch(BatchKey key) : IDrawable, IDisposable
{
    /// <summary>Props are merged often. The far larger scenery seldom is, so its arrays are not kept.</summary>
    private const int LongestKeptArray = 1 << 15;

    private static readonly ArrayPool<Vertex> s_vertexPool = ArrayPool<Vertex>.Create(LongestKeptArray, 1);
    private static readonly ArrayPool<int> s_indexPool = ArrayPool<int>.Create(LongestKeptArray * 4, 3);

    private readonly float _chunkSize = key.IsScenery ? 4 : 1.5f;
    private readonly GpuMesh _mesh = GpuMesh.OfSurfaces();
    private readonly List<Piece> _pieces = [];
    private readonly List<Chunk> _chunks = [];
    private bool _isStale;

    public BatchKey Key => key;

    public Material Material => key.Material;

    public int Layer => key.Layer;

    public bool CastsShadows => key.CastsShadows;

    public bool IsSkinned => false;

    public Bounds Bounds { get; private set; }

    public float Radius { get; private set; }

    public bool IsEmpty => _pieces.Count == 0;

    public void Add(Piece piece)
    {
        piece.Batch = this;
        _pieces.Add(piece);
        _isStale = true;
    }

    /// <summary>
    /// Drops the pieces that have left or were not seen in this frame. Says whether the batch changed.
    /// </summary>
    public bool Update(int frame)
    {
        for (var i = _pieces.Count - 1; i >= 0; i--)
        {
            var piece = _pieces[i];
            if (piece.Batch != this || piece.SeenFrame != frame)
            {
                piece.Batch = piece.Batch == this ? null : piece.Batch;
                _pieces.RemoveAt(i);
                _isStale = true;
            }
        }

        var changed = _isStale;
        if (changed && !IsEmpty)
        {
            Rebuild();
        }

        _isStale = false;
        return changed;
    }

    public void Draw(Gpu gpu, ShaderProgram program, in View view)
    {
        Span<nint> offsets = stackalloc nint[_chunks.Count];
        Span<int> counts = stackalloc int[_chunks.Count];
        var runs = 0;
        var end = -1;
        foreach (ref readonly var chunk in CollectionsMarshal.AsSpan(_chunks))
        {
            if (!view.Sees(chunk.Bounds))
            {
                continue;
            }

            if (chunk.First != end)
            {
                offsets[runs++] = chunk.First * sizeof(int);
            }

            counts[runs - 1] += chunk.Count;
            end = chunk.First + chunk.Count;
        }

        if (runs > 0)
        {
            program.Set(Uniform.Model, Matrix4x4.Identity);
            program.Set(Uniform.NormalScale, Vector4.One);
            Gl.SetMirrored(false);
            _mesh.Bind();
            gpu.Draw(offsets[..runs], counts[..runs]);
        }
    }

    public void Dispose() => _mesh.Dispose();

    private static void Bake(Piece piece, Span<Vertex> baked)
    {
        var model = piece.Renderer.Transform.LocalToWorld;
        var normalScale = Piece.NormalScale(model);
        piece.Mesh.Vertices.CopyTo(baked);
        foreach (ref var vertex in baked)
        {
            vertex.Position = Vector3.Transform(vertex.Position, model);
            vertex.Normal = Vector3.TransformNormal(vertex.Normal * normalScale, model).Normalized;
        }
    }

    private void Rebuild()
    {
        var vertices = s_vertexPool.Rent(_pieces.Sum(static piece => piece.Mesh.Vertices.Length));
        var indices = s_indexPool.Rent(_pieces.Sum(static piece => piece.Mesh.Indices.Length));
        var (vertexCount, indexCount) = (0, 0);
        (Bounds, Radius) = (_pieces[0].Bounds, 0);
        foreach (var piece in _pieces)
        {
            Bake(piece, vertices.AsSpan(vertexCount, piece.Mesh.Vertices.Length));
            var added = indices.AsSpan(indexCount);
            var source = piece.Mesh.Indices.AsSpan(piece.Indices);
            for (var i = 0; i < source.Length; i++)
            {
                added[i] = source[i] + vertexCount;
            }

            if (piece.Renderer.Transform.LocalToWorld.GetDeterminant() < 0)
            {
                added[..source.Length].Reverse();
            }

            vertexCount += piece.Mesh.Vertices.Length;
            indexCount += source.Length;
            (Bounds, Radius) = (Bounds.Including(piece.Bounds), MathF.Max(Radius, piece.Radius));
        }

        SortIntoChunks(vertices, indices.AsSpan(0, indexCount));
        _mesh.SetVertices<Vertex>(vertices.AsSpan(0, vertexCount), Gl.StaticDraw);
        _mesh.SetIndices(indices.AsSpan(0, indexCount));
        s_vertexPool.Return(vertices);
        s_indexPool.Return(indices);
    }

    /// <summary>A counting sort, which keeps neighbouring triangles together for the vertex cache.</summary>
    private void SortIntoChunks(Vertex[] vertices, Span<int> indices)
    {
        var unsorted = s_indexPool.Rent(indices.Length);
        var chunkOf = s_indexPool.Rent(indices.Length / 3);
        indices.CopyTo(unsorted);
        var chunkAt = new Dictionary<Vector2, int>();
        _chunks.Clear();
        for (var i = 0; i < indices.Length; i += 3)
        {
            var corner = vertices[indices[i]].Position;
            var box = new Bounds(corner, corner)
                .Including(vertices[indices[i + 1]].Position)
                .Including(vertices[indices[i + 2]].Position);
            var cell = Vector2.Round(box.Center.XZ / _chunkSize);
            if (chunkAt.TryAdd(cell, _chunks.Count))
            {
                _chunks.Add(new Chunk { Bounds = box });
            }

            ref var chunk = ref CollectionsMarshal.AsSpan(_chunks)[chunkOf[i / 3] = chunkAt[cell]];
            chunk.Bounds = chunk.Bounds.Including(box);
            chunk.Count += 3;
        }

        var chunks = CollectionsMarshal.AsSpan(_chunks);
        var next = 0;
        foreach (ref var chunk in chunks)
        {
            (chunk.First, next, chunk.Count) = (next, next + chunk.Count, 0);
        }

        for (var i = 0; i < indices.Length; i += 3)
        {
            ref var chunk = ref chunks[chunkOf[i / 3]];
            unsorted.AsSpan(i, 3).CopyTo(indices[(chunk.First + chunk.Count)..]);
            chunk.Count += 3;
        }

        s_indexPool.Return(unsorted);
        s_indexPool.Return(chunkOf);
    }

    private struct Chunk
    {
        public Bounds Bounds;
        public int First;
        public int Count;
    }
}
