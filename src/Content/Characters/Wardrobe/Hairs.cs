/*
 * Shapes haircuts that ride on the head bone. Most start from Short, Long or Swept, which lay a
 * Shell over the skull, and add a Lock or Spike whose points come from Skull.At. These helpers
 * return unpainted shapes, and Hair then paints the whole cut in a darker and a lighter tone, adds
 * gloss and puts the prefix on its name.
 */
namespace SizzleStreet.Content.Characters;

/// <summary>Haircuts. A woman's has "female" in its name, which is what gives her a woman's voice.</summary>
internal static class Hairs
{
    public static Garment Crop(Color color) => Hair("crop", color, () => Short());

    public static Garment Quiff(Color color) => Hair("quiff", color, () => Model.Of(
        Short(),
        Lock(.2f, Skull.At(0, 5), Skull.At(0, 22, .16f), Skull.At(0, 40, .24f), Skull.At(-12, 33, .42f)),
        Lock(.15f, Skull.At(70, 22), Skull.At(38, 30, .12f), Skull.At(24, 43, .18f)).MirrorX()));

    public static Garment Parting(Color color) => Hair("parting", color, () => Model.Of(
        Short(),
        Lock(.17f, Skull.At(48, 36, .04f), Skull.At(5, 28, .1f), Skull.At(-42, 40, .08f), Skull.At(-70, 62, .04f)),
        Lock(.11f, Skull.At(48, 36, .04f), Skull.At(68, 48, .07f), Skull.At(78, 68, .03f))));

    public static Garment Spikes(Color color) => Hair("spikes", color, () => Model.Of(
        Short(),
        Spike(0, 0, .4f),
        Model.Repeat(6, i => Spike(i * 60, 27, .38f)),
        Model.Repeat(5, i => Spike(70 + i * 55, 55, .3f))));

    /// <summary>
    /// The angle down runs 38, 14, -10 and on to -82. Below zero, Skull.At passes over the crown to
    /// the back, so one row of spikes covers both sides of it.
    /// </summary>
    public static Garment Crest(Color color) => Hair("crest", color, () =>
        Model.Repeat(6, i => Spike(0, 38 - i * 24, .52f).Scale(x: .7f)));

    /// <summary>
    /// The shape is the same either way; isWoman changes only the name, on which the voice depends.
    /// </summary>
    public static Garment Afro(Color color, bool isWoman = false) => Hair(isWoman ? "afro-female" : "afro", color, () =>
        Model.Of(Short(), Shape.Ellipsoid(.8f, .62f, .66f, 16).Roughen(.025f, 5).At(0, 3.04f, -.24f)));

    /// <summary>Bald on top, with a puff over each ear.</summary>
    public static Garment Tufts(Color color, float size = .17f) => Hair("tufts", color, () =>
        Model.Repeat(7, i => Shape.Sphere(size, 7).At(Skull.At(84 + i * 32, 72 + 10 * float.SinPi(i / 6f), .03f))));

    public static Garment Curl(Color color) => Hair("curl-female", color, () => Shape
        .Tube(Spline.Through([default, new(.02f, .16f, 0), new(.16f, .24f, 0), new(.2f, .12f, 0)]), t => .06f - t / 25)
        .At(Skull.At(0, 14)));

    public static Garment Bob(Color color) => Hair("bob-female", color, () => Model.Of(Long(122, .13f), Fringe()));

    public static Garment Flowing(Color color) => Hair("flowing-female", color, () => Model.Of(
        Long(118, .1f),
        Fringe(),
        Shape.Ellipsoid(.58f, .62f, .3f, 10).At(0, 2.25f, -.36f),
        Lock(.17f, Skull.At(80, 80, .05f), new(.66f, 2.3f, .02f), new(.62f, 2.02f, 0), new(.76f, 1.92f, 0)).MirrorX()));

    public static Garment Bun(Color color) => Hair("bun-female", color, () =>
        Model.Of(Swept(), Shape.Ellipsoid(.28f, .24f, .28f, 10).At(Skull.At(180, 14, .24f))));

    public static Garment Puffs(Color color) => Hair("puffs-female", color, () =>
        Model.Of(Swept(), Shape.Sphere(.29f, 10).Roughen(.025f, 7).At(Skull.At(95, 44, .24f)).MirrorX()));

    /// <summary>
    /// The tail is a single lock without a mirror image: it starts near the back and falls on the
    /// +X side.
    /// </summary>
    public static Garment Ponytail(Color color) => Hair("ponytail-female", color, () => Model.Of(
        Swept(),
        Lock(.22f, Skull.At(170, 25), Skull.At(150, 28, .38f), new(.55f, 3, -.68f), new(.62f, 2.35f, -.55f))));

    public static Garment Pigtails(Color color) => Hair("pigtails-female", color, () => Model.Of(
        Swept(),
        Lock(.19f, Skull.At(95, 55), Skull.At(95, 58, .26f), new(.93f, 2.65f, -.1f), new(.88f, 2.25f, -.08f))
            .MirrorX()));

    /// <summary>
    /// A shell over the skull, down to a line that is given in degrees from the crown for each way round.
    /// </summary>
    public static Model Shell(KeyCurve line, float thickness)
    {
        // Serves both as the grid's row count and to scale v, so that the tuck begins exactly on a
        // row of points.
        const int Rows = 6;
        return Shape.Surface(
            (u, v) =>
            {
                // The last row tucks in, which gives the edge its thickness.
                var (around, row) = (180 - 360 * u, v * Rows);
                // Zero up to row 5, then 1 at row 6.
                var tuck = MathF.Max(row - (Rows - 1), 0);
                // Rows 0 to 5 spread evenly from the crown to 4 degrees short of the line, and the
                // tuck adds the last 4. Where the line is 126, row 5 lies at 122 on the outside
                // and row 6 at 126, .02 under the skin. Abs makes left and right alike.
                var down = (line.At(MathF.Abs(around)) - 4) * MathF.Min(row / (Rows - 1), 1) + 4 * tuck;
                return Skull.At(around, down, float.Lerp(thickness, -.02f, tuck));
            },
            20,
            Rows);
    }

    private static Garment Hair(string name, Color color, Func<Model> shape) =>
        Garment.OnHead($"hair-{name}", () => shape().Paint(color.Darker(.16f), color.Lighter(.1f)).Gloss(.3f));

    private static Model Short() =>
        Shell(new KeyCurve((0, 41), (50, 47), (72, 88), (92, 82), (125, 116), (180, 126)), .06f);

    /// <summary>
    /// The jump from 52 degrees down, at 40 around, to the full length at 72 leaves the face open
    /// while the sides hang. The back ends 10 degrees lower still.
    /// </summary>
    private static Model Long(float length, float thickness) =>
        Shell(new KeyCurve((0, 42), (40, 52), (72, length), (180, length + 10)), thickness);

    private static Model Swept() => Model.Of(
        Shell(new KeyCurve((0, 38), (45, 56), (72, 86), (95, 86), (130, 118), (180, 126)), .06f), Fringe());

    /// <summary>
    /// Starts at -10 degrees, past the middle, so that the lock and its mirror image overlap and
    /// leave no parting.
    /// </summary>
    private static Model Fringe() =>
        Lock(.13f, Skull.At(-10, 24, .03f), Skull.At(30, 40, .07f), Skull.At(58, 58, .07f), Skull.At(70, 86, .03f))
            .MirrorX();

    /// <summary>A fat strand through some points, pointed at its far end.</summary>
    private static Model Lock(float radius, params Vector3[] path) => Shape
        .Tube(
            Spline.Through(path, 2),
            along => radius * (.1f + .9f * MathF.Sqrt(MathF.Abs(float.SinPi(.1f + .9f * along)))))
        .Smooth();

    /// <summary>
    /// Adding .2 upwards makes a spike lean towards upright instead of standing straight out from
    /// the skull. Its foot is set .02 under the skin to hide the open edge.
    /// </summary>
    private static Model Spike(float around, float down, float length) => Shape
        .Lathe([new(.19f, 0), new(.13f, length / 2), new(0, length)], 6, smooth: true)
        .Pointing(Skull.At(around, down) - Skull.Centre + Vector3.UnitY * .2f)
        .At(Skull.At(around, down, -.02f));
}
