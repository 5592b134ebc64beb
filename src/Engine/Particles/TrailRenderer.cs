/*
 * Records marks where its object has been and joins neighbouring ones with quads that narrow and
 * fade to nothing. OnLateUpdate drops and adds marks, while Draw only reads them and gets both
 * sides of each from Edges, so adjoining quads meet without a gap. Disabling forgets the marks, so
 * a later start elsewhere is not joined to the old place.
 */
namespace SizzleStreet.Engine.Particles;

/// <summary>A streak behind a moving object, which thins and fades with age.</summary>
public sealed class TrailRenderer : SpriteEffect
{
    private const float LeastStep = .05f;

    /// <summary>Oldest first.</summary>
    private readonly List<(Vector3 Position, float Time)> _marks = [];

    public Color Color { get; init; } = Color.White;

    public float Width { get; init; } = .2f;

    public float Seconds { get; init; } = .3f;

    public void Clear() => _marks.Clear();

    protected override void OnLateUpdate()
    {
        while (_marks.Count > 0 && Time.Now - _marks[0].Time > Seconds)
        {
            _marks.RemoveAt(0);
        }

        // An object at rest adds no marks until its last one expires.
        if (_marks.Count == 0 || Vector3.Distance(_marks[^1].Position, Transform.Position) > LeastStep)
        {
            _marks.Add((Transform.Position, Time.Now));
        }
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Clear();
    }

    private protected override void Draw(DrawList list, Transform eye)
    {
        for (var i = 1; i < _marks.Count; i++)
        {
            var (tailLeft, tailRight) = Edges(i - 1, eye);
            var (headLeft, headRight) = Edges(i, eye);
            list.AddQuad(Texture.White, tailLeft, headLeft, headRight, tailRight);
        }
    }

    private (SpriteVertex Left, SpriteVertex Right) Edges(int index, Transform eye)
    {
        var (position, time) = _marks[index];
        // The neighbours on both sides set the heading; an end mark stands in for its missing one.
        var heading = _marks[Math.Min(index + 1, _marks.Count - 1)].Position - _marks[Math.Max(index - 1, 0)].Position;
        // Halfway through Seconds this is .5, which halves both width and alpha.
        var strength = Maths.Clamp01(1 - (Time.Now - time) / Seconds);
        var side = Vector3.Cross(heading, position - eye.Position).Normalized * (Width * strength / 2);
        var color = SpriteVertex.Blended(Color.WithAlpha(Color.A * strength));
        return (new SpriteVertex(position - side, default, color), new SpriteVertex(position + side, default, color));
    }
}
