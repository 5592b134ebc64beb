namespace SizzleStreet.Content.Items;

/// <summary>Buns and slices.</summary>
internal static class Breads
{
    public static readonly Color Crumb = Color.Hex(0xFFE7B0);
    public static readonly Color DarkCrust = Color.Hex(0x4E3431);
    public static readonly Color DarkCrumb = Color.Hex(0xA8795A);

    private const float Radius = .42f;
    private const float DomeHeight = .27f;

    /// <summary>
    /// The lower half of a bun, seen by its cut face: soft crumb, paler in the middle and toasted towards the edge, with
    /// small pores, inside a lip of glossy crust that stands a little proud of it.
    /// </summary>
    public static Model BottomBun(Color crust, Color crumb) => Model.Of(
        Shape.Lathe(
                [new(0, 0), new(.34f, 0), new(.41f, .05f), new(Radius, .12f), new(.4f, .172f), new(.375f, .178f)],
                16,
                smooth: true)
            .Paint(crust.Darker(.12f), crust.Lighter(.1f)).Gloss(.2f),
        Shape.Dome(.38f, .012f, 16).At(y: .164f).Paint(crumb.Mix(crust, .4f), crumb.Lighter(.2f)),
        Pores(14, crumb.Mix(crust, .22f)).Scale(.85f).At(y: .176f));

    public static Model TopBun(Color crust) => Model.Of(
        Shape.Lathe([new(0, 0), new(.38f, 0), new(Radius, .05f)], 16, smooth: true).Paint(crust.Lighter(.4f)),
        Shape.Dome(Radius, DomeHeight, 16).At(y: .05f).Paint(crust.Lighter(.18f), crust.Darker(.1f)).Gloss(.45f),
        Model.Repeat(13, Seed));

    /// <summary>A slice of a tin loaf: a rounded crust round a soft, slightly risen face.</summary>
    public static Model Slice()
    {
        var loaf = Contour.Through(
            [new(-.33f, .38f), new(.33f, .38f), new(.35f, .05f), new(.34f, -.1f), new(.42f, -.26f), new(.24f, -.41f),
                new(0, -.38f), new(-.24f, -.41f), new(-.42f, -.26f), new(-.34f, -.1f), new(-.35f, .05f)],
            steps: 2,
            closed: true);
        var crust = Palette.Wood.Mix(Palette.Bun, .5f);
        var face = Shape.Surface(
            (u, v) =>
            {
                var edge = Along(loaf, 1 - u) * .87f;
                return new Vector3(edge.X * v, Rise(v), edge.Y * v);
            },
            loaf.Length,
            3);
        return Model.Of(
            Shape.Slab(loaf, .12f, .035f).Paint(crust.Darker(.15f), crust),
            face.Paint(at => Crumb.Lighter(.35f).Mix(Crumb.Mix(Palette.Bun, .3f), MathF.Pow(Spread(at), 6))),
            Model.Repeat(14, Pore).Paint(Crumb.Mix(Palette.Sand, .7f)));

        Model Pore(int index)
        {
            var at = Spiral(index, .082f);
            return Shape.Disc(Noise.Between(.012f, .026f, index), 5).Scale(x: 1.7f).Turn(y: index * 47)
                .At(at with { Y = Rise(Spread(at)) + .003f });
        }

        // How far out from the middle a point lies, as a share of the way to the crust.
        float Spread(Vector3 at) => MathF.Min(1, new Vector2(at.X / .3f, at.Z / .34f).Length());
    }

    /// <summary>A toasted slice, speared with an olive on a frilled stick so that it is not taken for the bottom one.</summary>
    public static Model SkeweredSlice() => Model.Of(
        Slice().Recolor(color => color.Mix(Palette.Bun, .42f)),
        Shape.Cylinder(.013f, .36f, 5).At(y: .2f).Paint(Palette.Cream),
        Model.Repeat(7, i => Shape.Cone(.006f, .03f, .09f, 4).Turn(z: 55).At(.04f, 0).Turn(y: i * 360 / 7f))
            .At(y: .39f).Paint(Palette.Magenta),
        Shape.Ellipsoid(.095f, .07f, .07f, 8).At(y: .17f).Paint(Palette.Olive).Gloss(),
        Shape.Sphere(.04f, 6).At(.068f, .175f, .02f).Paint(Palette.Red));

    /// <summary>Points that cover a disc evenly, like a sunflower's seeds.</summary>
    public static Vector3 Spiral(int index, float spacing)
    {
        var point = Contour.Polar(spacing * MathF.Sqrt(index + .5f), index * 137.5f);
        return new Vector3(point.X, 0, point.Y);
    }

    /// <summary>The height of a slice's face, which rises a little towards the middle.</summary>
    private static float Rise(float spread) => .066f + .025f * (1 - spread * spread);

    /// <summary>A point along a closed outline, from 0 to 1 of the way round.</summary>
    private static Vector2 Along(Vector2[] outline, float share)
    {
        var at = share * outline.Length;
        var index = (int)at % outline.Length;
        return Vector2.Lerp(outline[index], outline[(index + 1) % outline.Length], at - (int)at);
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
