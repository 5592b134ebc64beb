namespace ObjectInteraction;

/// <summary>A spice, which is for sale whatever its badge shows.</summary>
public sealed class ItemShopSpice : ItemShopInteraction
{
    protected override void BuyItem() => Buy(AdPlacement.BuySpiceNow, labelTime: .25f);
}
