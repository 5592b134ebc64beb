/*
 * Builds the HUD layer around one UIMainView. Build creates the view with its sprite sets, then
 * passes it to helpers that make each control and store it in the view's fields through Its and
 * out arguments. The sprites must be set first, because the menu buttons take their opening face
 * from them. Last, the whole layer is shrunk and its anchors are widened to match, and the
 * currency icons are handed out as targets for the fly-ins.
 */
namespace SizzleStreet.Content.Screens;

/// <summary>
/// The HUD: one row along the top, and offers half way down the edges. The band between is kept for the order bubbles.
/// </summary>
internal static partial class Hud
{
    /// <summary>
    /// Sizes and offsets in the HUD are given before this scaling, so 100 units here cover 74 of
    /// the canvas.
    /// </summary>
    private const float Shrink = .74f;

    /// <summary>Low enough to clear a banner ad in the top right corner.</summary>
    private const float TopRow = -116;

    private const float MenuRow = -100;
    private const float MenuSize = 132;
    /// <summary>
    /// Centre positions of the upgrade button, which is 132 wide: at 100 its left side is 34 inside
    /// the screen's edge, and at -140 its right side is 74 beyond it.
    /// </summary>
    private const float UpgradeIn = 100;
    private const float UpgradeOut = -140;

    /// <summary>
    /// Slides in from -140, overshoots to 118 at .35 seconds and settles at 100 by .5. The track
    /// writes the whole position, so its y has to be the MenuRow that Build pins the button to, or
    /// the button would jump when the timeline runs.
    /// </summary>
    private static readonly Timeline s_upgradeEntrance = new(TimelineTrack.Of<RectTransform>(
        "",
        new KeyCurve((0, UpgradeOut), (.35f, UpgradeIn + 18), (.5f, UpgradeIn)),
        (button, x) => button.AnchoredPosition = new Vector2(x, MenuRow)));

    /// <summary>
    /// Pops up to 1.2, rests at normal size until 1.5 seconds and shrinks to nothing by 1.75. The
    /// rays turn through 80 degrees in the same time, so both tracks end together.
    /// </summary>
    private static readonly Timeline s_bonus = new(
        TimelineTrack.Scale("", new KeyCurve((0, 0), (.2f, 1.2f), (.35f, 1), (1.5f, 1), (1.75f, 0))),
        TimelineTrack.Turn("Rays", Vector3.UnitZ, new KeyCurve((0, 0), (1.75f, -80))));

    public static SceneObject Build(out RectTransform coinCounter, out RectTransform gemCounter)
    {
        // The order within each set matters: UpgradeButton and MissionButton start with element 0,
        // the plain face, and element 1 is the highlighted one.
        var view = new UIMainView
        {
            _spritesUpgrade = [MenuFace(Art.Upgrade, Theme.Plain), MenuFace(Art.Crown, Theme.Premium)],
            _spritesAchievement = [MenuFace(Art.Missions, Theme.Plain), MenuFace(Art.Gift, Theme.Go)],
            _spritesAddCurrency = Art.Currencies,
            _spritesDayTime = [Art.Sun, Art.Moon],
        };
        var hud = Ui.Layer("HUD").With(view).Holding(
            Clock(view).Pin(Anchor.TopLeft, 630, TopRow),
            Counter(Art.Coin, 320, out view._txtCoin, out view._btnCheatCoin, out view._btnShopCurrency1)
                .Pin(Anchor.TopRight, -640, TopRow).Its(out view._softCurrencyPanel),
            Counter(Art.Gem, 250, out view._txtGem, out view._btnCheatGem, out view._btnShopCurrency2)
                .Pin(Anchor.TopRight, -294, TopRow).Its(out view._hardCurrencyPanel),
            Ui.RoundButton("Settings", Art.Gear, Theme.Plain, 100).Pin(Anchor.TopRight, -80, TopRow - 2)
                .Its(out view._btnSetting),
            UpgradeButton(view).Pin(Anchor.TopLeft, UpgradeIn, MenuRow),
            Ui.Box("Upgrade out").Pin(Anchor.TopLeft, UpgradeOut, MenuRow).Its(out view._posOutUpgrade),
            MissionButton(view).Pin(Anchor.TopLeft, 278, MenuRow),
            Delivery().Pin(Anchor.Left, 246, 90).Its(out view._uiItemTimeOrderShop),
            Weapon(view).Pin(Anchor.TopLeft, 980, TopRow),
            Bonus(view).At(0, 120),
            ClaimBanner().Its(out view.claimAchievement),
            StaffBanner().Its(out view._uiRewardHireStaff),
            Flyer("Ingredient offer", Art.Box, Theme.Go, side: -1).Its(out view._boosterIngredient),
            Flyer("Time offer", Art.Clock, Theme.Premium, side: 1).Its(out view._boosterTimeX2));

        // Stretched by as much as it is shrunk, the layer still ends at the screen's edges.
        hud.Scaled(Shrink).Rect.AnchorMin = new Vector2(.5f - .5f / Shrink);
        // Half of 1 / .74 is about .676, so the anchors run from -.176 to 1.176 on both axes. That
        // makes the layer 1.351 times the screen, which the scale of .74 brings back to 1.
        hud.Rect.AnchorMax = new Vector2(.5f + .5f / Shrink);
        // The targets are the buttons that carry the currency icons, not the whole counters, so
        // flying icons land on their own likeness at the counter's left end.
        coinCounter = view._btnCheatCoin.Rect;
        gemCounter = view._btnCheatGem.Rect;
        return hud;
    }

    /// <summary>
    /// The day and time written here are only what shows until the labels stored in the view are
    /// given new text.
    /// </summary>
    private static SceneObject Clock(UIMainView view) => Ui.Chip(480, 80).Named("Clock").Holding(
        Ui.Icon(Art.Sun, 98).Pin(Anchor.Left, 24).Its(out view._imgDayTime),
        Ui.Text("Day 1", 42, 150).At(-84, 2).Its(out view._txtDay),
        Ui.Picture(Art.Pill, 4, 44).At(2).Tinted(Palette.White.WithAlpha(.3f)),
        Ui.Text("09:00 AM", 40, 206).At(118, 2).Tinted(Palette.Butter).Its(out view._txtTime));

    /// <summary>The icon doubles as the developer's button for free currency.</summary>
    private static SceneObject Counter(Sprite icon, float width, out Label amount, out Button cheat, out Button shop) =>
        Ui.Chip(width, 72).Named("Counter").Holding(
            Ui.Text("0", 42, width - 136).At(-2, 2).Its(out amount),
            Ui.Pressable("Currency", icon, 90, 90).Pin(Anchor.Left, 12).Its(out cheat),
            Ui.RoundButton("Shop", Art.Plus, Theme.Go, 76).Pin(Anchor.Right, -30, -1).Its(out shop));

    /// <summary>
    /// Paints button and icon into a single sprite, so that a menu button changes its look by
    /// swapping one picture. The raised plate is drawn first, or it would cover the icon.
    /// </summary>
    private static Sprite MenuFace(Sprite icon, Color color) => Sprite.Painted(MenuSize, MenuSize, canvas =>
    {
        Art.Raise(canvas, MenuSize, 36, color);
        icon.Paint(canvas, 20, 12, .72f);
    });

    /// <summary>
    /// The scale loop is attached without setting isEnable, unlike the one in Hints.Pulse, which
    /// switches it on from the start.
    /// </summary>
    private static SceneObject MenuButton(string caption, Sprite face) =>
        Ui.Pressable(caption, face, MenuSize, MenuSize).With(new AnimationScaleLoop { scaleTo = 1.12f })
            .Holding(Ui.Text(caption, 29, 150).Pin(Anchor.Bottom, y: -2));

    /// <summary>
    /// Reads the view's first upgrade sprite, so the view must already have its set. The timeline
    /// player sits on the button itself, whose position the entrance moves.
    /// </summary>
    private static SceneObject UpgradeButton(UIMainView view) =>
        MenuButton("Upgrade", view._spritesUpgrade[0]).Its(out view._btnUpgrade)
            .With(new TimelinePlayer { Timeline = s_upgradeEntrance })
            .Holding(Ui.Bar(MenuSize, 26, Palette.Gold, out view._imgProgressUpgrade).Pin(Anchor.Bottom, y: -38));

    /// <summary>
    /// The sparkles and the red exclamation mark share one inactive layer, kept as _fxButton, so
    /// that activating this single object shows both.
    /// </summary>
    private static SceneObject MissionButton(UIMainView view) =>
        MenuButton("Missions", view._spritesAchievement[0]).Its(out view._btnAchievement).Holding(
            Ui.Layer("Ready").Inactive().As(out view._fxButton).Holding(
                Ui.Sparkles(100, loops: true),
                Ui.Picture(Art.Disc(Theme.Stop), 54, 54).Pin(Anchor.TopRight, -8, -8)
                    .Holding(Ui.Text("!", 32, 40).At(y: 4))));

    /// <summary>
    /// Starts inactive, and carries its own component, which holds the texts and buttons; Build
    /// then takes that component from the finished panel. Its is called twice on the gem button
    /// because the component needs both the button and the text with the price.
    /// </summary>
    private static SceneObject Delivery()
    {
        var row = new UIItemTimeOrderShop();
        return Ui.Panel(440, 176).Named("Delivery").Inactive().With(row).Holding(
            Ui.Print("Next Delivery in: 00:30", 33, 390).At(y: 45).Its(out row.txtTime),
            Ui.Icon(Art.Truck, 84).At(-154, -20),
            Ui.Text("x1", 30, 70).At(-124, -44).Its(out row.txtCountOrder),
            Ui.Button("5", Art.Gem, Theme.Premium, 122, 80).At(-26, -22)
                .Its(out row._btnSkipTimeGem).Its(out row.txtGemNeed),
            Ui.VideoButton("Skip", 156, 80).At(118, -22).Its(out row._btnSkipTimeAds));
    }

    /// <summary>A shadow sweeps over the weapon as its rental runs out.</summary>
    private static SceneObject Weapon(UIMainView view) =>
        Ui.Picture(Art.Disc(Palette.Gold), 170, 170).Named("Weapon").Its(out view._transformWeapon).Holding(
            Ui.IconSlot(null, 124, out view._imgIconWeapon).At(y: 8),
            Ui.Box("Used", 152, 148).At(y: 3).With(
                new Image { Sprite = Art.Circle, Color = Theme.Shade, FillMode = FillMode.Radial, FillAmount = 0 },
                out view._imgFillWeapon),
            Ui.Icon(Art.Clock, 64).Pin(Anchor.BottomRight, -20, 24));

    /// <summary>
    /// The object starts inactive, and activating it is what shows the effect. The icon and the
    /// amount are stored in the view, so they can be set beforehand.
    /// </summary>
    private static SceneObject Bonus(UIMainView view)
    {
        var player = new TimelinePlayer { Timeline = s_bonus };
        var bonus = Ui.Box("Bonus").Inactive().As(out view._fxAddCurrency)
            .With(player, new ResetTimelineOnEnable())
            .Holding(
                Ui.Rays(380),
                Ui.Sparkles(170, loops: true),
                Ui.IconSlot(Art.Gem, 116, out view._iconCurrence).At(-60),
                Ui.Text("+1", 76, 170, TextAlignment.Left).At(92).Its(out view._txtAddCurrency));
        // By now the timeline has shrunk the object to nothing, so switching it off isn't seen. It
        // also makes the next activation a real one: setting an object active that already is
        // would not count as enabling it, and ResetTimelineOnEnable depends on that.
        player.Stopped += _ => bonus.SetActive(false);
        return bonus;
    }
}
