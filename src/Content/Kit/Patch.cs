namespace SizzleStreet.Content.Kit;

/// <summary>A run of triangles within a model. Without a material it is drawn in its vertex colours.</summary>
internal sealed record Patch(Vertex[] Vertices, int[] Indices, Material? Material = null)
{
    /// <summary>The same triangles, seen from their other side.</summary>
    public Patch Rewound()
    {
        var indices = (int[])Indices.Clone();
        for (var i = 0; i < indices.Length; i += 3)
        {
            (indices[i + 1], indices[i + 2]) = (indices[i + 2], indices[i + 1]);
        }
        return this with { Indices = indices };
    }

    /// <summary>Gives every triangle corners of its own, which <paramref name="edit"/> may then change.</summary>
    public Patch PerTriangle(Action<Span<Vertex>> edit)
    {
        var corners = Array.ConvertAll(Indices, index => Vertices[index]);
        for (var i = 0; i < corners.Length; i += 3)
        {
            edit(corners.AsSpan(i, 3));
        }
        return Welded(corners);
    }

    /// <summary>The triangles whose middle passes a test.</summary>
    public Patch Where(Func<Vector3, bool> test) => Welded([
        .. Indices.Select(index => Vertices[index]).Chunk(3).Where(corners => test(Middle(corners))).SelectMany(c => c),
    ]);

    /// <summary>Splits every triangle into four.</summary>
    public Patch Subdivided()
    {
        var corners = new List<Vertex>(Indices.Length * 4);
        for (var i = 0; i < Indices.Length; i += 3)
        {
            var (a, b, c) = (Vertices[Indices[i]], Vertices[Indices[i + 1]], Vertices[Indices[i + 2]]);
            var (ab, bc, ca) = (Midway(a, b), Midway(b, c), Midway(c, a));
            corners.AddRange(a, ab, ca, ab, b, bc, ca, bc, c, ab, bc, ca);
        }

        return Welded([.. corners]);
    }

    /// <summary>Normals averaged, by area, over all triangles that meet at a point.</summary>
    public Patch Smoothed()
    {
        var sums = new Dictionary<Vector3, Vector3>();
        for (var i = 0; i < Indices.Length; i += 3)
        {
            var face = FaceNormal(Vertices[Indices[i]], Vertices[Indices[i + 1]], Vertices[Indices[i + 2]]);
            foreach (var index in Indices.AsSpan(i, 3))
            {
                sums[Cell(Vertices[index])] = sums.GetValueOrDefault(Cell(Vertices[index])) + face;
            }
        }

        return Map(vertex => vertex with { Normal = Unit(sums.GetValueOrDefault(Cell(vertex))) });

        static Vector3 Cell(Vertex vertex) => Vector3.Round(vertex.Position * 2048) + Vector3.Zero;
    }

    public Patch Map(Converter<Vertex, Vertex> change) => this with { Vertices = Array.ConvertAll(Vertices, change) };

    /// <summary>Points out of the triangle's front, and is as long as twice its area.</summary>
    public static Vector3 FaceNormal(in Vertex a, in Vertex b, in Vertex c) =>
        Vector3.Cross(b.Position - a.Position, c.Position - a.Position);

    public static Vector3 Middle(ReadOnlySpan<Vertex> corners) =>
        (corners[0].Position + corners[1].Position + corners[2].Position) / 3;

    /// <summary>The direction of a vector; straight up for one that has none.</summary>
    public static Vector3 Unit(Vector3 vector) =>
        vector.LengthSquared() > 1e-24f ? Vector3.Normalize(vector) : Vector3.UnitY;

    /// <summary>Some direction at right angles to a unit vector.</summary>
    public static Vector3 Across(Vector3 direction) =>
        Unit(Vector3.Cross(MathF.Abs(direction.Y) < .9f ? Vector3.UnitY : Vector3.UnitZ, direction));

    private Patch Welded(Vertex[] corners)
    {
        var places = new Dictionary<Vertex, int>();
        var vertices = new List<Vertex>();
        var indices = new int[corners.Length];
        for (var i = 0; i < corners.Length; i++)
        {
            if (places.TryAdd(corners[i], vertices.Count))
            {
                vertices.Add(corners[i]);
            }
            indices[i] = places[corners[i]];
        }

        return this with { Vertices = [.. vertices], Indices = indices };
    }

    private static Vertex Midway(Vertex a, Vertex b) => a with
    {
        Position = (a.Position + b.Position) / 2,
        Normal = Unit(a.Normal + b.Normal),
        Uv = (a.Uv + b.Uv) / 2,
        Color = Color.Lerp(a.Color.ToColor(), b.Color.ToColor(), .5f),
    };
}
