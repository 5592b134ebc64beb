/*
 * Checks that the town's plan holds together, first as bare numbers and then in a running game.
 * Apart from the first test, each opens a session for one restaurant through Open, which prepares
 * the saves and waits until play has begun. CanWalkTo asks the navigation mesh what can be reached
 * from the player's spawn, and ray casts, traffic samples and the camera's view cover the rest.
 * Anyone who moves a place in Layout has to satisfy these measures.
 */
using SizzleStreet.Content.Places;
using SizzleStreet.Playtest.Bots;

namespace SizzleStreet.Game.Tests.Places;

public class PlacesTests
{
    [Fact]
    public void The_plan_keeps_the_measures_that_the_rules_rely_on()
    {
        Assert.True(Layout.CookingZone.Contains(new Vector3(-.38f, 0, 1.86f)));
        // Someone who stands at these spots must be more than 1 clear of the cooking zone's edge,
        // so that merely being there does not count as being in it.
        Assert.All(
            [Layout.PlayerSpawn, Layout.RestockPlace, .. Layout.WorkerStandPoints],
            spot => Assert.True(spot.Position.X > Layout.CookingZone.Max.X + 1));
        Assert.All(Layout.WaitingPoints, spot => Assert.True(Distance(spot, Layout.CookPlace) < 10));
        // Compared exactly, so a change to the doorway or the pivot has to keep this product at
        // 100.
        Assert.Equal(100, Vector3.Dot(Layout.DoorPivot, Layout.Doorway.Center));
        Assert.True(Distance(Layout.Passages[0], Layout.CookPlace) > 40);
        Assert.True(Distance(Layout.Passages[0], Layout.Passages[1]) > 20);

        static float Distance(Spot a, Spot b) => Vector3.Distance(a.Position, b.Position);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Every_place_that_someone_walks_to_is_clear_and_within_reach(int restaurant)
    {
        using var session = Open(restaurant);
        Spot[] spots =
        [
            Layout.CookPlace, Layout.RestockPlace, Layout.ShopPlace, Layout.CourierWait,
            .. Layout.WaitingPoints, .. Layout.WorkerStandPoints, .. Layout.WorkerHomes, .. Layout.PickUpPoints,
        ];
        Route[] routes = [Layout.TutorialRoute, .. Layout.CustomerRoutes, .. Layout.PedestrianRoutes];
        // Adds each route's start, which its nodes do not include, and a point 5 in front of each
        // waiting place. Box drops are put down to floor level, because CanWalkTo accepts only
        // points within .05 of the mesh.
        Vector3[] places =
        [
            Layout.LeavePoint, Layout.BinApproach, Layout.CourierStart, Layout.CourierLeave,
            .. spots.Select(spot => spot.Position),
            .. routes.SelectMany(route => route.Nodes.Append(route.Start)),
            .. Layout.BoxDrops.Select(drop => drop.Flat),
            .. Layout.WaitingPoints.Select(spot => spot.Position + 5 * Vector3.Forward),
        ];

        Assert.All(places, place => Assert.True(CanWalkTo(place), $"{place} is out of reach"));
    }

    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(0, 2, true)]
    [InlineData(1, 0, true)]
    public void Only_a_restaurant_s_own_passage_opens_and_the_first_must_be_earned(
        int restaurant, int level, bool opens)
    {
        using var session = Open(restaurant, level);

        Assert.Equal(opens, CanWalkTo(Layout.PassageZones[restaurant].Center.Flat));
        // With two restaurants, 1 - restaurant is the other one: 0 gives 1 and 1 gives 0. Its
        // passage must stay shut whatever the level.
        Assert.False(CanWalkTo(Layout.PassageZones[1 - restaurant].Center.Flat));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Nothing_thrown_from_anywhere_can_leave_the_town(int restaurant)
    {
        using var session = Open(restaurant, level: 2);
        // A grid with a spacing of 3, from -48 to 57 in X and from -12 to 51 in Z, of which only
        // the points within walking reach are kept.
        var places = from x in Enumerable.Range(-16, 36)
                     from z in Enumerable.Range(-4, 22)
                     let place = new Vector3(3 * x, 0, 3 * z)
                     where CanWalkTo(place)
                     select place;
        // Throws from heights of .5 and 4 everywhere, and of 30 only between the street's ends.
        // The 24 directions are 15 degrees apart and start at 1, so none runs exactly along an
        // axis.
        var flights = from place in places
                      from height in (float[])[.5f, 4, 30]
                      where height < 5 || place.X > Layout.Street.Min.X && place.X < Layout.Street.Max.X
                      from turn in Enumerable.Range(0, 24)
                      select new Ray(
                          place with { Y = height }, Quaternion.Euler(0, 15 * turn + 1, 0) * Vector3.Forward);

        Assert.All(flights, flight =>
        {
            Assert.True(Physics.Raycast(flight, 120, LayerMask.All, out var hit), $"{flight} meets no wall");
            // Steps back .1 from the wall, so that the fall is traced on the near side. A length
            // of 31 just reaches the floor from the greatest height of 30.
            var landing = new Ray(hit.Point - flight.Direction * .1f, Vector3.Down);
            Assert.True(Physics.Raycast(landing, 31, LayerMask.All, out _), $"{flight} finds no floor");
        });
    }

    [Fact]
    public void Vehicles_of_several_makes_drive_by_and_are_gone_again()
    {
        using var session = Open(0);
        var traffic = Scenes.Active.Roots.Select(root => root.Transform.FindDescendant("Traffic"))
            .Single(t => t != null)!;
        // Tells makes apart by their mesh and gathers them over 90 s, since only a few vehicles
        // are on the road at once.
        var makes = new HashSet<Mesh?>();
        for (var second = 0; second < 90; second++)
        {
            session.Run(1);
            var driving = traffic.SceneObject.FindAllInChildren<MonoVehicle>().ToList();
            makes.UnionWith(driving.Select(vehicle => vehicle.Get<MeshRenderer>().Mesh));
            // Sampled once a second: if vehicles stayed after their drive, they would soon
            // outnumber the routes.
            Assert.InRange(driving.Count, 0, Layout.VehicleRoutes.Count);
        }

        Assert.InRange(makes.Count, 4, Vehicles.Count);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Walking_straight_into_the_shop_stops_where_every_crate_and_tab_is_in_view(int restaurant)
    {
        using var session = Open(restaurant);
        var bot = new Bot(session);
        var shelves = Layout.ShopShelves.Position + Vector3.Up * 3;
        bot.WalkTo(Layout.ShopEntrance.Center.Flat - Vector3.Right * 3);
        bot.LookAt(shelves);

        // Heads for the shelves for 4 s without steering, so where he ends up is decided by what
        // stops him.
        bot.Charge(shelves, 4);
        bot.LookAt(shelves);

        Assert.Equal(StatusPlayer.Shop, bot.Player.StatusPlayer);
        Assert.True(bot.Position.X < Layout.ShopCounter.Min.X, $"stood at {bot.Position}");
        Component[] shown =
        [
            .. Scenes.FindAll<ItemShopInteraction>().Where(crate => crate.IsRunning),
            .. Scenes.FindAll<ButtonShopInteraction>().Where(tab => tab.IsRunning),
        ];
        Assert.NotEmpty(shown);
        Assert.All(shown, thing =>
        {
            var bounds = thing.Get<Collider>().Bounds;
            foreach (var corner in new[] { bounds.Min, bounds.Max, bounds.Min with { Y = bounds.Max.Y } })
            {
                // Tests three corners of the bounds. Z must be positive as well, because a point
                // behind the camera can also come out between 0 and 1.
                var seen = Camera.Main!.WorldToViewport(corner);
                Assert.True(seen.Z > 0 && seen.X is > 0 and < 1 && seen.Y is > 0 and < 1, $"{thing} is out of view");
            }
        });
    }

    /// <summary>
    /// The caller owns the session and has to dispose of it. The level is used for both upgrades,
    /// so 2 means fully raised counter and decoration alike in these tests.
    /// </summary>
    private static Session Open(int restaurant, int level = 0)
    {
        var session = new Session(new SessionOptions { Fps = 15 }, () =>
        {
            Saves.AfterTutorial();
            if (restaurant == 1)
            {
                Saves.InSecondRestaurant();
            }

            Saves.Levels(level, level);
        });
        new Bot(session).WaitForPlay();
        return session;
    }

    /// <summary>
    /// The point itself must lie on the mesh, within .05, and a path must lead there from the
    /// spawn. Either alone would let through a spot beside the floor or an island cut off from it.
    /// The path found is thrown away.
    /// </summary>
    private static bool CanWalkTo(Vector3 place) =>
        NavMesh.TryFindNearest(place, .05f, out _) && NavMesh.TryFindPath(Layout.PlayerSpawn.Position, place, []);
}
