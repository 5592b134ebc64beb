/*
 * Plays one working day from a save made after the tutorial, through a Bot that acts in the
 * session and a Shift that keeps its own tally of customers, revenue and boxes. The tally is then
 * compared with the labels of the report on screen, so the two counts check each other. The shift
 * has to be worked before the report is read, and the report read before the next day starts.
 */
using SizzleStreet.Playtest.Bots;

namespace SizzleStreet.Playtest.Scenarios;

internal sealed class DayScenario : Scenario
{
    public override string Description => "A whole working day, its report, and the next morning.";

    public override IEnumerable<SessionOptions> TestRuns =>
        [new() { Fps = 15 }, new() { Fps = 60 }, new() { Fps = 144 }];

    public override string Play(SessionOptions options)
    {
        using var session = new Session(options, Saves.AfterTutorial);
        var bot = new Bot(session);
        bot.WaitForPlay();
        var shift = new Shift(bot);
        Check.That(!IsNight, "the day starts in daylight");

        shift.Work();

        Check.That(IsNight, "night has fallen");
        Check.That(Diner.All.All(diner => diner.State == CustomerState.LeavingStore), "the last customer has left");
        Check.That(shift.BoxesBought > 0, "the trays had to be restocked");
        // Doubling keeps the test in whole numbers: 6 served of 10 gives 12 > 10 and passes, while
        // 5 of 10 gives 10 > 10 and fails, as does a day without arrivals.
        Check.That(shift.Served.Count * 2 > shift.Arrived, "most customers were served");
        var report = shift.ReadReport();
        session.Shot("day-report");
        Check.Equal(
            $"{shift.Served.Count}/{shift.Arrived}", report._txtCustomer.Text, "the report's count of customers");
        Check.Equal($"{shift.Revenue}", report._txtRevenueToday.Text, "the report's revenue");
        Check.Equal($"{shift.Spending}", report._txtSpending.Text, "the report's spending");

        shift.StartNextDay();
        bot.Watch(bot.NextCustomer());
        session.Shot("day-two");
        Check.Equal("Day 2", bot.View<UIMainView>()._txtDay.Text, "the calendar");
        Check.That(!IsNight, "day 2 starts in daylight");
        return $"Served {shift.Served.Count} of {shift.Arrived} for {shift.Revenue} coins, "
            + $"bought {shift.BoxesBought} boxes, and the report agrees.";
    }

    private static bool IsNight => GameplayManager.Instance.dayNightManager._skyCurrent == "Night";
}
