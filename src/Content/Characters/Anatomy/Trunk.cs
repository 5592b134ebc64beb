namespace SizzleStreet.Content.Characters;

/// <summary>The pear shape of a build's torso, which clothes are cut from and decorations are laid on.</summary>
internal sealed class Trunk(Physique physique)
{
    public const float Crotch = .82f;
    public const float Hem = 1.1f;
    public const float Waist = 1.2f;
    public const float Neck = 2.08f;

    private const int Columns = 14;

    private readonly KeyCurve _halfWidth = new(
        (Crotch, 0),
        (Crotch + .02f, .4f * physique.Width),
        (.93f, .76f * physique.Width),
        (1.1f, .96f * physique.Width),
        (1.3f, physique.Width),
        (1.6f, float.Lerp(physique.Width, physique.Shoulder, .4f)),
        (1.85f, physique.Shoulder),
        (2, .7f * physique.Shoulder),
        (Neck, .14f));

    /// <param name="around">Degrees from the navel towards the right.</param>
    public Vector3 At(float around, float y, float lift = 0)
    {
        var (side, front) = float.SinCosPi(around / 180);
        var (width, depth) = Radii(y, lift);
        return new Vector3(side * width, y, front * depth);
    }

    public Vector3 OnChest(float x, float y, float lift)
    {
        var (width, depth) = Radii(y, lift);
        return new Vector3(x, y, depth * MathF.Sqrt(MathF.Max(1 - x * x / (width * width), 0)));
    }

    /// <summary>A piece of cloth between two levels, all the way round or between two angles.</summary>
    public Model Band(float top, float bottom, float lift, float from = -180, float to = 180) => Shape.Surface(
        (u, v) => At(float.Lerp(to, from, u), float.Lerp(top, bottom, Spacing(v)), lift),
        (int)MathF.Ceiling(Columns * (to - from) / 360),
        (int)MathF.Ceiling((top - bottom) / .16f));

    /// <summary>A rolled edge round the body: a hem, a belt, a collar.</summary>
    public Model Roll(float y, float lift, float thickness)
    {
        var (width, depth) = Radii(y, lift);
        return Shape.Torus(width, thickness, Columns, 4).Scale(z: depth / width).At(y: y);
    }

    /// <summary>Lays a model that is drawn about the origin, facing +Z, onto the chest.</summary>
    public Model Pasted(Model drawing, float x, float y, float lift) =>
        drawing.Deform(p => OnChest(p.X + x, p.Y + y, lift) + Vector3.UnitZ * p.Z);

    public static Model Bound(Model model) => model.Jointed(Bones.Spine, Bones.Hips, level: 1.28f, band: .4f);

    /// <summary>Rows crowd towards both ends, where the shoulders and the seat curve most.</summary>
    private static float Spacing(float v) => float.Lerp(v, v * v * (3 - 2 * v), .7f);

    private (float Width, float Depth) Radii(float y, float lift)
    {
        var width = _halfWidth.At(y);
        return (width + lift, width * physique.Depth / physique.Width + lift);
    }
}
