/*
 * Follows one sitting through the ads that come by themselves, in the order in which the day
 * brings them: the app-open ad at the start, the banner, the tea break, and the interstitial after
 * the day's report. Each step leaves the game ready for the next, so the order of the calls in
 * PacedAds matters. The save prepares both ends of this, with little time left in the day and all
 * but one worker hired. Analytics confirm at the end which interstitials ran.
 */
using SizzleStreet.Content.Ads;
using SizzleStreet.Playtest.Bots;
using static SizzleStreet.Playtest.Scenarios.Offers.Holdings;

namespace SizzleStreet.Playtest.Scenarios.Offers;

// The ads that nobody asks for, once a remote record has switched them on.
internal sealed partial class OffersScenario
{
    /// <summary>
    /// Goes into the remote record and into the check of the tea break's timing, so the two cannot
    /// drift apart.
    /// </summary>
    private const int TeaBreakInterval = 60;

    /// <summary>
    /// With two dollar signs, single braces are plain JSON and just the double ones insert a value.
    /// </summary>
    private static string AllAdsOn => $$"""
        {
          "vipCustomerPointStart": 99, "vipCustomerPointEnd": 100, "timeInterInterval": {{TeaBreakInterval}},
          "onOffOpen": 1, "onOffBanner": 1, "onOffInter": 1
        }
        """;

    private static void BeforeTheLastMinutes()
    {
        OrdersOfChicken();
        // Leaves time for the ads before the report, which PacedAds awaits for up to 200 seconds.
        PlayerPrefsSave.REMAINING_TIME_IN_DAY = 150;
        // With these two hired, one worker is left to hire, which LastWorker depends on.
        PlayerPrefsSave.SaveShelfWorkerTime("Worker1", 999);
        PlayerPrefsSave.SaveShelfWorkerTime("Worker2", 999);
    }

    private static void PacedAds(Bargainer sitting)
    {
        AppOpenAd(sitting);
        Banner(sitting);
        TeaBreak(sitting);

        var bot = sitting.Bot;
        var report = sitting.Await<UIEndDay>(seconds: 200);
        bot.Click(report._btnNextDay);
        bot.WatchVideo();
        var shown = string.Join(' ', sitting.Placements("inter_show_complete"));
        // The whole list is compared, so an interstitial that is missing, extra or out of order
        // fails.
        Check.Equal("ads_break end_day", shown, "the list of interstitials");
        LastWorker(sitting);
    }

    /// <summary>With only one worker left to hire, the offer of two must not cost a video.</summary>
    private static void LastWorker(Bargainer sitting)
    {
        var bot = sitting.Bot;
        var staff = sitting.Await<UIOfferStaff>();
        sitting.ExpectToast(
            GameConstants.NOTIFICATION_NOTHING_STAFF_AVAILABLE, () => bot.Click(staff._buttonWatchAdsForTwo));
        sitting.Take(AdPlacement.OfferStaff, () => bot.Click(staff._buttonWatchAdsForOne), (Workers, 1));
    }

    /// <summary>It also shows that nothing gets through an ad to the game.</summary>
    private static void AppOpenAd(Bargainer sitting)
    {
        var bot = sitting.Bot;
        bot.WaitUntil(() => sitting.IsAdUp, "the app-open ad at the start");
        bot.WaitUntil(() => !sitting.IsAdUp, "it to end");
        bot.DismissPopups();
        bot.Wait(1);

        sitting.Session.World.SetPaused(true);
        bot.Wait(1);
        sitting.Session.World.SetPaused(false);
        Check.That(sitting.IsAdUp, "an app-open ad greets the player's return");
        // Noted while the ad is up and before any input, to compare with the state afterwards.
        var before = (Time.Now, Camera.Main!.Transform.Position, Camera.Main.Transform.Rotation);
        Array.ForEach([Key.W, Key.Space, Key.Control, Key.E], key => bot.Hold(.1f, key));
        // Clicks where the shop button lies beneath the ad, so a click that got through would open
        // something.
        bot.ClickAt(bot.View<UIMainView>()._btnShopCurrency1.Rect.ScreenCenter);
        bot.Wait(.7f);
        sitting.Shot("app-open");
        Check.Equal(before.Now, Time.Now, "the game's time under an ad");

        bot.WaitUntil(() => !sitting.IsAdUp, "the ad to end");
        // A short wait gives input that slipped through time to show its effect before the checks.
        bot.Wait(.3f);
        Check.That(!FreesPointer.Any, "a click on an ad opens nothing beneath it");
        Check.That((before.Position - Camera.Main.Transform.Position).Length() < .01f, "keys under an ad do nothing");
        Check.Equal(before.Rotation, Camera.Main.Transform.Rotation, "the view after an ad");
    }

    private static void Banner(Bargainer sitting)
    {
        var banner = Scenes.Find<HouseAdScreen>()!._banner;
        sitting.Bot.WaitUntil(() => banner.IsRunning, "the banner", seconds: 5);
        sitting.Shot("banner");
        // Hidden buttons are included because they may appear later in the place where the banner
        // sits.
        var hidden = sitting.Bot.View<UIMainView>().FindAllInChildren<Button>(includeInactive: true)
            .Concat(sitting.Bot.Controls.FindAllInChildren<Button>(includeInactive: true))
            .Where(button => button.Rect.ScreenRect.Overlaps(banner.Rect.ScreenRect));
        Check.Equal("", string.Join(", ", hidden), "the list of controls under the banner");
    }

    private static void TeaBreak(Bargainer sitting)
    {
        var bot = sitting.Bot;
        var notice = bot.View<UIAdsBreak>();
        while (!notice.IsRunning)
        {
            PayForOneOrder(sitting);
            bot.WaitUntil(() => !IsSomeonePaying(), "the customer to turn away");
            // Allows a second of leeway on one side. A payment at 45 s must bring no notice, and
            // one at 75 s without a notice fails, because 75 is not below 61.
            Check.That(notice.IsRunning ? Time.Now >= TeaBreakInterval : Time.Now < TeaBreakInterval + 1,
                "the tea break comes with the first payment after its interval");
        }

        // Counted once nobody is paying any more, so the price of the last order does not mix with
        // the gift of 20 coins.
        var before = new Holdings();
        bot.Wait(1);
        sitting.Shot("tea-break");
        bot.WaitUntil(() => sitting.IsAdUp, "the interstitial after the tea break", seconds: 2.5f);
        Check.Equal(Describe((Coins, 20)), before.Gains(), "the tea break's gift");
        bot.Wait(1.5f);
        sitting.Shot("interstitial");
        bot.WaitUntil(() => !sitting.IsAdUp, "the interstitial to end");

        static bool IsSomeonePaying() => Diner.All.Any(diner => diner.State == CustomerState.Paying);
    }
}
