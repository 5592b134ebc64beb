/*
 * Assembles the root objects of the playable scene and wires together those that need each other.
 * Build makes the restaurants and the shopkeeper first, because later entries take things out of
 * them: the map manager, the tutorial and the ads. Hub gathers the gameplay manager's
 * collaborators on one object.
 */
namespace SizzleStreet.Content;

/// <summary>
/// The scene that is played in: the managers, the town with both restaurants, the shopkeeper and the screens.
/// </summary>
internal static class PlaygroundScene
{
    /// <summary>
    /// Also run by Rehearsal on a worker thread, in a throwaway world, so it must bear being called
    /// more than once.
    /// </summary>
    public static IEnumerable<SceneObject> Build()
    {
        // Stored as an array so that each restaurant is built once, though the maps are used three
        // times below. The position is the restaurant's index, and the tutorial takes the first.
        MapItem[] maps = [.. Enumerable.Range(0, Layout.Restaurants).Select(i => Restaurant.Build(i).Get<MapItem>())];
        var shopkeeper = Shopkeeper.Build();
        return
        [
            new SceneObject("EventDispatcher").With(new EventDispatcher()),
            Audio.Manager(),
            Fx.Registry(),
            Hub(),
            new SceneObject("MapManager").With(new MapManager { _mapItems = maps }),
            new SceneObject("Progress").With(new CurrenciesController(), new DailyReportManager(), Missions.Manager()),
            Weather.Build(),
            Town.Build(),
            .. maps.Select(map => map.SceneObject),
            shopkeeper,
            Clientele.Build(),
            StreetLife.Build(),
            .. GameScreens.Build(),
            AdsAndAnalytics.ForPlayground(shopkeeper.FindInChildren<Camera>()!),
            Tutorial.Build(maps[0]),
            new SceneObject("Pool").With(new SCR_Pool()),
        ];
    }

    /// <summary>
    /// Each With hands back its component through an out variable, so GameplayManager must come
    /// last, when all of them are assigned. The courier's places are empty child objects, of which
    /// only the transforms are passed on.
    /// </summary>
    private static SceneObject Hub() => new SceneObject("GameplayManager")
        .With(FoodTemplates.Materials(), out var materials)
        .With(new OutlineManager(), out var outlines)
        .With(new DayNightManager(), out var clock)
        .With(
            new BoxFoodManager
            {
                _outOfReach = [.. Layout.BoxesOutOfReach],
                _putBackPlace = Layout.BoxPutBack,
                _overflowPlaces = [.. Layout.BoxDrops],
            },
            out var boxes)
        .Holding(
            new SceneObject("Courier start").At(Layout.CourierStart).As(out var start),
            new SceneObject("Courier wait").At(Layout.CourierWait).As(out var wait),
            new SceneObject("Courier leave").At(Layout.CourierLeave).As(out var leave))
        .With(new GameplayManager
        {
            materialManager = materials,
            outlineManager = outlines,
            dayNightManager = clock,
            boxFoodManager = boxes,
            npcAIShipper = StreetLife.Courier,
            _startPointNpcShipper = start.Transform,
            _waitPointNpcShipper = wait.Transform,
            _leavePointNpcShipper = leave.Transform,
        });
}
