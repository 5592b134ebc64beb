namespace SizzleStreet.Content.Kit;

/// <summary>
/// The white primitives that models are put together from. Each is centred on the origin, and round ones stand on
/// the Y axis. A box, a cylinder or an extrusion is a <see cref="Shape"/> until something is done to it, and can be
/// given a <see cref="Bevel"/>.
/// </summary>
internal sealed partial class Shape : Model
{
    private const int RoundSegments = 12;

    private readonly Func<float, int, Patch> _bevelled;

    private Shape(Func<float, int, Patch> bevelled)
        : base(bevelled(0, 0)) => _bevelled = bevelled;

    /// <summary>Rounds the edges off. One step is a chamfer shaded as if round, and is nearly always enough.</summary>
    public Model Bevel(float size, int steps = 1) => new(_bevelled(size, steps));

    public static Shape Box(float width, float height, float depth)
    {
        var half = new Vector3(width, height, depth) / 2;
        return new Shape((bevel, steps) => bevel > 0 ? RoundedBox(half, bevel, steps) : SharpBox(half));
    }

    public static Shape Box(Vector3 size) => Box(size.X, size.Y, size.Z);

    /// <summary>A box that fills some bounds.</summary>
    public static Model Block(Bounds bounds, float bevel = 0) => Box(bounds.Size).Bevel(bevel).At(bounds.Center);

    /// <summary>A box that spans a range on each axis.</summary>
    public static Model Block(
        (float From, float To) x, (float From, float To) y, (float From, float To) z, float bevel = 0) =>
        Block(new Bounds(new Vector3(x.From, y.From, z.From), new Vector3(x.To, y.To, z.To)), bevel);

    /// <summary>A rectangle that faces +Z, with a picture the right way round for someone who looks at it.</summary>
    public static Model Panel(float width, float height) =>
        Surface((u, v) => new Vector3((.5f - u) * width, (.5f - v) * height, 0), 1, 1);

    /// <summary>A level sheet that faces up, divided so that it can be bent or painted in parts.</summary>
    public static Model Sheet(float width, float depth, int columns = 1, int rows = 1) =>
        Surface((u, v) => new Vector3((u - .5f) * width, 0, (.5f - v) * depth), columns, rows);

    /// <summary>
    /// Any surface, as a function of u and v from 0 to 1. Seen from its front, u runs to the right and v downwards.
    /// </summary>
    public static Model Surface(Func<float, float, Vector3> point, int columns, int rows)
    {
        const float Step = .002f;
        var builder = new PatchBuilder();
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; column <= columns; column++)
            {
                var uv = new Vector2((float)column / columns, (float)row / rows);

                // Slopes are taken just inside the border, where a pole still has two directions.
                var (u, v) = (Math.Clamp(uv.X, 2 * Step, 1 - 2 * Step), Math.Clamp(uv.Y, 2 * Step, 1 - 2 * Step));
                var right = point(u + Step, v) - point(u - Step, v);
                var down = point(u, v + Step) - point(u, v - Step);
                builder.Add(point(uv.X, uv.Y), Vector3.Cross(Patch.Unit(right), Patch.Unit(down)), uv);
            }
        }

        builder.JoinRows(0, columns + 1, closed: false);
        return new Model(builder.Finish());
    }

    private static Patch SharpBox(Vector3 half)
    {
        var builder = new PatchBuilder();
        ReadOnlySpan<Vector3> axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];
        for (var face = 0; face < 6; face++)
        {
            var normal = face < 3 ? axes[face] : -axes[face - 3];
            var (u, v) = (axes[(face + 1) % 3], axes[(face + 2) % 3]);
            builder.Quad(
                builder.Add((normal - u - v) * half, normal),
                builder.Add((normal + u - v) * half, normal),
                builder.Add((normal + u + v) * half, normal),
                builder.Add((normal - u + v) * half, normal));
        }

        return builder.Finish();
    }

    /// <summary>A ball cut into eight, with the pieces moved out to the corners and the gaps spanned.</summary>
    private static Patch RoundedBox(Vector3 half, float bevel, int steps)
    {
        var radius = MathF.Min(bevel, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        var core = half - new Vector3(radius);
        var perCorner = steps + 1;
        var builder = new PatchBuilder();
        for (var row = 0; row < 2 * perCorner; row++)
        {
            var upper = row >= perCorner;
            var (rise, spread) = float.SinCosPi(((upper ? row - 1f : row) / steps - 1) / 2);
            for (var column = 0; column < 4 * perCorner; column++)
            {
                var (corner, step) = Math.DivRem(column, perCorner);
                var (z, x) = float.SinCosPi((corner + (float)step / steps) / 2);
                var normal = new Vector3(x * spread, rise, z * spread);
                var side = new Vector3(corner is 0 or 3 ? 1 : -1, upper ? 1 : -1, corner < 2 ? 1 : -1);
                builder.Add(core * side + normal * radius, normal);
            }
        }

        builder.JoinRows(0, 4 * perCorner, closed: true);
        foreach (var cap in (int[])[0, builder.Count - 4 * perCorner])
        {
            builder.Quad(cap, cap + perCorner, cap + 2 * perCorner, cap + 3 * perCorner);
        }
        return builder.Finish();
    }
}
