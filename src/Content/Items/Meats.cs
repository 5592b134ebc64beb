namespace SizzleStreet.Content.Items;

/// <summary>The meats, as they are before cooking.</summary>
internal static class Meats
{
    private static readonly Color s_mince = Color.Hex(0xE25A52);
    private static readonly Color s_fat = Color.Hex(0xFFE6DA);
    private static readonly Color s_poultry = Color.Hex(0xF7B183);

    /// <summary>Mince pressed into a disc, its top all lumps of meat with flecks of fat.</summary>
    public static Model Patty() => Model.Of(
        Shape.Lathe(
                [new(0, 0), new(.36f, 0), new(.42f, .035f), new(.43f, .08f), new(.4f, .118f), new(.33f, .135f),
                    new(.26f, .142f), new(.19f, .146f), new(.12f, .148f), new(.06f, .149f), new(0, .149f)],
                segments: 24,
                smooth: true)
            .Roughen(.03f, 12)
            .Roughen(.012f, 31, seed: 1)
            .Paint(at =>
            {
                var lump = Noise.At(at * 26, 3);
                return s_mince.Darker(.16f - .14f * lump).Mix(Palette.Coral, lump > .4f ? .3f : 0)
                    .Mix(s_fat, Maths.Clamp01(Noise.At(at * 19, 5) - .6f) * 2.2f);
            })).Gloss(.35f);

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

    /// <summary>An oven-ready bird: a plump breast with a parting, drumsticks in front, wings tucked in.</summary>
    public static Model RoastingChicken()
    {
        var skin = s_poultry.Lighter(.12f);
        return Model.Of(
            Shape.Ellipsoid(.26f, .18f, .3f, 12).Paint(skin.Mix(Palette.Brick, .3f), skin),
            Shape.Ellipsoid(.13f, .13f, .22f, 8).Turn(z: -12).At(.085f, .08f, .05f).MirrorX()
                .Paint(skin, skin.Lighter(.2f)),
            Shape.Cone(.07f, .02f, .12f, 6).Turn(x: -60).At(0, .07f, -.31f).Paint(skin.Darker(.06f)),
            Model.Of(
                    Leg().Scale(.6f).Turn(x: -30, y: -12).At(.17f, .06f, .12f),
                    Shape.Ellipsoid(.055f, .08f, .15f, 7).Turn(x: 25, y: 14).At(.24f, 0, -.12f)
                        .Paint(skin.Darker(.05f)))
                .MirrorX()).Turn(y: 50).Gloss(.5f);
    }

    public static Model Drumstick() => Leg().Scale(y: .85f).Turn(y: 70).Gloss(.5f);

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
        Model.Of(Shape.Cylinder(.04f, .22f, 6).At(y: .25f), Shape.Sphere(.058f, 6).At(.04f, .38f).MirrorX())
            .Paint(Palette.Ivory).Unlit(.1f)).Turn(x: 90);
}
