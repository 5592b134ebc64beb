namespace SizzleStreet.Content.Kit;

/// <summary>Collects the vertices and triangles of one shape, and winds each triangle to match its normals.</summary>
internal sealed class PatchBuilder
{
    private const float NoArea = 1e-16f;

    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];

    public int Count => _vertices.Count;

    public int Add(Vector3 position, Vector3 normal, Vector2 uv = default)
    {
        _vertices.Add(new Vertex { Position = position, Normal = Patch.Unit(normal), Uv = uv, Color = Color.White });
        return _vertices.Count - 1;
    }

    /// <summary>Adds a triangle, unless it has collapsed to a line, as those at a pole do.</summary>
    public void Triangle(int a, int b, int c)
    {
        var face = Patch.FaceNormal(_vertices[a], _vertices[b], _vertices[c]);
        if (face.LengthSquared() < NoArea)
        {
            return;
        }

        var outwards = Vector3.Dot(face, _vertices[a].Normal + _vertices[b].Normal + _vertices[c].Normal) >= 0;
        _indices.AddRange(a, outwards ? b : c, outwards ? c : b);
    }

    public void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    /// <summary>Joins the vertices from <paramref name="first"/> on, which were added in rows of equal width.</summary>
    public void JoinRows(int first, int width, bool closed)
    {
        for (var row = first; row + width < Count; row += width)
        {
            for (var column = 0; column < (closed ? width : width - 1); column++)
            {
                var next = (column + 1) % width;
                Quad(row + column, row + next, row + width + next, row + width + column);
            }
        }
    }

    public Patch Finish() => new([.. _vertices], [.. _indices]);
}
