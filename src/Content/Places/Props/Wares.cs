/*
 * Builds each ware from flat polygons, painted one by one and grouped where there are several,
 * with the caller's colour on at least one part and palette colours on the details. Dot makes
 * discs, Label makes ivory strips and Symmetric mirrors half an outline. These helpers already
 * place their piece, so an At that follows adds to that place. Nothing is kept between calls.
 */
using static SizzleStreet.Content.Kit.Palette;

namespace SizzleStreet.Content.Places;

/// <summary>Flat goods for the street's shop windows, each under a unit high and standing on y = 0.</summary>
internal static class Wares
{
    /// <summary>
    /// The step in z between overlapping pieces: in one plane their depths would tie and the
    /// colours flicker, so a piece further in front takes a higher multiple.
    /// </summary>
    private const float Layer = .015f;

    public static Model Shirt(Color color) => Model.Of(
        Symmetric(color, new(.24f, 0), new(.24f, .42f), new(.38f, .34f), new(.48f, .54f), new(.2f, .74f), new(0, .64f)),
        Dot(.1f, .36f, White));

    public static Model Record(Color color) => Model.Of(Dot(.4f, .4f, Charcoal), Dot(.16f, .4f, color).At(z: Layer));

    public static Model Bottle(Color color) => Model.Of(
        Symmetric(color, new(.22f, 0), new(.22f, .45f), new(.08f, .6f), new(.08f, .82f)), Label(.44f, .2f, .24f));

    /// <summary>
    /// The label is as wide as the jar, 2 * .33, and covers heights .26 to .4, within the straight
    /// side from .2 to .45.
    /// </summary>
    public static Model Jar(Color color) => Model.Of(
        Symmetric(color, new(.2f, 0), new(.33f, .2f), new(.33f, .45f), new(.18f, .6f), new(.26f, .72f)),
        Label(.66f, .14f, .33f));

    public static Model Teddy(Color color) => Model.Of(
        Dot(.27f, .25f, color),
        Dot(.22f, .62f, color),
        Dot(.1f, .82f, color).At(x: .17f).MirrorX(),
        Model.Of(Dot(.08f, .56f, Ivory), Dot(.14f, .24f, Ivory), Dot(.03f, .68f, Ink).Row(2, x: .17f)).At(z: Layer));

    public static Model Lollipop(Color color) => Model.Of(
        Label(.06f, .4f, .2f),
        Dot(.28f, .62f, color).At(z: Layer),
        Dot(.17f, .62f, White).At(z: 2 * Layer),
        Dot(.08f, .62f, color).At(z: 3 * Layer));

    public static Model Fish(Color color) => Model.Of(
        Dot(.26f, .4f, color).Scale(x: 1.2f).At(x: .1f),
        Shape.Flat([new(-.12f, .4f), new(-.44f, .62f), new(-.44f, .18f)]).At(z: Layer).Paint(color),
        Dot(.05f, .46f, White).At(.24f, 0, Layer));

    public static Model Book(Color color) =>
        Model.Of(Shape.Panel(.58f, .8f).On().Paint(color), Label(.4f, .18f, .56f), Label(.28f, .05f, .32f));

    public static Model Star(Color color) => Shape.Flat(Contour.Star(.42f, .22f)).On().Paint(color);

    /// <summary>
    /// The spokes reach .34, just past the rim's inner radius of .32, so their tips overlap the rim
    /// and need the layer.
    /// </summary>
    public static Model Wheel(Color color) => Model.Of(
        Shape.Flat(Contour.Circle(.42f, 10), Contour.Circle(.32f, 10)).At(y: .42f).Paint(Charcoal),
        Shape.Flat(Contour.Star(.34f, .05f, 6)).At(0, .42f, Layer).Paint(color));

    public static Model Boot(Color color) => Model.Of(
        Shape.Flat([new(-.34f, 0), new(.38f, 0), new(.34f, .22f), new(0, .32f), new(0, .7f), new(-.34f, .7f)])
            .Paint(color),
        Label(.74f, .08f, .04f).At(x: .02f));

    /// <summary>
    /// Both hands are one polygon, with tips at (0, .64) and (-.2, .4), within .29 of the face's
    /// centre.
    /// </summary>
    public static Model Clock(Color color) => Model.Of(
        Dot(.38f, .4f, color),
        Dot(.29f, .4f, White).At(z: Layer),
        Shape.Flat([new(.03f, .37f), new(0, .64f), new(-.03f, .43f), new(-.2f, .4f)]).At(z: 2 * Layer).Paint(Ink));

    /// <summary>
    /// The stem starts at .2, behind the pot's top at .26, and ends behind the petals.
    /// </summary>
    public static Model Flower(Color color) => Model.Of(
        Symmetric(Green, new(.03f, .2f), new(.22f, .42f), new(.02f, .34f), new(.02f, .55f)),
        Symmetric(Terracotta, new(.13f, 0), new(.19f, .26f)).At(z: Layer),
        Shape.Flat(Contour.Star(.24f, .16f)).At(0, .68f, Layer).Paint(color),
        Dot(.07f, .68f, Yellow).At(z: 2 * Layer));

    public static Model Cupcake(Color color) => Model.Of(
        Dot(.3f, .4f, color),
        Symmetric(Oak, new(.22f, 0), new(.33f, .34f)).At(z: Layer),
        Dot(.08f, .74f, Red).At(z: Layer));

    public static Model Hat(Color color) => Model.Of(
        Symmetric(color, new(.42f, 0), new(.42f, .1f), new(.22f, .1f), new(.27f, .62f)), Label(.46f, .11f, .18f));

    /// <summary>
    /// A radius of exactly .15 still gets 6 corners; only larger discs get 10.
    /// </summary>
    private static Model Dot(float radius, float y, Color color) =>
        Shape.Flat(Contour.Circle(radius, radius > .15f ? 10 : 6)).At(y: y).Paint(color);

    /// <summary>
    /// The strip is centred on y: the boot's sole, .08 high at .04, covers 0 to .08.
    /// </summary>
    private static Model Label(float width, float height, float y) =>
        Shape.Panel(width, height).At(0, y, Layer).Paint(Ivory);

    /// <summary>A shape given by its right half, from the bottom up.</summary>
    private static Model Symmetric(Color color, params Vector2[] half) =>
        Shape.Flat([.. half, .. half.Reverse().Select(point => point with { X = -point.X })]).Paint(color);
}
