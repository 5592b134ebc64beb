namespace ObjectInteraction;

/// <summary>The shop's tabs.</summary>
public enum TypeShop : byte
{
    ShopIngredient,
    ShopIngredientSpecial,
    ShopSpice,
}
