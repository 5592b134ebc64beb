/*
 * Plays one long save from the first claimed mission through the upgrades of both restaurants and
 * back, then restarts to see what has lasted. The steps in Play build on each other: each leaves
 * the claims, levels, boxes and position that the next one expects, so they cannot be reordered
 * freely. Balances are read just before a payment and compared right after it. Belongings puts the
 * current restaurant's state into one text, which is taken before leaving and compared on the
 * return and after the restart.
 */
using SizzleStreet.Content.Places;
using SizzleStreet.Content.Tables;
using SizzleStreet.Playtest.Bots;

namespace SizzleStreet.Playtest.Scenarios;

/// <summary>
/// The long goals in one go: missions, a milestone, every upgrade, the second restaurant and the way back.
/// </summary>
internal sealed class ProgressScenario : Scenario
{
    /// <summary>
    /// Two levels for two parts in two restaurants make the 8 upgrades in Play's result, where the
    /// number is written out and has to follow a change here.
    /// </summary>
    private const int LastLevel = 2;

    public override string Description => "Claims missions, buys every upgrade and visits the second restaurant.";

    private static int Coins => CurrenciesAPI.GetAmount(CurrencyType.Soft_Currency);

    private static MapItem Map => MapManager.Instance.GetCurrentMap();

    public override string Play(SessionOptions options)
    {
        using var session = new Session(options, save: ASavingPlayer);
        var bot = new Bot(session);
        bot.WaitForPlay();

        ClaimFromTheNotice(bot);
        ClaimUpToTheFirstMilestone(bot);
        UpgradeTheBurgerRestaurant(bot);
        FollowThePathToTheFence(bot);

        var box = LeaveABoxAndAnOrder(bot);
        // Read only after the box has been unpacked, because that fills the trays listed here.
        // Claim rows are sorted before they are joined, so their order on the screen makes no
        // difference.
        var left = Belongings(bot);
        GoThroughThePassage(bot);
        WorkInTheSandwichRestaurant(bot);
        GoThroughThePassage(bot);
        Check.Equal(left, Belongings(bot), "what was left in the burger restaurant");
        FindTheBoxes(bot, box);

        session.Restart();
        bot.WaitForPlay();
        Check.Equal(left, Belongings(bot), "what is there after a restart");
        FindTheBoxes(bot, box);
        return $"{PlayerPrefsSave.TotalMissionComplete} missions claimed, 8 upgrades bought, {Coins} coins left.";
    }

    /// <summary>Rich, one customer short of a first mission, and with three more reached.</summary>
    private static void ASavingPlayer()
    {
        Saves.AfterTutorial();
        Saves.Coins(10_000);
        (int Mission, int Progress)[] missions =
        [
            (MissionIds.ServeCustomer, 2), (MissionIds.FinishDay, 1),
            (MissionIds.HitCustomer, 3), (MissionIds.HireWorker, 2),
        ];
        foreach (var (mission, progress) in missions)
        {
            PlayerPrefsSave.SaveProgressAchievement(mission, progress);
            // The three missions already reached are marked as seen, so the notice that
            // ClaimFromTheNotice clicks belongs to the serving mission.
            if (mission != MissionIds.ServeCustomer)
            {
                PlayerPrefsSave.DoneViewSubAchievement(mission, 0);
            }
        }
    }

    private static void ClaimFromTheNotice(Bot bot)
    {
        Check.That(!PlayerPrefsSave.IsUnlockOrder(1, 0), "the cheeseburger is locked at first");
        ServeNextCustomer(bot);
        // Taken after serving but before the meal is paid for. If that pay fell between here and
        // the check, it would be counted as part of the reward.
        var coins = Coins;
        bot.Wait(.6f);
        bot.Session.Shot("progress-notice");
        bot.Click(bot.View<UIMainView>().claimAchievement._btnClaim);
        Check.Equal(coins + 40, Coins, "the balance after the first claim");
        Check.That(PlayerPrefsSave.IsUnlockOrder(1, 0), "the claim unlocked the cheeseburger");
    }

    private static void ClaimUpToTheFirstMilestone(Bot bot)
    {
        bot.IdleUntil(() => PlayerPrefsSave.TOTAL_CUSTOMERS_SERVED_IN_DAY == 1, "the customer to eat", seconds: 20);
        // Lets the served customer's pay come in before the balance is read.
        bot.Wait(12);
        var (coins, sauce) = (Coins, bot.StockOf(ConsumableId.ChiliSauce));
        bot.ClaimMissions();
        // One claim came from the notice and three are made here.
        Check.Equal(4, PlayerPrefsSave.TotalMissionComplete, "the number of claims");
        // The third claim pays in sauce and not in coins, so a balance of 500 must become 740.
        Check.Equal(coins + 100 + 40 + 100, Coins, "the balance after two coin rewards and the milestone");
        // The sauce is delivered to its tray some time after the claim, so its stock is waited for
        // and not checked at once.
        bot.IdleUntil(() => bot.StockOf(ConsumableId.ChiliSauce) == sauce + 6, "the free sauce to reach its tray");
        Check.That(PlayerPrefsSave.IsUnlockItem(nameof(ConsumableId.ChiliSauce)), "the sauce is unlocked");
    }

    // The counter comes last, which must open the way just as the decoration does.
    private static void UpgradeTheBurgerRestaurant(Bot bot)
    {
        BuyEveryLevel(bot, EstablishmentType.Deco);
        Check.That(Map.fenceForTutorial!.SceneObject.ActiveSelf, "the fence stands while an upgrade is missing");
        BuyEveryLevel(bot, EstablishmentType.Counter);

        var reward = bot.View<UIUnlockMap2>();
        bot.WaitUntil(() => reward.IsRunning, "the second restaurant's reward");
        bot.Wait(1);
        bot.Session.Shot("progress-unlocked");
        var coins = Coins;
        bot.Click(reward._btnClaim);
        // The amount is read from the popup, so the check holds whatever reward is configured
        // there.
        Check.Equal(coins + reward._coinReward, Coins, "the balance after the reward");
    }

    private static void BuyEveryLevel(Bot bot, EstablishmentType part)
    {
        var view = bot.View<UIUpgradeView>();
        var element = view.Elements.Single(each => each._establishmentType == part);
        var shown = Map.FindAllInChildren<EstablishmentUpgradeComponent>().First(each => each._type == part);
        // Counting starts at 1, so the part must still be at level 0 when this is called.
        for (var level = 1; level <= LastLevel; level++)
        {
            // A popup left from the step before could cover the upgrade button.
            bot.DismissPopups();
            bot.Click(bot.View<UIMainView>()._btnUpgrade);
            bot.Wait(.6f);
            // Both are read before the click, as the label may show the next price afterwards.
            // Parse throws on anything but a plain whole number.
            var (coins, price) = (Coins, int.Parse(element._costText.Text));
            bot.Click(element._upgradeButton);
            Check.Equal(coins - price, Coins, "the balance after an upgrade");
            bot.Wait(.8f);
            bot.Click(view._buttonClose);
            bot.Wait(.7f);
            bot.Session.Shot($"progress-{PlayerPrefsSave.StoreLevel}-{part}-{level}".ToLowerInvariant());
            Check.Equal(level, shown.Level, $"the level that the {part} shows");
        }
    }

    private static void FollowThePathToTheFence(Bot bot)
    {
        var (fence, goal) = (Map.fenceForTutorial!, Map.targetChangeMapTutorial.Position);
        Check.That(TutorialManager.Instance.directionArrow.Get<LineRenderer>().PointCount > 2, "a path leads there");
        Check.That(fence.SceneObject.ActiveSelf, "the fence waits for the shopkeeper");
        // The walk goes in stages: it stops at 31 for a picture with the fence standing, goes on
        // until the fence falls, and halts within 22 for the fireworks.
        bot.WalkUntil(goal, () => Vector3.Distance(bot.Position, goal) < 31);
        Check.That(bot.Position.Z > Layout.Street.Min.Z, "the fence is in sight before it falls");
        bot.Session.Shot("progress-path");
        bot.WalkUntil(goal, () => !fence.SceneObject.ActiveSelf);
        bot.WalkUntil(goal, () => Vector3.Distance(bot.Position, goal) < 22);
        bot.Wait(.3f);
        bot.Session.Shot("progress-fireworks");
    }

    private static Vector3 LeaveABoxAndAnOrder(Bot bot)
    {
        bot.Buy(ConsumableId.Meat);
        bot.LeaveShop();
        bot.WaitForBoxes(1);
        bot.Carry(bot.Boxes.Single());
        // FindTheBoxes expects the box to be short of exactly these 3.
        bot.Unpack(count: 3);
        bot.WalkTo(Layout.Yard.Center.Flat);
        bot.LookAt(Layout.BoxDrops[^1].Flat);
        bot.Throw();
        // This order stays undelivered on purpose: it has to survive the passage, and its box is
        // the second one that FindTheBoxes waits for.
        bot.Buy(ConsumableId.Fomat);
        bot.LeaveShop();
        // Single throws if the new order has already arrived. The shopping in between gives the
        // thrown box time to come to rest before its place is noted.
        return bot.Boxes.Single().Transform.Position;
    }

    private static void FindTheBoxes(Bot bot, Vector3 leftAt)
    {
        bot.WaitForBoxes(2);
        var meat = bot.Boxes.Single(box => box.Id.SubId == ConsumableId.Meat);
        Check.That(Vector3.Distance(meat.Transform.Position, leftAt) < .3f, "the opened box lies where it was left");
        // Food packed in the box may be inactive, so it has to be included or the count comes out
        // too low. A box of 12 must still hold 9.
        var held = meat.FindAllInChildren<Food>(includeInactive: true).Count;
        Check.Equal(Menu.Item(ConsumableId.Meat).Amount - 3, held, "what it holds");
        Check.Equal(1, bot.Boxes.Count(box => box.Id.SubId == ConsumableId.Fomat), "the number of boxes of the order");
    }

    private static void GoThroughThePassage(Bot bot)
    {
        var from = PlayerPrefsSave.StoreLevel;
        bot.ChangeRestaurant();
        bot.Session.Shot($"progress-arrival-{PlayerPrefsSave.StoreLevel}");
        // The position is raised by one, so that the test is not made right at floor level.
        Check.That(Layout.Room.Contains(bot.Position + Vector3.Up), "the shopkeeper arrives indoors");
        Check.That(Scenes.Named($"DecorMap{from}") is null, "the old decoration is gone");
        // 1 - from turns 0 into 1 and 1 into 0, which holds for two restaurants only.
        Check.That(Scenes.Named($"DecorMap{1 - from}") is not null, "the new decoration is there");
        Check.Equal(0, TutorialManager.Instance.directionArrow.Get<LineRenderer>().PointCount, "the path's length");
    }

    private static void WorkInTheSandwichRestaurant(Bot bot)
    {
        // Boxes and claims are kept for each restaurant: the four claims made before must not show
        // here.
        Check.Equal((0, 0), (bot.Boxes.Count, PlayerPrefsSave.TotalMissionComplete), "(boxes, claims) in a new place");
        Check.Equal("Sandwich1", ServeNextCustomer(bot), "the first order");
        bot.Session.Shot("progress-sandwich");
        Check.Equal(1, PlayerPrefsSave.GetProgressAchievement(MissionIds.ServeCustomer), "its own serving count");
        // Gives the customer time to pay, as coins that came in during BuyEveryLevel would upset
        // its balance checks.
        bot.Wait(12);
        // The parts are bought in the opposite order to the first restaurant, and finishing them
        // must not bring the reward up again.
        BuyEveryLevel(bot, EstablishmentType.Counter);
        BuyEveryLevel(bot, EstablishmentType.Deco);
        Check.That(!bot.View<UIUnlockMap2>().IsRunning, "the reward comes only once");
    }

    /// <returns>The order's name.</returns>
    private static string ServeNextCustomer(Bot bot)
    {
        bot.GoToKitchen();
        var diner = bot.NextCustomer();
        bot.Make(diner.Order);
        bot.Serve(diner);
        // Checked here for the callers, who count on a correctly served order when they look at
        // missions and coins.
        Check.That(diner.Ticket.IsOrderCorrect, "the dish is right");
        return diner.Order.Name;
    }

    /// <summary>The trays, the claims and the levels, as one text to compare.</summary>
    private static string Belongings(Bot bot) => string.Join(
        ' ',
        [
            .. Map.foodCounter._foodTrays.Select(tray => $"{tray.Id.SubId}:{tray.GetTotalFood()}"),
            .. bot.View<UIAchievement>().FindAllInChildren<ItemAchievement>(includeInactive: true)
                .Where(row => row._btnComplete.SceneObject.ActiveSelf).Select(row => row._txtContent.Text).Order(),
            .. Map.FindAllInChildren<EstablishmentUpgradeComponent>().Select(part => $"{part._type}:{part.Level}"),
        ]);
}
