/*
 * Builds the offer popups as trees of UI objects and lists them in drawing order. A typical method
 * makes its view component, then a window whose labels, images and buttons are written into the
 * view's fields as they are created, and joins the two with Ui.Popup. Offer cards are put together
 * in steps: Card gives the frame, Selling the terms and the button, Pulsing the animation. Labels
 * created with empty text are for the views to fill. Calling All again would build a second set of
 * popups.
 */
namespace SizzleStreet.Content.Offers;

/// <summary>The popups that trade a reward for a video.</summary>
internal static partial class OfferScreens
{
    /// <summary>
    /// Bounds what fits in a window: three cards with gaps of 36 take 1272 of the booster window's
    /// 1380, and two with a gap of 50 take 850 of the bank's 1000.
    /// </summary>
    private const float CardWidth = 400;
    /// <summary>
    /// Positions on a card count from its centre, so its top edge is at 280. A picture hangs from
    /// 190: one that is 280 high is centred on 190 - 140 = 50 and ends at -90, which leaves room
    /// for the small print at -121.
    /// </summary>
    private const float CardHeight = 560;

    /// <summary>Back to front. The currency shop is last, since it is also opened from other popups.</summary>
    public static IEnumerable<SceneObject> All(MonoCanvasUICurrencyFlow flyIns) =>
        [BoosterPackage(), Staff(), SpecialGuests(), SecondRestaurant(flyIns), TeaBreak(flyIns), CurrencyShop(flyIns)];

    private static SceneObject BoosterPackage()
    {
        // The window is an argument of Ui.Popup, so it is complete, and the view's fields are set,
        // before Popup runs. Members filled this way must be fields, as C# does not accept a
        // property for an out argument.
        var view = new UIBoosterPackage();
        return Ui.Popup(view, Ui.Window("Booster packs", 1380, 790, Theme.Premium).Holding(
            Ui.Row(
                36,
                Card("Prank", Theme.Stop, Ui.IconSlot(Art.Attack, 270, out view._imageWeapon))
                    .Selling(out view._labelInfoPack1, out view._buttonWatchAdsForGun)
                    .Pulsing(out view._boosterPackage1, out view._directorBoosterPack1),
                Card("Restock", Theme.Go, Ui.IconSlot(Art.Burger, 250, out view._imageIngredient))
                    .Selling(out view._labelInfoPack2, out view._buttonWatchAdsForIngredients)
                    .Pulsing(out view._boosterPackage2, out view._directorBoosterPack2),
                Card("Flavour", Theme.Plain, Ui.IconSlot(Art.Flame, 250, out view._imageSpice))
                    .Selling(out view._labelInfoPack3, out view._buttonWatchAdsForSpices)
                    .Pulsing(out view._boosterPackage3, out view._directorBoosterPack3)).At(y: -56),
            Ui.CloseButton().Its(out view._buttonClose)));
    }

    private static SceneObject Staff()
    {
        // The two times belong to the cards in order, _time1 to one helper and _time2 to two.
        // Neither card states its time here; the terms labels start blank.
        var view = new UIOfferStaff { _time1 = 180, _time2 = 300 };
        return Ui.Popup(view, Ui.Window("Hire staff", 1020, 860, Theme.Plain).Holding(
            Ui.Print("They carry the boxes in and fill your trays.", 36, 880).At(y: 264),
            Ui.Row(
                50,
                Card("One helper", Theme.Plain, CrewPortrait.Of(0, 290))
                    .Selling(out view._lableTimeForOne, out view._buttonWatchAdsForOne, "Hire"),
                Card("Two helpers", Theme.Premium, Ui.Box("Pair").Holding(
                        CrewPortrait.Of(1, 260).At(-66, -15),
                        CrewPortrait.Of(2, 260).At(72, -15)))
                    .Selling(out view._labelTimeForTwo, out view._buttonWatchAdsForTwo, "Hire")).At(y: -86),
            Ui.CloseButton().Its(out view._buttonClose)));
    }

    private static SceneObject SecondRestaurant(MonoCanvasUICurrencyFlow flyIns)
    {
        // This window has no close button, so its two claim buttons are the controls it offers.
        var view = new UIUnlockMap2 { _canvasUICurrencyFlow = flyIns };
        return Ui.Popup(view, Ui.Window("New restaurant!", 1100, 840, Theme.Go).Holding(
            Ui.Print("The sandwich deli down the street is yours. Have a house-warming gift!", 38, 900, lines: 2)
                .At(y: 222),
            Ui.Row(
                60,
                Prize(Art.Gems, Theme.Premium, out view._txtGemReward),
                Prize(Art.Coins, Palette.Orange, out view._txtCoinReward)).At(y: -36),
            Ui.Row(
                60,
                Ui.Button("Claim", Art.Check, Theme.Go, 360).Its(out view._btnClaim),
                Ui.VideoButton("Claim x2", 360).Its(out view._btnClaimX2)).Pin(Anchor.Bottom, y: 104)));
    }

    private static SceneObject TeaBreak(MonoCanvasUICurrencyFlow flyIns)
    {
        var view = new UIAdsBreak { _canvasUICurrency = flyIns };
        // Kept in a local because the flag below is set after Ui.Popup has handled the view, which
        // makes false the value that stands on return.
        var popup = Ui.Popup(view, Ui.Window("Tea break", 980, 500, Palette.Teal).Holding(
            Showcase(300, 300, Palette.Teal, Ui.Icon(TeaCup.Picture, 280).At(y: 4)).At(-300, -46),
            Ui.Print("", 38, 500, lines: 2).At(190, 30).Its(out view._txtContent),
            Ui.Well(330, 120).At(190, -120).Holding(
                Ui.Row(10, Ui.Icon(Art.Coin, 92), Ui.Text("", 72, 170).Its(out view._txtCountReward)))));

        // It comes and goes by itself, perhaps over another popup, and so has no say in the queue.
        view._isWaitShow = false;
        return popup;
    }

    /// <summary>A tall card with a heading and a picture in a burst of light, hung from under the heading.</summary>
    private static SceneObject Card(string heading, Color color, SceneObject picture, float pictureHeight = 280) =>
        Ui.Panel(CardWidth, CardHeight, color).Named(heading).Holding(
            Ui.Text(heading, 46, CardWidth - 60).Pin(Anchor.Top, y: -54),
            Showcase(CardWidth - 44, pictureHeight, color, picture).At(y: 190 - pictureHeight / 2));

    private static SceneObject Showcase(float width, float height, Color color, SceneObject picture)
    {
        // The rays are half as wide again as the box, 450 for a box of 300, so they fill it to the
        // corners and spill over. The mask cuts off the spill. It sits on this inner box, so the
        // well's own frame is not clipped.
        var lit = Ui.Box("Lit", width, height).Holding(Ui.Rays(width * 1.5f, Palette.White), picture);
        lit.Rect.MasksChildren = true;
        return Ui.Well(width, height, color.Lighter(.55f)).Holding(lit);
    }

    private static SceneObject Prize(Sprite icon, Color color, out Label amount) => Ui.Panel(360, 320, color).Holding(
        Showcase(316, 190, color, Ui.Icon(icon, 180)).At(y: 50),
        Ui.Sparkles(150, loops: true).At(y: 50),
        Ui.Text("", 64, 300).At(y: -98).Its(out amount));

    private static SceneObject Portrait(Texture picture, float size) => Ui.Icon(Art.Icon(picture), size);

    /// <summary>Gives a card its line of small print and its video button.</summary>
    private static SceneObject Selling(
        this SceneObject card, out Label terms, out Button button, string caption = "Free") => card.Holding(
        Ui.Text("", 34, CardWidth - 50).At(y: -121).Its(out terms),
        Ui.VideoButton(caption, 300, 100).Pin(Anchor.Bottom, y: 76).Its(out button));

    /// <summary>Readies a card for the booster package's pulse, after which its button gives a little shake.</summary>
    private static SceneObject Pulsing(this SceneObject card, out Transform pack, out MonoPageTransitionDirector shake)
    {
        // Pairs of time and angle: the swings shrink from 6 to -5 to 3 degrees. The curve starts
        // and ends at 0, so the button is left level.
        var degrees = new KeyCurve((0, 0), (.1f, 6), (.22f, -5), (.34f, 3), (.46f, 0));
        // The track finds its target by the name "Free", which is also Selling's default caption.
        // Keep the two alike, and call Selling first; a card that sells under "Hire" has no such
        // match.
        var timeline = new Timeline(TimelineTrack.Turn("Free", Vector3.UnitZ, degrees));
        pack = card.Transform;
        return card.With(new MonoPageTransitionDirector { showOperationOptions = new(timeline) }, out shake);
    }
}
