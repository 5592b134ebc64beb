/*
 * Stores a corner and a size, and bases the overlap test on the intersection, whose size is never
 * negative.
 */
namespace SizzleStreet.Engine;

/// <summary>An upright rectangle, from its lowest corner.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Size)
{
    public Rect(float x, float y, float width, float height)
        : this(new Vector2(x, y), new Vector2(width, height))
    {
    }

    public static Rect Unit => new(Vector2.Zero, Vector2.One);

    public Vector2 Max => Min + Size;

    public Vector2 Center => Min + Size / 2;

    public float Width => Size.X;

    public float Height => Size.Y;

    public bool IsEmpty => Size.X <= 0 || Size.Y <= 0;

    public static Rect FromCorners(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Abs(b - a));

    /// <summary>
    /// The lower edges belong to the rectangle and the upper ones don't, so adjoining rectangles
    /// share no point.
    /// </summary>
    public bool Contains(Vector2 point) => Vector2.GreaterThanOrEqualAll(point, Min) && Vector2.LessThanAll(point, Max);

    public Rect Intersect(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        // Spans 0 to 2 and 5 to 6 give 2 - 5 = -3, raised to 0, hence an empty result.
        return new Rect(min, Vector2.Max(Vector2.Min(Max, other.Max) - min, Vector2.Zero));
    }

    /// <summary>
    /// Rectangles that merely touch along an edge don't overlap.
    /// </summary>
    public bool Overlaps(Rect other) => !Intersect(other).IsEmpty;
}
