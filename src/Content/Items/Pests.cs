/*
 * Models the pests from lathed, tubular and rounded pieces, for ItemModels to cache and show.
 * Paired features are made on the +X side and copied by MirrorX, which has to happen before a
 * creature is turned, while its middle still lies on X = 0. The worm and the snake instead follow
 * a path from tail to head, and their heads are placed on its last point. Eyes serves them all,
 * and Rubbish too.
 */
namespace SizzleStreet.Content.Items;

/// <summary>The creatures that have no business in a sandwich. All look along +Z before they are turned.</summary>
internal static class Pests
{
    /// <summary>
    /// The three legs fan out: from first to last their roots step back by .14 and their feet by
    /// .27. The feet end at -.08, level with the underside of the shell.
    /// </summary>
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
        // The radius grows from .04 at the tail to .085 at the neck, and the head's .1 covers the
        // open end. The bands follow X rather than the length of the path, and repeat about every
        // .11.
        return Model.Of(
            Shape.Tube(path, t => .04f + .045f * MathF.Sqrt(t), 7)
                .Paint(at => Palette.Pink.Mix(Palette.Magenta, .2f + .2f * Sides.Wave(at.X * 3300))),
            Shape.Sphere(.1f, 8).At(path[^1]).Paint(Palette.Pink),
            Eyes(.04f, .042f).At(path[^1] + new Vector3(0, .045f, .07f))).Gloss(.8f);
    }

    /// <summary>
    /// A plump mouse shaped like a drop, pale beneath, with big round pink-lined ears, a pointed snout, whiskers, pink
    /// paws and a long tail that curls behind it.
    /// </summary>
    public static Model Mouse()
    {
        var fur = Palette.Steel.Mix(Palette.Stone, .35f);
        // The lathe spins its profile round Y, so the turn lays the nose towards +Z first; only
        // then does flattening what is below zero squash the belly. That leaves it about .1 deep,
        // which the paws just reach. The fur blends from pale to dark between heights of -.03 and
        // .03.
        var body = Shape.Lathe(
                [new(0, -.27f), new(.1f, -.255f), new(.16f, -.19f), new(.18f, -.08f), new(.165f, .04f),
                    new(.12f, .15f), new(.075f, .24f), new(.04f, .3f), new(0, .325f)],
                segments: 10,
                smooth: true)
            .Turn(x: 90)
            .Deform(at => new Vector3(at.X, at.Y < 0 ? at.Y * .55f : at.Y * .95f, at.Z))
            .Paint(at => fur.Lighter(.45f).Mix(fur.Darker(.08f), Maths.Clamp01(at.Y / .06f + .5f))
                .Mix(fur.Lighter(.12f), Maths.Clamp01((at.Z - .1f) / .15f)));
        // The pink lining lies at .021, just clear of the ear's half thickness of .02, or it would
        // be buried.
        var ear = Model.Of(
            Shape.Ellipsoid(.105f, .1f, .02f, 8).Paint(fur.Darker(.05f)),
            Shape.Flat(Contour.Circle(.072f, 8)).At(0, -.005f, .021f).Paint(Palette.Pink.Lighter(.15f)));
        return Model.Of(
            body,
            Shape.Sphere(.034f, 5).At(0, .015f, .335f).Paint(Palette.Pink).Gloss(),
            Eyes(.032f, .052f).At(0, .075f, .2f),
            Model.Of(
                ear.Turn(x: -12, y: -25, z: -20).At(.1f, .17f, .1f),
                Shape.Ellipsoid(.04f, .025f, .06f, 5).AtEach(new(.1f, -.08f, .14f), new(.12f, -.08f, -.14f))
                    .Paint(Palette.Pink),
                Shape.Rod(new(.03f, .02f, .3f), new(.18f, .045f, .33f), .005f, 3).Paint(Palette.Ink),
                Shape.Rod(new(.03f, .005f, .3f), new(.17f, -.02f, .36f), .005f, 3).Paint(Palette.Ink))
                .MirrorX(),
            Shape.Tube(
                Spline.Through([new(0, -.05f, -.26f), new(.04f, -.08f, -.42f), new(.2f, -.08f, -.46f),
                    new(.3f, -.07f, -.34f), new(.26f, -.06f, -.22f)]),
                t => .024f - .015f * t,
                sides: 4).Paint(Palette.Pink)).Turn(y: -40).Gloss(.3f);
    }

    public static Model Snake()
    {
        // Winds inwards through 560 degrees, from a radius of .37 to .08, and ends at 810 degrees,
        // which is straight along +Z, where the head looks. The fourth power keeps the coil low
        // until late: halfway along it has risen only .012 of its .19.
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
        // The body reaches its full radius of .08 a third of the way along. One turn moves the
        // path inwards by about .186, more than the body's width of .16, so neighbouring windings
        // stay apart. The bands depend on the angle round the middle, five to a turn, so they line
        // up from one winding to the next.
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
        .At(x: apart).MirrorX().Uncoated();
}
