namespace SizzleStreet.Content.Items;

/// <summary>Cheeses, egg and snacks.</summary>
internal static class Sides
{
    /// <summary>A soft square whose corners droop over what lies beneath.</summary>
    public static Model Cheddar() =>
        Shape.Box(.74f, .045f, .74f).Subdivide(2).Deform(at =>
            {
                // The corners are pulled in to round them, then sag, two of them more than the others.
                var corner = MathF.Abs(at.X * at.Z) / (.37f * .37f);
                var flat = at.XZ * (1 - .13f * corner * corner);
                var sag = MathF.Max(0, flat.Length() - .2f);
                var heavier = 1 + .6f * MathF.Max(0, -flat.X * flat.Y) / (.3f * .3f);
                return new Vector3(flat.X, at.Y - 1.5f * heavier * sag * sag, flat.Y);
            })
            .Turn(y: 20).Paint(Palette.Orange.Mix(Palette.Gold, .55f), Palette.Gold.Lighter(.15f)).Gloss(.6f);

    /// <summary>A thick slice, holed right through and bitten into at its edges where a hole was cut open.</summary>
    public static Model SwissCheese()
    {
        var (x, y) = (.38f, .36f);
        Vector2[] outline =
        [
            new(-x, -y),
            .. Contour.Arc(.08f, 180, 0, 5, new Vector2(.08f, -y)),
            new(x, -y),
            .. Contour.Arc(.1f, 270, 90, 5, new Vector2(x, .04f)),
            new(x, y),
            .. Contour.Arc(.065f, 0, -180, 5, new Vector2(-.14f, y)),
            new(-x, y),
            .. Contour.Arc(.07f, 90, -90, 5, new Vector2(-x, -.12f)),
        ];
        return Shape.Extrude(
                outline,
                .075f,
                Hole(-.17f, .15f, .095f),
                Hole(.16f, .2f, .06f),
                Hole(.13f, -.13f, .11f),
                Hole(-.19f, -.2f, .06f),
                Hole(-.04f, .0f, .04f))
            .Bevel(.02f)
            .Turn(x: 90).Turn(y: -15).Paint(Palette.Gold.Mix(Palette.Butter, .3f), Palette.Butter.Lighter(.2f))
            .Gloss(.45f);
    }

    public static Model FriedEgg() => Model.Of(
        Shape.Slab(
                Contour.Radial(angle => .37f + .035f * Wave(angle * 3) + .02f * Wave(angle * 5 + 60), 22), .045f, .02f)
            .Paint(Palette.Sand, Palette.White),
        Shape.Dome(.15f, .09f).At(.04f, .02f, .02f).Paint(Palette.Orange, Palette.Yellow)).Gloss(.9f);

    public static Model Fries() => Model.Of(
        Model.Repeat(11, i => Shape.Box(.062f, Noise.Between(.42f, .6f, i), .062f).Turn(z: (i % 6 - 2.5f) * -5)
            .At((i % 6 - 2.5f) * .075f + i / 6 * .03f, .2f, i / 6 * -.08f + .04f)
            .Paint(Palette.Gold, i % 2 == 0 ? Palette.Butter : Palette.Yellow)),
        Model.Of(
            Shape.Box(.5f, .42f, .2f).Bevel(.04f).Paint(Palette.Cherry, Palette.Red),
            Shape.Panel(.06f, .34f).Row(3, x: .14f).At(z: .102f)).Taper(1.08f, .78f).At(y: -.05f).Unlit(.1f))
            .Turn(x: -82);

    public static Model Pizza() => Model.Of(
        Shape.Slab([new(0, .45f), new(-.35f, -.3f), new(0, -.36f), new(.35f, -.3f)], .06f, .015f)
            .Paint(Palette.Coral, Palette.Yellow.Lighter(.15f)),
        Shape.Tube(Spline.Through([new(-.38f, .02f, -.3f), new(0, .02f, -.37f), new(.38f, .02f, -.3f)]), .062f)
            .Paint(Palette.Bun),
        Shape.Cylinder(.075f, .02f, 8).AtEach(new(-.13f, .035f, -.17f), new(.14f, .035f, -.14f), new(0, .035f, .1f))
            .Paint(Palette.Red),
        Shape.Dome(.025f, .015f, 5).Scale(z: 1.7f)
            .AtEach(new(0, .03f, -.07f), new(.02f, .03f, .26f), new(-.1f, .03f, 0))
            .Paint(Palette.Green)).Turn(y: 20).Gloss(.4f);

    public static Model Popcorn() => Model.Of(
        Shape.Cone(.2f, .29f, .34f, 16)
            .PaintFaces(at => Maths.Repeat(MathF.Atan2(at.X, at.Z) * 8 / MathF.Tau, 1) < .5f
                ? Palette.Red
                : Palette.White),
        Model.Repeat(17, i => Shape.Sphere(.078f, 5).Roughen(.025f, 14, i)
            .At(Breads.Spiral(i, .06f) with { Y = .32f - i * .0075f })
            .Paint(i % 3 == 0 ? Palette.Butter : Palette.Ivory)));

    public static float Wave(float degrees) => MathF.Sin(degrees * Maths.ToRadians);

    private static Vector2[] Hole(float x, float y, float radius) =>
        [.. Contour.Circle(radius, 9).Select(point => point + new Vector2(x, y))];
}
