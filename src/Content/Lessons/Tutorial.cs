namespace SizzleStreet.Content.Lessons;

/// <summary>Where the tutorial's arrows and its camera stand. The lessons are given in the burger restaurant.</summary>
internal static class Tutorial
{
    private const float CloseArrowSize = .34f;
    private const float MiddleArrowSize = .5f;
    private const float FarArrowSize = .7f;

    public static SceneObject Build(MapItem restaurant)
    {
        var bay = Layout.BoxDrops[0].Flat;
        var restockPlace = Layout.RestockPlace.Position;
        var counterEnd = new Vector3(restockPlace.X - 3, Layout.CounterHeight + .5f, Layout.Counter.Center.Z);
        var manager = new TutorialManager
        {
            directionArrow = Pointers.Path().Get<DirectionArrow>(),
            _arrowTutorials =
            [
                new(ArrowTutorialStep.ArrowEnterCook, WayToTheKitchen().Transform),
                new(ArrowTutorialStep.ArrowIngredient, OverTray(restaurant, ConsumableId.Chicken).Transform),
                new(ArrowTutorialStep.ArrowCustomer, AtCounter("Serve here", Layout.WaitingPoints[0]).Transform),
            ],
            _arrownEnterShop = WayToTheShop(restaurant),
            arrownBoxFood = Pointers.Arrow("Delivery here", bay + Vector3.Up * 1.8f),
            arrownFlowBoxFood = Pointers.Arrow("Over the box", Vector3.Zero),
            camBoxFood = BayCamera(bay),
            _posArrowBoxFoodToCounter = new SceneObject("Restocking place").At(restockPlace).Transform,
            arrowCounters =
            [
                Pointers.Ring("Stand here", restockPlace),
                Pointers.Arrow("Restock here", counterEnd, FarArrowSize),
            ],
            _arrownIngredientAirFryer = OverTray(restaurant, ConsumableId.Chicken),
            _arrownAirFryer = Pointers.Arrow("Fry here", Layout.AirFryers[0].Offset(y: 1.25f, z: .9f), MiddleArrowSize),
            _arrownIngredientGrill = OverTray(restaurant, ConsumableId.Chicken),
            _arrownGrill = Pointers.Arrow("Grill here", Layout.Grill.Offset(y: 2.5f, z: .6f), MiddleArrowSize),
            _arrownGrillPepper = OverTray(restaurant, ConsumableId.Pepper, height: .85f),
            _fireworks = Fx.Fireworks().At(Layout.Fence).Waiting(out var fireworks).Get<ParticleSystem>(),
        };
        return new SceneObject("TutorialManager").With(manager).Holding(
        [
            manager.directionArrow.SceneObject, fireworks.SceneObject,
            .. manager._arrowTutorials.Select(arrow => arrow.target.SceneObject),
            manager._arrownEnterShop, manager.arrownBoxFood, manager.arrownFlowBoxFood, manager.camBoxFood,
            manager._posArrowBoxFoodToCounter.SceneObject, .. manager.arrowCounters,
            manager._arrownIngredientAirFryer, manager._arrownAirFryer,
            manager._arrownIngredientGrill, manager._arrownGrill, manager._arrownGrillPepper,
        ]);
    }

    private static SceneObject WayToTheKitchen() => Pointers.Destination(
        "Cook here", Layout.CookPlace.Position, Pointers.Trail(Layout.PlayerSpawn.Position, Layout.CookPlace.Position));

    /// <summary>
    /// The shop is out of sight, so the way leads out of the door and on to the chicken.
    /// </summary>
    private static SceneObject WayToTheShop(MapItem restaurant)
    {
        var door = Layout.Doorway.Center.Flat;
        var entrance = Layout.ShopEntrance.Center.Flat - Vector3.Right * 1.5f;
        var chicken = restaurant.FindAllInChildren<ItemShopInteraction>(includeInactive: true)
            .First(item => item.Id.SubId == ConsumableId.Chicken);
        return Pointers.Destination(
            "Shop here",
            entrance,
            Pointers.Trail(door with { X = Layout.CookPlace.Position.X }, entrance),
            Pointers.Marker("Out of this door", door - Vector3.Right * .9f),
            Pointers.Arrow("Buy this", chicken.TfParticleClick.Position, MiddleArrowSize));
    }

    /// <summary>
    /// Its tip in the food: from the cook's place the row of trays behind seems to stand just over the food, and an arrow
    /// that stopped above the food would seem to point at that row.
    /// </summary>
    private static SceneObject OverTray(MapItem restaurant, ConsumableId item, float height = .22f)
    {
        var tray = restaurant.FindAllInChildren<BaseTray>(includeInactive: true).First(tray => tray._id.SubId == item);
        return Pointers.Arrow($"Take {item}", tray.Transform.Position + Vector3.Up * height, CloseArrowSize);
    }

    /// <summary>From the side, since the bubble is overhead and a lower arrow would seem to mean a tray.</summary>
    private static SceneObject AtCounter(string name, Spot waitingPoint) =>
        Pointers.Arrow(name, waitingPoint.Position + new Vector3(1.05f, 2.6f, 0), FarArrowSize).Turned(roll: -90);

    private static SceneObject BayCamera(Vector3 bay)
    {
        var camera = new SceneObject("Delivery camera").At(bay + new Vector3(3, 4.5f, 8)).With(new VirtualCamera());
        camera.Transform.LookAt(bay + Vector3.Up * 1.5f);
        return camera.Inactive();
    }
}
