using System.Runtime.InteropServices;
using SizzleStreet.Engine.Desktop.OpenGl;

namespace SizzleStreet.Engine.Desktop.Drawing;

/// <summary>
/// Pieces that stand still, baked into one mesh in world space. Its triangles are sorted into small chunks, and one
/// call draws the chunks in view, so merging costs no culling. Only the first bake holds up a frame: a piece that
/// leaves has its triangles dropped from the list at once, and one that joins later is drawn on its own until the
/// batch has been baked again on another thread. Where pieces have coarser levels, each chunk is also baked at each
/// level, and drawn at the coarsest that loses nothing from where it is seen.
/// </summary>
internal sealed class MergedBatch(BatchKey key) : IDrawable, IDisposable
{
    /// <summary>The largest losses in metres at which the batch has levels, beyond its finest.</summary>
    private static readonly float[] s_steps = [.03f, .06f, .12f, .24f, .48f];

    private readonly float _chunkSize = key.IsScenery ? 4 : 1.5f;

    private readonly GpuMesh _mesh = GpuMesh.OfSurfaces();
    private readonly List<Piece> _pieces = [];
    private Baked? _baked;
    private Task<Baked>? _baking;
    private bool _hasFailed;

    public Material Material => key.Material;

    public int Layer => key.Layer;

    public bool CastsShadows => key.CastsShadows;

    public bool IsSkinned => false;

    public Bounds Bounds => _baked?.Bounds ?? default;

    public float Radius => _baked?.Radius ?? 0;

    public bool IsEmpty => _pieces.Count == 0;

    public void Add(Piece piece)
    {
        piece.Batch = this;
        piece.Joins++;
        _pieces.Add(piece);
    }

    /// <summary>
    /// Drops the pieces that have left or were not seen in this frame, and takes up what has been baked meanwhile.
    /// Says whether what the batch draws has changed.
    /// </summary>
    /// <param name="allowance">
    /// What may still be sent to the card in this frame, in bytes. A finished rebake waits for a frame with some left,
    /// and then takes it all, however large it is.
    /// </param>
    public bool Update(int frame, ref int allowance)
    {
        var hasLost = false;
        for (var i = _pieces.Count - 1; i >= 0; i--)
        {
            var piece = _pieces[i];
            if (piece.Batch != this || piece.SeenFrame != frame)
            {
                hasLost |= _baked?.Holds(piece) == true;
                piece.Batch = piece.Batch == this ? null : piece.Batch;
                _pieces.RemoveAt(i);
            }
        }

        if (IsEmpty)
        {
            return hasLost;
        }

        var changed = false;
        if (_baked is null)
        {
            // The first bake is waited for, so that a scene is whole in its first frame.
            allowance -= Take(Bake(Snapshot(), _chunkSize));
            changed = true;
        }
        else if (_baking is { IsCompleted: true } baking && (allowance > 0 || !baking.IsCompletedSuccessfully))
        {
            _baking = null;
            if (baking.IsCompletedSuccessfully)
            {
                allowance -= Take(baking.Result);
                changed = true;

                // Pieces may have left while it was baked. Most often none has, and the indices just sent stand.
                hasLost = HasLeavers();
            }
            else
            {
                // The pieces that joined since go on being drawn on their own, and are not baked again each frame.
                Log.Exception(baking.Exception!.InnerException!);
                _hasFailed = true;
            }
        }

        if (hasLost)
        {
            DropLeavers();
            changed = true;
        }

        if (_baking is null && !_hasFailed && HasWaiting())
        {
            var snapshot = Snapshot();
            _baking = Task.Run(() => Bake(snapshot, _chunkSize));
        }

        return changed;
    }

    /// <summary>Adds the pieces that joined since the last bake, to be drawn on their own meanwhile.</summary>
    public void AddWaiting(List<IDrawable> drawables)
    {
        foreach (var piece in _pieces)
        {
            if (_baked?.Holds(piece) != true)
            {
                drawables.Add(piece);
            }
        }
    }

    public void Draw(Gpu gpu, ShaderProgram program, in View view)
    {
        if (_baked is not { } baked)
        {
            return;
        }

        var cells = baked.Cells.Length;
        Span<nint> offsets = stackalloc nint[cells];
        Span<int> counts = stackalloc int[cells];
        var runs = 0;
        var end = -1;
        for (var cell = 0; cell < cells; cell++)
        {
            ref readonly var chunk = ref baked.Chunks[LevelFor(baked, cell, view) * cells + cell];
            if (chunk.Count == 0 || !view.Sees(chunk.Bounds))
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

    /// <summary>The coarsest level that a cell can be drawn at, seen from where the view is.</summary>
    private static int LevelFor(Baked baked, int cell, in View view)
    {
        var level = 0;
        var pixelsPerMetre = view.PixelsPerMetreAt(view.DistanceTo(baked.Cells[cell]));
        while (level + 1 < baked.Coarseness.Length
            && baked.Coarseness[level + 1] * pixelsPerMetre <= MeshLevels.LargestLostPixels)
        {
            level++;
        }

        return level;
    }

    private static Baked Bake(Member[] members, float chunkSize)
    {
        var picks = PickLevels(members);
        var levels = picks.Count;
        var block = new VertexBlock(members.Sum(static member => member.Mesh.Vertices.Length));
        var vertices = block.Span;
        var indices = new int[picks.Sum(pick => members.Index().Sum(m => Run(m.Item, pick[m.Index]).Length))];
        var owners = new int[indices.Length / 3];
        var coarseness = new float[levels];
        var (vertexCount, indexCount) = (0, 0);
        var (bounds, radius) = (members[0].Bounds, 0f);
        var firsts = new int[members.Length];
        foreach (var (slot, member) in members.Index())
        {
            var (mesh, model) = (member.Mesh, member.Model);
            var baked = vertices.Slice(vertexCount, mesh.Vertices.Length);
            var normalScale = Piece.NormalScale(model);
            mesh.Vertices.CopyTo(baked);
            foreach (ref var vertex in baked)
            {
                vertex.Position = Vector3.Transform(vertex.Position, model);
                vertex.Normal = Vector3.TransformNormal(vertex.Normal * normalScale, model).Normalized;
            }

            firsts[slot] = vertexCount;
            vertexCount += mesh.Vertices.Length;
            (bounds, radius) = (bounds.Including(member.Bounds), MathF.Max(radius, member.Bounds.Extents.Length()));
        }

        // Level by level, so that chunks seen at the same level are drawn in one run.
        var levelEnds = new int[levels];
        for (var level = 0; level < levels; level++)
        {
            foreach (var (slot, member) in members.Index())
            {
                var source = Run(member, picks[level][slot]);
                var added = indices.AsSpan(indexCount, source.Length);
                for (var i = 0; i < source.Length; i++)
                {
                    added[i] = source[i] + firsts[slot];
                }

                if (member.Model.GetDeterminant() < 0)
                {
                    added.Reverse();
                }

                owners.AsSpan(indexCount / 3, source.Length / 3).Fill(slot);
                indexCount += source.Length;
                coarseness[level] = MathF.Max(coarseness[level], Lost(member, picks[level][slot]));
            }

            levelEnds[level] = indexCount;
        }

        var (cells, chunks) = SortIntoChunks(vertices, indices, owners, chunkSize, levelEnds);
        return new Baked
        {
            Pieces = [.. members.Select(static member => (member.Piece, member.Joins))],
            Vertices = block,
            Indices = indices,
            IndexCount = indices.Length,
            Owners = owners,
            Chunks = chunks,
            Cells = cells,
            Coarseness = coarseness,
            Bounds = bounds,
            Radius = radius,
        };
    }

    /// <summary>
    /// For each level of the batch, the level that each member is drawn at. Members lose detail at sizes of their own,
    /// so a level of the batch is a step of <see cref="s_steps"/>, at which each member is as coarse as the step
    /// allows: its levels are used from where they lose nothing, whatever the others have. A step at which no member
    /// changes is left out.
    /// </summary>
    private static List<int[]> PickLevels(Member[] members)
    {
        var picks = new List<int[]> { new int[members.Length] };
        foreach (var step in s_steps)
        {
            var pick = new int[members.Length];
            foreach (var (slot, member) in members.Index())
            {
                var level = 0;
                for (var mesh = member.Mesh.Coarser; mesh is not null; mesh = mesh.Coarser)
                {
                    if (mesh.Coarseness * Piece.Stretch(member.Model) <= step)
                    {
                        pick[slot] = level + 1;
                    }

                    level++;
                }
            }

            if (!pick.AsSpan().SequenceEqual(picks[^1]))
            {
                picks.Add(pick);
            }
        }

        return picks;
    }

    private static float Lost(Member member, int level) =>
        LevelOf(member.Mesh, level).Coarseness * Piece.Stretch(member.Model);

    /// <summary>A mesh's level, or its coarsest if it has fewer.</summary>
    private static Mesh LevelOf(Mesh mesh, int level)
    {
        while (level-- > 0 && mesh.Coarser is { } coarser)
        {
            mesh = coarser;
        }

        return mesh;
    }

    private static MeshIndices Run(Member member, int level)
    {
        var mesh = LevelOf(member.Mesh, level);
        return mesh.Indices[mesh.Submeshes[member.Submesh]];
    }

    /// <summary>
    /// A counting sort into cells, and within each level of a cell into a chunk: the chunk of a level and a cell is at
    /// <c>level * cells + cell</c>. It keeps neighbouring triangles together for the vertex cache. A triangle's box and
    /// level are worked out again in each pass rather than kept, as arrays of them would be the largest part of a bake,
    /// and the triangles are moved to their places in the arrays they are in, rather than copied into new ones: an
    /// upgrade rebakes much of the restaurant at once, and each array more brings the collector nearer a full sweep.
    /// </summary>
    private static unsafe (Bounds[] Cells, Chunk[] Chunks) SortIntoChunks(
        ReadOnlySpan<Vertex> vertices, int[] indices, int[] owners, float chunkSize, int[] levelEnds)
    {
        var triangles = indices.Length / 3;
        var block = NativeMemory.Alloc((nuint)triangles, sizeof(int));
        try
        {
            return SortIntoChunks(vertices, indices, owners, chunkSize, levelEnds, new Span<int>(block, triangles));
        }
        finally
        {
            NativeMemory.Free(block);
        }
    }

    /// <param name="cellOf">Room for a number for each triangle, off the collector's heap.</param>
    private static (Bounds[] Cells, Chunk[] Chunks) SortIntoChunks(
        ReadOnlySpan<Vertex> vertices, int[] indices, int[] owners, float chunkSize, int[] levelEnds, Span<int> cellOf)
    {
        var cellAt = new Dictionary<Vector2, int>();
        var cells = new List<Bounds>();
        for (var i = 0; i < indices.Length; i += 3)
        {
            var box = TriangleBox(vertices, indices, i);
            var cell = Vector2.Round(box.Center.XZ / chunkSize);
            if (cellAt.TryAdd(cell, cells.Count))
            {
                cells.Add(box);
            }

            var at = cellOf[i / 3] = cellAt[cell];
            cells[at] = cells[at].Including(box);
        }

        var chunks = new Chunk[levelEnds.Length * cells.Count];
        var level = 0;
        for (var i = 0; i < indices.Length; i += 3)
        {
            level = LevelAt(levelEnds, level, i);
            ref var chunk = ref chunks[level * cells.Count + cellOf[i / 3]];
            var box = TriangleBox(vertices, indices, i);
            chunk.Bounds = chunk.Count == 0 ? box : chunk.Bounds.Including(box);
            chunk.Count += 3;
        }

        var next = 0;
        foreach (ref var chunk in chunks.AsSpan())
        {
            (chunk.First, next, chunk.Count) = (next, next + chunk.Count, 0);
        }

        // Each triangle's cell gives way to the place that it goes to, in the order the triangles come in.
        var placeOf = cellOf;
        level = 0;
        for (var i = 0; i < indices.Length; i += 3)
        {
            level = LevelAt(levelEnds, level, i);
            ref var chunk = ref chunks[level * cells.Count + cellOf[i / 3]];
            placeOf[i / 3] = (chunk.First + chunk.Count) / 3;
            chunk.Count += 3;
        }

        // Swapping a triangle into its place brings there the one that was in it, until the one that belongs here.
        for (var triangle = 0; triangle < placeOf.Length; triangle++)
        {
            while (placeOf[triangle] != triangle)
            {
                var place = placeOf[triangle];
                for (var corner = 0; corner < 3; corner++)
                {
                    (indices[3 * triangle + corner], indices[3 * place + corner]) =
                        (indices[3 * place + corner], indices[3 * triangle + corner]);
                }

                (owners[triangle], owners[place]) = (owners[place], owners[triangle]);
                (placeOf[triangle], placeOf[place]) = (placeOf[place], place);
            }
        }

        return ([.. cells], chunks);
    }

    private static Bounds TriangleBox(ReadOnlySpan<Vertex> vertices, int[] indices, int first)
    {
        var corner = vertices[indices[first]].Position;
        return new Bounds(corner, corner)
            .Including(vertices[indices[first + 1]].Position)
            .Including(vertices[indices[first + 2]].Position);
    }

    /// <summary>The level that an index lies in, for indices that are taken in order.</summary>
    private static int LevelAt(int[] levelEnds, int level, int index)
    {
        while (index >= levelEnds[level])
        {
            level++;
        }

        return level;
    }

    private Member[] Snapshot() => [.. _pieces.Select(static piece => new Member(
        piece, piece.Joins, piece.Mesh, piece.Submesh, piece.Renderer.Transform.LocalToWorld, piece.Bounds))];

    private bool HasWaiting()
    {
        foreach (var piece in _pieces)
        {
            if (!_baked!.Holds(piece))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Sends a bake to the card, and says how many bytes that took.</summary>
    private unsafe int Take(Baked baked)
    {
        _baked = baked;
        var vertices = baked.Vertices!;
        _mesh.SetVertices<Vertex>(vertices.Span, Gl.StaticDraw);
        _mesh.SetIndices(baked.Indices.AsSpan(0, baked.IndexCount));
        var bytes = (vertices.Span.Length * sizeof(Vertex)) + (baked.IndexCount * sizeof(int));
        vertices.Dispose();
        baked.Vertices = null;
        return bytes;
    }

    /// <summary>Whether any piece whose triangles are baked has left since.</summary>
    private bool HasLeavers()
    {
        foreach (var (piece, joins) in _baked!.Pieces)
        {
            if (piece.Batch != this || piece.Joins != joins)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Leaves out the triangles of pieces that are no longer here, without baking again.</summary>
    private void DropLeavers()
    {
        var baked = _baked!;
        var kept = new bool[baked.Pieces.Length];
        for (var slot = 0; slot < kept.Length; slot++)
        {
            var (piece, joins) = baked.Pieces[slot];
            kept[slot] = piece.Batch == this && piece.Joins == joins;
        }

        var (indices, owners) = (baked.Indices, baked.Owners);
        var count = 0;
        foreach (ref var chunk in baked.Chunks.AsSpan())
        {
            var first = count;
            for (var i = chunk.First; i < chunk.First + chunk.Count; i += 3)
            {
                if (kept[owners[i / 3]])
                {
                    indices.AsSpan(i, 3).CopyTo(indices.AsSpan(count));
                    owners[count / 3] = owners[i / 3];
                    count += 3;
                }
            }

            (chunk.First, chunk.Count) = (first, count - first);
        }

        for (var slot = 0; slot < kept.Length; slot++)
        {
            if (!kept[slot])
            {
                baked.Slots.Remove(baked.Pieces[slot].Piece);
            }
        }

        // The arrays are kept at their size, as the batch is most often baked again soon.
        baked.IndexCount = count;
        _mesh.SetIndices(indices.AsSpan(0, count));
    }

    /// <summary>What a bake needs of each piece, read on the drawing thread.</summary>
    private readonly record struct Member(
        Piece Piece, int Joins, Mesh Mesh, int Submesh, Matrix4x4 Model, Bounds Bounds);

    private sealed class Baked
    {
        public required (Piece Piece, int Joins)[] Pieces { get; init; }

        /// <summary>Let go once they are on the graphics card.</summary>
        public required VertexBlock? Vertices { get; set; }

        /// <summary>The first <see cref="IndexCount"/> are drawn.</summary>
        public required int[] Indices { get; init; }

        public required int IndexCount { get; set; }

        /// <summary>For each triangle, the slot of its piece in <see cref="Pieces"/>.</summary>
        public required int[] Owners { get; init; }

        /// <summary>For each level, the chunks of every cell in turn.</summary>
        public required Chunk[] Chunks { get; set; }

        /// <summary>Where each cell's triangles lie, at whichever level.</summary>
        public required Bounds[] Cells { get; init; }

        /// <summary>For each level, the largest detail in metres that it has lost in any of its pieces.</summary>
        public required float[] Coarseness { get; init; }

        public required Bounds Bounds { get; init; }

        public required float Radius { get; init; }

        /// <summary>The pieces whose triangles are still drawn, with their count of joins when they were baked.</summary>
        public Dictionary<Piece, int> Slots => field ??= Pieces.ToDictionary();

        /// <summary>Whether the piece's triangles are in it, from the piece's present stay in the batch.</summary>
        public bool Holds(Piece piece) => Slots.TryGetValue(piece, out var joins) && joins == piece.Joins;
    }

    /// <summary>
    /// A bake's vertices, kept off the collector's heap: they are among its largest arrays, and they are let go as soon
    /// as they are on the card. A bake that fails or is never taken gives them back when it is collected.
    /// </summary>
    private sealed unsafe class VertexBlock(int count) : IDisposable
    {
        private Vertex* _first = (Vertex*)NativeMemory.Alloc((nuint)count, (nuint)sizeof(Vertex));

        ~VertexBlock() => NativeMemory.Free(_first);

        public Span<Vertex> Span => _first is null ? [] : new(_first, count);

        public void Dispose()
        {
            NativeMemory.Free(_first);
            _first = null;
            GC.SuppressFinalize(this);
        }
    }

    private struct Chunk
    {
        public Bounds Bounds;
        public int First;
        public int Count;
    }
}
