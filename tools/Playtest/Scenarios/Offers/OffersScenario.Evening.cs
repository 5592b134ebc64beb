/*
 * Plays an evening from a save with 1 left on the day's clock. DaysEnd meets the popups in the
 * order in which they queue up: booster packs, the day's report, the staff offer. SecondRestaurant
 * then buys a decoration upgrade, which brings up the last gift. Each popup has to be dealt with
 * before the next is awaited.
 */
using static SizzleStreet.Playtest.Scenarios.Offers.Holdings;

namespace SizzleStreet.Playtest.Scenarios.Offers;

// The popups that queue up at the end of a day and after an upgrade.
internal sealed partial class OffersScenario
{
    /// <summary>
    /// Saved as the day's revenue and expected again as the coins from the report's video.
    /// </summary>
    private const int Takings = 120;

    private static void NearlyClosingTime()
    {
        PlayerPrefsSave.CountEnterGame = 2;
        PlayerPrefsSave.REMAINING_TIME_IN_DAY = 1;
        PlayerPrefsSave.TOTAL_CUSTOMERS_IN_DAY = PlayerPrefsSave.TOTAL_CUSTOMERS_SERVED_IN_DAY = 4;
        PlayerPrefsSave.REVENUE_IN_DAY = Takings;
        // The decoration stays one level behind, so that the single purchase in SecondRestaurant
        // completes the upgrades and brings the gift.
        Saves.Levels(counter: 2, decoration: 1);
        Saves.Coins(9000);
        Saves.Gems(900);
    }

    private static void DaysEnd(Bargainer sitting)
    {
        var bot = sitting.Bot;
        var packs = sitting.Await<UIBoosterPackage>();
        bot.Wait(5);
        // The clock started at 1 and the bot has waited 5, so it must have kept running behind the
        // popup.
        Check.That(PlayerPrefsSave.REMAINING_TIME_IN_DAY <= 0, "the day has ended behind the booster packs");
        bot.Click(packs._buttonClose);

        var report = sitting.Await<UIEndDay>();
        bot.WaitUntil(() => report._btnNextDay.IsReachable, "the report's buttons");
        bot.Wait(1);
        sitting.Shot("report");
        sitting.TryOut(AdPlacement.X2EndDay, () => bot.Click(report._btnWatchAds), (Coins, Takings));
        Check.Equal(2, PlayerPrefsSave.CurrentDay, "the day");

        var staff = sitting.Await<UIOfferStaff>();
        sitting.Shot("staff");
        sitting.FallShort(HireTwo, GameConstants.NOTIFICATION_NOTHING_STAFF_AVAILABLE);
        sitting.Take(AdPlacement.OfferStaff, HireTwo, (Workers, 2));
        SecondRestaurant(sitting);

        void HireTwo() => bot.Click(staff._buttonWatchAdsForTwo);
    }

    private static void SecondRestaurant(Bargainer sitting)
    {
        var bot = sitting.Bot;
        bot.Click(bot.View<UIMainView>()._btnUpgrade);
        var upgrades = sitting.Await<UIUpgradeView>();
        bot.Click(upgrades.Elements.Single(part => part._establishmentType == EstablishmentType.Deco)._upgradeButton);
        bot.Click(upgrades._buttonClose);

        var gift = sitting.Await<UIUnlockMap2>();
        sitting.Shot("second-restaurant");
        sitting.TryOut(AdPlacement.UnlockMap2, () => bot.Click(gift._btnClaimX2), (Gems, 60), (Coins, 1000));
    }
}
