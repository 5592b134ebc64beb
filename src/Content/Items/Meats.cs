namespace SizzleStreet.Content.Items;

/// <summary>The meats, as they are before cooking.</summary>
internal static class Meats
{
    private static readonly Color s_mince = Color.Hex(0xE25A52);
    private static readonly Color s_fat = Color.Hex(0xFFE6DA);
    private static readonly Color s_poultry = Color.Hex(0xF7B183);

    /// <summary>
    /// Mince pressed by hand into a thick puck, lumpy on top with flecks of fat, and a shade darker round its side, so
    /// that it reads as a disc from across the kitchen.
    /// </summary>
    public static Model Patty()
    {
        const float Top = .16f;
        return Model.Of(
            Shape.Lathe(
                    [new(0, 0), new(.35f, 0), new(.41f, .02f), new(.435f, .065f), new(.425f, .11f), new(.39f, .14f),
                        new(.33f, .155f), new(.26f, Top), new(.19f, Top + .003f), new(.1f, Top + .005f),
                        new(0, Top + .006f)],
                    segments: 24,
                    smooth: true)
                .Deform(at =>
                {
                    // Pressed by hand: the outline wavers a little, and the top is all lumps.
                    var angle = MathF.Atan2(at.Z, at.X);
                    var reach = 1 + .025f * MathF.Sin(3 * angle + 1) + .015f * MathF.Sin(7 * angle);
                    var lump = (Noise.At(at * 14, 4) - .5f) * .04f * Maths.Clamp01(at.Y / Top);
                    return new Vector3(at.X * reach, at.Y + lump, at.Z * reach);
                })
                .Roughen(.01f, 31, seed: 1)
                .Paint(at =>
                {
                    var top = Maths.Clamp01((at.Y - .11f) / .04f);
                    var lump = Noise.At(at * 26, 3);
                    return s_mince.Darker(.11f - .14f * lump).Mix(Palette.Coral, lump > .4f ? .32f : .08f)
                        .Mix(s_fat, Maths.Clamp01(Noise.At(at * 19, 5) - .6f) * 2.2f * top)
                        .Darker(.25f * (1 - top));
                })).Gloss(.4f);
    }

    public static Model Steak()
    {
        var cut = Contour.Through(
            [new(-.44f, 0), new(-.3f, -.27f), new(.05f, -.31f), new(.38f, -.2f), new(.46f, .05f), new(.28f, .19f),
                new(.06f, .18f), new(-.12f, .32f), new(-.35f, .26f)],
            steps: 2,
            closed: true);
        return Model.Of(
            Shape.Slab(cut, .13f, .03f).Paint(s_fat),
            Shape.Slab([.. cut.Select(point => point * .86f)], .15f, .015f).Paint(Palette.Cherry.Mix(s_mince, .35f)),
            Shape.Cylinder(.085f, .16f, 8).At(x: -.17f).Paint(Palette.Ivory).Unlit(.1f),
            Shape.Disc(.04f, 6).At(-.17f, .082f).Paint(Palette.Peach),
            Model.Repeat(3, i => Shape.Tube(
                Spline.Through([new(-.1f, .073f, 0), new(.08f, .073f, .05f - i * .1f),
                    new(.3f - i * .06f, .073f, .08f - i * .15f)], 2),
                t => .014f * (1.2f - t),
                sides: 4)).Paint(s_fat)).Gloss(.5f);
    }

    /// <summary>
    /// An oven-ready bird, breast up: a plump body with a parting down its breast, two drumsticks raised at its front
    /// with their bones showing, wings tucked at its sides and a tail at its back. What is laid on it rests on its
    /// breast, with the ends of the bones through it.
    /// </summary>
    public static ItemParts RoastingChicken()
    {
        const float BonesAbove = .05f;
        var skin = Color.Hex(0xFFCDAE);
        var crease = skin.Mix(Palette.Brick, .28f);
        var body = Shape.Lathe(
                [new(0, -.3f), new(.13f, -.285f), new(.22f, -.22f), new(.27f, -.1f), new(.27f, .04f), new(.23f, .17f),
                    new(.15f, .26f), new(0, .29f)],
                segments: 16,
                smooth: true)
            .Turn(x: 90)
            .Deform(at =>
            {
                // Sits flat on its back, and its breast parts in two along the middle.
                var parting = .05f * MathF.Exp(-at.X * at.X / (.05f * .05f)) * Maths.Clamp01(at.Y / .1f);
                return new Vector3(at.X, (at.Y < 0 ? at.Y * .55f : at.Y * .85f) - parting, at.Z);
            })
            .Paint(at =>
            {
                // Shadowed along the parting, and where the legs lie against the body.
                var parting = MathF.Exp(-at.X * at.X / (.04f * .04f)) * Maths.Clamp01(at.Y / .12f);
                var hip = new Vector3(MathF.Abs(at.X) - .16f, at.Y - .06f, at.Z - .08f).LengthSquared();
                return crease.Mix(skin.Lighter(.15f), Maths.Clamp01(at.Y / .18f + .5f))
                    .Darker(.2f * parting + .22f * MathF.Exp(-hip / (.1f * .1f)));
            });
        var leg = Model.Of(
            Shape.Lathe(
                    [new(0, -.2f), new(.09f, -.18f), new(.12f, -.09f), new(.105f, .02f), new(.06f, .1f),
                        new(.035f, .14f), new(0, .14f)],
                    segments: 9,
                    smooth: true)
                .Paint(at => crease.Mix(skin.Lighter(.1f), Maths.Clamp01(at.Y / .15f + .8f))),
            Model.Of(Shape.Cylinder(.026f, .08f, 6).At(y: .17f), Shape.Sphere(.036f, 6).At(.022f, .22f).MirrorX())
                .Paint(Palette.Ivory).Unlit(.1f));
        var bird = Model.Of(
            body,
            leg.Scale(1.15f).Turn(x: 26, z: 14).At(.14f, .08f, .12f).MirrorX(),
            Shape.Ellipsoid(.06f, .07f, .16f, 7).Turn(x: 15, y: 12).At(.255f, -.02f, -.08f).MirrorX()
                .Paint(crease, skin),
            Shape.Cone(.06f, .02f, .1f, 6).Turn(x: -70).At(0, .02f, -.31f).Paint(crease.Mix(skin, .5f)))
            .Turn(y: 50).Gloss(.55f);
        return new ItemParts(bird) { Rests = (bird.Bounds.Min.Y, bird.Bounds.Max.Y - BonesAbove) };
    }

    /// <summary>
    /// Rests on its meaty end with its bone tipped up, so that the bone shows from any side. Another laid on it lies
    /// on the meat, beside the raised bone.
    /// </summary>
    public static ItemParts Drumstick()
    {
        const float BoneAbove = .075f;
        var leg = Leg().Scale(y: .85f).Turn(x: -16).Turn(y: 70).Gloss(.5f);
        return new ItemParts(leg) { Rests = (leg.Bounds.Min.Y, leg.Bounds.Max.Y - BoneAbove) };
    }

    /// <summary>Two plump links, their skins mottled with the mince beneath and twisted off at both ends.</summary>
    public static Model Sausages()
    {
        var skin = Color.Hex(0xE8735A);

        // How long a link is, and how far its ends curl.
        var (end, curl) = (.4f, .07f);
        var link = Model.Of(
            Shape.Tube(
                    Spline.Of(t => new Vector3(Across(t) * end, 0, curl * Across(t) * Across(t)), 12),
                    t => .1f * MathF.Sqrt(1 - MathF.Pow(MathF.Abs(Across(t)), 6)),
                    8)
                .Paint(at => skin.Darker(.15f).Mix(skin.Lighter(.12f), Maths.Clamp01(at.Y * 5 + .5f))
                    .Mix(Palette.Coral.Lighter(.3f), Maths.Clamp01(Noise.At(at * 22, 7) - .55f) * 1.5f)),
            Model.Of(
                    Shape.Sphere(.034f, 5).At(end + .02f, 0, curl),
                    Shape.Cone(.028f, .01f, .06f, 5).Turn(z: -90).At(end + .04f, 0, curl))
                .MirrorX()
                .Paint(skin.Darker(.22f)));
        return Model.Of(link.Turn(y: 4).At(z: .125f), link.Turn(y: -5).At(.04f, 0, -.125f)).Gloss(.8f);

        // From -1 to 1 along a link, with its rings closer together towards the rounded ends.
        static float Across(float t) => -MathF.Cos(t * MathF.PI);
    }

    /// <summary>Lies along Z, with its bone towards +Z.</summary>
    private static Model Leg() => Model.Of(
        Shape.Lathe(
                [new(0, -.42f), new(.13f, -.38f), new(.2f, -.24f), new(.18f, -.08f), new(.1f, .08f), new(.06f, .16f),
                    new(0, .16f)],
                segments: 9,
                smooth: true)
            .Paint(s_poultry, s_poultry.Mix(Palette.Coral, .3f)),
        Model.Of(Shape.Cylinder(.045f, .22f, 6).At(y: .25f), Shape.Sphere(.068f, 6).At(.045f, .38f).MirrorX())
            .Paint(Palette.Ivory).Unlit(.1f)).Turn(x: 90);
}
