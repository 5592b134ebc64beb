/*
 * Builds the bank popup, with one card for each entry of ShopRows. The entries go two ways:
 * ShopRow turns them into cards, and the view receives them as its list of offers. Both follow the
 * same order, so an offer and its card share an index.
 */
namespace SizzleStreet.Content.Offers;

internal static partial class OfferScreens
{
    /// <summary>
    /// A new array on each read, so the view's list is not the array that the cards were built
    /// from.
    /// </summary>
    private static EntityCurrencyShop[] ShopRows =>
    [
        new("Pile of coins", CurrencyType.Soft_Currency, 150, Art.Coins, Art.Panel(Palette.Orange)),
        new("Handful of gems", CurrencyType.Hard_Currency, 5, Art.Gems, Art.Panel(Theme.Premium)),
    ];

    private static SceneObject CurrencyShop(MonoCanvasUICurrencyFlow flyIns)
    {
        var rows = Array.ConvertAll(ShopRows, ShopRow);
        var view = new UICurrencyShop
        {
            _canvasUICurrency = flyIns,
            _listEntityCurrencyShop = ShopRows,
            _itemCurrencyShops = Array.ConvertAll(rows, row => row.Get<ItemCurrencyShop>()),
        };
        return Ui.Popup(view, Ui.Window("Bank", 1000, 780, Palette.Orange).Holding(
            Ui.Row(50, rows).At(y: -56),
            Ui.CloseButton().Its(out view._btnClose)));
    }

    private static SceneObject ShopRow(EntityCurrencyShop offer)
    {
        // The picture hangs from y 190, so at 230 high it ends at -40. The default 280 would reach
        // -90 and run into the amount at -96.
        var row = new ItemCurrencyShop();
        var color = offer.currencyType == CurrencyType.Soft_Currency ? Palette.Orange : Theme.Premium;
        // The amount stands on the card between the picture and the button, where it overlaps neither.
        return Card(offer.name, color, Ui.IconSlot(offer.icon, 210, out row._icon).At(y: 2), pictureHeight: 230)
            .Its(out row._background)
            .With(row)
            .Holding(
                Ui.Text("", 80, 320).At(y: -96).Its(out row._amountReward),
                Ui.VideoButton("Free", 300, 100).Pin(Anchor.Bottom, y: 76).Its(out row._btnBuyAds));
    }
}
