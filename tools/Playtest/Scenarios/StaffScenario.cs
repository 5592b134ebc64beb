/*
 * Follows two shelf workers from hire to home in one session, each stage building on what the last
 * one left. They are hired, clear ten boxes, lose an eleventh to the player, and keep their hire
 * over a restart; then the hire runs out while a box is being carried. Progress is read from the
 * workers' state machines and from the time left in the save. Most waits have a limit in seconds,
 * so a stuck worker fails the scenario instead of hanging it.
 */
using SizzleStreet.Content.Places;
using SizzleStreet.Content.Tables;
using SizzleStreet.Playtest.Bots;
using static GameData.MasterDatabase.ConsumableId;

namespace SizzleStreet.Playtest.Scenarios;

internal sealed class StaffScenario : Scenario
{
    private const int Hires = 2;

    /// <summary>Closer than this, a worker's head fills the view.</summary>
    private const float PersonalSpace = 1.3f;

    public override string Description => "Two workers are hired, restock, lose a box, outlast a restart and go home.";

    /// <summary>A slow machine's frames too: each is a long stride, which must still keep clear of the shopkeeper.</summary>
    public override IEnumerable<SessionOptions> TestRuns => [new(), new() { Fps = 10 }];

    /// <summary>
    /// Looked up afresh at each use, so calls made after Restart get the workers of the map that is
    /// current then. The order is that of the flow's list, and index 0 and 1 below rely on it.
    /// </summary>
    private static ShelfWorkerAIComponent[] Workers =>
    [
        .. MapManager.Instance.GetCurrentMap().shelfWorkerBlackBoard.ShelfWorkerFlow._shelfWorkers.Take(Hires)
            .Select(worker => worker.Get<ShelfWorkerAIComponent>()),
    ];

    public override string Play(SessionOptions options)
    {
        using var session = new Session(options, () =>
        {
            Saves.AfterTutorial();
            Saves.Coins(2000);
        });
        var bot = new Bot(session);
        bot.WaitForPlay();
        Array.ForEach(Workers, worker => Hire(bot, worker));
        var seconds = ClearTenBoxes(bot);
        SnatchABox(bot);
        Restart(bot);
        EndTheHireInMidCarry(bot);
        SeeThemHome(bot);
        return $"Two workers cleared ten boxes in {seconds:0} s, outlasted a restart, dropped their load and got home.";
    }

    private static ShelfWorkerState StateOf(ShelfWorkerAIComponent worker) => worker.StateMachine.ActiveId;

    private static float TimeLeftFor(ShelfWorkerAIComponent worker) => PlayerPrefsSave.GetShelfWorkerTime(worker.Name);

    private static void Hire(Bot bot, ShelfWorkerAIComponent worker)
    {
        // A point five units ahead of the worker in the worker's own space, so the player stands
        // face to face with him wherever he is turned.
        bot.WalkTo(worker.Transform.TransformPoint(Vector3.Forward * 5));
        bot.AimAt(worker);
        bot.Wait(.6f);
        bot.Session.Shot($"staff-{worker.Name}-for-hire");
        bot.Press(bot.Controls.btnReward);
        bot.WatchVideo();
        Check.Equal(ShelfWorkerState.Idle, StateOf(worker), "a hired worker's state");
    }

    /// <summary>
    /// Returns the seconds from the first box being carried to the last one being binned. Buying,
    /// delivery and the walk to the yard are not counted.
    /// </summary>
    private static float ClearTenBoxes(Bot bot)
    {
        ConsumableId[] goods = [Chicken, Meat, BreadW_Bot, BreadW_Top, Fomat];
        // Stock is counted before buying. Each item is bought twice, so with 3 in stock and an
        // Amount of 6 the shelf must end at 3 + 2 * 6 = 15.
        var before = goods.ToDictionary(item => item, bot.StockOf);
        bot.Buy([.. goods, .. goods]);
        bot.LeaveShop();
        bot.WalkTo(Layout.Yard.Center.Flat);
        bot.LookAt(Layout.BoxDrops[0].Flat + Vector3.Up * 2);

        // A hired worker waits for nothing but a box.
        bot.IdleUntil(() => GameplayManager.Instance.boxFoodManager.FindBoxFoodToStaff().TryValue(out _), "a box", 60);
        // The limit is only half a second: a worker who dawdles once a box can be fetched fails
        // here.
        bot.IdleUntil(
            () => Workers.Any(worker => StateOf(worker) != ShelfWorkerState.Idle), "a worker to set off", seconds: .5f);
        bot.IdleUntil(() => StateOf(Workers[0]) == ShelfWorkerState.MovingToShelf, "the first box to be carried", 60);
        var start = Time.Now;
        bot.Session.Shot("staff-fetching");

        bot.WalkTo(Layout.CookPlace);
        bot.LookAt(Layout.WorkerStandPoints[0].Position + Vector3.Up * 2);
        bot.IdleUntil(
            () => StateOf(Workers[1]) == ShelfWorkerState.RestockingShelf, "the second worker to restock", 60);
        bot.Wait(1.5f);
        bot.Session.Shot("staff-restocking");

        // Where every day starts, inside the door: the workers pass the shopkeeper, not through him.
        bot.WalkTo(Layout.PlayerSpawn);
        // Starts at the largest value so that the first distance measured replaces it.
        var closest = float.MaxValue;
        void Watch() => closest = MathF.Min(closest, Workers.Min(DistanceTo));
        float DistanceTo(ShelfWorkerAIComponent worker) => (worker.Transform.Position - bot.Position).Flat.Length();
        // Measured at every step of play, because a worker may brush past between two looks. The
        // handler is taken off again so that later stages do not run it.
        bot.Session.Stepped += Watch;
        bot.IdleUntil(() => bot.Boxes.Count == 0, "all boxes to be binned", 150);
        bot.Session.Stepped -= Watch;
        Check.That(closest > PersonalSpace, $"the workers keep out of the shopkeeper's face, not {closest:0.00} from him");
        foreach (var item in goods)
        {
            Check.Equal(before[item] + 2 * Menu.Item(item).Amount, bot.StockOf(item), $"the stock of {item}");
        }

        return Time.Now - start;
    }

    /// <summary>
    /// Both workers set out for one box and the player takes it first. Single throws unless exactly
    /// one box is about, so this needs the yard that ClearTenBoxes emptied. Unpacking and binning
    /// the box leaves none behind for the next stage.
    /// </summary>
    private static void SnatchABox(Bot bot)
    {
        bot.Buy(Vegetable);
        bot.LeaveShop();
        bot.WalkTo(Layout.BoxDrops[1].Flat + Vector3.Forward * 4);
        bot.LookAt(Layout.BoxDrops[1].Flat);
        bot.IdleUntil(() => Workers.All(w => StateOf(w) == ShelfWorkerState.MovingToDeliveryPoint), "the race", 60);
        bot.PickUp(bot.Boxes.Single());
        // Checked straight after the pick-up, with no wait: both must already have turned back to
        // Idle.
        Check.That(Workers.All(worker => StateOf(worker) == ShelfWorkerState.Idle), "the workers give the box up");
        bot.Unpack();
        bot.Bin();
    }

    private static void Restart(Bot bot)
    {
        var left = TimeLeftFor(Workers[0]);
        bot.Session.Restart(awaySeconds: 3600);
        bot.WaitForPlay();
        Check.That(Workers.All(worker => StateOf(worker) == ShelfWorkerState.Idle), "the hires survive a restart");
        // The hour away must not be taken off the hire. Four seconds are allowed for play around
        // the restart; a clock that ran on would be out by 3600.
        Check.That(MathF.Abs(left - TimeLeftFor(Workers[0])) < 4, "a hire goes on from where it stood");
    }

    private static void EndTheHireInMidCarry(Bot bot)
    {
        const float TimeToGetGoing = 8;
        var worker = Workers[0];
        bot.Buy(Chicken, Meat);
        // The goods are bought first, but the shop is left only when the hire has the shipping
        // time and eight seconds to go. That leaves enough time to lift a box and too little to
        // put it away.
        bot.IdleUntil(
            () => TimeLeftFor(worker) <= GameConstants.TIME_SHIPPING_ORDER + TimeToGetGoing, "the last order", 300);
        bot.LeaveShop();
        bot.WalkTo(Layout.Yard.Center.Flat);

        BoxFood? box = null;
        // The box is caught in the condition itself while the worker holds it, as it has to be
        // examined after he has let go.
        bot.IdleUntil(() => (box = worker.CarryingComponent.BoxBeingCarried) is not null, "the last box", 60);
        bot.IdleUntil(() => StateOf(worker) == ShelfWorkerState.MovingToWaitingArea, "the hire to end");
        // The pattern also fails on null. The box must still be full, be free to take, and hang on
        // no parent.
        Check.That(box is { IsEmptyBox: false, isFreeBox: true, Transform.Parent: null }, "the box is dropped");
    }

    private static void SeeThemHome(Bot bot)
    {
        bot.IdleUntil(() => Workers.All(w => StateOf(w) == ShelfWorkerState.WaitingForHire), "both to get home", 60);
        // Zip pairs workers and homes by position, so both lists must be in the same order.
        foreach (var (worker, home) in Workers.Zip(Layout.WorkerHomes))
        {
            Check.That(Vector3.Distance(worker.Transform.Position, home.Position) < .05f, $"{worker.Name} is at home");
        }

        bot.AimAt(Workers[0]);
        bot.Session.Shot("staff-home");
    }
}
