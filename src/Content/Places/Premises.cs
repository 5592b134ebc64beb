namespace SizzleStreet.Content.Places;

/// <summary>
/// All the scenery of one restaurant. Each upgradable part holds a child for every level, the first shown.
/// </summary>
internal sealed class Premises
{
    public const string CounterName = "Counter levels";

    public Premises(int restaurant)
    {
        var levels = Enumerable.Range(0, Interior.Levels).Select(level => Interior.Of(restaurant, level)).ToList();
        Building = Levels("Building", levels.Select(interior => interior.Building()));
        Furnishings = Levels("Furnishings", levels.Select(interior => interior.Furnishings()));
        Door = Levels("Door", levels.Select(interior => interior.DoorLeaf().At(Layout.DoorHinge - Layout.DoorPivot)))
            .At(Layout.DoorPivot);
        Counter = Levels(CounterName, levels.Select(interior => interior.Counter.Build($"Level {interior.Level}")))
            .At(Layout.Counter.Center.Flat);
        Easel = Scenery.Piece("Easel", () => levels[0].Easel(), restaurant);
        Root = new SceneObject("Premises").Holding([
            Building,
            Furnishings,
            Door,
            Counter,
            Easel,
            Interior.CounterFoot(),
            levels[0].Kitchen(),
            Interior.Solids(),
            .. Interior.Lamps(),
            Grocery.Build(restaurant),
            Street.Build(restaurant),
        ]);
    }

    public SceneObject Root { get; }

    public SceneObject Building { get; }

    public SceneObject Furnishings { get; }

    public SceneObject Door { get; }

    public SceneObject Counter { get; }

    /// <summary>
    /// The board on the pavement, where the sandwich restaurant's second level parks its flower cart.
    /// </summary>
    public SceneObject Easel { get; }

    private static SceneObject Levels(string name, IEnumerable<SceneObject> levels) =>
        new SceneObject(name).Holding(levels.Select((level, index) => index == 0 ? level : level.Inactive()));
}
