using SizzleStreet.Content.Places;

namespace SizzleStreet.Playtest.Bots;

// Buying, and getting the boxes into the trays.
internal sealed partial class Bot
{
    /// <summary>The delivered boxes of this restaurant, wherever they are.</summary>
    public List<BoxFood> Boxes => Scenes.FindAll<BoxFood>().Where(box => box.IsRunning).ToList();

    public void EnterShop()
    {
        if (Player.StatusPlayer != StatusPlayer.Shop)
        {
            WalkTo(Layout.ShopPlace);
        }
    }

    /// <summary>Walks out into the yard, which sends the order.</summary>
    public void LeaveShop()
    {
        const float ClearOfTheDoor = 3;

        WalkTo(Layout.ShopEntrance.Center.Flat - Vector3.Right * ClearOfTheDoor);
    }

    /// <summary>Goes into the shop and brings out the shelf that an item is on.</summary>
    public ItemShopInteraction FindInShop(ConsumableId item)
    {
        EnterShop();
        var crate = Map.FindAllInChildren<ItemShopInteraction>(includeInactive: true).Single(c => c.Id.SubId == item);
        if (!crate.IsRunning)
        {
            var tab = crate switch
            {
                ItemShopSpice => TypeShop.ShopSpice,
                ItemShopIngredientSpecial => TypeShop.ShopIngredientSpecial,
                _ => TypeShop.ShopIngredient,
            };
            Use(Map.FindAllInChildren<ButtonShopInteraction>().Single(button => button._typeShop == tab));
            WaitUntil(() => crate.IsRunning, $"the shelf with {item}");
        }

        return crate;
    }

    /// <summary>Buys a box of each item, watching the video if the money is short, and stays in the shop.</summary>
    public void Buy(params ConsumableId[] items)
    {
        foreach (var item in items)
        {
            var crate = FindInShop(item);
            var needsVideo = crate.objAds.ActiveSelf;
            Use(crate);
            if (needsVideo)
            {
                WatchVideo();
            }

            Wait(.35f);
        }
    }

    /// <summary>Waits until so many boxes lie about, and for the last to land.</summary>
    public void WaitForBoxes(int count)
    {
        IdleUntil(() => Boxes.Count >= count, $"{count} boxes", GameConstants.TIME_SHIPPING_ORDER + Patience + count);
        Wait(1.2f);
    }

    /// <summary>Walks up to a box and picks it up.</summary>
    public void Carry(BoxFood box)
    {
        const float ArmsLength = 3.5f;

        WalkUntil(
            box.Transform.Position.Flat,
            () => (box.Transform.Position - Position).Flat.Length() < ArmsLength
                && Player.StatusPlayer == StatusPlayer.Free);
        Wait(.3f);
        PickUp(box);
    }

    /// <summary>Takes the carried box to the counter and moves its items, or some of them, to their tray.</summary>
    public void Unpack(int count = int.MaxValue)
    {
        var box = (BoxFood)Held!;
        WalkTo(Layout.RestockPlace);
        for (var moved = 0; moved < count && !box.IsEmptyBox; moved++)
        {
            var before = StockOf(box.Id.SubId);
            Use(Map.foodCounter);
            WaitUntil(() => StockOf(box.Id.SubId) > before, "an item to leave the box");
            Wait(.1f);
        }
    }

    /// <summary>Throws what is in the hand into the bin.</summary>
    public void Bin()
    {
        const float UntilGone = .9f;

        WalkTo(Layout.BinApproach, within: 1);
        ThrowInto(Map.recycleBin);
        Wait(UntilGone);
    }

    /// <summary>Fetches, empties and bins every box that lies about, from the top of a heap downwards.</summary>
    public void Restock()
    {
        while (Boxes.Where(box => box.isFreeBox).MaxBy(box => box.Transform.Position.Y) is { } box)
        {
            Carry(box);
            Unpack();
            Bin();
        }
    }
}
