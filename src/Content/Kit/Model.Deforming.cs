namespace SizzleStreet.Content.Kit;

internal partial class Model
{
    /// <summary>Moves every point through a smooth function; the shading follows.</summary>
    public Model Deform(Func<Vector3, Vector3> move) => Map(vertex =>
    {
        const float Step = .002f;
        var position = move(vertex.Position);
        var across = Patch.Across(vertex.Normal);
        var first = move(vertex.Position + across * Step) - position;
        var second = move(vertex.Position + Vector3.Cross(vertex.Normal, across) * Step) - position;
        return vertex with { Position = position, Normal = Patch.Unit(Vector3.Cross(first, second)) };
    });

    /// <summary>Narrows or widens the model about the Y axis, by one factor at its top and one at its bottom.</summary>
    public Model Taper(float top, float bottom = 1)
    {
        var (min, max) = Bounds;
        return Deform(p =>
        {
            var factor = float.Lerp(bottom, top, (p.Y - min.Y) / (max.Y - min.Y));
            return new Vector3(p.X * factor, p.Y, p.Z * factor);
        });
    }

    /// <summary>
    /// Curls the Y axis towards +Z, by so many degrees over the model's height. Level y = 0 stays put.
    /// </summary>
    public Model Bend(float degrees)
    {
        if (degrees == 0)
        {
            return this;
        }

        var radius = Bounds.Size.Y / float.DegreesToRadians(degrees);
        return Deform(p =>
        {
            var (sin, cos) = MathF.SinCos(p.Y / radius);
            return new Vector3(p.X, (radius - p.Z) * sin, radius - (radius - p.Z) * cos);
        });
    }

    /// <summary>Makes the model lumpy: points stray by up to <paramref name="amount"/>.</summary>
    public Model Roughen(float amount, float lumpsPerUnit = 3, int seed = 0) => Deform(p =>
    {
        var at = p * lumpsPerUnit;
        return p + amount * new Vector3(Noise.At(at, seed), Noise.At(at, seed + 101), Noise.At(at, seed + 202));
    });

    /// <summary>Four times the triangles, for something flat that is to be bent or painted in detail.</summary>
    public Model Subdivide(int times = 1) =>
        times <= 0 ? this : MapPatches(patch => patch.Subdivided()).Subdivide(times - 1);

    /// <summary>Shades across every edge of each shape.</summary>
    public Model Smooth() => MapPatches(patch => patch.Smoothed());

    /// <summary>Shades each triangle flat, like a cut gem.</summary>
    public Model Faceted() => MapPatches(patch => patch.PerTriangle(corners =>
    {
        var normal = Patch.Unit(Patch.FaceNormal(corners[0], corners[1], corners[2]));
        foreach (ref var corner in corners)
        {
            corner = corner with { Normal = normal };
        }
    }));

    public Model InsideOut() =>
        MapPatches(patch => patch.Rewound().Map(vertex => vertex with { Normal = -vertex.Normal }));

    /// <summary>Makes a sheet visible from behind as well.</summary>
    public Model TwoSided() => Of(this, InsideOut());

    /// <summary>Only the triangles whose middle passes a test: a cap cut from a ball, a box without its back.</summary>
    public Model Keep(Func<Vector3, bool> test) => MapPatches(patch => patch.Where(test));
}
