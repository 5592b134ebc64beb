/*
 * Builds the special guests' popup, a stack of cards of which each starts inactive. A guest's
 * position in Guests is the key to everything about them: it picks the portrait in GuestCard and
 * the slot in the view's _popups. Moving a row therefore moves the words and colour to another
 * portrait.
 */
namespace SizzleStreet.Content.Offers;

internal static partial class OfferScreens
{
    /// <summary>In the order of the special guests' outfits.</summary>
    private static (string Name, string Plea, Color Color)[] Guests =>
    [
        ("The King", "We are royally peckish, and we pay in crown jewels!", Theme.Premium),
        ("The Pop Star", "My fans can wait, darling. My lunch can't!", Palette.Magenta),
        ("The Tycoon", "Time is money, my friend. Be quick, and I tip in gems.", Palette.Teal),
        ("The Film Star", "Lights, camera, lunch! Make it a blockbuster.", Theme.Plain),
    ];

    private static SceneObject SpecialGuests()
    {
        // ToArray matters, since the cards are read twice below. A lazy sequence would build them
        // again for Holding, and the view would refer to cards that are not on the screen.
        var cards = Guests.Select((guest, index) => GuestCard(index, guest.Name, guest.Plea, guest.Color)).ToArray();
        var view = new PopupVipConrainer { _popups = Array.ConvertAll(cards, card => card.Get<PopupVip>()) };
        return Ui.Popup(view, Ui.Box("Cards").Holding(cards));
    }

    private static SceneObject GuestCard(int index, string name, string plea, Color color)
    {
        // The component joins the card first, and its fields fill up as the children are built.
        var card = new PopupVip();
        return Ui.Box(name).Inactive().With(card).Holding(
            Ui.Rays(1800).Its(out card._effect),
            Ui.Window("Special guest", 1140, 700, color).Holding(
                Ui.Panel(470, 500, color).At(-290, -56).Holding(
                    Showcase(426, 446, color, Portrait(Portraits.SpecialGuest(index), 440).At(y: -6)).At(y: 5),
                    Ui.Sparkles(240, loops: true)),
                Ui.Text(name, 66, 540).At(250, 150).Tinted(color.Lighter(.3f)),
                Ui.Print(plea, 34, 520, lines: 3).At(250, 36),
                Ui.Well(480, 110).At(250, -104).Holding(Ui.Row(
                    10,
                    Ui.Print("Pays", 44, 120),
                    Ui.Icon(Art.Gem, 86),
                    Ui.Text("", 68, 150).Its(out card._lableReward))),
                Ui.VideoButton("Welcome in", 480).At(250, -246).Its(out card._buttonClaim),
                Ui.CloseButton().Its(out card._buttonClose)));
    }
}
