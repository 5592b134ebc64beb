using SizzleStreet.Content.Tables;
using SizzleStreet.Playtest.Bots;

namespace SizzleStreet.Playtest.Scenarios;

/// <summary>
/// Ten days in one launch, with the whole menu on offer. The pools fill in the first days, and nothing grows after.
/// </summary>
internal sealed class MarathonScenario : Scenario
{
    private const int Days = 10;
    private const int WarmUpDays = 4;

    /// <summary>The pools still take in a few customers or boxes on a day that is busier than any before.</summary>
    private const float ObjectSlack = 1.05f;

    private const float HeapSlack = 1.005f;

    public override string Description => "Ten days in one launch, after which the game is no larger.";

    public override IEnumerable<SessionOptions> TestRuns => [new() { Fps = 15, IsBrief = true }];

    public override string Play(SessionOptions options)
    {
        using var session = new Session(options, AThrivingDiner);
        var bot = new Bot(session);
        bot.WaitForPlay();
        var sizes = Enumerable.Range(0, Days).Select(_ => WorkADay(bot)).ToList();

        var (warm, last) = (sizes[WarmUpDays - 1], sizes[^1]);
        var record = $"Objects: {string.Join(' ', sizes.Select(size => size.Objects))}. "
            + $"Heap in KB: {string.Join(' ', sizes.Select(size => size.HeapBytes / 1024))}.";
        Check.That(last.Objects <= warm.Objects * ObjectSlack, $"the scene has stopped growing. {record}");

        // Tests share their heap with the games of other tests.
        Check.That(options.IsBrief || last.HeapBytes <= warm.HeapBytes * HeapSlack, $"the heap is steady. {record}");
        return record;
    }

    private static void AThrivingDiner()
    {
        Saves.AfterTutorial();
        Saves.Levels(counter: 2, decoration: 1);
        Saves.OnlyOrders([.. Menu.Orders.Where(order => order.Id.StoreId == 0).Select(order => order.Id.OrderId)]);
    }

    private static (int Objects, long HeapBytes) WorkADay(Bot bot)
    {
        const float UntilAllHaveGone = 30;

        var shift = new Shift(bot);
        shift.Work();
        bot.Wait(UntilAllHaveGone);
        var size = (Scenes.FindAll<Transform>(includeInactive: true).Count(), GC.GetTotalMemory(true));
        shift.StartNextDay();
        return size;
    }
}
