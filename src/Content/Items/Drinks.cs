/*
 * Builds each drink as a vessel, an Ice part and a Filling part in one shared set of coordinates,
 * so the parts fit together without being moved. Cola and Juice share Cup, Cubes and Drink and
 * differ in colours and trimmings. SoftIce and Sundae use the same two slots for ice cream: Ice is
 * the lower layer and Filling rests on it.
 */
namespace SizzleStreet.Content.Items;

/// <summary>What the drink machines pour: an empty vessel, and the two things that go into it.</summary>
internal static class Drinks
{
    /// <summary>
    /// The band repeats the cup's wall, whose radius is .225 at y = .2, and is then slanted by X.
    /// Its raised edge would sink into the widening wall, so it is scaled out by 1.02. The heart
    /// leans 7 degrees because the wall does: .08 outwards over .64 of height.
    /// </summary>
    public static ItemParts Cola() => new(
        Model.Of(
            Cup(Palette.Red, Palette.Red),
            Shape.Lathe([new(.226f, .2f), new(.253f, .42f)]).Deform(at => at with { Y = at.Y + at.X * .12f })
                .Scale(1.02f, 1, 1.02f),
            Shape.Flat(Contour.Heart(.16f)).Turn(x: 7).At(0, .31f, .252f).Around(2).Paint(Palette.Red)),
        Ice: Cubes(),
        Filling: Drink(Palette.Walnut, Palette.Red))
    { Pour = Palette.Walnut };

    /// <summary>
    /// The wedges are .046 thick against the slice's .04, so they show on both of its faces.
    /// </summary>
    public static ItemParts Juice() => new(
        Model.Of(
            Cup(Palette.Orange, Palette.Yellow),
            Model.Of(
                Shape.Cylinder(.15f, .04f, 10).Paint(Palette.Orange),
                Shape.Cone(.045f, .045f, .046f, 3).Scale(z: 1.3f).At(z: .072f).Around(6).Paint(Palette.Butter))
                .Turn(x: 90).At(.25f, .68f, .08f)),
        Ice: Cubes(),
        Filling: Drink(Palette.Gold, Palette.Green))
    { Pour = Palette.Orange };

    /// <summary>
    /// The wafer's chequer comes from the product of two signs: the wave changes sign every 36
    /// degrees, one side of ten, and the other factor at y = .18, half way up. Subdivide supplies
    /// faces above and below that height.
    /// </summary>
    public static ItemParts SoftIce() => new(
        Model.Of(
            Shape.Cone(.1f, .17f, .36f, 10).Subdivide().At(y: .18f)
                .PaintFaces(at => Sides.Wave(MathF.Atan2(at.X, at.Z) * Maths.ToDegrees * 5) * (at.Y - .18f) > 0
                    ? Palette.Oak
                    : Palette.Wood),
            Shape.Cone(.2f, .22f, .11f, 10).Bevel(.02f).At(y: .4f).Paint(Palette.Oak)),
        Ice: Shape.Dome(.19f, .1f, 10).At(y: .45f).Paint(Palette.Ivory),
        Filling: Swirl(.135f, .34f, .085f).At(y: .5f).Paint(Palette.Ivory, Palette.Blush).Gloss(.5f))
    { Pour = Palette.Ivory };

    /// <summary>
    /// The glass is one profile, up the outside to the rim and back down to the bowl's floor at .3.
    /// The pink scoop's centre is about .21 from the two below, less than two radii of .15, so it
    /// nestles between them.
    /// </summary>
    public static ItemParts Sundae() => new(
        Shape.Lathe(
                [new(0, 0), new(.18f, 0), new(.17f, .03f), new(.045f, .07f), new(.045f, .16f), new(.2f, .26f),
                    new(.29f, .46f), new(.26f, .45f), new(0, .3f)],
                smooth: true)
            .Paint(Palette.Sky, Palette.Ice).Gloss(),
        Ice: Model.Of(Scoop(Palette.Brown).At(-.12f, .49f), Scoop(Palette.Mint).At(.12f, .49f)),
        Filling: Model.Of(
            Scoop(Palette.Pink).At(0, .66f, .02f),
            Shape.Sphere(.06f, 8).At(y: .84f).Paint(Palette.Red).Gloss(),
            Shape.Rod(new(.1f, .55f, -.08f), new(.26f, .88f, -.1f), .032f).Paint(Palette.Oak)))
    { Pour = Palette.Pink };

    /// <summary>
    /// The second profile runs from the rim down to the floor, against the direction of the first,
    /// to make the inner wall.
    /// </summary>
    private static Model Cup(Color bottom, Color top) => Model.Of(
        Shape.Lathe([new(0, 0), new(.2f, 0), new(.28f, .64f)]).Paint(bottom, top),
        Shape.Lathe([new(.27f, .64f), new(.19f, .03f), new(0, .03f)]).Paint(Palette.Silver, Palette.White),
        Shape.Torus(.275f, .022f, 12, 4).At(y: .64f)).Gloss(.6f);

    /// <summary>
    /// The first Turn tilts a cube in place; the one after At swings it round the cup, to 40, 160
    /// and 280 degrees. Centred at y = .62, the cubes stand half out of the drink's surface.
    /// </summary>
    private static Model Cubes() => Model.Repeat(3, i =>
        Shape.Box(.13f, .13f, .13f).Bevel(.025f).Turn(20 + i * 15, i * 30, 12).At(.13f, .62f).Turn(y: i * 120 + 40))
        .Paint(Palette.Ice).Gloss();

    /// <summary>
    /// Only the surface is modelled, wide enough to meet the inner wall, which is about .267 from
    /// the axis there. The straw starts below it, at .5, so its open end is hidden.
    /// </summary>
    private static Model Drink(Color drink, Color straw) => Model.Of(
        Shape.Disc(.268f).At(y: .62f).Paint(drink).Gloss(),
        Shape.Tube([new(-.03f, .5f, -.03f), new(-.08f, .72f, -.05f), new(-.11f, .88f, -.06f), new(-.25f, .94f, -.06f)],
            .025f, 5)
            .PaintFaces(at => at.Y is > .72f and < .87f ? Palette.White : straw));

    /// <summary>A piped coil that rises from y = 0 to a point.</summary>
    private static Model Swirl(float radius, float height, float thickness) => Shape.Tube(
        Spline.Of(
            t =>
            {
                // The radius shrinks to 0 at t = 1 over nearly three turns. The power of 14
                // matters only near the end, where it draws out the peak: a height of .34 finishes
                // at .34 * 1.22 = .415.
                var point = Contour.Polar(radius * (1 - t * t * .3f - t * .7f), 200 + t * 1000);
                return new Vector3(point.X, height * (t + MathF.Pow(t, 14) * .22f), point.Y);
            },
            steps: 26),
        t => thickness * MathF.Min(1, .4f + t * 14) * (1.08f - MathF.Pow(t, 7)),
        sides: 6);

    /// <summary>
    /// Centred on its own origin, so callers place the middle of the ball, not its foot.
    /// </summary>
    private static Model Scoop(Color flavour) => Shape.Sphere(.15f, 8).Roughen(.012f, 14).Paint(flavour);
}
