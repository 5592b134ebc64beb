/*
 * Derives the walls of the restaurant and the shop from the rooms, doorway and entrances defined
 * elsewhere in the layout, so a moved doorway takes its hole along. A wall is named by the way its
 * inner face looks: the one on the north side gets Spot.South. Openings give from and to in world
 * X or Z, then bottom and top.
 */
namespace SizzleStreet.Content.Places;

internal static partial class Layout
{
    private const float Sill = 2.1f;
    private const float WindowHead = 5.2f;

    public static Wall FrontWall => new(
        Room,
        Spot.South,
        new(-4.7f, -.6f, Sill, WindowHead),
        new(Entrance.Min.X, Entrance.Max.X, 0, Entrance.Max.Y),
        new(7.4f, 11.45f, Sill, WindowHead));

    public static Wall BackWall => new(Room, Spot.North);

    public static Wall GardenWall =>
        new(Room, Spot.East, new(9.7f, 13.5f, Sill, WindowHead), new(15, 18.8f, Sill, WindowHead));

    public static Wall YardWall =>
        new(Room, Spot.West, new Wall.Opening(Doorway.Min.Z, Doorway.Max.Z, 0, Doorway.Max.Y));

    public static Wall[] Walls => [FrontWall, YardWall, BackWall, GardenWall];

    /// <summary>
    /// Its openings run along Z, all within the room's -6.5 to 7.9. Grocery's flower boxes are
    /// centred on these two windows by hand.
    /// </summary>
    public static Wall ShopFront => new(
        ShopRoom,
        Spot.East,
        new(-5.8f, -2.7f, 1.6f, 4.6f),
        new(ShopEntrance.Min.Z, ShopEntrance.Max.Z, 0, ShopEntrance.Max.Y),
        new(4.1f, 7.2f, 1.6f, 4.6f));

    public static Wall ShopSouthWall => new(ShopRoom, Spot.North);

    public static Wall ShopNorthWall => new(ShopRoom, Spot.South);

    public static Wall[] ShopWalls => [ShopFront, ShopSouthWall, ShopNorthWall, new(ShopRoom, Spot.West)];
}
