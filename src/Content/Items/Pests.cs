namespace SizzleStreet.Content.Items;

/// <summary>The creatures that have no business in a sandwich. All look along +Z before they are turned.</summary>
internal static class Pests
{
    public static Model Cockroach() => Model.Of(
        Shape.Ellipsoid(.11f, .08f, .26f, 8).Turn(y: -7).At(.065f, 0, -.07f).MirrorX()
            .Paint(Palette.Walnut, Palette.Brick).Gloss(),
        Shape.Ellipsoid(.12f, .085f, .1f, 8).At(z: .2f).Paint(Palette.Walnut).Gloss(),
        Eyes(.042f, .055f).At(0, .05f, .26f),
        Model.Of(
            Model.Repeat(3, i => Shape.Tube(
                [new(.1f, -.02f, .1f - i * .14f), new(.25f, .04f, .17f - i * .21f), new(.34f, -.08f, .22f - i * .27f)],
                    .016f, 4)),
            Shape.Tube(
                Spline.Through([new(.03f, .06f, .24f), new(.08f, .13f, .37f), new(.23f, .11f, .47f)], 2), .01f, 4))
            .MirrorX().Paint(Palette.Ink)).Turn(y: -35);

    public static Model Worm()
    {
        var path = Spline.Through(
            [new(.4f, 0, -.1f), new(.26f, 0, .12f), new(.08f, .02f, -.12f), new(-.12f, 0, .08f),
                new(-.29f, .04f, -.04f), new(-.33f, .13f, .08f)],
            steps: 4);
        return Model.Of(
            Shape.Tube(path, t => .04f + .045f * MathF.Sqrt(t), 7)
                .Paint(at => Palette.Pink.Mix(Palette.Magenta, .2f + .2f * Sides.Wave(at.X * 3300))),
            Shape.Sphere(.1f, 8).At(path[^1]).Paint(Palette.Pink),
            Eyes(.04f, .042f).At(path[^1] + new Vector3(0, .045f, .07f))).Gloss(.8f);
    }

    public static Model Mouse()
    {
        var fur = Palette.Steel.Mix(Palette.Stone, .3f);
        return Model.Of(
            Shape.Ellipsoid(.17f, .14f, .23f, 10).At(z: -.05f).Paint(fur.Darker(.1f), fur.Lighter(.1f)),
            Shape.Ellipsoid(.11f, .17f, .1f, 8).Taper(.45f, 1.2f).Turn(x: 95).At(0, .01f, .22f).Paint(fur.Lighter(.1f)),
            Shape.Sphere(.035f, 6).At(0, 0, .39f).Paint(Palette.Pink).Gloss(),
            Eyes(.032f, .048f).At(0, .07f, .27f),
            Model.Of(
                Shape.Ellipsoid(.09f, .09f, .022f, 8).At(.12f, .14f, .14f).Paint(fur),
                Shape.Flat(Contour.Circle(.06f, 8)).At(.12f, .14f, .164f).Paint(Palette.Pink),
                Shape.Dome(.04f, .04f, 5).Row(2, z: .24f).At(.15f, -.13f, 0).Paint(Palette.Pink),
                Shape.Rod(new(.03f, 0, .34f), new(.17f, .02f, .38f), .005f, 3).Paint(Palette.Ink)).MirrorX(),
            Shape.Tube(
                Spline.Through([new(0, -.03f, -.26f), new(.06f, -.05f, -.4f), new(.22f, -.03f, -.38f),
                    new(.3f, 0, -.2f)]),
                t => .026f - .016f * t,
                sides: 4).Paint(Palette.Pink)).Turn(y: -40);
    }

    public static Model Snake()
    {
        var coil = Spline.Of(
            t =>
            {
                var point = Contour.Polar(.37f - .29f * t, 250 + t * 560);
                return new Vector3(point.X, .19f * t * t * t * t, point.Y);
            },
            steps: 26);
        var head = Model.Of(
            Shape.Ellipsoid(.11f, .07f, .14f, 8).Paint(Palette.Lime, Palette.Green),
            Eyes(.04f, .055f).At(0, .055f, .04f),
            Shape.Tube([new(0, -.02f, .12f), new(0, -.02f, .2f), new(.03f, -.02f, .25f)], .01f, 3).MirrorX()
                .Paint(Palette.Red));
        return Model.Of(
            Shape.Tube(coil, t => .02f + .06f * MathF.Sqrt(MathF.Min(1, t * 3)), 6)
                .PaintFaces(at => Sides.Wave(MathF.Atan2(at.X, at.Z) * Maths.ToDegrees * 5) > .55f
                    ? Palette.Yellow
                    : Palette.Green),
            head.At(coil[^1] + new Vector3(0, .03f, .05f))).Gloss(.7f);
    }

    /// <summary>A pair of googly eyes that look along +Z.</summary>
    public static Model Eyes(float radius, float apart) => Model.Of(
        Shape.Sphere(radius, 6),
        Shape.Dome(radius * .58f, radius * .4f, 6).Turn(x: 72).At(0, radius * .24f, radius * .72f).Paint(Palette.Black))
        .At(x: apart).MirrorX();
}
