using System.Runtime.CompilerServices;

namespace SizzleStreet.Engine.Rendering;

/// <summary>
/// Coarser levels of a mesh, and the choice among them by the size that a metre is seen at. A level is made by
/// folding edges, the flattest first: a corner moves onto a neighbour that follows the same bones, so limbs never grow
/// together and every corner keeps its own colour and weights. Corners on an open edge or where colours meet never
/// move, which leaves no holes and keeps the patterns. As corners only ever move onto others, every level keeps the
/// finest level's vertices and has only indices of its own.
/// </summary>
public static class MeshLevels
{
    /// <summary>The most pixels that the detail which a level has lost may cover where it is drawn.</summary>
    public const float LargestLostPixels = 2;

    /// <summary>A level that keeps more of the triangles than this is not worth its own draw.</summary>
    private const float LeastWorthKeeping = .85f;

    /// <summary>The furthest that a folded triangle's facing may turn, as the cosine of the angle.</summary>
    private const float SteepestTurn = .5f;

    /// <summary>How far the weights of the two bones may differ between corners that are folded together.</summary>
    private const int WeightsApart = 40;

    /// <summary>The coarsest level that loses nothing a viewer could make out.</summary>
    public static Mesh For(Mesh mesh, float pixelsPerMetre)
    {
        var level = mesh;
        while (level.Coarser is { } coarser && coarser.Coarseness * pixelsPerMetre <= LargestLostPixels)
        {
            level = coarser;
        }

        return level;
    }

    /// <summary>The mesh with a coarser level for each of the largest errors, in metres, from small to large.</summary>
    public static Mesh WithLevels(Mesh mesh, params ReadOnlySpan<float> largestErrors)
    {
        var levels = new List<Mesh> { mesh };
        var folding = new Folding(mesh);
        foreach (var error in largestErrors)
        {
            folding.FoldUpTo(error);
            if (folding.TriangleCount < levels[^1].TriangleCount * LeastWorthKeeping)
            {
                levels.Add(folding.ToMesh());
            }
        }

        return Linked(levels);
    }

    /// <summary>
    /// The mesh with a coarser level for each of the largest errors, in metres, made by gathering the points in each
    /// cube of a grid into one of them. It is for small unskinned things painted in many patches, which folding leaves
    /// as they are: seen small enough, a patch may lose its shape, and a thin part may go, as long as no point moves
    /// further than the error. A corner moves onto one of the same colour where the point it joins has one.
    /// </summary>
    /// <param name="keptSubmeshes">
    /// Those whose corners never move, such as pictures, which a corner that took another's place would smear.
    /// </param>
    public static Mesh WithClusters(Mesh mesh, IReadOnlySet<int> keptSubmeshes, params ReadOnlySpan<float> largestErrors)
    {
        var kept = new bool[mesh.Vertices.Length];
        foreach (var submesh in keptSubmeshes)
        {
            foreach (var v in mesh.Indices[mesh.Submeshes[submesh]])
            {
                kept[v] = true;
            }
        }

        // The corners that may move are the same at every level.
        var free = new int[kept.Length - kept.Count(true)];
        for (int v = 0, i = 0; v < kept.Length; v++)
        {
            if (!kept[v])
            {
                free[i++] = v;
            }
        }

        var levels = new List<Mesh> { mesh };
        foreach (var error in largestErrors)
        {
            var level = Clustered(mesh, free, error);
            if (level.TriangleCount < levels[^1].TriangleCount * LeastWorthKeeping)
            {
                levels.Add(level);
            }
        }

        return Linked(levels);
    }

    /// <summary>The finest level, which leads through the others, each sharing its bones.</summary>
    private static Mesh Linked(List<Mesh> levels)
    {
        Mesh? coarser = null;
        for (var i = levels.Count - 1; i >= 0; i--)
        {
            var level = levels[i];
            coarser = new Mesh(level.Name, level.Vertices, level.Indices, level.Submeshes)
            {
                BindPoses = levels[0].BindPoses,
                Coarser = coarser,
                Coarseness = level.Coarseness,
            };
        }

        return coarser!;
    }

    // The start makes the levels of every shared model, each in one long call: these loops are compiled in full at
    // once rather than left to the quicker code that an executable compiled ahead of time brings.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Mesh Clustered(Mesh mesh, int[] free, float largestError)
    {
        // No point of a cube is further from another than its diagonal.
        var side = largestError / MathF.Sqrt(3);
        var vertices = mesh.Vertices;
        var onto = new int[vertices.Length];
        for (var v = 0; v < onto.Length; v++)
        {
            onto[v] = v;
        }

        var sorted = (int[])free.Clone();
        var keys = new long[sorted.Length];
        for (var i = 0; i < keys.Length; i++)
        {
            keys[i] = CubeOf(vertices[sorted[i]].Position / side);
        }

        // Sorted by their cubes, the corners of each cube come together.
        Array.Sort(keys, sorted);
        var moved = 0f;
        for (var first = 0; first < sorted.Length;)
        {
            var end = first + 1;
            while (end < sorted.Length && keys[end] == keys[first])
            {
                end++;
            }

            moved = MathF.Max(moved, Gather(vertices, sorted.AsSpan(first..end), onto));
            first = end;
        }

        var indices = new int[mesh.Indices.Length];
        var count = 0;
        var submeshes = new Range[mesh.Submeshes.Length];
        var drawn = new HashSet<(int, int, int)>(mesh.Indices.Length / 3);
        for (var submesh = 0; submesh < submeshes.Length; submesh++)
        {
            var first = count;
            var corners = mesh.Indices[mesh.Submeshes[submesh]];
            for (var i = 0; i < corners.Length; i += 3)
            {
                var (a, b, c) = (onto[corners[i]], onto[corners[i + 1]], onto[corners[i + 2]]);
                var (pa, pb, pc) = (vertices[a].Position, vertices[b].Position, vertices[c].Position);
                if (pa == pb || pb == pc || pc == pa)
                {
                    continue;
                }

                // Triangles that have become one and the same are drawn once.
                var turned = a < b && a < c ? (a, b, c) : b < c ? (b, c, a) : (c, a, b);
                if (drawn.Add(turned))
                {
                    (indices[count], indices[count + 1], indices[count + 2]) = (a, b, c);
                    count += 3;
                }
            }

            submeshes[submesh] = first..count;
        }

        return new Mesh(mesh.Name, vertices, indices[..count], submeshes) { Coarseness = moved };
    }

    private static long CubeOf(Vector3 cell)
    {
        const long Middle = 1 << 20;
        var (x, y, z) = ((long)MathF.Floor(cell.X), (long)MathF.Floor(cell.Y), (long)MathF.Floor(cell.Z));
        return ((x + Middle) << 42) | ((y + Middle) << 21) | (z + Middle);
    }

    /// <summary>
    /// Moves a cube's corners onto the point nearest their middle, each onto the corner there that is most like it,
    /// and says how far the furthest went.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float Gather(Vertex[] vertices, ReadOnlySpan<int> corners, int[] onto)
    {
        var middle = Vector3.Zero;
        foreach (var v in corners)
        {
            middle += vertices[v].Position;
        }

        middle /= corners.Length;
        var point = vertices[corners[0]].Position;
        foreach (var v in corners)
        {
            if (Vector3.DistanceSquared(vertices[v].Position, middle) < Vector3.DistanceSquared(point, middle))
            {
                point = vertices[v].Position;
            }
        }

        // Few corners of a cube are at the point, so they are found first.
        Span<int> targets = stackalloc int[Math.Min(corners.Length, 64)];
        var count = 0;
        foreach (var w in corners)
        {
            if (vertices[w].Position == point && count < targets.Length)
            {
                targets[count++] = w;
            }
        }

        var moved = 0f;
        foreach (var v in corners)
        {
            var best = -1;
            var bestScore = float.NegativeInfinity;
            foreach (var w in targets[..count])
            {
                var score = Vector3.Dot(vertices[v].Normal, vertices[w].Normal)
                    + (vertices[w].Color == vertices[v].Color ? 4 : 0);
                if (score > bestScore)
                {
                    (best, bestScore) = (w, score);
                }
            }

            onto[v] = best;
            moved = MathF.Max(moved, Vector3.Distance(vertices[v].Position, point));
        }

        return moved;
    }

    /// <summary>The quadric of the squared distances to a set of planes.</summary>
    private readonly record struct Quadric(Matrix4x4 Sum)
    {
        public static Quadric Of(Vector3 normal, Vector3 point)
        {
            var (x, y, z, w) = (normal.X, normal.Y, normal.Z, -Vector3.Dot(normal, point));
            return new Quadric(new Matrix4x4(
                x * x, x * y, x * z, x * w,
                y * x, y * y, y * z, y * w,
                z * x, z * y, z * z, z * w,
                w * x, w * y, w * z, w * w));
        }

        public static Quadric operator +(Quadric a, Quadric b) => new(a.Sum + b.Sum);

        public float At(Vector3 point)
        {
            var p = new Vector4(point, 1);
            return MathF.Max(0, Vector4.Dot(p, Vector4.Transform(p, Sum)));
        }
    }

    /// <summary>
    /// Folds points, a point being all the corners at one position, so that seams between the patches of a mesh fold
    /// as one. A point on a seam may only fold along it, as each of its corners needs a neighbour at the other point.
    /// </summary>
    private sealed class Folding
    {
        private readonly Mesh _mesh;
        private readonly int[] _corners;
        private readonly int[] _submeshOf;
        private readonly bool[] _isGone;
        private readonly int[] _pointOf;
        private readonly List<int>[] _cornersAt;
        private readonly bool[] _isFolded;
        private readonly bool[] _isPinned;
        private readonly Quadric[] _quadrics;
        private readonly List<int>[] _trianglesAt;
        private readonly PriorityQueue<(int From, int To), float> _folds = new();
        private readonly List<(int From, int To)> _moves = [];
        private float _largestError;

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public Folding(Mesh mesh)
        {
            _mesh = mesh;
            _corners = mesh.Indices.ToArray();
            var count = _corners.Length / 3;
            (_submeshOf, _isGone) = (new int[count], new bool[count]);
            var vertices = mesh.Vertices.Length;
            _pointOf = new int[vertices];
            _trianglesAt = new List<int>[vertices];
            var points = new Dictionary<Vector3, int>();
            var cornersAt = new List<List<int>>();
            for (var v = 0; v < vertices; v++)
            {
                _trianglesAt[v] = [];
                if (!points.TryGetValue(mesh.Vertices[v].Position, out var point))
                {
                    points[mesh.Vertices[v].Position] = point = cornersAt.Count;
                    cornersAt.Add([]);
                }

                _pointOf[v] = point;
                cornersAt[point].Add(v);
            }

            _cornersAt = [.. cornersAt];
            (_isFolded, _isPinned, _quadrics) =
                (new bool[_cornersAt.Length], new bool[_cornersAt.Length], new Quadric[_cornersAt.Length]);
            var edges = new Dictionary<(int, int), int>();
            for (var submesh = 0; submesh < mesh.Submeshes.Length; submesh++)
            {
                var (first, length) = mesh.Submeshes[submesh].GetOffsetAndLength(_corners.Length);
                for (var t = first / 3; t < (first + length) / 3; t++)
                {
                    _submeshOf[t] = submesh;
                    var (a, b, c) = Corners(t);
                    var normal = Vector3.Cross(Position(b) - Position(a), Position(c) - Position(a));
                    var plane = normal.LengthSquared() > 1e-20f
                        ? Quadric.Of(Vector3.Normalize(normal), Position(a))
                        : default;
                    foreach (var v in (ReadOnlySpan<int>)[a, b, c])
                    {
                        _quadrics[_pointOf[v]] += plane;
                        _trianglesAt[v].Add(t);
                    }

                    var (pa, pb, pc) = (_pointOf[a], _pointOf[b], _pointOf[c]);
                    foreach (var (from, to) in (ReadOnlySpan<(int, int)>)[(pa, pb), (pb, pc), (pc, pa)])
                    {
                        var key = from < to ? (from, to) : (to, from);
                        edges[key] = edges.GetValueOrDefault(key) + 1;
                    }
                }
            }

            // Where patches of different colours meet, a fold even along the border would shift the pattern.
            foreach (var corners in _cornersAt)
            {
                var first = mesh.Vertices[corners[0]];
                foreach (var corner in corners)
                {
                    var other = mesh.Vertices[corner];
                    _isPinned[_pointOf[corner]] |= other.Color != first.Color;
                }
            }

            // An edge of one triangle is an open border, and one of more than two a place where surfaces meet.
            foreach (var ((a, b), triangles) in edges)
            {
                if (triangles != 2)
                {
                    _isPinned[a] = _isPinned[b] = true;
                }
            }

            foreach (var (a, b) in edges.Keys)
            {
                Offer(a, b);
                Offer(b, a);
            }

            TriangleCount = count;
        }

        public int TriangleCount { get; private set; }

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public void FoldUpTo(float largestError)
        {
            var largestCost = largestError * largestError;
            while (_folds.TryPeek(out var fold, out var offered) && offered <= largestCost)
            {
                _folds.Dequeue();
                var (from, to) = fold;
                if (_isFolded[from] || _isFolded[to])
                {
                    continue;
                }

                // Folds nearby have made this one dearer since it was offered.
                var cost = Cost(from, to);
                if (cost > offered * 1.0001f + 1e-12f)
                {
                    _folds.Enqueue(fold, cost);
                }
                else if (TryFold(from, to))
                {
                    _largestError = MathF.Max(_largestError, MathF.Sqrt(cost));
                }
            }
        }

        /// <summary>The level as it stands, on the finest level's corners, of which it uses only some.</summary>
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public Mesh ToMesh()
        {
            var indices = new List<int>();
            var submeshes = new Range[_mesh.Submeshes.Length];
            for (var submesh = 0; submesh < submeshes.Length; submesh++)
            {
                var first = indices.Count;
                for (var t = 0; t < _isGone.Length; t++)
                {
                    if (!_isGone[t] && _submeshOf[t] == submesh)
                    {
                        indices.AddRange(_corners.AsSpan(t * 3, 3));
                    }
                }

                submeshes[submesh] = first..indices.Count;
            }

            return new Mesh(_mesh.Name, _mesh.Vertices, [.. indices], submeshes) { Coarseness = _largestError };
        }

        private (int A, int B, int C) Corners(int t) => (_corners[t * 3], _corners[t * 3 + 1], _corners[t * 3 + 2]);

        private Vector3 Position(int v) => _mesh.Vertices[v].Position;

        private Vector3 PointPosition(int point) => Position(_cornersAt[point][0]);

        private void Offer(int from, int to)
        {
            if (!_isPinned[from])
            {
                _folds.Enqueue((from, to), Cost(from, to));
            }
        }

        private float Cost(int from, int to) => (_quadrics[from] + _quadrics[to]).At(PointPosition(to));

        /// <summary>Moves a point onto a neighbour, unless a corner would lose its bones or a triangle turn over.</summary>
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        private bool TryFold(int from, int to)
        {
            _moves.Clear();
            foreach (var u in _cornersAt[from])
            {
                if (_trianglesAt[u].Count == 0)
                {
                    continue;
                }

                var onto = NeighbourAt(u, to);
                if (onto < 0 || !FollowsTheSameBones(_mesh.Vertices[u], _mesh.Vertices[onto]))
                {
                    return false;
                }

                _moves.Add((u, onto));
            }

            if (_moves.Count == 0)
            {
                return false;
            }

            var target = PointPosition(to);
            foreach (var (u, _) in _moves)
            {
                foreach (var t in _trianglesAt[u])
                {
                    var (a, b, c) = Corners(t);
                    if (_pointOf[a] == to || _pointOf[b] == to || _pointOf[c] == to)
                    {
                        continue;
                    }

                    var before = Vector3.Cross(Position(b) - Position(a), Position(c) - Position(a));
                    var (na, nb, nc) = (Moved(a), Moved(b), Moved(c));
                    var after = Vector3.Cross(nb - na, nc - na);
                    if (Vector3.Dot(before, after) < SteepestTurn * before.Length() * after.Length())
                    {
                        return false;
                    }
                }
            }

            foreach (var (u, onto) in _moves)
            {
                foreach (var t in _trianglesAt[u])
                {
                    var corners = _corners.AsSpan(t * 3, 3);
                    corners[corners.IndexOf(u)] = onto;
                    if (_pointOf[corners[0]] == _pointOf[corners[1]] || _pointOf[corners[1]] == _pointOf[corners[2]]
                        || _pointOf[corners[2]] == _pointOf[corners[0]])
                    {
                        _isGone[t] = true;
                        TriangleCount--;
                        foreach (var v in corners)
                        {
                            _trianglesAt[v].Remove(t);
                        }
                    }
                    else
                    {
                        _trianglesAt[onto].Add(t);
                    }
                }

                _trianglesAt[u].Clear();
            }

            _isFolded[from] = true;
            _quadrics[to] += _quadrics[from];
            foreach (var v in _cornersAt[to])
            {
                foreach (var t in _trianglesAt[v])
                {
                    foreach (var w in _corners.AsSpan(t * 3, 3))
                    {
                        if (_pointOf[w] != to)
                        {
                            Offer(_pointOf[w], to);
                            Offer(to, _pointOf[w]);
                        }
                    }
                }
            }

            return true;

            Vector3 Moved(int v) => _pointOf[v] == from ? target : Position(v);
        }

        private int NeighbourAt(int corner, int point)
        {
            foreach (var t in _trianglesAt[corner])
            {
                foreach (var v in _corners.AsSpan(t * 3, 3))
                {
                    if (_pointOf[v] == point)
                    {
                        return v;
                    }
                }
            }

            return -1;
        }

        private static bool FollowsTheSameBones(in Vertex a, in Vertex b) =>
            a.Bone == b.Bone && a.SecondBone == b.SecondBone
            && Math.Abs(a.SecondBoneWeight - b.SecondBoneWeight) <= WeightsApart;
    }
}
