namespace ObjectInteraction;

/// <summary>A prank ingredient, which is for sale whatever its badge shows.</summary>
public sealed class ItemShopIngredientSpecial : ItemShopInteraction
{
    protected override void BuyItem() => Buy(AdPlacement.BuyIngredientSpecialNow, labelTime: .25f);
}
