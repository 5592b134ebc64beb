namespace SizzleStreet.Content.Items;

/// <summary>The vegetables.</summary>
internal static class Greens
{
    /// <summary>
    /// A leaf torn from the head: cupped, frilled all round its edge, pale at its rib and bright where it ruffles, with
    /// a smaller leaf tucked into it.
    /// </summary>
    public static Model Lettuce() => Model.Of(
        LettuceLeaf(1, 0, columns: 44, rows: 3),
        LettuceLeaf(.62f, 1, columns: 30, rows: 2).Turn(y: 150).At(.05f, .035f, .06f)).Gloss(.35f);

    /// <summary>A heap of mixed leaves, green and red, cupped and curled, lying on one another.</summary>
    public static Model SaladLeaves()
    {
        var red = Palette.Plum.Mix(Palette.Magenta, .4f);
        var green = Palette.Green.Mix(Palette.Grass, .3f);
        // The leaves lie at uneven angles and sizes, so that the heap is not taken for a flower.
        return Model.Of(
            Model.Repeat(4, i => Leaf(i % 2 == 0 ? green : red, i).Scale(Noise.Between(.85f, 1.05f, i, 7))
                .Turn(x: Noise.Between(-14, -4, i, 8), y: i * 90 + Noise.Between(-25, 25, i, 9), z: 8)),
            Model.Repeat(2, i => Leaf(i == 0 ? green.Mix(Palette.Lime, .35f) : red.Lighter(.1f), i + 4)
                .Scale(.78f).Turn(x: -26, y: i * 150 + 75, z: -10).At(i * .05f, .04f, -.03f)))
            .Scale(y: .6f).Gloss(.4f);
    }

    public static Model TomatoSlice() => Model.Of(
        Shape.Cylinder(.38f, .08f, 16).Bevel(.02f).Paint(Palette.Red),
        Shape.Disc(.33f, 16).At(y: .041f).Paint(Palette.Coral),
        Model.Of(
            Shape.Flat(Contour.Rounded([new(0, .06f), new(.16f, .26f), new(0, .31f), new(-.16f, .26f)], .04f, 2))
                .Turn(x: -90).At(y: .043f).Paint(Palette.Cherry.Mix(Palette.Red, .4f)),
            Shape.Disc(.014f, 5).Scale(z: 2).Row(3, x: .055f).At(0, .045f, -.22f).Paint(Palette.Butter)).Around(5))
            .Gloss();

    /// <summary>
    /// A slice of red onion: its rings lie one inside the next, each with a purple skin round its outside and pale
    /// flesh within, and the smallest is pushed up a little out of the middle. A tray sets out three, like tiles.
    /// </summary>
    public static Model OnionRings() => Model.Of(
        Ring(.32f, 18),
        Ring(.218f, 14).At(.006f, 0, -.004f),
        Ring(.116f, 10).Turn(x: 10).At(-.004f, .012f, .006f)).Gloss(.7f);

    private static Model Ring(float radius, int segments) =>
        Shape.Torus(radius, .048f, segments, 5).Scale(y: .75f)
            .Paint(at => at.XZ.Length() > radius + .018f
                ? Palette.Purple.Mix(Palette.Magenta, .45f)
                : Palette.Lilac.Lighter(.72f));

    public static Model CucumberSlices()
    {
        var slice = Model.Of(
            Shape.Cylinder(.215f, .05f).Paint(Palette.Forest),
            Shape.Dome(.185f, .003f).At(y: .026f).Paint(Palette.Lime.Lighter(.3f), Palette.Lime.Lighter(.75f)),
            Shape.Disc(.014f, 5).Scale(z: 2.2f).At(0, .031f, .085f).Around(6).Paint(Palette.Grass));
        return slice.Turn(z: 9).At(z: .2f).Around(3).Gloss(.8f);
    }

    /// <summary>
    /// A head of broccoli lying on its side: a domed crown of knobbly florets, dark in their creases and bright on top,
    /// on a thick pale stalk that forks beneath them.
    /// </summary>
    public static Model Broccoli()
    {
        var stalk = Palette.Lime.Mix(Palette.Butter, .25f);
        return Model.Of(
            Shape.Cone(.075f, .095f, .26f, 7).At(y: -.2f).Paint(stalk.Lighter(.3f), stalk),
            Model.Repeat(3, i => Shape.Rod(new(0, -.1f, 0), new(.15f, .07f, 0), .045f, 5).Turn(y: i * 120 + 30))
                .Paint(stalk),
            Floret(0, .22f, 0, .15f, 0),
            Model.Repeat(6, i => Floret(.2f, .12f - i % 2 * .03f, 0, i % 2 == 0 ? .125f : .11f, i + 1).Turn(y: i * 60)),
            Model.Repeat(3, i => Floret(.13f, .27f, 0, .075f, i + 7).Turn(y: i * 120 + 50)))
            .Scale(z: .85f).Turn(z: 70).Turn(y: -20);
    }

    /// <summary>
    /// Four glossy lobes that bulge at the foot and crease between, round a sunken crown with a thick, bent stalk in a
    /// star of a calyx. It lies on its side.
    /// </summary>
    public static Model BellPepper() => Model.Of(
            Shape.Lathe(
                    [new(0, .05f), new(.12f, .03f), new(.22f, .05f), new(.28f, .13f), new(.3f, .26f), new(.29f, .37f),
                        new(.24f, .45f), new(.15f, .49f), new(.08f, .47f), new(.04f, .44f), new(0, .44f)],
                    segments: 20,
                    smooth: true)
                .Deform(at =>
                {
                    // Each lobe swells out from its crease, and its outer part reaches further down at the foot.
                    var lobe = MathF.Cos(4 * MathF.Atan2(at.Z, at.X));
                    var foot = MathF.Max(0, 1 - at.Y / .2f) * Maths.Clamp01(at.XZ.Length() / .22f);
                    var swell = 1 + .14f * lobe;
                    return new Vector3(at.X * swell, at.Y - .06f * foot * MathF.Max(0, lobe), at.Z * swell);
                })
                .Paint(at =>
                {
                    var crease = Maths.Clamp01(-MathF.Cos(4 * MathF.Atan2(at.Z, at.X)) - .3f);
                    return Palette.Orange.Mix(Palette.Red, .12f)
                        .Mix(Palette.Yellow, Maths.Clamp01(at.Y / .5f - .2f) * .55f).Darker(.35f * crease);
                }),
            Shape.Slab(Contour.Star(.1f, .055f), .03f, .01f).At(y: .43f).Paint(Palette.Green),
            Shape.Tube(
                    Spline.Through([new(0, .43f, 0), new(.01f, .53f, 0), new(.06f, .6f, 0)], 2),
                    t => .055f - .015f * t,
                    6)
                .Paint(Palette.Green.Mix(Palette.Forest, .3f)))
        .Gloss().Turn(z: -72, y: 20);

    public static Model Chilli() => Model.Of(
        Shape.Tube(
                Spline.Through([new(-.28f, 0, -.06f), new(0, 0, .06f), new(.27f, 0, 0), new(.44f, .03f, -.2f)], 4),
                t => .115f * MathF.Sqrt(1.01f - t),
                sides: 8)
            .Paint(Palette.Cherry, Palette.Red).Gloss(),
        Stalk().Pointing(new Vector3(-1, 0, -.45f)).At(-.27f, 0, -.055f));

    /// <summary>
    /// A lettuce leaf of a given size, as a disc whose edge frills in many small waves and rises a little, like a cup.
    /// The rib runs in from the rim at -Z to the middle, where its veins fan out.
    /// </summary>
    private static Model LettuceLeaf(float size, int seed, int columns, int rows)
    {
        const float Reach = .44f;
        var rib = Palette.Lime.Lighter(.55f);
        return Model.Of(
            Shape.Surface((u, v) => OnLettuce(-u * 360, 1 - (1 - v) * (1 - v), seed), columns, rows)
                .Paint(at =>
                {
                    var reach = at.XZ.Length() / Reach;
                    return Palette.Lime.Lighter(.35f).Mix(Palette.Grass, Maths.Clamp01(reach * 1.6f - .2f))
                        .Mix(Palette.Green, Maths.Clamp01(reach * 2.4f - 1.4f));
                })
                .TwoSided(),
            Shape.Tube(Along(270, [.92f, .6f, .25f, 0]), t => .03f * (1.1f - t * .8f), 5).Paint(rib),
            Model.Repeat(5, i => Shape.Tube(Along(200 + i * 35 + (i == 2 ? 0 : 8), [0, .35f, .75f]),
                t => .012f * (1.2f - t), 3)).Paint(rib.Mix(Palette.Lime, .3f)))
            .Scale(size);

        Vector3[] Along(float degrees, float[] reaches) =>
            [.. reaches.Select(reach => OnLettuce(degrees, reach, seed) + Vector3.UnitY * .006f)];
    }

    /// <summary>A point of a lettuce leaf, which frills more the further out it is, and cups upwards.</summary>
    private static Vector3 OnLettuce(float degrees, float reach, int seed)
    {
        var shift = seed * 37;
        var outline = .42f + .035f * Sides.Wave(degrees * 3 + shift) + .018f * Sides.Wave(degrees * 7 + 90);
        var point = Contour.Polar(reach * outline, degrees);
        var frill = reach * reach * reach * .032f * Sides.Wave(degrees * 10 + shift);
        return new Vector3(point.X, .07f * reach * reach + frill, point.Y);
    }

    private static Model Stalk() => Model.Of(
        Shape.Dome(.12f, .07f, 7),
        Shape.Tube(Spline.Through([new(0, .03f, 0), new(.01f, .13f, 0), new(.07f, .19f, 0)], 2), .03f, 5))
        .Paint(Palette.Green);

    private static Model Floret(float x, float y, float z, float radius, int seed) =>
        Shape.Sphere(radius, 7).Roughen(.03f, 22, seed)
            .Paint(at => Palette.Forest.Darker(.1f)
                .Mix(Palette.Green.Mix(Palette.Grass, .4f), Maths.Clamp01(.25f + (at.Y + .02f) / radius * .6f))
                .Mix(Palette.Lime, Maths.Clamp01(Noise.At(at * 40, seed) - .5f) * 1.4f))
            .At(x, y, z);

    /// <summary>
    /// Grows from the origin along +Z, cupped, with a tip that curls up and an edge that ruffles in lobes, and a pale
    /// rib and a vein either side.
    /// </summary>
    private static Model Leaf(Color color, int seed)
    {
        var rib = color.Lighter(.55f);
        return Model.Of(
            Shape.Surface(On, columns: 4, rows: 7).TwoSided().Paint(at => color.Mix(color.Lighter(.25f), at.Z / .46f)),
            Shape.Tube(Vein(.5f, 0, .5f, .45f, .5f, .85f), t => .014f * (1.2f - t), 4).Paint(rib),
            Shape.Tube(Vein(.5f, .28f, .66f, .44f, .77f, .6f), .007f, 3).Paint(rib.Mix(color, .3f)).MirrorX());

        Vector3 On(float u, float v)
        {
            var lobes = 1 + .16f * Sides.Wave(v * 720 + seed * 50) * v;
            var across = (u - .5f) * .42f * lobes * Sides.Wave(180 * MathF.Pow(v, 1.25f) * .98f + 1);
            var edge = MathF.Abs(u - .5f) * 2;
            var ruffle = .026f * edge * edge * Sides.Wave(v * 1100 + seed * 70);
            return new Vector3(-across, MathF.Abs(across) * .45f + .16f * v * v * v + ruffle, v * .46f);
        }

        // A vein that follows the leaf's face through three of its points, a hair above it.
        Vector3[] Vein(float u1, float v1, float u2, float v2, float u3, float v3) =>
            [.. new[] { On(u1, v1), On(u2, v2), On(u3, v3) }.Select(point => point + Vector3.UnitY * .007f)];
    }
}
