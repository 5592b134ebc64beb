namespace SizzleStreet.Content.Items;

/// <summary>Buns and slices.</summary>
internal static class Breads
{
    public static readonly Color Crumb = Color.Hex(0xFFE7B0);
    public static readonly Color DarkCrust = Color.Hex(0x4E3431);
    public static readonly Color DarkCrumb = Color.Hex(0xA8795A);

    private const float Radius = .42f;
    private const float DomeHeight = .27f;

    public static Model BottomBun(Color crust, Color crumb) => Model.Of(
        Shape.Lathe([new(0, 0), new(.34f, 0), new(.41f, .05f), new(Radius, .11f), new(.38f, .16f)], 16, smooth: true)
            .Paint(crust.Darker(.12f), crust.Lighter(.15f)),
        Shape.Dome(.38f, .005f, 16).At(y: .16f).Paint(crumb.Mix(crust, .35f), crumb),
        Pores(9, crumb.Mix(crust, .45f)).At(y: .167f));

    public static Model TopBun(Color crust) => Model.Of(
        Shape.Lathe([new(0, 0), new(.38f, 0), new(Radius, .05f)], 16, smooth: true).Paint(crust.Lighter(.4f)),
        Shape.Dome(Radius, DomeHeight, 16).At(y: .05f).Paint(crust.Lighter(.18f), crust.Darker(.1f)).Gloss(.45f),
        Model.Repeat(13, Seed));

    public static Model Slice()
    {
        var loaf = Contour.Through(
            [new(-.33f, .38f), new(.33f, .38f), new(.35f, .05f), new(.34f, -.1f), new(.42f, -.26f), new(.24f, -.41f),
                new(0, -.38f), new(-.24f, -.41f), new(-.42f, -.26f), new(-.34f, -.1f), new(-.35f, .05f)],
            steps: 2,
            closed: true);
        return Model.Of(
            Shape.Slab(loaf, .12f, .025f).Paint(Palette.Wood.Mix(Palette.Bun, .5f)),
            Shape.Slab([.. loaf.Select(point => point * .86f)], .13f).Paint(Crumb.Lighter(.3f)),
            Pores(7, Palette.Sand).At(y: .067f));
    }

    /// <summary>A toasted slice with an olive pinned to it, so that it is not taken for the bottom one.</summary>
    public static Model SkeweredSlice() => Model.Of(
        Slice().Recolor(color => color.Mix(Palette.Bun, .42f)),
        Shape.Cylinder(.014f, .2f, 5).At(y: .15f).Paint(Palette.Cream),
        Shape.Ellipsoid(.095f, .07f, .07f, 8).At(y: .15f).Paint(Palette.Olive).Gloss(),
        Shape.Sphere(.04f, 6).At(.068f, .155f, .02f).Paint(Palette.Red));

    /// <summary>Points that cover a disc evenly, like a sunflower's seeds.</summary>
    public static Vector3 Spiral(int index, float spacing)
    {
        var point = Contour.Polar(spacing * MathF.Sqrt(index + .5f), index * 137.5f);
        return new Vector3(point.X, 0, point.Y);
    }

    private static Model Pores(int count, Color color) =>
        Model.Repeat(count, i => Shape.Disc(Noise.Between(.015f, .03f, i), 5).At(Spiral(i, .1f))).Paint(color);

    private static Model Seed(int index)
    {
        var at = Spiral(index, .095f);
        var rise = MathF.Sqrt(1 - at.LengthSquared() / (Radius * Radius));
        var outwards = at / Radius / Radius + Vector3.Up * rise / DomeHeight;
        return Shape.Dome(.02f, .018f, 5).Scale(z: 1.8f).Turn(y: index * 71).Pointing(outwards)
            .At(at with { Y = .045f + rise * DomeHeight }).Paint(Palette.Ivory);
    }
}
