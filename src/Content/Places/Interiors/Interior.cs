using static SizzleStreet.Content.Kit.Palette;

namespace SizzleStreet.Content.Places;

/// <summary>
/// A restaurant's building and furnishings at one upgrade level. Every restaurant has the same walls and keeps its
/// furniture on the same spots, so that one set of colliders serves them all; a subclass gives it its own look.
/// </summary>
internal abstract partial record Interior(int Level)
{
    public const int Levels = 3;

    /// <summary>The height of the panelling round the dining room, just under the window sills.</summary>
    protected const float Dado = 2;

    /// <summary>The place on the pavement for a board or a cart.</summary>
    protected static readonly Vector3 Kerbside = new(8.2f, 0, 22.3f);

    private static readonly Vector3[] s_lamps =
    [
        new(-3.2f, 7.5f, 11.6f), new(-3.2f, 7.5f, 16.9f), new(8.4f, 7.5f, 11.6f), new(8.4f, 7.5f, 16.9f),
        new(2.6f, 7.5f, 14.2f), new(.6f, 7.5f, .6f), new(8, 7.5f, .6f),
    ];

    /// <summary>Over the counter and the machines, so that food and faces keep their colours at night.</summary>
    private static readonly Vector3[] s_workLights =
        [new(-2.5f, 7, 6), new(2.6f, 7, 6), new(7.7f, 7, 6), new(-3, 5, -.8f), new(2.6f, 7, -.5f)];

    /// <summary>The restaurant's own colour.</summary>
    protected abstract Color Main { get; }

    protected abstract Color Metal { get; }

    /// <summary>Window and door frames.</summary>
    protected abstract Color Joinery { get; }

    public static Interior Of(int restaurant, int level) => restaurant == 0 ? new Diner(level) : new Deli(level);

    public static SceneObject Solids() => Scenery.Solids([
        Layout.Counter,
        Layout.OpenDoor,
        .. KitchenSolids,
        .. FurnitureSolids,
        Scenery.Footprint(Kerbside, 1.4f, 2.2f, 1.4f),
    ]).Holding(Scenery.Walls(Layout.Walls)).With(new Room
    {
        Inside = Layout.Room,
        Openings = [.. Layout.Walls.SelectMany(wall => wall.Holes())],
        WallThickness = Layout.WallThickness,
    });

    public static IEnumerable<SceneObject> Lamps() =>
    [
        .. s_lamps.Select(at => Scenery.Lamp(at, 10)),
        .. s_workLights.Select(at => Scenery.Lamp(at, 7, 1.1f)),
        Scenery.Lamp(new(3.4f, 6, 22.5f), 11),
    ];

    /// <summary>Floors, walls, ceiling and the face to the street.</summary>
    public SceneObject Building() => new SceneObject($"Level {Level}").Holding(
        Scenery.Shadowless("Floor", Floor, this),
        Scenery.Piece("Street and yard walls", () => Model.Of(Side(Layout.FrontWall), Side(Layout.YardWall)), this),
        Scenery.Shadowless("Sunny walls", () => Model.Of(Side(Layout.BackWall), Side(Layout.GardenWall)), this),
        Scenery.Shadowless("Roof", Roof, this),
        Scenery.Piece("Front", Front, this));

    /// <summary>The door's leaf, hanging towards -Z from its hinge at the origin.</summary>
    public SceneObject DoorLeaf() => Model.Shared(Door, this).Build($"Level {Level}");

    public Model Easel() => Signs.Easel("COME", "ON IN!", Main).Turn(y: 60).At(Kerbside);

    protected T ByLevel<T>(T first, T second, T third) => Level switch { 0 => first, 1 => second, _ => third };

    /// <summary>Something that the restaurant has only from a level on.</summary>
    protected Model From(int level, Func<Model> model) => Level >= level ? model() : Model.Empty;

    protected abstract Model DiningFloor(Vector2 size);

    /// <summary>A level sheet like a floor, which is then turned to face down.</summary>
    protected abstract Model Ceiling(Vector2 size);

    protected abstract Model InnerFace(Model masonry);

    protected abstract Model OuterFace(Model masonry);

    /// <summary>A length of the dining room's panelling.</summary>
    protected abstract Model Panelling(float length);

    /// <summary>A length of what runs round the top of the walls, hanging below y = 0.</summary>
    protected abstract Model Cornice(float length);

    /// <summary>A length of what covers the foot of the outer walls.</summary>
    protected abstract Model Plinth(float length);

    /// <summary>What is fixed under the ceiling or lies on top of it, in world coordinates.</summary>
    protected abstract Model Overhead();

    /// <summary>Roofline, name and awnings, about the foot of the entrance and facing the street.</summary>
    protected abstract Model Facade();

    private Model Floor() => Model.Of(
        Ground(DiningFloor, Layout.Counter.Center.Z, Layout.Entrance.Max.Z),
        Ground(KitchenFloor, Layout.Room.Min.Z, Layout.Counter.Center.Z),
        Shape.Block((12.1f, 12.9f), (0, .04f), (Layout.Doorway.Min.Z, Layout.Doorway.Max.Z)).Paint(Metal),
        Mat(4, 1.9f, Main.Darker(.3f), "WELCOME").At(3.4f, .03f, 21.7f));

    private Model Side(Wall wall) => Model.Of(
        wall.Build(
            inner => InnerFace(inner).DimmedAbove(Layout.Room).Brightened(),
            outer => OuterFace(outer).Brightened()),
        wall.Line(Panelling, PanellingStart(wall)).Brightened(),
        wall.Band(Layout.Room.Max.Y, Cornice),
        wall.LineOutside(Plinth).Brightened(),
        wall.AtOpenings(opening => Fittings.Frame(opening, Joinery)));

    private Model Roof() => Model.Of(
        Ground(size => Ceiling(size).InsideOut(), Layout.Room.Min.Z, Layout.Room.Max.Z)
            .At(y: Layout.Room.Max.Y - .01f).DimmedRound(Layout.Room).Unlit(.9f),
        Shape.Block((-6.25f, 13), (7.5f, 8.1f), (-4.75f, 20.75f), .1f).Paint(Joinery),
        Overhead());

    private Model Front() => Model.Of(
        Facade().Brightened().At(Layout.FrontWall.Outside(Layout.Entrance.Center.X)),
        Signs.Board("KITCHEN", 2.8f, .75f, Main, Ivory).At(Layout.YardWall.Outside(Layout.Doorway.Center.Z, 5.4f)),
        Fittings.WallLamp(Main).At(Layout.YardWall.Outside(Layout.Doorway.Center.Z, 6.6f)),
        DoorRail());

    private Model DoorRail()
    {
        var (half, height) = (Layout.DoorRail.Extents.X - .15f, 1.7f);
        var hoop = Contour.Rounded(
            [new(-half, 0), new(-half, height), new(half, height), new(half, 0)], .4f, closed: false);
        return Model.Of(
            Shape.Tube([.. hoop.Select(point => new Vector3(point, 0))], .08f).Paint(Main),
            Shape.Rod(new(-half, height / 2, 0), new(half, height / 2, 0), .05f).Paint(Metal))
            .Gloss().At(Layout.DoorRail.Center.Flat);
    }

    private Model Door()
    {
        var (width, height) = (Layout.Doorway.Size.Z - .3f, Layout.Doorway.Size.Y - .2f);
        var face = Model.Of(
            // The porthole is seen close up by anyone who walks through, so its rim is rounder than most.
            Shape.Torus(.62f, .1f, 28, 8).Turn(x: 90).At(y: 3).Paint(Metal).Gloss(),
            Shape.Flat(Contour.Circle(.6f, 28)).At(0, 3, .01f).Paint(Sky, Ice),
            Fittings.Streaks(.9f, .9f).At(y: 3),
            Shape.Box(width - .4f, .7f, .04f).At(y: .55f).Paint(Metal).Gloss(),
            Shape.Box(width - .7f, .14f, .2f).Bevel(.05f).At(y: 1.75f).Paint(Metal).Gloss(),
            From(2, () => Shape.Flat(Contour.Star(.2f, .1f)).Row(3, x: .55f).At(0, 1.28f, .01f).Paint(Gold)));
        return Model.Of(
            Shape.Box(width, height, .2f).Bevel(.06f).On(.03f)
                .Paint(ByLevel(Main.Mix(Wood, .15f), Main, Main.Darker())),
            face.At(z: .1f).Around(2)).Turn(y: 90).At(z: -Layout.Doorway.Size.Z / 2);
    }

    /// <summary>Where the kitchen's tiles end along a wall, and the panelling begins.</summary>
    private static float PanellingStart(Wall wall) => wall.Yaw switch
    {
        Spot.North => float.PositiveInfinity,
        Spot.South => float.NegativeInfinity,
        _ => Layout.Counter.Min.Z,
    };

    private static Model Ground(Func<Vector2, Model> floor, float from, float to) =>
        floor(new Vector2(Layout.Room.Size.X + .5f, to - from)).At(Layout.Room.Center.X, 0, (from + to) / 2);

    private static Model Mat(float width, float depth, Color color, string word) => Model.Of(
        Shape.Flat(Contour.Rectangle(width, depth, .4f)).Paint(color),
        Lettering.Flat(word, .5f, width - .6f).At(z: .015f).Paint(Cream)).Turn(x: -90);
}
