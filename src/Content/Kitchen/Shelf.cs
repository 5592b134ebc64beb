namespace SizzleStreet.Content.Kitchen;

/// <summary>Sorts a restaurant's goods into the families that the shop's tabs and the counter keep apart.</summary>
internal static class Shelf
{
    public static MenuItem[] Items(int restaurant, TypeShop family) =>
        [.. Menu.ItemsOf(restaurant).Where(item => FamilyOf(item) == family)];

    /// <summary>The one from the fountain, then the one from the freezer.</summary>
    public static MenuItem[] Drinks(int restaurant) =>
        [.. Menu.ItemsOf(restaurant).Where(item => FamilyOf(item) is null)];

    private static TypeShop? FamilyOf(MenuItem item) => item.Id.Kind switch
    {
        ConsumableKind.Ingredient => item.IsPrank ? TypeShop.ShopIngredientSpecial : TypeShop.ShopIngredient,
        ConsumableKind.Spice => TypeShop.ShopSpice,
        _ => null,
    };
}
