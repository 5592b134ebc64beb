/*
 * Plays the offers that depend on diners, in two sittings that Play sets up. AtTheCounter takes
 * the longer waiting time and then the mascot's higher pay; SpecialGuests sees four guests in a
 * row and gives the first of them a welcome. The saves allow a single kind of order, so that one
 * known price holds for the plain diners. Pay is measured as a change in the balance, through
 * PayForOneOrder or a Holdings taken before serving, so nothing else may pay out in between.
 */
using SizzleStreet.Content.Tables;
using SizzleStreet.Playtest.Bots;
using static SizzleStreet.Playtest.Scenarios.Offers.Holdings;
using Layout = SizzleStreet.Content.Places.Layout;

namespace SizzleStreet.Playtest.Scenarios.Offers;

// The offers that have to do with customers: more time, more pay, and the special guests.
internal sealed partial class OffersScenario
{
    /// <summary>
    /// The saves here allow only this order and Price looks up the same one, so a change moves both
    /// together.
    /// </summary>
    private const int ChickenOrder = 4;
    private const string Patient =
        """{"vipCustomerPointStart": 99, "vipCustomerPointEnd": 100, "timeInterInterval": 999}""";
    private const string GuestAfterGuest = """{"orderFixedWaitingTime": 60, "timeInterInterval": 999}""";

    private static int Price => Menu.Orders.First(order => order.Id == new OrderDataId(0, ChickenOrder)).Price;

    private static void OrdersOfChicken()
    {
        Saves.OnlyOrders(ChickenOrder);
        Saves.Trays(20);
    }

    /// <summary>
    /// The second restaurant is opened first and StoreLevel is then set back to 0, so play starts
    /// in the first one while Mascot can still use the passage.
    /// </summary>
    private static void BothRestaurantsOpen()
    {
        Saves.InSecondRestaurant();
        PlayerPrefsSave.StoreLevel = 0;
        OrdersOfChicken();
    }

    private static void AtTheCounter(Bargainer sitting)
    {
        MoreTime(sitting);
        Mascot(sitting);
    }

    private static void MoreTime(Bargainer sitting)
    {
        var bot = sitting.Bot;
        var flyIn = bot.View<UIMainView>()._boosterTimeX2._btnWatchVideo;
        bot.GoToKitchen();
        bot.LookAt(Layout.CookPlace.Offset(y: 3, z: 10));
        bot.IdleUntil(() => flyIn.IsReachable, "the offer of more time", seconds: 120);
        bot.Wait(3);
        sitting.Shot("more-time");

        // Both lists are taken before the video and keep the same order, which the Zip below
        // relies on. An order with 20 s left of 60 is promised 80 and may end between 78 and 82.
        // Max throws on an empty list, so somebody has to be waiting.
        var waiting = Diner.Waiting.Select(diner => diner.Ticket).ToList();
        var promised = waiting.ConvertAll(order => order.RemainTime + order.TotalWaitingTime);
        sitting.Watch(AdPlacement.OrderTimeX2, () => bot.Click(flyIn));
        var shortfall = waiting.Zip(promised, (order, time) => Math.Abs(time - order.RemainTime)).Max();
        Check.That(shortfall <= 2, "every waiting customer gains their whole waiting time");
    }

    private static void Mascot(Bargainer sitting)
    {
        var bot = sitting.Bot;
        // A fifth more, rounded to whole coins: a price of 12 gives 14.4 and so 14.
        var boosted = (int)MathF.Round(Price * 1.2f);
        Check.Equal(Price, PayForOneOrder(sitting), "the plain pay");
        var mascot = Map.FindInChildren<NPCMascotReward>()!;
        sitting.TryOut(AdPlacement.MascotReward, Approach(sitting, mascot, "mascot", distance: 6), (Boosts, 1));
        sitting.Shot("mascot-dancing");
        Check.Equal(boosted, PayForOneOrder(sitting), "the boosted pay");

        var left = PlayerPrefsSave.MascotRemainTime;
        sitting.Restart();
        Check.That(GameplayManager.IsMascot && left - PlayerPrefsSave.MascotRemainTime < 6, "the boost goes on");
        Check.Equal(boosted, PayForOneOrder(sitting), "the pay after a restart");

        bot.WalkTo(Layout.Passages[0].Offset(z: 4));
        // Noted just before the passage. The stay next door lasts more than 20 s, yet less than 8
        // may be missing on the return, so the check passes only if the boost stands still there.
        left = PlayerPrefsSave.MascotRemainTime;
        bot.TakeThePassage();
        bot.IdleUntil(() => Map.FindInChildren<MonetizeIngredientOnMap>() is not null, "a pick-up point here", 32);
        bot.Wait(20);
        Check.That(!GameplayManager.IsMascot, "the other restaurant has no boost");
        bot.TakeThePassage();
        Check.That(GameplayManager.IsMascot && left - PlayerPrefsSave.MascotRemainTime < 8, "the boost has waited");
    }

    /// <summary>
    /// Returns at the first change of the balance after the diner is chosen, so coins from any
    /// other source in that time would be taken for the pay.
    /// </summary>
    private static int PayForOneOrder(Bargainer sitting)
    {
        var bot = sitting.Bot;
        var diner = bot.NextCustomer();
        var before = bot.Coins;
        bot.Make(diner.Order);
        bot.Serve(diner);
        bot.IdleUntil(() => bot.Coins != before, "the customer to pay", seconds: 40);
        return bot.Coins - before;
    }

    private static void SpecialGuests(Bargainer sitting)
    {
        var bot = sitting.Bot;
        bot.GoToKitchen();
        bot.LookAt(Layout.CookPlace.Offset(y: 3, z: 10));
        for (var visit = 0; visit < 4; visit++)
        {
            var card = sitting.Await<PopupVipConrainer>(seconds: 200).Popups.Single(card => card.IsRunning);
            var guest = Diner.All.Single(diner => diner.IsSpecial);
            // The cards have to come in list order: the third visit must show Popups[2], and a
            // skipped or repeated guest fails here.
            Check.Equal(bot.View<PopupVipConrainer>().Popups[visit], card, "the card of the guest whose turn it is");
            bot.Wait(1);
            sitting.Shot($"card-{visit + 1}");
            if (visit == 0)
            {
                Welcome(sitting, card, guest);
            }
            else
            {
                bot.Click(card._buttonClose);
            }

            // The next round expects exactly one special diner, so this one has to be gone before
            // it starts.
            bot.WaitUntil(() => !guest.Mind.IsAlive(), "the guest to leave", seconds: 90);
        }
    }

    private static void Welcome(Bargainer sitting, PopupVip card, Diner guest)
    {
        var bot = sitting.Bot;
        sitting.TryOut(AdPlacement.OrderTimeX2, () => bot.Click(card._buttonClaim));
        bot.WaitUntil(() => guest.IsWaiting, "the guest to order");
        bot.Make(guest.Order);
        var (before, bonuses) = (new Holdings(), PlayerPrefsSave.TotalBonusGem);
        bot.Serve(guest);
        bot.WaitUntil(() => guest.State == CustomerState.LeavingStore, "the guest to pay", seconds: 40);
        // Bonus gems count twice on top of the fixed 15: if the total rose by 3, the guest must
        // have paid 21.
        var bonus = 2 * (PlayerPrefsSave.TotalBonusGem - bonuses);
        Check.Equal(Describe((Gems, 15 + bonus)), before.Gains(), "the guest's pay");
    }
}
