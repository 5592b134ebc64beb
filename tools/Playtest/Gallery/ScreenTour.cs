/*
 * Walks one game session through its screens and hands each to the caller while it is showing. Of
 * starts the session from a prepared save, then yields the loading screen, the stops over the
 * world and the popups. All of it is lazy: a screen is posed when the caller asks for it, and
 * cleared away when the caller asks for the next. So each stop must be used before moving on, and
 * collecting them into a list first would leave every view in a later state.
 */
using SizzleStreet.Content.Ads;
using SizzleStreet.Content.Screens;
using SizzleStreet.Playtest.Bots;

namespace SizzleStreet.Playtest.Gallery;

/// <summary>Poses the shipped game's screens one after another, each as full as it can be in play.</summary>
internal static class ScreenTour
{
    /// <summary>
    /// Each name is the ratio of width to height: 1680 by 720 is 21 to 9, and 600 by 800 is 3 to 4.
    /// </summary>
    public static readonly IReadOnlyList<(string Name, Vector2 Size)> Shapes =
        [("4x3", new Vector2(960, 720)), ("16x9", new Vector2(1280, 720)), ("21x9", new Vector2(1680, 720)),
            ("9x16", new Vector2(720, 1280)), ("3x4", new Vector2(600, 800))];

    /// <summary>Gives each screen's name, and the view that leads it, while that screen is up.</summary>
    public static IEnumerable<(string Name, Component View)> Of(Vector2 size, bool touch)
    {
        // Lives as long as the enumeration, and is disposed when the caller finishes or abandons
        // it.
        using var session = new Session(new SessionOptions { ScreenSize = size, Touch = touch, Fps = 20 }, SaveMidGame);
        var bot = new Bot(session);
        // Fetched before time runs, while the game is still loading.
        var loading = UILoadingScene.Instance;
        session.Run(.9f);
        yield return ("loading", loading);

        bot.WaitForPlay();
        bot.DismissPopups();
        foreach (var stop in OverTheWorld(bot).Concat(Popups(bot)))
        {
            yield return stop;
        }
    }

    /// <summary>
    /// Passed to the session as its save. The tutorial is marked as done, so that no lesson gets in
    /// the way of the poses, and the day has figures for the report to show, such as 14 customers
    /// served out of 16.
    /// </summary>
    private static void SaveMidGame()
    {
        Saves.AfterTutorial();
        Saves.Coins(12480);
        Saves.Gems(36);
        Saves.Levels(counter: 2, decoration: 0);
        PlayerPrefsSave.SaveProgressAchievement(MissionIds.ServeCustomer, 14);
        PlayerPrefsSave.SaveProgressAchievement(MissionIds.CorrectOrder, 45);
        PlayerPrefsSave.TotalMissionComplete = 5;
        PlayerPrefsSave.TOTAL_CUSTOMERS_IN_DAY = 16;
        PlayerPrefsSave.TOTAL_CUSTOMERS_SERVED_IN_DAY = 14;
        PlayerPrefsSave.REVENUE_IN_DAY = 860;
        PlayerPrefsSave.TOTAL_MONEY_SPENT_IN_DAY = 215;
        PlayerPrefsSave.CheatGame = true;
    }

    /// <summary>
    /// Each stop first undoes what the one before it left up, so the order cannot be changed
    /// without moving that cleaning up as well.
    /// </summary>
    private static IEnumerable<(string, Component)> OverTheWorld(Bot bot)
    {
        var (hud, controls, tutorial) = (bot.View<UIMainView>(), bot.Controls, bot.View<UITutorial>());
        tutorial.ShowTutorialCameraMovement();
        yield return Settled(bot, "looking lesson", tutorial);

        tutorial.ShowTutorialControlMovement();
        controls.SetActiveButtonReward(true);
        hud.ShowFxAddCurrency(2, CurrencyType.Hard_Currency);
        yield return Settled(bot, "walking lesson and reward", controls);

        tutorial.HideTutorial();
        controls.SetActiveButtonReward(false);
        FillHud(bot);
        // The parent of the main view leads this stop, because what was filled is spread over
        // several views.
        yield return Settled(bot, "everything at once", hud.Transform.Parent!);

        // Takes down what FillHud put over the world, so that roasting is seen without the
        // controls and the main view.
        tutorial.HideTutorial();
        bot.View<UIInfoBoxFood>().HideInfo();
        hud.Hide();
        controls.ShowOrHideUIControl(false);
        var roasting = bot.View<UIRoastingView>();
        roasting.Show();
        roasting.UpdateRoasting(.6f);
        roasting.ShowTutorial(true);
        yield return Settled(bot, "roasting", roasting, seconds: 2);

        roasting.Hide();
        hud.Show();
        var iris = bot.View<UITransition>();
        iris.SceneTransition(.5f, .5f, 1);
        // Taken after .3 seconds, not the usual one, to catch the transition while it shows.
        yield return Settled(bot, "iris", iris, seconds: .3f);

        // Runs once the caller asks for the stop after the iris, and lets the transition pass
        // before the first popup.
        bot.Wait(2);
    }

    /// <summary>
    /// Turns on as much as the main view and the controls can show together. The boosters go first
    /// and get three seconds; the rest follows without a wait, so that it is all still up after the
    /// single second in Settled.
    /// </summary>
    private static void FillHud(Bot bot)
    {
        var (hud, controls) = (bot.View<UIMainView>(), bot.Controls);
        hud.StartBoosterTimeX2(null, null);
        hud.StartBoosterIngredient(null, Icon(ConsumableId.Tomato), 12);
        bot.Wait(3);
        hud.InitOrderShop("", () => { }, 2);
        hud.UpdateTimeOrderShop("", 25, 2);
        hud.UpdateIconWeapon(Art.Attack);
        hud.UpdateFillWeapon(.7f);
        hud.ShowOrHideWeapon(true);
        hud.ShowRewardHireStaff(null);
        AchievementManager.Instance.ReCheckClaimAchievement();
        Toast.Show(GameConstants.NOTIFICATION_TUTORIAL_NOT_COMPLETE);
        bot.View<UIInfoBoxFood>().ShowInfoBoxFood("Chicken", 12, Icon(ConsumableId.Chicken));
        foreach (var button in new[] { controls.btnServe, controls.btnCook, controls.btnUndo, controls.btnThrow })
        {
            controls.SetActiveButton(button, true);
        }

        // Comes after the loop that activates the button it points at.
        bot.View<UITutorial>().ShowTutButton(controls.btnServe.SceneObject);
    }

    /// <summary>
    /// Shows one popup at a time. The daily report gets 6 seconds where the others get 1, as its
    /// figures take a while to appear.
    /// </summary>
    private static IEnumerable<(string, Component)> Popups(Bot bot)
    {
        (string Name, BaseView View, float Seconds)[] popups =
        [
            ("missions", bot.View<UIAchievement>(), 1),
            ("upgrades", bot.View<UIUpgradeView>(), 1),
            ("settings", bot.View<UISetting>(), 1),
            ("daily report", bot.View<UIEndDay>(), 6),
            ("bank", bot.View<UICurrencyShop>(), 1),
            ("booster packs", bot.View<UIBoosterPackage>(), 1),
            ("hire staff", bot.View<UIOfferStaff>(), 1),
            ("special guest", bot.View<PopupVipConrainer>(), 1),
            ("second restaurant", bot.View<UIUnlockMap2>(), 1),
            ("tea break", bot.View<UIAdsBreak>(), 1),
        ];
        // These two views need content of their own, which is set before the loop shows them.
        bot.View<PopupVipConrainer>().Handle(0, 20);
        bot.View<UIAdsBreak>().SetContent(14, 30);
        foreach (var (name, view, seconds) in popups)
        {
            view.Show();
            yield return Settled(bot, name, view, seconds);

            // Reached only when the caller goes on, so the popup stays up while it is being looked
            // at.
            view.Hide();
        }

        // Handled apart from the list, since it is opened with a format and a callback, not with
        // Show. The callback does nothing, so no reward follows.
        var advert = Scenes.Find<HouseAdScreen>()!;
        advert.Open(AdFormat.Rewarded, () => { });
        advert.ShowTimeLeft(2.5f, 5);
        yield return Settled(bot, "house ad", advert);

        advert.Close();
    }

    /// <summary>
    /// Looks among the ingredients only, so a drink's id would not do here.
    /// </summary>
    private static Sprite Icon(ConsumableId item) =>
        CookingDatabaseAPI.GetConsumable(new(ConsumableKind.Ingredient, item)).GetValueByRef().Sprite;

    /// <summary>
    /// Lets the game run before the stop is yielded, so that opening animations have had their time
    /// when the caller gets the view.
    /// </summary>
    private static (string, Component) Settled(Bot bot, string name, Component view, float seconds = 1)
    {
        bot.Wait(seconds);
        return (name, view);
    }
}
