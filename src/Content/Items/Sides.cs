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

    public static Model SwissCheese() =>
        Shape.Extrude(
                Contour.Rectangle(.76f, .72f, .06f, 2),
                .05f,
                Hole(-.18f, .16f, .1f),
                Hole(.17f, .2f, .06f),
                Hole(.14f, -.1f, .12f),
                Hole(-.2f, -.19f, .07f),
                Hole(-.06f, -.01f, .035f))
            .Turn(x: 90).Paint(Palette.Gold, Palette.Butter).Gloss(.4f);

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
