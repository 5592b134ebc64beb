/*
 * Builds the upgrade popup: a star bar on top, and below it two cards made by the same Card
 * method. One progress element is shared by the view and both cards, and sits on the bar itself,
 * so that an upgrade on either card can reach the same bar. Card loads the pictures and lays out
 * the before and after levels, the gains and the price button, writing each changeable part into
 * its component's fields.
 */
namespace SizzleStreet.Content.Screens;

/// <summary>The upgrade screen: the star bar, and a card each for the counter and the decoration.</summary>
internal static class UpgradeScreen
{
    /// <summary>
    /// Both the size of the sprites and of the frame that shows them, so pictures are not
    /// stretched; it must stay within the well of 280 by 270.
    /// </summary>
    private static readonly Vector2 s_pictureSize = new(276, 207);

    public static SceneObject Build()
    {
        // Made before the rest because three components refer to it; a second instance would leave
        // some of them without the bar.
        var stars = new UIProgressElement { _duration = .6f, _easing = Ease.OutQuad };
        var counter = new UIUpgradeElement { _establishmentType = EstablishmentType.Counter, _progressElement = stars };
        var decoration = new UIUpgradeElement { _establishmentType = EstablishmentType.Deco, _progressElement = stars };
        var view = new UIUpgradeView { _progressElement = stars, _elements = [counter, decoration] };
        return Ui.Popup(view, Ui.Window("Upgrade", 1420, 920, Theme.Go).Holding(
            Ui.Bar(1000, 58, Palette.Gold, out stars._imageProgressFill).At(20, 276).With(stars).Holding(
                Ui.Text("0%", 36, 200).At(y: 2).Its(out stars._labelPercent),
                Ui.Icon(Art.Star, 112).Pin(Anchor.Left, -10, 6).Its(out stars._imageStar)
                    .Holding(Ui.Sparkles(180).Its(out stars._starUIParticle))),
            Card("Counter", counter).At(-342, -106),
            Card("Decoration", decoration).At(342, -106),
            Ui.CloseButton().Its(out view._buttonClose)));
    }

    /// <summary>
    /// The title also picks an icon: exactly "Counter" gives the customer, and any other wording
    /// gives the gift, so renaming that card changes its picture too.
    /// </summary>
    private static SceneObject Card(string title, UIUpgradeElement card)
    {
        // Each card gets the pictures of both parts in both restaurants, and its establishment
        // type says which part it stands for.
        card._spriteCounters = Pictures(restaurant: 0, EstablishmentType.Counter);
        card._spriteCounters2 = Pictures(restaurant: 1, EstablishmentType.Counter);
        card._spriteDecos = Pictures(restaurant: 0, EstablishmentType.Deco);
        card._spriteDecos2 = Pictures(restaurant: 1, EstablishmentType.Deco);
        card._spritesCurrency = Art.Currencies;
        return Ui.Panel(668, 640, Theme.Card).Named(title).With(card).Holding(
            Ui.Text(title, 50, 500).At(y: 264),
            Ui.Print("", 28, 500).At(y: 212).Tinted(Palette.Brown).Its(out card._lebelLevel),
            Level(Theme.Well, out card._imageFromLevel, out card._labelFromLevel).At(-168, 46),
            Level(Palette.Sky.Lighter(.4f), out card._imageToLevel, out card._labelToLevel).At(168, 46),
            Ui.Icon(Art.Arrow, 84).At(y: 56),
            Gain(Art.Star, out card._lebelExperienceGained).At(-168, -140),
            Gain(title == "Counter" ? Art.Customer : Art.Gift, out card._labelFeatureUnlock).At(168, -140),
            PriceButton(card).At(y: -240));
    }

    /// <summary>
    /// The index in the array is the level, from 0 to Interior.Levels - 1.
    /// </summary>
    private static Sprite[] Pictures(int restaurant, EstablishmentType part) =>
    [
        .. Enumerable.Range(0, Interior.Levels)
            .Select(level => Sprite.FromTexture(UpgradePictures.Of(restaurant, part, level), s_pictureSize)),
    ];

    /// <summary>
    /// The picture is taken from its own element, as a search from the well would meet another
    /// image first, such as the glow.
    /// </summary>
    private static SceneObject Level(Color color, out Image picture, out Label caption) =>
        Ui.Well(280, 270, color).Holding(
            Ui.Picture(Art.Glow, 260, 240).At(y: 10),
            Ui.Picture(null, s_pictureSize.X, s_pictureSize.Y).At(y: 14).Its(out picture),
            Ui.Text("", 34, 260).Pin(Anchor.Bottom, y: 26).Its(out caption));

    private static SceneObject Gain(Sprite icon, out Label text) => Ui.Well(280, 68, Theme.Paper).Holding(
        Ui.Icon(icon, 58).Pin(Anchor.Left, 40),
        Ui.Print("", 32, 190).At(32).Its(out text));

    /// <summary>
    /// Three faces share the button: a price, a video icon and MAX. The first two have no backing
    /// of their own and would run together if both showed. MAX comes last and brings a plate as big
    /// as the button, which covers what lies beneath.
    /// </summary>
    private static SceneObject PriceButton(UIUpgradeElement card) =>
        Ui.Button("Buy", Theme.Go, 380, 108).Its(out card._upgradeButton).Holding(
            Ui.Layer("Price").As(out card._currencyPaymentPanel).Holding(
                Ui.Icon(Art.Coin, 68).At(-110, Ui.Lift).Its(out card._imageCurrency),
                Ui.Text("", 48, 220).At(40, Ui.Lift).Its(out card._costText)),
            Ui.Icon(Art.Video, 68).At(y: Ui.Lift).As(out card._adWatchPaymentPanel),
            Ui.Picture(Art.Raised(Theme.Premium)).Fill().As(out card._maxPaymentPanel).Holding(
                Ui.Icon(Art.Crown, 72).At(-84, Ui.Lift),
                Ui.Text("MAX", 48, 160).At(42, Ui.Lift)));
}
