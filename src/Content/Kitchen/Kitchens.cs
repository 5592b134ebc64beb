/*
 * Assembles a restaurant's kitchen under one root, then searches that tree for the components that
 * the map item needs. The search has to follow the assembly, and the air fryers join last because
 * nothing is looked up in them.
 */
namespace SizzleStreet.Content.Kitchen;

/// <summary>Everything that is bought, stocked, cooked, poured and binned with, standing in its place.</summary>
internal static class Kitchens
{
    public static SceneObject Build(int restaurant, MapItem map)
    {
        var livery = Livery.Of(restaurant);
        var drinks = Shelf.Drinks(restaurant);
        var root = new SceneObject("Kitchen").Holding(
            Rigging.Zone("Cooking zone", Layout.CookingZone, new ColliderFoodCounter()),
            CounterTrays.Build(restaurant),
            Grills.Build(livery).At(Layout.Grill),
            DrinkMachines.Fountain(drinks[0], livery).At(Layout.DrinkMachines[0]),
            DrinkMachines.Freezer(drinks[1], livery).At(Layout.DrinkMachines[1]),
            Bins.Build(livery),
            ShopShelves.Build(restaurant));
        map.foodCounter = root.FindInChildren<FoodCounter>()!;
        map.recycleBin = root.FindInChildren<RecycleBin>()!;
        map.shopInteraction = root.FindInChildren<ShopInteraction>()!;
        // First throws if no tray holds Chicken or ChickenLeg, so each restaurant's counter must
        // stock one of them. It also relies on foodCounter having been found above.
        map.targetLookAtForTutorialIngredient = map.foodCounter._foodTrays
            .First(tray => tray.Id.SubId is ConsumableId.Chicken or ConsumableId.ChickenLeg).Transform;
        return root.Holding(Layout.AirFryers.Select(spot => AirFryers.Build(livery).At(spot)));
    }
}
