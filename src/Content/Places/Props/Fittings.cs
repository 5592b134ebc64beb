using static SizzleStreet.Content.Kit.Palette;

namespace SizzleStreet.Content.Places;

/// <summary>Parts of buildings: frames, awnings, mouldings and lamps.</summary>
internal static class Fittings
{
    /// <summary>A strip along a wall, between two heights, standing out from z = 0.</summary>
    public static Model Moulding(float length, float bottom, float top, float depth, Color color) =>
        Shape.Block((-length / 2, length / 2), (bottom, top), (-.02f, depth)).Paint(color);

    /// <summary>A flat band of paint or tiles along a wall.</summary>
    public static Model Facing(float length, float bottom, float top, float gap = .02f) =>
        Shape.Panel(length, top - bottom).At(0, (bottom + top) / 2, gap);

    /// <summary>The frame that lines an opening in a wall; a window's is glazed, with a bar near its top.</summary>
    public static Model Frame(Wall.Opening opening, Color color)
    {
        const float Depth = Layout.WallThickness + .3f;
        var (width, height) = (opening.Width, opening.Height);
        var frame = Model.Of(
            Shape.Box(.3f, height, Depth).Bevel(.07f).On().At(x: width / 2).MirrorX(),
            Shape.Box(width + .5f, .34f, Depth + .08f).Bevel(.08f).At(y: height)).Paint(color).Gloss(.3f);
        return opening.IsDoorway ? frame : Model.Of(
            frame,
            Shape.Box(width + .5f, .22f, Depth + .24f).Bevel(.07f).Paint(color).Gloss(.3f),
            Shape.Box(width, .1f, .12f).At(y: height - .75f).Paint(color),
            Shape.Box(.1f, .7f, .1f).Row(2, x: width / 3).At(y: height - .37f).Paint(color),
            Glazing(width, height).At(y: height / 2));
    }

    /// <summary>Clear glass, told by a faint tint and two streaks of light.</summary>
    public static Model Glazing(float width, float height) => Model.Of(
        Shape.Panel(width, height).Paint(Ice.WithAlpha(.08f)),
        Streaks(width, height).Paint(White.WithAlpha(.14f))).With(Surfaces.Pane);

    public static Model Streaks(float width, float height) => Model.Of(
            Shape.Flat([new(-.05f, -.3f), new(.08f, -.3f), new(-.17f, .3f), new(-.3f, .3f)]),
            Shape.Flat([new(.12f, -.3f), new(.16f, -.3f), new(-.09f, .3f), new(-.13f, .3f)]))
        .Scale(width, height, 1).At(z: .02f);

    /// <summary>A striped canopy with a scalloped edge, hanging from the origin and reaching towards +Z.</summary>
    public static Model Awning(float width, Color stripe, float reach = 1.8f)
    {
        var count = (int)(width / 1.3f) * 2 + 1;
        var step = width / count;
        var drop = reach * .6f;
        var cloth = Model.Of(
            Shape.Surface((u, v) => new Vector3((.5f - u) * step, -drop * v * v, reach * v * (1.5f - .5f * v)), 1, 3),
            Shape.Flat(Contour.Arc(step / 2, 180, 360, 4)).At(0, -drop, reach)).TwoSided();
        return Model.Repeat(count, i => cloth.At(x: (i + .5f) * step - width / 2).Paint(i % 2 == 0 ? stripe : Ivory));
    }

    /// <summary>A lamp under a metal shade, hanging down from the origin.</summary>
    public static Model Pendant(Color shade, Color metal) => Model.Of(
        Cord(metal),
        Shape.Dome(.62f, .52f, 14).At(y: -1.55f).Paint(shade).Gloss(.8f),
        Shape.Dome(.6f, .48f, 14).InsideOut().At(y: -1.55f).Paint(Lamplight).Unlit().Glow(),
        Bulb(.2f).At(y: -1.52f));

    /// <summary>A ring of glass globes, hanging down from the origin.</summary>
    public static Model Chandelier(Color metal) => Model.Of(
        Cord(metal),
        Shape.Sphere(.17f, 6).At(y: -1.15f).Paint(metal).Gloss(),
        Model.Of(
            Shape.Tube(Spline.Through([new(0, -1.15f, 0), new(.45f, -1.6f, 0), new(.85f, -1.35f, 0)], 2), .04f, 4)
                .Paint(metal).Gloss(),
            Bulb(.23f).At(.85f, -1.15f)).Around(5));

    /// <summary>A lamp on a bent arm, for a wall.</summary>
    public static Model WallLamp(Color metal) => Model.Of(
        Shape.Tube(Spline.Through([Vector3.Zero, new(0, .35f, .4f), new(0, .15f, .85f)], 2), .05f, 4).Paint(metal),
        Shape.Cone(.42f, .08f, .32f, 8).At(z: .85f).Paint(metal).Gloss(.6f),
        Bulb(.17f).At(0, -.2f, .85f));

    public static Model Bulb(float radius) =>
        Shape.Sphere(radius, radius < .15f ? 4 : 8).Paint(Lamplight.Lighter(.4f)).Unlit(.85f).Glow();

    /// <summary>Pennants on a line that sags between two points.</summary>
    public static Model Bunting(Vector3 from, Vector3 to, float size, params Color[] colors)
    {
        var pennant = Shape.Flat([new(-.42f, 0), new(.42f, 0), new(0, -1)]).Scale(size).TwoSided()
            .Turn(Quaternion.LookRotation(Vector3.Cross(to - from, Vector3.Up)));
        return Strung(from, to, size * 1.15f, i => pennant.Paint(colors[i % colors.Length]).Unlit(.35f));
    }

    public static Model FairyLights(Vector3 from, Vector3 to) => Strung(from, to, .9f, _ => Bulb(.12f).At(y: -.12f));

    public static Model Railing(float length, float height, Color color) => Model.Of(
        Shape.Extrude(
            [new(-.17f, 0), new(.17f, 0), new(.17f, height - .2f), new(0, height), new(-.17f, height - .2f)], .08f)
            .Row((int)(length / .62f), x: length / (int)(length / .62f)),
        Shape.Box(length, .16f, .08f).Row(2, y: height * .45f).At(0, height * .48f, -.08f)).Paint(color);

    private static Model Strung(Vector3 from, Vector3 to, float spacing, Func<int, Model> ornament)
    {
        var length = Vector3.Distance(from, to);
        var count = (int)(length / spacing);
        return Model.Of(
            Shape.Tube(Spline.Of(Along, 8), .02f, 3).Paint(Walnut),
            Model.Repeat(count, i => ornament(i).At(Along((i + .5f) / count))));

        Vector3 Along(float t) => Vector3.Lerp(from, to, t) - Vector3.Up * length * .2f * t * (1 - t);
    }

    private static Model Cord(Color metal) => Model.Of(
        Shape.Cone(.08f, .24f, .14f, 8).At(y: -.07f), Shape.Cylinder(.03f, 1.1f, 4).At(y: -.55f)).Paint(metal);
}
