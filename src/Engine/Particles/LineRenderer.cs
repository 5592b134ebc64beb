namespace SizzleStreet.Engine.Particles;

/// <summary>A level ribbon through points of the world, with its picture repeated along it.</summary>
public sealed class LineRenderer : SpriteEffect
{
    private readonly List<Vector3> _points = [];

    /// <summary>Should repeat. Its left to right runs from the first point to the last.</summary>
    public Texture Texture { get; init; } = Texture.White;

    public Color Color { get; set; } = Color.White;

    public float Width { get; set; } = 1;

    /// <summary>The length of one repeat of the picture.</summary>
    public float TileLength { get; set; } = 1;

    /// <summary>In repeats. As it grows, the picture slides towards the first point.</summary>
    public float TextureOffset { get; set; }

    public int PointCount => _points.Count;

    public void SetPoints(ReadOnlySpan<Vector3> points)
    {
        _points.Clear();
        _points.AddRange(points);
    }

    public void Clear() => _points.Clear();

    private protected override void Draw(DrawList list, Transform eye)
    {
        var color = SpriteVertex.Blended(Color);
        var u = TextureOffset;
        for (var i = 1; i < _points.Count; i++)
        {
            var (from, to) = (_points[i - 1], _points[i]);
            var side = Vector3.Cross(Vector3.Up, to - from).Normalized * (Width / 2);
            var nextU = u + Vector3.Distance(from, to) / TileLength;
            list.AddQuad(
                Texture,
                new SpriteVertex(from - side, new Vector2(u, 0), color),
                new SpriteVertex(to - side, new Vector2(nextU, 0), color),
                new SpriteVertex(to + side, new Vector2(nextU, 1), color),
                new SpriteVertex(from + side, new Vector2(u, 1), color));
            u = nextU;
        }
    }
}
