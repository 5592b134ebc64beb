/*
 * Grows plants from three shared parts: Puff for rounded foliage, Leaf for curling blades and Pot
 * for containers. The public methods place copies of these, often with Model.Repeat, using the
 * index to vary angle, size or colour. Seeds feed the noise or turn the whole plant, and no state
 * is kept here between calls.
 */
using static SizzleStreet.Content.Kit.Palette;

namespace SizzleStreet.Content.Places;

/// <summary>Everything that grows. Each stands on y = 0; a seed makes one differ from the next.</summary>
internal static class Plants
{
    /// <summary>
    /// The branch ends inside the first side puff, which hides its tip. The crown is grouped so
    /// that one Paint call covers all four puffs.
    /// </summary>
    public static Model Tree(Color leaves, int seed) => Model.Of(
        // The trunk is passed close by on the pavement, so it is rounder than the puffs need.
        Shape.Lathe([new(.5f, 0), new(.3f, .5f), new(.24f, 4.6f)], 11, smooth: true).Paint(Brown, Wood),
        Shape.Rod(new(0, 3.2f, 0), new(1.1f, 4.8f, .2f), .13f, 7).Paint(Wood),
        Model.Of(
            Puff(2.1f, seed).At(y: 6.5f),
            Model.Repeat(3, i => Puff(1.45f, seed + i).At(1.45f, 5.3f + .25f * i).Turn(y: 120 * i)))
            .Paint(leaves.Darker(.06f), leaves.Mix(Butter, .45f))).Turn(y: 67 * seed);

    /// <summary>A tree of few triangles, for behind walls and on hills.</summary>
    public static Model FarTree(Color leaves, int seed) => Model.Of(
        Shape.Cone(.5f, .3f, 4, 5).On().Paint(Brown),
        Puff(3, seed).Scale(y: 1.15f).At(y: 6).Paint(leaves.Darker(.1f), leaves.Mix(Butter, .35f)));

    /// <summary>
    /// Built about one unit tall, the top cone ending at .57 + .42 = .99, so Scale(height) makes
    /// height the size of the finished tree.
    /// </summary>
    public static Model Fir(float height) => Model.Of(
        Shape.Cylinder(.05f, .2f, 5).On().Paint(Brown),
        Model.Repeat(3, i => Shape.Cone(.3f - .07f * i, 0, .42f, 8).On(.15f + .21f * i).Paint(Forest, Green)))
        .Scale(height);

    /// <summary>
    /// The trunk curve ends at (.9, 8) when t = 1, and the crown is placed at that same point, so
    /// the two must change together.
    /// </summary>
    public static Model Palm(int seed) => Model.Of(
        Shape.Tube(Spline.Of(t => new Vector3(.9f * t * t, 8 * t, 0), 8), t => .36f - .14f * t)
            .PaintFaces(p => (int)p.Y % 2 == 0 ? Oak : Wood),
        Model.Of(
            Model.Repeat(9, i => Leaf(3.8f, 1.2f, 95).Turn(x: i % 2 == 0 ? 55 : 22).Turn(y: 40 * i)),
            Shape.Sphere(.28f, 6).At(.3f, -.2f).Around(3).Paint(Brown)).At(.9f, 8)).Turn(y: 130 * seed);

    /// <summary>
    /// The puff reaches .85 of the radius below its centre, which is only .6 up, so a quarter of
    /// the radius is sunk in the ground and hides the round underside.
    /// </summary>
    public static Model Bush(float radius, int seed) =>
        Puff(radius, seed).Scale(y: .85f).At(y: radius * .6f).Paint(Green, Lime);

    /// <summary>
    /// The whole number of heights in the length is the number of gaps, so length must be at least
    /// height. A length of 7 and height of 2 give three gaps and four bushes, from x = -3.5 to 3.5.
    /// </summary>
    public static Model Hedge(float length, float height) => Model.Repeat((int)(length / height) + 1, i =>
        Bush(height * Noise.Between(.66f, .78f, i), i).At(x: i * length / (int)(length / height) - length / 2));

    public static Model Potted(Color pot) => Model.Of(
        Pot(.55f, .95f, pot),
        Model.Repeat(9, i => Leaf(2.1f - .11f * i, .62f, 45 + 7 * i).Turn(x: 3 * i).Turn(y: 137 * i).At(y: .8f)));

    /// <summary>
    /// The fruits are pushed out to .72, turned about the origin and only then lifted to 2.5, so
    /// they sit on the surface of the .75 ball.
    /// </summary>
    public static Model Topiary(Color pot) => Model.Of(
        Pot(.55f, .9f, pot),
        Shape.Cylinder(.07f, 1.4f, 5).On(.8f).Paint(Brown),
        Puff(.75f, 1).At(y: 2.5f).Paint(Forest, Lime),
        Model.Repeat(6, i => Shape.Sphere(.12f, 5).At(z: .72f).Turn(x: 25 - 14 * i, y: 137 * i).At(y: 2.5f))
            .Paint(Orange));

    public static Model Herb(Color pot, int seed) => Model.Of(Pot(.24f, .36f, pot), Bush(.3f, seed).At(y: .33f));

    /// <summary>Leaves trailing down a wall at z = 0, from y = 0.</summary>
    public static Model Ivy(int seed) => Model.Repeat(46, i =>
    {
        // The power favours small drops, so leaves are thicker near the top: a pick of .5 becomes
        // about .33.
        var drop = MathF.Pow(Noise.Pick(i, seed), 1.6f);
        // The spread narrows to 40% at full drop. Each leaf has its own depth, .002 in front of
        // the last, so overlapping flat leaves never share a plane.
        return Shape.Flat([new(0, -.26f), new(.2f, .04f), new(.1f, .18f), new(-.1f, .18f), new(-.2f, .04f)])
            .Turn(x: -15, z: Noise.Between(-40, 40, i, seed + 1))
            .At(Noise.Between(-1.15f, 1.15f, i, seed + 2) * (1 - .6f * drop), -2.6f * drop, .08f + i * .002f)
            .Paint(Green.Mix(Lime, i % 4 * .22f));
    }).Brightened();

    /// <summary>A basket of trailing leaves that hangs down from the origin.</summary>
    public static Model Hanging() => Model.Of(
        Shape.Rod(Vector3.Zero, new(.4f, -1.3f, 0), .015f, 3).Around(3).Paint(Brown),
        Shape.Dome(.48f, -.42f, 8).At(y: -1.3f).Paint(Terracotta),
        Model.Repeat(8, i => Leaf(1.2f + .2f * (i % 3), .4f, 150).Turn(x: 30).Turn(y: 45 * i).At(y: -1.3f)));

    /// <summary>
    /// A width of 3 gives seven flowers from x = -1.2 to 1.2. Odd ones stand .14 higher and .1
    /// further back.
    /// </summary>
    public static Model FlowerBox(float width, Color box, Color blooms) => Model.Of(
        Shape.Box(width, .45f, .55f).On().Taper(1, .88f).Paint(box),
        Shape.Capsule(.28f, width, 6).Turn(z: 90).At(y: .5f).Paint(Forest, Grass),
        Model.Repeat((int)(width / .4f), i => Flower(i % 3 == 1 ? White : blooms).Turn(x: -30)
            .At(.3f + i * .4f - width / 2, .64f + i % 2 * .14f, .3f - i % 2 * .1f)));

    public static Model Vase(Color bloom) => Model.Of(
        Shape.Lathe([new(.1f, 0), new(.15f, .14f), new(.06f, .36f)], 6).Paint(White),
        Shape.Rod(new(0, .3f, 0), new(0, .62f, 0), .015f, 3).Paint(Green),
        Shape.Sphere(.12f, 5).At(y: .68f).Paint(bloom));

    private static Model Flower(Color petals) => Model.Of(
        Shape.Flat(Contour.Star(.2f, .13f)).Paint(petals),
        Shape.Flat(Contour.Circle(.06f, 4)).At(z: .02f).Paint(Yellow));

    /// <summary>
    /// Drawn at unit size, then stretched. The soil lies at .9 of the height, so callers root their
    /// plants near or below that level; its disc is slightly wider than the inner wall to close the
    /// gap.
    /// </summary>
    private static Model Pot(float radius, float height, Color color) => Model.Of(
        Shape.Lathe(
            [new(.65f, 0), new(.9f, .78f), new(1, .78f), new(1, 1), new(.84f, 1), new(.84f, .9f)], 8).Paint(color),
        Shape.Disc(.85f, 8).At(y: .9f).Paint(Walnut)).Scale(radius, height, radius);

    /// <summary>
    /// Roughened at radius 1 before scaling, so the bumps grow with the puff.
    /// </summary>
    private static Model Puff(float radius, int seed) =>
        Shape.Sphere(1, radius > 1.4f ? 12 : 9).Roughen(.1f, 1.6f, seed).Scale(radius);

    /// <summary>A pointed, folded leaf that rises from the origin and curls over towards +Z.</summary>
    private static Model Leaf(float length, float width, float curl) =>
        Shape.Surface(Blade, 2, 4).Scale(width, length, width).Paint(Forest, Lime).Bend(curl).TwoSided();

    /// <summary>
    /// The width is .08 at both ends and widest, 1.08, at about v = .63. The edges come forward by
    /// .06 while the midline stays at z = 0, which makes the fold.
    /// </summary>
    private static Vector3 Blade(float u, float v) =>
        new((u - .5f) * (.08f + float.SinPi(v * MathF.Sqrt(v))), v, MathF.Abs(u - .5f) * .12f);
}
