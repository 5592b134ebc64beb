/*
 * Builds each label picture from flat outlines and thin tubes whenever its property is read, and
 * ItemModels passes the result to the makers of bottles. The private helpers at the end supply
 * painted dots, drops, arrows and strokes. Where colours overlap, depth along +Z decides which
 * shows, not the order of the pieces.
 */
namespace SizzleStreet.Content.Items;

/// <summary>The pictures on the bottles' labels: flat, facing +Z, and about two units across.</summary>
internal static class LabelArt
{
    private const float Layer = .04f;

    public static Model Flame => Model.Of(Drop(Palette.Red), Drop(Palette.Yellow).Scale(.5f).At(0, -.35f, Layer));

    public static Model Egg => Model.Of(Drop(Palette.Blue), Dot(.38f, Palette.Yellow).At(0, -.3f, Layer));

    public static Model Tomato => Model.Of(
        Dot(.85f, Palette.Red).At(y: -.1f),
        Shape.Flat(Contour.Star(.55f, .2f)).Scale(y: .7f).At(0, .6f, Layer).Paint(Palette.Green));

    public static Model Leaf => Drop(Palette.Forest).Turn(z: 35);

    public static Model Heart => Shape.Flat(Contour.Heart(1.8f)).Paint(Palette.Red);

    /// <summary>
    /// The radius grows from .08 to .93 while the angle runs from 0 to 714 degrees, just short of
    /// two turns.
    /// </summary>
    public static Model Spiral =>
        Stroke([.. Enumerable.Range(0, 18).Select(i => Contour.Polar(.08f + i * .05f, i * 42))], Palette.Plum);

    public static Model Skull => Model.Of(
        Model.Of(Shape.Flat(Contour.Circle(.78f, 10)).At(y: .2f), Shape.Panel(.85f, .7f).At(y: -.55f))
            .Paint(Palette.Black),
        Dot(.22f, Palette.White).At(.32f, .1f, Layer).MirrorX(),
        Shape.Panel(.1f, .35f).Row(2, x: .3f).At(0, -.72f, Layer));

    /// <summary>
    /// The beak sits at .15 rather than at Layer, because the neck is a tube of radius .14 and
    /// would swallow it.
    /// </summary>
    public static Model Swan => Model.Of(
        Dot(.7f, Palette.Navy).Scale(y: .58f).At(-.15f, -.45f),
        Stroke(Contour.Through([new(.35f, -.4f), new(.42f, .05f), new(.15f, .55f), new(.4f, .8f), new(.6f, .65f)], 2),
            Palette.Navy),
        Shape.Flat([new(.55f, .78f), new(.55f, .48f), new(1, .45f)]).At(z: .15f).Paint(Palette.Orange));

    /// <summary>
    /// Each arrow reaches .42 above and below its middle, so shifts of .42 make the two meet at y =
    /// 0 without overlapping.
    /// </summary>
    public static Model Swap =>
        Model.Of(Arrow(Palette.Blue).At(y: .42f), Arrow(Palette.Magenta).Turn(z: 180).At(y: -.42f));

    /// <summary>
    /// An arm is raised to start at the origin before it is turned, so all six share a centre.
    /// </summary>
    public static Model Snowflake => Model.Repeat(6, i =>
        Model.Of(Shape.Panel(.18f, .95f).At(y: .47f), Shape.Panel(.55f, .16f).At(y: .64f)).Turn(z: i * 60))
        .Paint(Palette.Blue);

    public static Model Snowman => Model.Of(
        Dot(.55f, Palette.Sky).At(y: -.42f),
        Dot(.38f, Palette.Sky).At(y: .32f),
        Model.Of(Shape.Panel(.5f, .4f).At(y: .8f), Shape.Panel(.85f, .12f).At(y: .62f)).At(z: Layer)
            .Paint(Palette.Black),
        Shape.Panel(.7f, .16f).At(z: Layer).Paint(Palette.Red));

    public static Model Question => Model.Of(
        Stroke(Contour.Through([new(.45f, .4f), new(.05f, .82f), new(-.45f, .45f), new(0, 0), new(0, -.3f)], 3),
            Palette.Plum),
        Dot(.18f, Palette.Plum).At(y: -.75f));

    private static Model Dot(float radius, Color color) => Shape.Flat(Contour.Circle(radius, 10)).Paint(color);

    /// <summary>
    /// The arc sweeps 240 degrees round the bottom, and its ends face the tip almost along
    /// tangents, so the sides run into it without a corner.
    /// </summary>
    private static Model Drop(Color color) =>
        Shape.Flat([new(0, 1), .. Contour.Arc(.66f, 150, 390, 8, new Vector2(0, -.28f))]).Paint(color);

    private static Model Arrow(Color color) => Shape.Flat(
        [new(-.8f, -.14f), new(.2f, -.14f), new(.2f, -.42f), new(.85f, 0), new(.2f, .42f), new(.2f, .14f),
            new(-.8f, .14f)]).Paint(color);

    private static Model Stroke(Vector2[] line, Color color) =>
        Shape.Tube([.. line.Select(point => new Vector3(point, 0))], .14f, 3).Paint(color);
}
