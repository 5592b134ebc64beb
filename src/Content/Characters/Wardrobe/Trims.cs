/*
 * Makes the decorations that shirts carry. Each method captures its colours and returns a function
 * that builds the model when Shirts hands it a trunk, so one trim can be fitted to different
 * bodies. Places are given as an angle round the trunk in degrees, with 0 at the front and 180 at
 * the back, a height, and a distance out from the body. Those distances decide what covers what.
 */
namespace SizzleStreet.Content.Characters;

/// <summary>The details that tell one shirt from another. Each is sewn onto a torso.</summary>
internal static class Trims
{
    /// <summary>How far above the body a shirt lies; trims lie further out.</summary>
    public const float Cloth = .04f;

    /// <summary>
    /// Cloth, Print and Layer come to .04, .052 and .07. Keep that order: prints must clear the
    /// shirt, and jackets and bibs must clear the prints.
    /// </summary>
    private const float Print = Cloth + .012f;
    private const float Layer = Cloth + .03f;

    public delegate Model Trim(Trunk trunk);

    /// <summary>
    /// Each stripe is .09 high and starts .19 above the last, so .1 of shirt shows between them.
    /// The top one ends at 1.9.
    /// </summary>
    public static Trim Stripes(Color color) => trunk =>
        Model.Repeat(4, i => trunk.Band(1.33f + .19f * i, 1.24f + .19f * i, Print)).Paint(color);

    public static Trim Emblem(Vector2[] outline, Color color, float raised = 0) => trunk =>
        trunk.Pasted(Shape.Flat(outline).Subdivide(), 0, 1.64f, Print + .004f + raised).Paint(color);

    public static Trim Dots(Color color, bool asFlowers = false) => trunk => Model.Repeat(21, i =>
    {
        var dot = Shape.Flat(asFlowers ? Contour.Star(.095f, .055f) : Contour.Circle(.055f, 7));
        // Three rows of seven, each row shifted by half a step so that the dots are staggered. For
        // i = 8, the row is 1 and the place in it 1, which gives 1.5 * 360 / 7, about 77 degrees,
        // at height 1.52.
        var (around, y) = ((i % 7 + i / 7 * .5f) * 360 / 7, 1.28f + i / 7 * .24f);
        // The angle takes degrees, so a dot's width is turned into them at 125 to the unit: a
        // radius of .055 spans about 7 degrees each way.
        return dot.Deform(p => trunk.At(around + p.X * 125, y + p.Y, Print + p.Z));
    }).Paint(color);

    public static Trim Buttons(Color color, float size = .035f) => trunk =>
        Model.Repeat(3, i => Shape.Sphere(size, 6).At(trunk.At(0, 1.32f + .21f * i, Print))).Paint(color).Gloss(.5f);

    public static Trim Collar(Color color) => trunk =>
        Shape.Ellipsoid(.15f, .075f, .035f, 7).Turn(x: -35, z: 28).At(trunk.OnChest(.13f, 1.94f, Layer))
            .MirrorX().Paint(color);

    public static Trim Tie(Color color) => trunk => Model.Of(
        trunk.Pasted(
            Shape.Flat([new(0, .05f), new(-.085f, -.4f), new(0, -.52f), new(.085f, -.4f)]).Subdivide(2),
            0,
            1.9f,
            Layer + .01f),
        Shape.Sphere(.055f, 6).At(trunk.At(0, 1.91f, Layer))).Paint(color);

    public static Trim BowTie(Color color, float size = 1) => trunk =>
        Bow(color).Scale(size).Turn(x: -15).At(trunk.At(0, 1.9f, Layer + .03f));

    /// <summary>A jacket or a waistcoat, open down the front.</summary>
    public static Trim Jacket(Color color, Color lapels) => trunk => Model.Of(
        trunk.Band(2.05f, 1.07f, Layer, 24, 336).Paint(color),
        Shape.Tube(
            Spline.Of(t => trunk.At(24 + 14 * t * t, 1.07f + .95f * t, Layer), 6), along => .025f + .04f * along, 4)
            .MirrorX().Paint(lapels));

    /// <summary>An apron, or the bib of a pair of dungarees.</summary>
    public static Trim Bib(Color color, Color badge) => trunk => Model.Of(
        Model.Of(trunk.Band(1.76f, 1.36f, Layer, -38, 38), trunk.Band(1.38f, .98f, Layer, -78, 78)).Paint(color),
        Braces(color)(trunk),
        trunk.Roll(1.36f, Layer - .005f, .03f).Paint(color.Darker(.15f)),
        trunk.Pasted(Shape.Flat(Contour.Rectangle(.2f, .13f, .05f, 2)), 0, 1.57f, Layer + .015f).Paint(badge));

    /// <summary>
    /// One strip in front and one behind, mirrored to the other side. At .058 they lie over the
    /// shirt but under Layer, so a bib covers their lower ends.
    /// </summary>
    public static Trim Braces(Color color) => trunk =>
        Model.Of(trunk.Band(2.06f, 1.1f, Print + .006f, 24, 40), trunk.Band(2.06f, 1.1f, Print + .006f, 145, 161))
            .MirrorX().Paint(color);

    public static Trim Scarf(Color color) => trunk => Model.Of(
        trunk.Roll(2, .05f, .1f),
        trunk.Pasted(Shape.Box(.16f, .42f, .05f).Subdivide().Turn(z: 8), .16f, 1.72f, Layer + .02f)).Paint(color);

    public static Trim Hood(Color color) => trunk => Model.Of(
        Model.Of(trunk.Roll(2, .05f, .09f), Shape.Ellipsoid(.36f, .24f, .2f, 8).At(trunk.At(180, 1.92f, .1f)))
            .Paint(color),
        Shape.Tube(Spline.Of(t => trunk.OnChest(.1f, 1.95f - .35f * t, Layer), 3), .017f, 4).MirrorX(),
        trunk.Band(1.42f, 1.18f, Layer, -36, 36).Paint(color));

    /// <summary>
    /// The middle bead hangs lowest, at 1.74, and the square of the distance from it lifts the
    /// rest: the end ones, 60 degrees round, sit at 1.964.
    /// </summary>
    public static Trim Beads(Color color) => trunk => Model
        .Repeat(
            9, i => Shape.Sphere(.05f, 5).At(trunk.At((i - 4) * 15, 1.74f + .014f * (i - 4) * (i - 4), Layer + .015f)))
        .Paint(color).Gloss();

    /// <summary>
    /// The buckle's 1.235 is halfway between the band's edges, so move all three together.
    /// </summary>
    public static Trim Belt(Color color) => trunk => Model.Of(
        trunk.Band(1.3f, 1.17f, Print + .004f).Paint(color),
        Shape.Box(.18f, .16f, .05f).Bevel(.02f).At(trunk.At(0, 1.235f, Layer)).Paint(Palette.Gold).Gloss());

    public static Trim Ruff(Color color) => trunk =>
        Model.Repeat(10, i => Shape.Ellipsoid(.15f, .085f, .15f, 6).At(trunk.At(36 * i, 1.99f, .12f))).Paint(color);

    /// <summary>
    /// Runs from one side round the back to the other. The trunk is asked only for heights from
    /// 2.02 to 1.32; the rest of the fall, up to .75, is taken off afterwards. The square root
    /// makes the cloth stand out quickly near the shoulders.
    /// </summary>
    public static Trim Cape(Color color) => trunk => Shape
        .Surface(
            (u, v) =>
                trunk.At(270 - 180 * u, 2.02f - .7f * v, Layer + .34f * MathF.Sqrt(v)) - Vector3.UnitY * .75f * v * v,
            8,
            5)
        .TwoSided().Paint(color);

    /// <summary>A stiff collar that fans up behind the head.</summary>
    public static Trim HighCollar(Color color, Color edge) => trunk =>
    {
        // Shared by the sheet and its edging, so that the tube follows the rim, where v is 1,
        // exactly.
        Vector3 At(float u, float v) => trunk.At(float.Lerp(95, 265, u), 1.98f + .5f * v, Layer + .05f + .52f * v);
        return Model.Of(
            Shape.Surface(At, 8, 3).TwoSided().Paint(color.Darker(.1f), color),
            Shape.Tube(Spline.Of(u => At(u, 1), 8), .035f, 4).Paint(edge).Gloss());
    };

    /// <summary>Two tanks on the back, each with a little flame below.</summary>
    public static Trim Jetpack(Color tanks, Color straps) => trunk =>
    {
        // Only the height and depth are used. The tanks take their own x, and mirroring makes the
        // second.
        var back = trunk.At(180, 1.62f, Layer);
        var tank = Model.Of(
            Shape.Capsule(.15f, .62f, 8).Paint(tanks.Darker(.15f), tanks.Lighter(.2f)).Gloss(.8f),
            Shape.Cone(.07f, .11f, .1f, 8).At(y: -.32f).Paint(Palette.Steel),
            Shape.Cone(.02f, .08f, .2f, 6).At(y: -.46f).Paint(Palette.Yellow, Palette.Orange).Glow());
        return Model.Of(
            tank.At(.17f, back.Y, back.Z - .12f).MirrorX(),
            Shape.Box(.18f, .36f, .08f).Bevel(.03f).At(0, back.Y, back.Z - .03f).Paint(straps),
            Model.Of(trunk.Band(2.04f, 1.3f, Print + .006f, 22, 36), trunk.Band(2.04f, 1.3f, Print + .006f, 144, 158))
                .MirrorX().Paint(straps));
    };

    /// <summary>
    /// One loop is turned from its tip outwards, flattened, laid on its side and mirrored. The knot
    /// is added after the mirroring, as it sits in the middle.
    /// </summary>
    public static Model Bow(Color color) => Model.Of(
        Shape.Lathe([new(0, 0), new(.085f, .13f), new(.06f, .18f), new(0, .18f)], 6, smooth: true)
            .Scale(z: .5f).Turn(z: 90).MirrorX().Paint(color),
        Shape.Sphere(.042f, 6).Paint(color.Darker(.15f)));
}
