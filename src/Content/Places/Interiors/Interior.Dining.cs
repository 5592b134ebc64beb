using static SizzleStreet.Content.Kit.Palette;

namespace SizzleStreet.Content.Places;

internal abstract partial record Interior
{
    private static readonly Spot[] s_nooks = [new(-4.05f, 0, 11.6f, Spot.East), new(-4.05f, 0, 16.9f, Spot.East)];
    private static readonly Vector3[] s_plants = [new(-1.1f, 0, 19.1f), new(7.6f, 0, 19.1f)];
    private static readonly Spot s_showpiece = new(-4.7f, 0, 8.05f, Spot.East);
    private static readonly Spot s_table = new(8.4f, 0, 14.6f);

    private static Bounds[] FurnitureSolids =>
    [
        Layout.Span((-5.5f, -2.65f), (0, Furniture.TableHeight), (9, 19.6f)),
        Scenery.Footprint(s_showpiece.Position, 1.5f, 3, 1.9f),
        Scenery.Footprint(s_table.Position, 1.6f, Furniture.TableHeight, 4),
        .. s_plants.Select(at => Scenery.Footprint(at, 1, 2, 1.4f)),
    ];

    /// <summary>The dining room's furniture and ornaments.</summary>
    public SceneObject Furnishings() => new SceneObject($"Level {Level}").Holding(
        Scenery.Piece("Furniture", () => Seating().Brightened(), this),
        Scenery.Shadowless("Ornaments", () => Model.Of(Ornaments(), Lamp().AtEach(s_lamps)), this));

    /// <summary>A corner of the dining room, standing by itself, to show what a level looks like.</summary>
    public Model Sample() => Model.Of(
        Shape.Block((-3.8f, 4.9f), (-.4f, -.01f), (-1.8f, 2.6f), .08f).Paint(Main.Darker()),
        DiningFloor(new Vector2(8.5f, 4.2f)).At(.55f, 0, .4f),
        InnerFace(Shape.Block((-3.8f, 4.9f), (0, 5.8f), (-1.8f, -1.5f))),
        Model.Of(Panelling(8.7f), Cornice(8.7f).At(y: 5.8f), Picture(0).Scale(.85f).At(-1.9f, 3.5f)).At(.55f, 0, -1.5f),
        Nook().At(x: -1),
        Showpiece().At(2.7f, 0, -.6f),
        Lamp().At(1.4f, 5.8f, 0),
        Plant().Scale(.8f).At(4, 0, 1.4f));

    /// <summary>A table by a window with seats to its left and right, five units across in all.</summary>
    protected abstract Model Nook();

    /// <summary>A round table with a seat before it and one behind it.</summary>
    protected abstract Model Table();

    protected abstract Model Showpiece();

    protected abstract Model Plant();

    /// <summary>A lamp that hangs from the origin.</summary>
    protected abstract Model Lamp();

    /// <summary>One of three pictures for the walls.</summary>
    protected abstract Model Picture(int index);

    /// <summary>What hangs above the entrance, where the cook looks all day.</summary>
    protected abstract Model OverEntrance();

    /// <summary>Whatever else dresses the room, in world coordinates.</summary>
    protected abstract Model Trimmings();

    private Model Seating()
    {
        var nook = Nook();
        return Model.Of(
            Model.Of(s_nooks.Select(spot => nook.At(spot))),
            Table().At(s_table),
            Showpiece().At(s_showpiece),
            Plant().AtEach(s_plants));
    }

    private Model Ornaments() => Model.Of(
        Picture(0).At(Layout.GardenWall.Inside(5.6f, 4.6f)),
        Picture(1).At(Layout.YardWall.Inside(5.6f, 4.2f)),
        Model.Repeat(3, i => Picture((i + 2) % 3).Scale(.62f).At(Layout.YardWall.Inside(9.3f + 2.8f * i, 5.75f))),
        Signs.Clock(Main).At(Layout.GardenWall.Inside(8.2f, 5.3f)),
        OverEntrance().At(Layout.FrontWall.Inside(Layout.Entrance.Center.X, 6.2f)),
        Trimmings());
}
