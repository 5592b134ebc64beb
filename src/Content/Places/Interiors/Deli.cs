/*
 * Gives the sandwich restaurant its colours, surfaces, outside and counter, as the overrides that
 * the shared Interior code calls while it builds a room. ByLevel picks a value by Level, and a
 * switch or test on Level serves where the shape or pattern changes as well. Pieces that run along
 * a wall or counter take a length and have to suit different ones. For boarding, Panels and
 * PanelCount see to that, and ornaments laid over it use the same count.
 */
using static SizzleStreet.Content.Kit.Palette;

namespace SizzleStreet.Content.Places;

/// <summary>The sandwich restaurant: a green, white and warm-wood deli that grows into a garden room.</summary>
internal sealed partial record Deli(int Level) : Interior(Level)
{
    protected override Color Main => Green;

    protected override Color Metal => ByLevel(Slate, Brass, Gold);

    protected override Color Joinery => ByLevel(Green, Green, White);

    protected override Color Cupboards => ByLevel(Green.Mix(Mint, .3f), Green, Forest);

    protected override Color Worktop => Oak;

    protected override Color Enamel => Butter;

    protected override Color CounterTop => ByLevel(Oak.Lighter(.15f), Wood, Forest.Mix(Teal, .3f));

    protected override Surfaces.Blocks CounterGrain => ByLevel(Surfaces.Planks, Surfaces.Planks, Surfaces.Tiles);

    protected override Color CounterEdge => ByLevel(Green, White, Gold);

    protected override Model DiningFloor(Vector2 size) => Level == 2
        ? Surfaces.Chequer(size, 1.5f, Ivory, Mint.Mix(Green, .3f)).Gloss(.5f)
        : Shape.Sheet(size.X, size.Y).Paint(ByLevel(Oak.Lighter(.3f), Oak, Oak)).Tiled(Surfaces.Planks, 6);

    protected override Model KitchenFloor(Vector2 size) => Surfaces.Chequer(size, 1, Cream, Peach);

    protected override Model Ceiling(Vector2 size) =>
        Shape.Sheet(size.X, size.Y, 8, 10).Paint(ByLevel(Ivory, Ivory, Ice));

    /// <summary>
    /// The masonry arrives already built and is only painted and tiled here. The pattern and its
    /// scale change together with the colour, so the three are chosen in one arm.
    /// </summary>
    protected override Model InnerFace(Model masonry) => Level switch
    {
        0 => masonry.Paint(Cream.Lighter()).Tiled(Surfaces.Metro, 3.4f),
        1 => masonry.Paint(Butter.Lighter(.2f)).Tiled(Surfaces.Stripes, 1.4f),
        _ => masonry.Paint(Mint.Mix(Green, .3f)).Tiled(Surfaces.Stripes, .8f),
    };

    protected override Model OuterFace(Model masonry) =>
        masonry.Paint(ByLevel(Ivory, Butter, Mint)).Tiled(Surfaces.Metro, 3.4f);

    protected override Model Splashback(float length, float height) =>
        Fittings.Facing(length, 0, height).Paint(Mint.Mix(Teal, .3f), Mint).Tiled(Surfaces.Metro, 2.8f).Gloss(.4f);

    /// <summary>
    /// The rail overlaps the boarding's top by .1 and rises .06 above it, which covers the edge.
    /// </summary>
    protected override Model Panelling(float length) => Model.Of(
        Panels(length, Dado, ByLevel(Cupboards, Green, White)),
        Fittings.Moulding(length, Dado - .1f, Dado + .06f, .16f, ByLevel(Oak, Oak, Gold)));

    protected override Model Cornice(float length) =>
        Fittings.Moulding(length, -.45f, 0, .25f, ByLevel(Oak, Wood, White));

    protected override Model Plinth(float length) => Model.Of(
        Panels(length, Dado, Green),
        Fittings.Moulding(length, Dado - .1f, Dado + .06f, .16f, Oak),
        Fittings.Moulding(length, 6.8f, 7.5f, .1f, Forest));

    /// <summary>
    /// Five beams 4.6 apart about z = 8 stand from z = -1.2 to 17.2, each as long as the room is
    /// wide.
    /// </summary>
    protected override Model Overhead() => Model.Of(
        Shape.Box(Layout.Room.Size.X, .4f, .5f).Bevel(.06f).Row(5, z: 4.6f).At(Layout.Room.Center.X, 7.32f, 8)
            .Paint(ByLevel(Oak, Oak, White)).Unlit(.6f),
        Houses.Gable(19.4f, 5.4f, 25.4f, Butter.Lighter(.4f), ByLevel(Terracotta, Teal, Forest), Wood)
            .At(Layout.FrontWall.Outside(Layout.Room.Center.X, 8.1f, .1f)).Brightened());

    /// <summary>
    /// The bulbs take the marquee's own 9.6 by 1.9, so the two sizes must change together. Level 0
    /// has a mirrored pair of awnings that leaves x = -3.65 to 3.65 free. Later levels have a
    /// single one of 17.6, and the fairy lights of level 2 end at 8.8, half that width.
    /// </summary>
    protected override Model Facade() => Model.Of(
        Model.Of(
            Signs.Marquee("SIZZLE DELI", 9.6f, 1.9f, Forest, Ivory, ByLevel(Oak, Brass, Gold)),
            From(2, () => Signs.Bulbs(9.6f, 1.9f))).At(0, 7.7f, .5f),
        GiantFood.Sandwich.Scale(ByLevel(2.8f, 3.3f, 3.8f)).At(0, 8.7f, 1.1f).Glow(.5f),
        Level == 0
            ? Fittings.Awning(4.8f, Green).At(6.05f, 6.3f).MirrorX()
            : Fittings.Awning(17.6f, Green, 2).At(y: 6.6f),
        From(1, () => Plants.FlowerBox(3.8f, Oak, ByLevel(Pink, Pink, Yellow)).At(6.05f, 1.5f, .62f).MirrorX()),
        From(2, () => Fittings.FairyLights(new(.1f, 5.2f, 2.05f), new(8.8f, 5.2f, 2.05f)).MirrorX()));

    /// <summary>
    /// Called for the counter's long side, its short end and the sample. At level 2 the stars
    /// repeat the count and spacing used in Panels, so one sits on each raised field: a length of 4
    /// gives three stars 1.33 apart.
    /// </summary>
    protected override Model CounterFront(float length) => Level switch
    {
        0 => Fittings.Moulding(length, .1f, 1.3f, .06f, Oak).Tiled(Surfaces.Planks, 2.4f),
        1 => Panels(length, 1.3f, Green),
        _ => Model.Of(
            Panels(length, 1.3f, Forest),
            Shape.Extrude(Contour.Star(.22f, .12f, 4), .06f).Row(PanelCount(length), x: length / PanelCount(length))
                .At(0, .74f, .14f).Paint(Gold).Gloss(),
            Shape.Rod(new(-length / 2, .3f, .3f), new(length / 2, .3f, .3f), .06f).Paint(Gold).Gloss()),
    };

    /// <summary>
    /// What stands on a base is raised by the base's height: the loaf by the board's .06, the
    /// cheese by the stand's .2.
    /// </summary>
    protected override Model LedgeOrnament() => Level switch
    {
        0 => Plants.Herb(Terracotta, 3).Scale(.7f),
        1 => Model.Of(Shape.Box(1, .06f, .6f).Bevel(.02f).On().Paint(Oak), Appliances.Loaf().At(y: .06f)),
        _ => Model.Of(
            Shape.Lathe([new(.2f, 0), new(.05f, .06f), new(.05f, .14f), new(.42f, .2f), new(0, .2f)]).Paint(Gold)
                .Gloss(),
            GiantFood.Cheese.Scale(.6f).At(y: .2f)),
    };

    protected override Model[] MenuBoards() =>
    [
        Signs.Menu(
            Forest.Darker(.5f),
            Oak,
            ("SANDWICHES", () => GiantFood.Sandwich),
            ("CHEESE", () => GiantFood.Cheese),
            ("JUICE", () => GiantFood.Juice)),
        Signs.Menu(Forest.Darker(.5f), Oak, ("FRESH BREAD", Appliances.Loaf), ("GELATO", () => GiantFood.Sundae)),
    ];

    /// <summary>
    /// Rounds to the nearest whole number of fields about 1.3 wide: a length of 4 gives 3, and 1.5
    /// gives 1. Callers divide by the result, so the length must be more than .65 to give at least
    /// one.
    /// </summary>
    private static int PanelCount(float length) => (int)MathF.Round(length / 1.3f);

    /// <summary>Painted boarding with a row of raised fields.</summary>
    private static Model Panels(float length, float height, Color color)
    {
        // A length of 4 and a height of 1.3 give three fields 1.03 wide with .3 between them, from
        // y = .405 to 1.055 and so clear of the .25 skirting. The height must be above .65, or no
        // field is left.
        var count = PanelCount(length);
        return Model.Of(
            Fittings.Moulding(length, 0, height, .06f, color),
            Fittings.Moulding(length, 0, .25f, .12f, color.Darker()),
            Shape.Box(length / count - .3f, height - .65f, .12f).Row(count, x: length / count)
                .At(0, height / 2 + .08f, .06f).Paint(color.Lighter(.14f)));
    }
}
