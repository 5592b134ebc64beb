/*
 * Builds the fixed parts of the kitchen: worktops, sink, fridge, tiled walls and what hangs on
 * them. Kitchen joins two pieces, Worktops and KitchenWalls, and only the second is made without
 * shadows. Each restaurant supplies the colours, splashback and menu boards through the abstract
 * members, while the positions are settled here.
 */
using static SizzleStreet.Content.Kit.Palette;

namespace SizzleStreet.Content.Places;

internal abstract partial record Interior
{
    /// <summary>
    /// The tiles end here and the coloured moulding in Tiling begins, so the two always meet.
    /// </summary>
    private const float TiledHeight = 3.6f;

    /// <summary>
    /// These boxes match Worktops and must move with it: the 4.1 cupboards centred on -1.95 reach
    /// from z = -4 to .1, the 9.9 ones centred on 1.45 from x = -3.5 to 6.4, and the fridge at 7.7
    /// is in the middle of the last, taller box.
    /// </summary>
    private static Bounds[] KitchenSolids =>
    [
        Layout.Span((-5.5f, -3.5f), (0, Layout.CounterHeight), (-4, .1f)),
        Layout.Span((-3.5f, 6.4f), (0, Layout.CounterHeight), (-4, -2)),
        Layout.Span((6.4f, 9), (0, 4.2f), (-4, -2)),
    ];

    protected abstract Color Cupboards { get; }

    protected abstract Color Worktop { get; }

    protected abstract Color Enamel { get; }

    /// <summary>Everything behind the counter that is not a machine. It is the same at every level.</summary>
    public SceneObject Kitchen() => new SceneObject("Kitchen").Holding(
        Scenery.Piece("Worktops", () => Worktops().Brightened(), this),
        Scenery.Shadowless("On the walls", KitchenWalls, this));

    protected abstract Model KitchenFloor(Vector2 size);

    protected abstract Model Splashback(float length, float height);

    /// <summary>
    /// The boards hang 7.2 apart from the first at -.9, so their widths must fit that spacing.
    /// </summary>
    protected abstract Model[] MenuBoards();

    private Model Worktops() => Model.Of(
        Appliances.Cupboards(4.1f, Cupboards, Worktop, Metal).At(Layout.GardenWall.Inside(-1.95f)),
        Appliances.Cupboards(9.9f, Cupboards, Worktop, Metal).At(Layout.BackWall.Inside(1.45f)),
        Appliances.Sink().At(5.2f, Layout.CounterHeight, -2.95f),
        Appliances.Fridge(Enamel).At(7.7f, 0, -3.1f));

    private Model KitchenWalls()
    {
        var (back, garden, yard) = (Layout.BackWall, Layout.GardenWall, Layout.YardWall);
        var boards = MenuBoards();
        // The yard wall is tiled in two lengths, from -4 to -.95 and from 2.35 to 4, which leaves
        // 3.3 open for the doorway.
        return Model.Of(
            back.Line(Tiling),
            Tiling(8).At(garden.Inside(0)),
            Tiling(3.05f).At(yard.Inside(-2.475f)),
            Tiling(1.65f).At(yard.Inside(3.175f)),
            Model.Repeat(boards.Length, i => boards[i].At(back.Inside(-.9f + 7.2f * i, 5.55f))),
            Appliances.Hood(Chrome, Main).At(garden.Inside(Layout.Grill.Position.Z)),
            Appliances.Utensils(Terracotta).At(back.Inside(4.7f, 3.95f)),
            Furniture.Shelf(3.4f, Oak, Appliances.Saucepan(Main), Appliances.Plates(6), Plants.Herb(White, 2))
                .At(garden.Inside(-2.1f, 4.6f)),
            Furniture.Shelf(2.5f, Oak, Furniture.Jar(Cherry, White), Furniture.Jar(Olive, White), Plants.Herb(Main, 1))
                .At(back.Inside(10.7f, 4.1f)),
            Appliances.Extinguisher().At(yard.Inside(3.2f, 2.4f)),
            Signs.Board("SHOP", 2.2f, .75f, Blue, White).At(yard.Inside(Layout.Doorway.Center.Z, 5.35f)));
    }

    private Model Tiling(float length) => Model.Of(
        Splashback(length, TiledHeight).Brightened(),
        Fittings.Moulding(length, TiledHeight, TiledHeight + .22f, .07f, Main).Gloss(.5f));
}
