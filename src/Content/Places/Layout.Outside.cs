namespace SizzleStreet.Content.Places;

internal static partial class Layout
{
    public const float ViaductHeight = 11;

    /// <summary>The door object's pivot: the music changes where a walker's x times this x passes 100.</summary>
    public static readonly Vector3 DoorPivot = new(8, 0, 0);

    /// <summary>The opening in the east wall, from the kitchen to the yard.</summary>
    public static readonly Bounds Doorway = Span((12.25f, 12.75f), (0, 4.6f), (-.8f, 2.2f));

    /// <summary>The leaf hangs southwards from here, so a yaw of -90 swings it out into the yard.</summary>
    public static readonly Vector3 DoorHinge = new(12.5f, 0, 2.2f);

    /// <summary>
    /// Where a walker opens the door. It reaches far into the yard, the side the leaf swings to: one who comes
    /// straight from the shop at a run meets the leaf already open, not swinging through him.
    /// </summary>
    public static readonly Bounds DoorZone = Span((10.9f, 20), (0, 4), (-1.1f, 2.5f));

    /// <summary>What the open door rests against, behind its leaf.</summary>
    public static readonly Bounds DoorRail = Span((12.75f, 15.6f), (0, 3), (2.2f, 2.7f));

    /// <summary>
    /// The open leaf with its handles and the rail behind it, kept solid so that nobody walks through the leaf or
    /// stands with their nose on its glass.
    /// </summary>
    public static readonly Bounds OpenDoor = Span((12.75f, 15.6f), (0, 3), (DoorHinge.Z - .25f, DoorRail.Max.Z));

    /// <summary>Between the restaurant and the shop, open to the street in the north.</summary>
    public static readonly Bounds Yard = Span((12.75f, 23.5f), (0, 4), (-7, 20.5f));

    /// <summary>In the air above the painted delivery bay.</summary>
    public static readonly IReadOnlyList<Vector3> BoxDrops = [new(16.2f, 3, -4), new(18.4f, 3, -4), new(20.6f, 3, -4)];

    /// <summary>Where workers wait to be hired, on the shop's side of the yard.</summary>
    public static readonly IReadOnlyList<Spot> WorkerHomes =
        [new(21.6f, 0, 7, -125), new(21.6f, 0, 10.2f, -125), new(21.6f, 0, 13.4f, -125)];

    /// <summary>The inside of the shop, entered from the yard through <see cref="ShopEntrance"/>.</summary>
    public static readonly Bounds ShopRoom = Span((24, 35), (0, 7.5f), (-6.5f, 7.9f));

    public static readonly Bounds ShopEntrance = Span((23.5f, 24), (0, 5), (-1.8f, 3.2f));

    public static readonly Bounds ShopZone = Span((25.2f, 35), (0, 4), (-6.5f, 7.9f));

    /// <summary>
    /// The foot of the shelves' middle, with the wall 0.9 behind it. The wall is bare for 13 across and 6.5 up.
    /// </summary>
    public static readonly Spot ShopShelves = new(34.1f, 0, .7f, Spot.West);

    /// <summary>
    /// The counter across the shop, between the stalls, that keeps a buyer far enough from the shelves to see them
    /// whole: walking straight in, one stops here with both rows and their tabs in view.
    /// </summary>
    public static readonly Bounds ShopCounter = Span((27.4f, 28.3f), (0, 1.5f), (-4.6f, 6));

    /// <summary>Where a buyer sees and reaches every shelf.</summary>
    public static readonly Spot ShopPlace = new(26.6f, 0, .7f, Spot.East);

    /// <summary>A place in the yard from which a camera takes in the shop's front.</summary>
    public static readonly Spot ShopView = new(13.6f, 4.2f, .7f, Spot.East);

    /// <summary>
    /// All that can be walked between the viaducts: both pavements and the road, level with the floor.
    /// </summary>
    public static readonly Bounds Street = Span((-39, 59), (0, 12), (20.5f, 46));

    public static readonly Bounds Road = Span((-39, 59), (0, 0), (28, 40));

    /// <summary>Everything within the walls, up to the highest throw.</summary>
    public static readonly Bounds World = Span((-45, 65), (-1, 40), (-8, 47));

    /// <summary>
    /// Each restaurant's arch in a viaduct, facing the street: east from burgers, west from sandwiches.
    /// </summary>
    public static readonly IReadOnlyList<Spot> Passages = [new(59, 0, 24, Spot.West), new(-39, 0, 24, Spot.East)];

    /// <summary>The triggers, just inside the arches.</summary>
    public static readonly IReadOnlyList<Bounds> PassageZones =
        [Span((59.6f, 63), (0, 4), (21.5f, 26.5f)), Span((-43, -39.6f), (0, 4), (21.5f, 26.5f))];

    /// <summary>
    /// Bars the burger restaurant's passage until the second restaurant is earned. It is so far down the street that
    /// the shopkeeper has turned the yard's corner, and sees it, by the time it falls.
    /// </summary>
    public static readonly Spot Fence = new(57.6f, 0, 24, Spot.West);

    public static readonly Spot Mascot = new(-2.6f, 0, 22, 20);

    /// <summary>Outside and off the cook's line of sight, since looking at her opens her offer.</summary>
    public static readonly Spot Greeter = new(11.6f, 0, 21.8f, -20);

    /// <summary>All on the street, so that the courier comes in by the open entrance.</summary>
    public static readonly IReadOnlyList<Spot> PickUpPoints =
        [new(-9.5f, 0, 22), new(15, 0, 21.5f), new(-22, 0, 22), new(9, 0, 41.6f, Spot.South)];

    public static readonly Vector3 CourierStart = new(-12, 0, 24);
    public static readonly Vector3 CourierLeave = new(20, 0, 24.5f);

    public static readonly Vector2 BillboardSize = new(8, 4.5f);

    /// <summary>The middle of each billboard's face. The frames behind them are part of the town.</summary>
    public static readonly IReadOnlyList<Spot> Billboards =
        [new(22, 6.2f, 49, Spot.South), new(18.1f, 6.9f, -7.1f), new(-39.2f, 14.2f, 34, Spot.East)];

    /// <summary>From viaduct to viaduct on the far pavement, and from shop door to shop door on the near one.</summary>
    public static readonly IReadOnlyList<Route> PedestrianRoutes =
    [
        new(new(-43, 0, 43.6f), new Vector3(0, 0, 43.8f), new(63, 0, 43.6f)),
        new(new(63, 0, 42.8f), new Vector3(0, 0, 42.8f), new(-43, 0, 42.8f)),
        new(new(-28, 0, 21.4f), new Vector3(-26.5f, 0, 25.4f), new(35.5f, 0, 25.4f), new(37, 0, 21.4f)),
    ];

    /// <summary>A lane each way, beginning and ending in the dark of the tunnels.</summary>
    public static readonly IReadOnlyList<Route> VehicleRoutes =
        [new(new(-50, 0, 31), new Vector3(71, 0, 31)), new(new(70, 0, 37), new Vector3(-51, 0, 37))];

    /// <summary>Pitch and yaw of the day's sunlight: from behind the cook, into the customers' faces.</summary>
    public static readonly Vector3 SunAngles = new(54, 32, 0);
}
