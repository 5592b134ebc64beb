/*
 * Works ten days in one session and measures objects, people and memory at the same point of each
 * day, to show that play does not make the game grow. The fourth day serves as the baseline for
 * the last, since the pools are still filling before it. A PeakWatch runs alongside after each
 * step and notes when memory was highest. The figures of all days go into one record, which is
 * attached to most failures and returned on success.
 */
using System.Diagnostics;
using SizzleStreet.Content.Tables;
using SizzleStreet.Playtest.Bots;

namespace SizzleStreet.Playtest.Scenarios;

/// <summary>
/// Ten days in one launch, with the whole menu on offer. The pools fill in the first days, and nothing grows after.
/// </summary>
internal sealed class MarathonScenario : Scenario
{
    /// <summary>
    /// Must be no less than WarmUpDays, because the baseline is picked from the list by that
    /// number.
    /// </summary>
    private const int Days = 10;
    private const int WarmUpDays = 4;

    /// <summary>The pools still take in a box and some food on a day that is busier than any before.</summary>
    private const int ObjectSlack = 100;

    /// <summary>Customers and pedestrians of both builds, as many of each as can be about at once.</summary>
    private const int MostPeople = 28;

    /// <summary>Outfits differ in their number of pieces.</summary>
    private const int OutfitSlack = 10;

    /// <summary>
    /// Allows one percent of growth over the baseline: a heap of 200 MB may end at 202 MB.
    /// </summary>
    private const float HeapSlack = 1.01f;

    public override string Description => "Ten days in one launch, after which the game is no larger.";

    public override IEnumerable<SessionOptions> TestRuns => [new() { Fps = 15, IsBrief = true }];

    public override string Play(SessionOptions options)
    {
        using var session = new Session(options, AThrivingDiner);
        using var peaks = new PeakWatch();
        // MomentIn is handed over as a function, so its text is not put together here at every
        // step.
        session.Stepped += () => peaks.After(() => MomentIn(session));
        var bot = new Bot(session);
        bot.WaitForPlay();
        // ToList plays the days now and once. Left as a lazy query, every later use of sizes would
        // play ten more days.
        var sizes = Enumerable.Range(0, Days).Select(_ => WorkADay(bot)).ToList();

        // Lists count from zero, so index 3 is the fourth day, and ^1 is the tenth.
        var (warm, last) = (sizes[WarmUpDays - 1], sizes[^1]);
        var record = $"Objects besides people: {string.Join(' ', sizes.Select(size => size.Objects))}. "
            + $"People: {string.Join(' ', sizes.Select(size => size.People))}. "
            + $"Heap in KB: {string.Join(' ', sizes.Select(size => size.HeapBytes / 1024))}. "
            + $"Allocated in MB: {string.Join(' ', sizes.Select(size => size.AllocatedBytes >> 20))}. "
            + $"Full collections: {string.Join(' ', sizes.Select(size => size.FullCollections))}. "
            + $"Working set in MB: {string.Join(' ', sizes.Select(size => size.WorkingSetBytes >> 20))}, "
            + $"at most {peaks.PeakBytes >> 20}, {peaks.PeakMoment}.";
        Check.That(last.Objects <= warm.Objects + ObjectSlack, $"the scene has stopped growing. {record}");
        Check.That(last.People <= MostPeople, $"people are used again. {record}");
        Check.That(last.LargestPerson <= warm.LargestPerson + OutfitSlack, "nothing piles up on a person");

        // Tests share their heap with the games of other tests.
        Check.That(options.IsBrief || last.HeapBytes <= warm.HeapBytes * HeapSlack, $"the heap is steady. {record}");
        return $"{record}\nRises: {string.Join("; ", peaks.Rises)}.";
    }

    /// <summary>
    /// Raises the levels and opens every order of store 0, so that the variety of food is there
    /// from the first day and does not come in later as growth.
    /// </summary>
    private static void AThrivingDiner()
    {
        Saves.AfterTutorial();
        Saves.Levels(counter: 2, decoration: 1);
        Saves.OnlyOrders([.. Menu.Orders.Where(order => order.Id.StoreId == 0).Select(order => order.Id.OrderId)]);
    }

    private static Size WorkADay(Bot bot)
    {
        const float UntilAllHaveGone = 30;

        var shift = new Shift(bot);
        shift.Work();
        // Customers may still be on their way out when the shift ends. Measuring after this pause,
        // and before the next day starts, makes the days comparable.
        bot.Wait(UntilAllHaveGone);
        var size = Measure();
        shift.StartNextDay();
        return size;
    }

    private static string MomentIn(Session session)
    {
        // The watch can call this while a game has no views manager, for instance before it is
        // loaded, so the instance is tested first.
        var views = GameViewsManager.HasInstance
            ? string.Join(' ', GameViewsManager.Instance.views.Where(view => view.IsRunning).Select(TypeName))
            : "no views";
        return $"day {PlayerPrefsSave.CurrentDay} with {PlayerPrefsSave.REMAINING_TIME_IN_DAY:0} s to go, "
            + $"{(session.WasShown ? "drawn" : "stepped")}, {views}, heap {GC.GetTotalMemory(false) >> 20} MB "
            + $"in {GC.GetGCMemoryInfo().TotalCommittedBytes >> 20} MB";
    }

    private static string TypeName(BaseView view) => view.GetType().Name;

    private static Size Measure()
    {
        // Inactive people count as well, since those resting in a pool still take up memory. Max
        // below throws on an empty list, so at least one person must exist.
        var people = Scenes.FindAll<CustomerController>(includeInactive: true)
            .Concat<Component>(Scenes.FindAll<MonoNPCDecorAIComponent>(includeInactive: true))
            .Select(person => person.FindAllInChildren<Transform>(includeInactive: true).Count)
            .ToList();
        // People are taken out of the total because their number of pieces changes with their
        // outfits, which would blur growth elsewhere.
        var objects = Scenes.FindAll<Transform>(includeInactive: true).Count() - people.Sum();
        // Read before the next line forces a full collection, which would otherwise raise the
        // count for this day. Both figures run from the start of the process, so they include the
        // forced collections of earlier days.
        var (allocated, fullCollections) = (GC.GetTotalAllocatedBytes(), GC.CollectionCount(2));
        var heap = GC.GetTotalMemory(forceFullCollection: true);
        using var process = Process.GetCurrentProcess();
        return new Size(objects, people.Count, people.Max(), heap, process.WorkingSet64, allocated, fullCollections);
    }

    /// <param name="LargestPerson">The most objects that one customer or pedestrian is made of.</param>
    private sealed record Size(
        int Objects, int People, int LargestPerson, long HeapBytes, long WorkingSetBytes, long AllocatedBytes,
        int FullCollections);
}
