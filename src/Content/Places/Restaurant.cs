/*
 * Assembles a restaurant's object tree and, along the way, fills in the MapItem through which
 * other code finds its places. Build makes the map and the premises first, then hands them to the
 * builders, which add their objects and set the map's fields. The two upgrade builders come last
 * and tie confetti, animation and parts of the premises to their components. The restaurant's
 * number also indexes the layout's tables, so it must be within their range.
 */
namespace SizzleStreet.Content.Places;

/// <summary>One restaurant: its scenery, the places that the rules look up, and everything that works in it.</summary>
internal static class Restaurant
{
    /// <summary>
    /// Squashes the counter to .7 of its height, overshoots to 1.25 and settles at 1 by .8. The
    /// track finds its target by name, and each step overwrites the whole scale, width and depth
    /// included.
    /// </summary>
    private static readonly Timeline s_counterBounce = new(TimelineTrack.Of<Transform>(
        Premises.CounterName,
        new KeyCurve((0, 1), (.12f, .7f), (.32f, 1.25f), (.5f, .92f), (.66f, 1.05f), (.8f, 1)),
        (counter, height) => counter.LocalScale = new Vector3(1, height, 1)));

    /// <summary>The root is inactive: the map manager switches one restaurant on at a time.</summary>
    public static SceneObject Build(int restaurant)
    {
        var map = new MapItem();
        var premises = new Premises(restaurant);
        // Arguments are evaluated in the order written, and that matters: Places sets
        // map.counterController, which CounterUpgrade reads. Moved above Places, CounterUpgrade
        // would find it unset.
        return new SceneObject($"Restaurant {restaurant}").Inactive().With(map).Holding(
            premises.Root,
            Places(map),
            Attractions.Build(restaurant, map),
            Racks.Build(map),
            Kitchens.Build(restaurant, map),
            Passage(restaurant, map),
            Crew.Build(restaurant, map),
            CounterUpgrade(premises, map),
            DecorUpgrade(restaurant, premises));
    }

    private static SceneObject Places(MapItem map)
    {
        var places = new SceneObject("Places");
        map.spawnPointPlayer = places.Marker("Spawn", Layout.PlayerSpawn);
        map._leavePoint = places.Marker("Leave point", Layout.LeavePoint);
        map._pathsTutorial = Layout.TutorialRoute.LaidOut(places);
        map._paths = [.. Layout.CustomerRoutes.Select(route => route.LaidOut(places))];
        map._waitPointNpcShippers = [.. Layout.WorkerStandPoints.Select(spot => places.Marker("Stand point", spot))];
        // The controller sits on the Places object itself; its waiting points are later given to
        // the counter's upgrade as well.
        map.counterController = places.Add(new CounterController
        {
            _points = [.. Layout.WaitingPoints.Select(spot => places.Marker("Waiting point", spot))],
        });
        return places;
    }

    private static SceneObject Passage(int restaurant, MapItem map)
    {
        var zone = Layout.PassageZones[restaurant];
        // The passage object stays at the origin, so the zone's world coordinates serve as local
        // ones and the pivot is zero.
        var passage = new SceneObject("Passage").With(Zone(zone, Vector3.Zero), new ColliderChangeMapInteraction());

        // On the street's side of the fence, where a path can be found while that still stands.
        var target = Pointers.Gateway(Layout.Passages[restaurant].Offset(z: 3), zone.Center.Flat);
        map.targetChangeMapTutorial = target.Transform;
        passage.Holding(target);
        // Only the first restaurant gets a fence; for the others fenceForTutorial is not set here.
        if (restaurant == 0)
        {
            passage.Holding(Street.Fence().As(out var fence));
            map.fenceForTutorial = fence.Transform;
        }

        return passage;
    }

    private static SceneObject CounterUpgrade(Premises premises, MapItem map)
    {
        var (centre, half) = (Layout.Counter.Center.Flat, Layout.Counter.Extents);
        // The counter is held here, beside the player of its bounce, while DecorUpgrade only
        // refers to the parts that it changes.
        return new SceneObject("Counter upgrade")
            .Holding(premises.Counter, Fx.Upgrade(half.X, half.Z).At(centre).Waiting(out var confetti))
            .With(new TimelinePlayer { Timeline = s_counterBounce }, out var bounce)
            .With(new CounterUpgradeComponent
            {
                _type = EstablishmentType.Counter,
                _particleSystem = confetti,
                _playableDirector = bounce,
                _counterController = map.counterController,
                _counter = premises.Counter.Transform,
                _points = map.counterController._points,
            });
    }

    private static SceneObject DecorUpgrade(int restaurant, Premises premises)
    {
        var door = premises.Door.Transform;
        // The trigger goes on the door's root, and DoorAuto is given the first child, so the order
        // of the door's children matters.
        premises.Door.With(Zone(Layout.DoorZone, Layout.DoorPivot), new DoorAuto { _door = door.GetChild(0) });
        // Four fifths of the room's half size keeps the effect's area off the walls: a half width
        // of 5 gives 4.
        var (centre, half) = (Layout.Room.Center.Flat, Layout.Room.Extents * .8f);
        return new SceneObject("Decoration upgrade")
            .Holding(Fx.Upgrade(half.X, half.Z).At(centre).Waiting(out var confetti))
            .With(new DecorUpgradeComponent
            {
                _type = EstablishmentType.Deco,
                _particleSystem = confetti,
                _restaurant = premises.Building.Transform,
                _door = door,
                _misc = premises.Furnishings.Transform,
                _decorHideAtLevel2 = restaurant == 1 ? [premises.Easel] : [],
            });
    }

    /// <summary>
    /// Turns a world box into one local to an object standing at the pivot: a centre at x = 12 with
    /// a pivot at 10 becomes 2. Only the position is allowed for, not a turn or a scale.
    /// </summary>
    private static BoxCollider Zone(Bounds zone, Vector3 pivot) =>
        new() { IsTrigger = true, Center = zone.Center - pivot, Size = zone.Size };
}
