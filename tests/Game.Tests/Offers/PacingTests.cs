/*
 * Checks when the game may show adverts and video offers: the gap between interstitials, the tea
 * break, the ingredient booster and the billboards. Each test gets its own session from Play, with
 * a save past the tutorial, and disposes of it at the end. SecondsUntil measures waits in game
 * time, and the other tests run the session for a set time before they look.
 */
using SizzleStreet.Playtest.Bots;

namespace SizzleStreet.Game.Tests.Offers;

public sealed class PacingTests
{
    private static MonetizeManager Pacing => MonetizeManager.Instance;

    [Fact]
    public void Interstitials_keep_45_seconds_from_the_start_and_from_any_video_and_spare_new_players()
    {
        using var session = Play(out var bot);
        // Up to 3 of the 45 seconds may have gone by while the bot waited for play; after the
        // video below, at most 1 may be missing.
        Assert.InRange(SecondsUntil(session, Pacing.IsCanShowInter), 42, 45);

        AdManager.instance.ShowReward(null, null, AdPlacement.ShopIap);
        bot.WatchVideo();
        Assert.InRange(SecondsUntil(session, Pacing.IsCanShowInter), 44, 45);

        // One customer short of the threshold, so the advert is refused although the time has
        // passed.
        PlayerPrefsSave.COUNT_CUSTOMERS = AnalyticManager.Instance.ConfigCooking.firstInterAfterCustomer - 1;
        Assert.False(Pacing.IsCanShowInter());
    }

    [Fact]
    public void A_tea_break_that_is_due_waits_out_the_last_twenty_seconds_of_a_day()
    {
        using var session = Play(out _);
        AnalyticManager.Instance.ConfigCooking = new Config_Cooking { timeInterInterval = 1 };
        Pacing.ResetTimeAdsBreakInter();
        // Two seconds exceed the one-second interval set above, so the break is due and only the
        // time left in the day decides: 20 holds it back, 21 lets it through.
        session.Run(2);

        PlayerPrefsSave.REMAINING_TIME_IN_DAY = 20;
        Pacing.ShowUIAdsBreak();
        Assert.False(Pacing.UIAdsBreak.IsRunning);

        PlayerPrefsSave.REMAINING_TIME_IN_DAY = 21;
        Pacing.ShowUIAdsBreak();
        Assert.Equal(GameConstants.CONTENT_TEA_BREAK_NOT_COMPLETE, Pacing.UIAdsBreak._txtContent.Text);
        Assert.True(Pacing.UIAdsBreak.IsRunning);
    }

    [Fact]
    public void The_ingredient_booster_waits_its_turn_and_sends_a_dozen_to_the_tray_one_by_one()
    {
        using var session = Play(out var bot);
        var chicken = new ConsumableDataId(ConsumableKind.Ingredient, ConsumableId.Chicken);
        var flyIn = Pacing.UIMainView._boosterIngredient;
        var stock = bot.StockOf(chicken.SubId);
        // Keeps new customers away, whose orders could change the stock being compared.
        CustomerBlackboard.Instance.CancelSpawn();
        Pacing.ShowBoosterOrderIngredientNow(chicken);
        Assert.Equal("", flyIn._txtContent.Text);

        session.Run(45);
        Pacing.ShowBoosterOrderIngredientNow(chicken);
        session.Run(4);
        bot.Click(flyIn._btnWatchVideo);
        bot.WatchVideo();
        session.Run(1.5f);
        // About half of the dozen has landed after 1.5 seconds, which shows that the pieces arrive
        // one at a time.
        Assert.InRange(bot.StockOf(chicken.SubId) - stock, 4, 6);

        session.Run(3);
        Assert.Equal(12, bot.StockOf(chicken.SubId) - stock);
        Assert.Equal(12, PlayerPrefsSave.GetEarnItem("Chicken"));
    }

    [Fact]
    public void A_billboard_turns_to_its_next_poster_only_behind_the_players_back()
    {
        using var session = Play(out _);
        var billboards = Scenes.FindAll<AdSurface>();
        var posters = billboards.ConvertAll(billboard => billboard.Get<MeshRenderer>().Material);
        session.Run(21);

        var changed = billboards.Select((billboard, i) => billboard.Get<MeshRenderer>().Material != posters[i]);
        // A negative depth in viewport space means the billboard is behind the camera.
        var behind = billboards.Select(billboard => Camera.Main!.WorldToViewport(billboard.Transform.Position).Z < 0);
        Assert.Equal(behind, changed);
        // Needs billboards both in front and behind, or the comparison above would prove only half
        // the rule.
        Assert.Equal(2, behind.Distinct().Count());
    }

    private static Session Play(out Bot bot)
    {
        var session = new Session(save: Saves.AfterTutorial);
        bot = new Bot(session);
        bot.WaitForPlay();
        return session;
    }

    private static float SecondsUntil(Session session, Func<bool> condition)
    {
        var start = Time.Now;
        // Gives up after 60 seconds, well beyond the 45 expected.
        session.RunUntil(condition, "it is allowed", seconds: 60);
        return Time.Now - start;
    }
}
