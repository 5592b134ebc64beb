namespace SizzleStreet.Content.Items;

/// <summary>The vegetables.</summary>
internal static class Greens
{
    public static Model Lettuce() => Model.Of(
        Shape.Surface((u, v) => OnLettuce(-u * 360, v), columns: 36, rows: 3)
            .Paint(at => Palette.Green.Mix(Palette.Lime, MathF.Pow(at.XZ.Length() / .46f, 2))).TwoSided(),
        Model.Repeat(6, i => Shape.Tube(
            [OnLettuce(i * 60, 0), OnLettuce(i * 60, .4f), OnLettuce(i * 60 + 5, .8f)], t => .02f * (1.2f - t), 3))
            .Paint(Palette.Lime.Lighter(.55f))).Gloss(.35f);

    public static Model SaladLeaves() => Model.Repeat(6, i =>
        Leaf(i % 2 == 0 ? Palette.Green : Palette.Plum.Mix(Palette.Magenta, .45f)).Turn(x: -7, y: i * 60, z: 9))
        .Gloss(.4f);

    public static Model TomatoSlice() => Model.Of(
        Shape.Cylinder(.38f, .08f, 16).Bevel(.02f).Paint(Palette.Red),
        Shape.Disc(.33f, 16).At(y: .041f).Paint(Palette.Coral),
        Model.Of(
            Shape.Flat(Contour.Rounded([new(0, .06f), new(.16f, .26f), new(0, .31f), new(-.16f, .26f)], .04f, 2))
                .Turn(x: -90).At(y: .043f).Paint(Palette.Cherry.Mix(Palette.Red, .4f)),
            Shape.Disc(.014f, 5).Scale(z: 2).Row(3, x: .055f).At(0, .045f, -.22f).Paint(Palette.Butter)).Around(5))
            .Gloss();

    /// <summary>Three rings of red onion fallen apart from their slice, each purple outside and pale within.</summary>
    public static Model OnionRings() => Model.Of(
        Ring(.34f).Turn(z: 3),
        Ring(.235f).Turn(x: -8).At(.07f, .04f, -.05f),
        Ring(.13f).Turn(z: -12).At(-.06f, .07f, .05f)).Gloss(.7f);

    private static Model Ring(float radius) =>
        Shape.Torus(radius, .048f, radius > .2f ? 18 : 12, 6).Scale(y: .75f)
            .Paint(at => at.XZ.Length() > radius + .01f
                ? Palette.Purple.Mix(Palette.Magenta, .45f)
                : Palette.Lilac.Lighter(.7f));

    public static Model CucumberSlices()
    {
        var slice = Model.Of(
            Shape.Cylinder(.215f, .05f).Paint(Palette.Forest),
            Shape.Dome(.185f, .003f).At(y: .026f).Paint(Palette.Lime.Lighter(.3f), Palette.Lime.Lighter(.75f)),
            Shape.Disc(.014f, 5).Scale(z: 2.2f).At(0, .031f, .085f).Around(6).Paint(Palette.Grass));
        return slice.Turn(z: 9).At(z: .2f).Around(3).Gloss(.8f);
    }

    public static Model Broccoli() => Model.Of(
        Shape.Cone(.085f, .07f, .3f, 7).At(y: -.24f).Paint(Palette.Lime.Lighter(.3f), Palette.Lime),
        Shape.Rod(new(0, -.14f, 0), new(.19f, .06f, 0), .05f, 5).MirrorX().Paint(Palette.Lime),
        Model.Of(Floret(0, .24f, .19f), Floret(.23f, .12f, .16f), Floret(-.23f, .13f, .16f)),
        Floret(0, .09f, .15f).At(z: .07f))
        .Scale(z: .8f).Turn(x: -80, y: 20);

    public static Model BellPepper() => Model.Of(
        Shape.Ellipsoid(.15f, .29f, .15f, 8).Taper(1.2f, .75f).At(x: .1f).Around(4).Turn(y: 45)
            .Paint(Palette.Orange, Palette.Yellow).Gloss(),
        Stalk().At(y: .24f)).Scale(z: .7f).Turn(x: -78, y: 25);

    public static Model Chilli() => Model.Of(
        Shape.Tube(
                Spline.Through([new(-.28f, 0, -.06f), new(0, 0, .06f), new(.27f, 0, 0), new(.44f, .03f, -.2f)], 4),
                t => .115f * MathF.Sqrt(1.01f - t),
                sides: 8)
            .Paint(Palette.Cherry, Palette.Red).Gloss(),
        Stalk().Pointing(new Vector3(-1, 0, -.45f)).At(-.27f, 0, -.055f));

    /// <summary>A point of the leaf, which ruffles more the further out it is.</summary>
    private static Vector3 OnLettuce(float degrees, float reach)
    {
        var point = Contour.Polar(reach * (.42f + .04f * Sides.Wave(degrees * 6 + 90)), degrees);
        return new Vector3(point.X, reach * reach * reach * .045f * Sides.Wave(degrees * 9 + 45), point.Y);
    }

    private static Model Stalk() => Model.Of(
        Shape.Dome(.12f, .07f, 7),
        Shape.Tube(Spline.Through([new(0, .03f, 0), new(.01f, .13f, 0), new(.07f, .19f, 0)], 2), .03f, 5))
        .Paint(Palette.Green);

    private static Model Floret(float x, float y, float radius) =>
        Shape.Sphere(radius, 10).Roughen(.035f, 16, (int)(x * 20))
            .Paint(at => Palette.Forest.Mix(Palette.Grass, .35f + .4f * Noise.At(at * 24))).At(x, y);

    /// <summary>Grows from the origin along +Z, cupped, with a tip that curls up and an edge that ruffles.</summary>
    private static Model Leaf(Color color) => Model.Of(
        Shape.Surface(
                (u, v) =>
                {
                    var across = (u - .5f) * .4f * Sides.Wave(180 * MathF.Pow(v, 1.3f) * .98f + 1);
                    var edge = MathF.Abs(u - .5f) * 2;
                    var ruffle = .022f * edge * edge * Sides.Wave(v * 900);
                    return new Vector3(-across, MathF.Abs(across) * .35f + .12f * v * v + ruffle, v * .46f);
                },
                columns: 4,
                rows: 6)
            .TwoSided().Paint(color, color.Lighter(.2f)),
        Shape.Tube([new(0, .004f, 0), new(0, .02f, .2f), new(0, .07f, .38f)], t => .013f * (1.2f - t), 4).Paint(color.Lighter(.55f)));
}
