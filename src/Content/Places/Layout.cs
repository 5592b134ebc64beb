namespace SizzleStreet.Content.Places;

/// <summary>
/// Where everything stands, in world coordinates. Both restaurants share the one plan, with north along +Z:
/// <code>
///            fronts and park across the street (z 45)
///   viaduct  ============ road (z 28 to 40) ============  viaduct
///   passage 1      +--- entrance ---+                     passage 0
///   (x -39)        |  dining room   |  yard               (x 59)
///                  |== counter ==   |        +--------+
///                  |  kitchen     door        shop    |
///                  +----------------+        +--------+
/// </code>
/// </summary>
internal static partial class Layout
{
    public const int Restaurants = 2;
    public const float CounterHeight = 1.5f;
    public const float WallThickness = .5f;

    /// <summary>The inside of the restaurant: the kitchen south of the counter, the dining room north of it.</summary>
    public static readonly Bounds Room = Span((-5.5f, 12.25f), (0, 7.5f), (-4, 20));

    /// <summary>The counter's solid body. The way round it, to the dining room, is at its east end.</summary>
    public static readonly Bounds Counter = Span((-5.5f, 9.4f), (0, CounterHeight), (4, 7.1f));

    public static readonly Bounds CookingZone = Span((-5.5f, 7), (0, 4), (-4, 4));

    /// <summary>
    /// Where a box lies beyond the reach of anyone allowed to take it: anywhere above the cooking zone's floor, and on
    /// the counter.
    /// </summary>
    public static readonly IReadOnlyList<Bounds> BoxesOutOfReach =
    [
        CookingZone with { Max = CookingZone.Max with { Y = Room.Max.Y } },
        Counter with { Min = Counter.Min with { Y = CounterHeight }, Max = Counter.Max with { Y = Room.Max.Y } },
    ];

    /// <summary>
    /// Along the kitchen's open side, clear of the fridge and of the places where boxes are emptied: a box put back
    /// drops onto this line from its height.
    /// </summary>
    public static readonly Bounds BoxPutBack = Span((7.9f, 7.9f), (1, 1), (-1.3f, 1.6f));

    /// <summary>Where the cook sees every tray and all four customers.</summary>
    public static readonly Spot CookPlace = new(2.6f, 0, 1.2f);

    /// <summary>Beside the counter but outside the cooking zone, where a carried box can be emptied.</summary>
    public static readonly Spot RestockPlace = new(9.3f, 0, 2.4f);

    /// <summary>
    /// Inside the door, with the kitchen and the counter in view, and off the workers' way between the counter and the
    /// bin: a worker who stops there would fill the view.
    /// </summary>
    public static readonly Spot PlayerSpawn = new(8.8f, 0, -.9f, -55);

    /// <summary>The footprint (x, z) of an ingredient's tray.</summary>
    public static readonly Vector2 TraySize = new(1.05f, 1);

    /// <summary>The footprint (x, z) of a spice's or a special ingredient's tray.</summary>
    public static readonly Vector2 SmallTraySize = new(.9f, .85f);

    /// <summary>Two rows of eight facing the cook, left to right; the near row first, the far row on a step.</summary>
    public static readonly IReadOnlyList<Spot> IngredientTrays = Trays(2.6f, 8, 2, new Vector3(1.1f, .24f, 1.08f));

    /// <summary>Three stepped rows of three at the cook's left, each starting nearest the cook.</summary>
    public static readonly IReadOnlyList<Spot> SpiceTrays = Trays(-3.55f, 3, 3, new Vector3(-.98f, .36f, .92f));

    /// <summary>Three stepped rows of two at the cook's right.</summary>
    public static readonly IReadOnlyList<Spot> SpecialTrays = Trays(8.2f, 2, 3, new Vector3(.98f, .22f, .92f));

    /// <summary>On the floor under the hood, with room for a body 3.4 wide and 2.6 deep.</summary>
    public static readonly Spot Grill = new(-4.1f, 0, 1.86f, Spot.East);

    /// <summary>
    /// With room for a body 1.8 wide and deep: on the west worktop, and on the back one between the drink machines, where
    /// the cook reaches both from the trays.
    /// </summary>
    public static readonly IReadOnlyList<Spot> AirFryers =
        [new(-4.5f, CounterHeight, -.78f, Spot.East), new(-.9f, CounterHeight, -3.05f, Spot.North)];

    /// <summary>On the back worktop, with room for a body 2.2 wide, 1.8 deep and 2.6 high.</summary>
    public static readonly IReadOnlyList<Spot> DrinkMachines =
        [new(-3.2f, CounterHeight, -3), new(1.6f, CounterHeight, -3)];

    public static readonly Spot Bin = new(11, 0, -2.8f, -30);

    /// <summary>Where a worker stands to reach the bin, on the door's side of it.</summary>
    public static readonly Vector3 BinApproach = new(11.4f, 0, -1.1f);

    /// <summary>In the order in which they open.</summary>
    public static readonly IReadOnlyList<Spot> WaitingPoints =
        [.. new[] { 1.25f, 3.95f, -1.45f, 6.65f }.Select(x => new Spot(x, 0, 8.3f, Spot.South))];

    /// <summary>What the customers turn towards at the counter.</summary>
    public static readonly Vector3 CounterLookAt = new(2.6f, 0, 2.2f);

    /// <summary>The opening in the front wall that customers come in by.</summary>
    public static readonly Bounds Entrance = Span((.4f, 6.4f), (0, 5.2f), (20, 20.5f));

    public static readonly Route TutorialRoute = new(new(-7, 0, 24), new Vector3(2.4f, 0, 22), new(2.4f, 0, 15));

    public static readonly IReadOnlyList<Route> CustomerRoutes =
    [
        new(new(-13, 0, 24), new Vector3(2.2f, 0, 22.5f), new(2.2f, 0, 15)),
        new(new(19, 0, 24.5f), new Vector3(4.6f, 0, 22.5f), new(4, 0, 15)),
        new(new(-11, 0, 25.5f), new Vector3(3.4f, 0, 23), new(3, 0, 15)),
    ];

    public static readonly Vector3 LeavePoint = new(-15, 0, 24.5f);

    /// <summary>Along the dining room's east wall, each 1.8 wide, with the wall 0.55 behind the spot.</summary>
    public static readonly IReadOnlyList<Spot> WeaponRacks =
        [.. Enumerable.Range(0, 5).Select(i => new Spot(11.7f, 0, 8.4f + 1.85f * i, Spot.West))];

    public static readonly Spot SlotMachine = new(11.1f, 0, 18.3f, Spot.West);

    /// <summary>Where workers stand to empty their boxes.</summary>
    public static readonly IReadOnlyList<Spot> WorkerStandPoints = [new(8.3f, 0, 2.9f), new(10.5f, 0, 4.6f, Spot.West)];

    /// <summary>Where the courier hands his goods over the counter.</summary>
    public static readonly Spot CourierWait = new(8.9f, 0, 8.4f, Spot.South);

    /// <summary>The box that spans a range on each axis.</summary>
    public static Bounds Span((float From, float To) x, (float From, float To) y, (float From, float To) z) =>
        new(new Vector3(x.From, y.From, z.From), new Vector3(x.To, y.To, z.To));

    private static Spot[] Trays(float middle, int columns, int rows, Vector3 pitch) =>
    [
        .. from row in Enumerable.Range(0, rows)
           from column in Enumerable.Range(0, columns)
           select new Spot(
               middle + (column - (columns - 1) / 2f) * pitch.X,
               CounterHeight + row * pitch.Y,
               Counter.Min.Z + .1f + (row + .5f) * pitch.Z,
               Spot.South),
    ];
}
