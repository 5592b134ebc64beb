namespace SizzleStreet.Content.Kit;

internal sealed partial class Shape
{
    public static Shape Cylinder(float radius, float height, int segments = RoundSegments) =>
        Cone(radius, radius, height, segments);

    /// <summary>A cylinder whose radius changes from its bottom to its top.</summary>
    public static Shape Cone(float bottom, float top, float height, int segments = RoundSegments)
    {
        Vector2[] profile = [new(0, -height / 2), new(bottom, -height / 2), new(top, height / 2), new(0, height / 2)];
        return new Shape((bevel, steps) =>
            Revolve(Contour.Rounded([.. profile.Distinct()], bevel, steps, closed: false), segments, 360));
    }

    public static Model Sphere(float radius, int segments = RoundSegments) =>
        Lathe(Contour.Arc(radius, -90, 90, Math.Max(segments * 2 / 3, 3)), segments, smooth: true);

    /// <summary>A ball with three different radii.</summary>
    public static Model Ellipsoid(float x, float y, float z, int segments = RoundSegments) =>
        Sphere(1, segments).Scale(x, y, z);

    /// <summary>The upper half of a ball, open below, with its rim at y = 0.</summary>
    public static Model Dome(float radius, float height, int segments = RoundSegments) =>
        Lathe(Contour.Arc(1, 0, 90, Math.Max(segments / 3, 2)), segments, smooth: true).Scale(radius, height, radius);

    /// <summary>The height includes both rounded ends.</summary>
    public static Model Capsule(float radius, float height, int segments = RoundSegments)
    {
        var end = new Vector2(0, MathF.Max(height / 2 - radius, .001f));
        var steps = Math.Max(segments / 4, 2);
        var lower = Contour.Arc(radius, -90, 0, steps, -end);
        return Lathe([.. lower, .. Contour.Arc(radius, 0, 90, steps, end)], segments, smooth: true);
    }

    /// <summary>A level ring; <paramref name="thickness"/> is the radius of its tube.</summary>
    public static Model Torus(float radius, float thickness, int segments = 16, int sides = 6, float sweep = 360) =>
        Lathe(Contour.Arc(thickness, -180, 180, sides, new Vector2(radius, 0)), segments, sweep, smooth: true);

    /// <summary>
    /// Spins a profile of (radius, height) points about the Y axis. The profile runs up the outside, and may go on
    /// down the inside of a bowl. Its sharp corners stay sharp unless <paramref name="smooth"/> is set. A partial
    /// sweep is centred on +Z.
    /// </summary>
    public static Model Lathe(
        IReadOnlyList<Vector2> profile, int segments = RoundSegments, float sweep = 360, bool smooth = false) =>
        new(Revolve(profile, segments, sweep, smooth));

    /// <summary>A straight round bar between two points.</summary>
    public static Model Rod(Vector3 from, Vector3 to, float radius, int sides = 6) => Tube([from, to], radius, sides);

    public static Model Tube(IReadOnlyList<Vector3> path, float radius, int sides = 6) =>
        Tube(path, _ => radius, sides);

    /// <summary>A closed hose along a path, whose radius is a function of the way along it from 0 to 1.</summary>
    public static Model Tube(IReadOnlyList<Vector3> path, Func<float, float> radius, int sides = 6)
    {
        var last = path.Count - 1;
        var builder = new PatchBuilder();
        var rings = new Vector3[path.Count][];
        var across = Patch.Across(Heading(0));
        for (var i = 0; i <= last; i++)
        {
            // Carrying the last ring's axis over keeps the tube from twisting.
            var heading = Heading(i);
            across = Patch.Unit(across - heading * Vector3.Dot(across, heading));
            rings[i] = new Vector3[sides];
            for (var side = 0; side < sides; side++)
            {
                var (sin, cos) = float.SinCosPi(2f * side / sides);
                var normal = across * cos + Vector3.Cross(heading, across) * sin;
                rings[i][side] = path[i] + normal * radius((float)i / last);
                builder.Add(rings[i][side], normal);
            }
        }

        builder.JoinRows(0, sides, closed: true);
        Cap(builder, rings[0], -Heading(0));
        Cap(builder, rings[last], Heading(last));
        return new Model(builder.Finish());

        Vector3 Heading(int i) => Patch.Unit(path[Math.Min(i + 1, last)] - path[Math.Max(i - 1, 0)]);
    }

    private static void Cap(PatchBuilder builder, Vector3[] ring, Vector3 normal)
    {
        var corners = Array.ConvertAll(ring, point => builder.Add(point, normal));
        for (var i = 2; i < corners.Length; i++)
        {
            builder.Triangle(corners[0], corners[i - 1], corners[i]);
        }
    }

    private static Patch Revolve(IReadOnlyList<Vector2> profile, int segments, float sweep, bool smooth = false)
    {
        var rim = Rim.Along(profile, closed: false, smooth);
        var builder = new PatchBuilder();
        for (var row = 0; row < rim.Count; row++)
        {
            var (point, normal, _) = rim[row];
            if (MathF.Abs(point.X) < 1e-5f && (smooth || MathF.Abs(normal.Y) > .85f))
            {
                (point, normal) = (point with { X = 0 }, normal with { X = 0 });
            }

            for (var column = 0; column <= segments; column++)
            {
                var uv = new Vector2((float)column / segments, 1 - row / (rim.Count - 1f));
                var (x, z) = float.SinCosPi((.5f - uv.X) * sweep / 180);
                var position = new Vector3(x * point.X, point.Y, z * point.X);
                builder.Add(position, new Vector3(x * normal.X, normal.Y, z * normal.X), uv);
            }
        }

        builder.JoinRows(0, segments + 1, closed: false);
        return builder.Finish();
    }
}
