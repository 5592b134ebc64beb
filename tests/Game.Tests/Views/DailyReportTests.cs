/*
 * Ends a day through the bot and checks the report, its two ways into the next day and the
 * trimming of the saved daily figures. EndDay sets the revenue, opens the report and returns once
 * the figures have appeared.
 */
namespace SizzleStreet.Game.Tests.Views;

public sealed class DailyReportTests : ViewTest
{
    [Fact]
    public void The_video_pays_the_days_revenue_once_more_on_the_next_day()
    {
        var report = EndDay(revenue: 120);
        // Read after the report has opened, so the 120 gained comes from the video alone.
        var coins = Coins;

        Bot.Click(report._btnWatchAds);
        Bot.WatchVideo();

        Assert.Equal((coins + 120, "Day 2", false), (Coins, Hud._txtDay.Text, report.IsRunning));
        Bot.WaitUntil(() => View<UIOfferStaff>().IsRunning, "the staff offer", seconds: 3);
    }

    [Fact]
    public void A_day_without_revenue_offers_only_the_next_day_in_the_middle()
    {
        var report = EndDay(revenue: 0);

        Assert.Equal((false, 0), (report._btnWatchAds.IsRunning, report._btnNextDay.Rect.AnchoredPosition.X));
        Bot.Click(report._btnNextDay);

        Assert.Equal(2, PlayerPrefsSave.CurrentDay);
    }

    [Fact]
    public void The_next_day_keeps_only_the_figures_of_yesterday_and_today()
    {
        Play(() =>
        {
            for (var day = 1; day <= 4; day++)
            {
                // The day is set first because the figures are stored under the current day.
                PlayerPrefsSave.CurrentDay = day;
                PlayerPrefsSave.REVENUE_IN_DAY = PlayerPrefsSave.TOTAL_CUSTOMERS_SERVED_IN_DAY = day * 10;
            }
        });

        GameplayManager.Instance.dayNightManager.NextDay();

        // The last character of a key is its day, which works because the days here have one
        // digit. Today's 5 is left out, so of days 1 to 4 only 4 may remain.
        var days = Store.Current.Values.Keys.Where(key => key.Contains("_IN_DAY", StringComparison.Ordinal))
            .Select(key => key[^1]).Where(day => day != '5').Distinct();
        Assert.Equal((5, 40), (PlayerPrefsSave.CurrentDay, PlayerPrefsSave.GetRevenueByDay(4)));
        Assert.Equal(['4'], days);
    }

    private UIEndDay EndDay(int revenue)
    {
        Play(() => PlayerPrefsSave.REVENUE_IN_DAY = revenue);
        var report = View<UIEndDay>();
        report.ShowQueue();
        Bot.Wait(2.5f);
        // The figures appear in turn: after 2.5 seconds the spending is there and the revenue is
        // still blank.
        Assert.Equal(("0", ""), (report._txtSpending.Text, report._txtRevenueToday.Text));
        Bot.Wait(3.5f);
        Assert.Equal($"{revenue}", report._txtRevenueToday.Text);
        return report;
    }
}
