/*
 * Plays one session from the tutorial through working days until the career is complete, then
 * checks the day on which the second restaurant opened. Pupil does the lessons and Career each
 * day's shift, both through the same bot. Every night the report must agree with the takings
 * counted, and the coins must survive a restart of the game.
 */
using SizzleStreet.Content.Tables;
using SizzleStreet.Playtest.Bots;

namespace SizzleStreet.Playtest.Scenarios;

/// <summary>The whole game as a fair player has it: no videos, no help, and the game closed every night.</summary>
internal sealed class CampaignScenario : Scenario
{
    private const int LastDay = 16;
    private const double NightSeconds = 8 * 60 * 60;

    /// <summary>
    /// The seed picks one: 1 gives 0, 5 gives 12, and 6 starts over at 0. The cast to uint keeps
    /// the index from going negative for a seed below 1.
    /// </summary>
    private static readonly float[] s_breathers = [0, 2, 5, 8, 12];

    public override string Description => "From the first lesson to both restaurants complete, restarting every day.";

    public override IEnumerable<SessionOptions> TestRuns => [new() { Fps = 20 }];

    public override string Play(SessionOptions options)
    {
        using var session = new Session(options);
        var bot = new Bot(session);
        // Checked at every step of the session, so a clock held even briefly fails the run.
        session.Stepped += () => Check.That(!Time.Clock.IsHeld, "no video is played");
        var pupil = new Pupil(bot);
        pupil.Learn();
        pupil.FinishTheDish();

        // From one seed to the next the player goes from brisk to leisurely.
        var career = new Career(bot) { Breather = s_breathers[(uint)(options.Seed - 1) % s_breathers.Length] };
        var takings = new List<int>();
        var lessons = pupil.Takings;
        while (!career.IsComplete)
        {
            var day = PlayerPrefsSave.CurrentDay;
            var unserved = string.Join(' ', Menu.Orders.Where(order => career.NeverServed.Contains(order.Id))
                .Select(order => order.Name));
            Check.That(day <= LastDay, $"the game is through by day {LastDay}; never served: {unserved}");
            var shift = career.WorkADay();
            // The first day's report also holds what the lessons earned, so that sum is added once
            // and then cleared.
            takings.Add(lessons + shift.Revenue);
            lessons = 0;
            CloseForTheNight(bot, shift, takings[^1]);
        }

        var opened = career.OpeningDay;
        Check.That(opened is >= 3 and <= 6, $"the second restaurant opens on day 3 to 6, not on day {opened}");
        return $"The second restaurant opened on day {opened}; all {Menu.Orders.Count} orders were served and "
            + $"everything upgraded by day {takings.Count}. Takings: {string.Join(", ", takings)}.";
    }

    private static void CloseForTheNight(Bot bot, Shift shift, int takings)
    {
        Check.Equal($"{takings}", shift.ReadReport()._txtRevenueToday.Text, "the report's revenue");
        bot.Session.Shot($"campaign-day-{PlayerPrefsSave.CurrentDay:00}");
        shift.StartNextDay();
        // Read after the next day has started, so that the comparison covers the restart alone.
        var coins = bot.Coins;
        bot.Session.Restart(NightSeconds);
        bot.WaitForPlay();
        Check.Equal(coins, bot.Coins, "the balance in the morning");
    }
}
