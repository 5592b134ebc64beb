namespace SizzleStreet.Content.Kit;

/// <summary>Flat outlines and profiles to extrude, fill or lathe. Angles are in degrees from +X towards +Y.</summary>
internal static class Contour
{
    public static Vector2[] Arc(float radius, float from, float to, int steps, Vector2 centre = default) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => centre + Polar(radius, float.Lerp(from, to, (float)i / steps)))];

    public static Vector2[] Circle(float radius, int segments = 12) => Radial(_ => radius, segments);

    /// <summary>A closed outline whose radius is a function of the angle: ruffles, splashes and blobs.</summary>
    public static Vector2[] Radial(Func<float, float> radius, int segments) =>
        [.. Enumerable.Range(0, segments).Select(i => 360f * i / segments).Select(turn => Polar(radius(turn), turn))];

    public static Vector2[] Rectangle(float width, float height, float corner = 0, int steps = 3)
    {
        var (x, y) = (width / 2, height / 2);
        return Rounded([new(-x, -y), new(x, -y), new(x, y), new(-x, y)], corner, steps);
    }

    /// <summary>An outline with a half circle on two uprights, open at its foot.</summary>
    public static Vector2[] Arch(float radius, float spring, int steps = 8) =>
        [new(radius, 0), .. Contour.Arc(radius, 0, 180, steps, new Vector2(0, spring)), new(-radius, 0)];

    /// <summary>A star with one point straight up.</summary>
    public static Vector2[] Star(float outer, float inner, int points = 5) =>
        [.. Enumerable.Range(0, 2 * points).Select(i => Polar(i % 2 == 0 ? outer : inner, 90 + 180f * i / points))];

    public static Vector2[] Heart(float width) =>
    [
        new(0, -.5f * width),
        .. Arc(.26f * width, -40, 155, 6, new Vector2(.24f, .16f) * width),
        .. Arc(.26f * width, 25, 220, 6, new Vector2(-.24f, .16f) * width)[1..],
    ];

    /// <summary>Cuts each corner back by <paramref name="size"/> along both its sides and curves it.</summary>
    public static Vector2[] Rounded(IReadOnlyList<Vector2> line, float size, int steps = 3, bool closed = true)
    {
        var points = new List<Vector2>();
        for (var i = 0; i < line.Count; i++)
        {
            var corner = line[i];
            if (size <= 0 || (!closed && (i == 0 || i == line.Count - 1)))
            {
                points.Add(corner);
                continue;
            }

            var start = Towards(corner, line[(i + line.Count - 1) % line.Count], size);
            var end = Towards(corner, line[(i + 1) % line.Count], size);
            for (var step = 0; step <= steps; step++)
            {
                points.Add(Curve(start, corner, end, (float)step / steps));
            }
        }

        return [.. points];
    }

    /// <summary>A flowing line through the given points.</summary>
    public static Vector2[] Through(IReadOnlyList<Vector2> points, int steps = 3, bool closed = false) =>
        [.. Spline.Through([.. points.Select(p => new Vector3(p, 0))], steps, closed).Select(p => p.AsVector2())];

    /// <summary>A point on a parabola that is pulled towards <paramref name="control"/>.</summary>
    public static Vector2 Curve(Vector2 start, Vector2 control, Vector2 end, float t) =>
        Vector2.Lerp(Vector2.Lerp(start, control, t), Vector2.Lerp(control, end, t), t);

    public static Vector2 Polar(float radius, float angle)
    {
        var (sin, cos) = float.SinCosPi(angle / 180);
        return new Vector2(cos, sin) * radius;
    }

    private static Vector2 Towards(Vector2 from, Vector2 to, float distance) =>
        Vector2.Lerp(from, to, MathF.Min(distance / Vector2.Distance(from, to), .49f));
}
