namespace SizzleStreet.Content.Kit;

/// <summary>Paths in space for tubes to follow.</summary>
internal static class Spline
{
    /// <summary>A flowing path through the points, with <paramref name="steps"/> pieces between each two.</summary>
    public static Vector3[] Through(IReadOnlyList<Vector3> points, int steps = 3, bool closed = false)
    {
        var spans = closed ? points.Count : points.Count - 1;
        return [.. Enumerable.Range(0, spans * steps + (closed ? 0 : 1)).Select(i => At(i / steps, i % steps))];

        Vector3 Point(int i) => points[closed ? (i + points.Count) % points.Count : Math.Clamp(i, 0, points.Count - 1)];

        Vector3 At(int span, int step)
        {
            var (a, b, c, d) = (Point(span - 1), Point(span), Point(span + 1), Point(span + 2));
            var t = (float)step / steps;
            return b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
        }
    }

    /// <summary>A path given as a function of the way along it from 0 to 1.</summary>
    public static Vector3[] Of(Func<float, Vector3> point, int steps) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => point((float)i / steps))];

    /// <summary>Part of an upright circle in the XY plane, in degrees from +X towards +Y.</summary>
    public static Vector3[] Arc(float radius, float from, float to, int steps = 8) =>
        Of(t => new Vector3(Contour.Polar(radius, float.Lerp(from, to, t)), 0), steps);
}
