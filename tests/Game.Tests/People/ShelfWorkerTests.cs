/*
 * Follows the hired shelf worker as he carries a delivered box of chicken to its tray, and
 * interrupts him at awkward moments. HireAndDeliver must come first in each test: it opens the
 * game, waits for the box and sets the worker that State and Hire rely on. Progress is read from
 * the worker's state machine and from the number of items in the chicken tray, which starts empty,
 * so lost goods show up as a shortfall.
 */
using SizzleStreet.Content.Places;
using SizzleStreet.Content.Tables;

namespace SizzleStreet.Game.Tests.People;

public sealed class ShelfWorkerTests : RestaurantTest
{
    private ShelfWorkerAIComponent _worker = null!;

    private ShelfWorkerState State => _worker.StateMachine.ActiveId;

    [Theory]
    [InlineData(ShelfWorkerState.MovingToDeliveryPoint)]
    [InlineData(ShelfWorkerState.MovingToShelf)]
    [InlineData(ShelfWorkerState.RestockingShelf)]
    public void ARestaurantSwitchCostsNoGoodsAndLeavesNoWorkerStuck(ShelfWorkerState moment)
    {
        HireAndDeliver();
        RunUntil(moment);
        // Lets the state get under way, so the switch cuts into the middle of it and not its first
        // frame.
        Game.Run(1.2f);

        SwitchRestaurant();
        Game.Run(5);
        var states = new List<ShelfWorkerState>();
        // Subscribed only while the other restaurant is open, so the first state recorded belongs
        // to the return, where the worker must start over from Idle.
        _worker.StateMachine.StateChanged += states.Add;
        SwitchRestaurant();
        Assert.Equal(ShelfWorkerState.Idle, states.FirstOrDefault());
        // The tray began at 0, so reaching the box's full amount shows that the two switches lost
        // nothing.
        Game.RunUntil(() => Stock == Menu.Item(ConsumableId.Chicken).Amount, "the box is emptied", 60);
        RunUntil(ShelfWorkerState.Idle);
    }

    [Fact]
    public void RestockingStopsWithTheHire()
    {
        var box = HireAndDeliver();
        Game.RunUntil(() => Stock == 3, "three items are in the tray", 60);

        Restaurant.shelfWorkerBlackBoard.ReturnShelfWorker(_worker.SceneObject);
        RunUntil(ShelfWorkerState.WaitingForHire);

        Assert.Equal(3, Stock);
        // The half-emptied box is released with the worker, so it does not stay claimed by someone
        // who has gone.
        Assert.True(box.isFreeBox);
    }

    [Fact]
    public void AWorkerSentHomeLeavesAloneABoxThatItHasBinned()
    {
        var box = HireAndDeliver();
        RunUntil(ShelfWorkerState.DisposingTrash);

        Restaurant.shelfWorkerBlackBoard.ReturnShelfWorker(_worker.SceneObject);
        // Unlike a box dropped during restocking, one already being binned must not be marked free
        // when its worker is sent home.
        Assert.False(box.isFreeBox);
        Game.Run(1);

        Assert.False(box.IsRunning);
    }

    [Fact]
    public void ABoxOutOfReachIsGivenUpAndNotPickedUpFromAfar()
    {
        var box = HireAndDeliver(hire: false);
        // Kinematic, so gravity does not bring the raised box back within reach. Hiring waits
        // until it is in place, so the worker's first trip is to the spot he cannot reach.
        box.Get<RigidBody>().IsKinematic = true;
        box.Transform.Position = Layout.Counter.Center + Vector3.Up * 3;
        Hire();

        RunUntil(ShelfWorkerState.MovingToDeliveryPoint);
        Game.RunUntil(() => State != ShelfWorkerState.MovingToDeliveryPoint, "the worker gives up");

        Assert.Equal(ShelfWorkerState.Idle, State);
        // Giving up leaves the box marked as not free, and the log holds the reason.
        Assert.False(box.isFreeBox);
        Assert.Contains(Game.Logged, entry => entry.Message == "Position is not reachable");
    }

    [Fact]
    public void AStandPointBeyondThisRestaurantsWraps()
    {
        HireAndDeliver();
        // One past the count wraps to 1: with four stand points, index 5 would give 5 - 4 = 1.
        ShelfWorkerBlackBoard.IndexShelfPosition = Layout.WorkerStandPoints.Count + 1;

        RunUntil(ShelfWorkerState.RestockingShelf);

        Assert.InRange(Vector3.Distance(_worker.Transform.Position, Layout.WorkerStandPoints[1].Position), 0, 1.3f);
    }

    [Fact]
    public void AnAppearingWorkersAgentIsOffUntilItsTimeIsUp()
    {
        HireAndDeliver(hire: false);
        // A separate machine holding just these two states, so the one-second appearance can be
        // timed without the worker's other behaviour. It advances only through the tick hooked to
        // the game's steps below.
        var machine = new BehaviourMachine<ShelfWorkerState, ShelfWorkerStateEvent>();
        machine.AddState(ShelfWorkerState.Appear, new ShelfWorkerAppearState(_worker, true, exitTime: 1));
        machine.AddState(ShelfWorkerState.Idle, new ShelfWorkerIdleState(_worker));
        machine.AddTransition(ShelfWorkerState.Appear, ShelfWorkerState.Idle);
        machine.Initialize();
        Game.Stepped += machine.Tick;

        // At .8 seconds the appearance is still running; at 1.2 it has passed its exit time and
        // Idle has followed.
        Game.Run(.8f);
        Assert.False(_worker.Agent.Enabled);
        Game.Run(.4f);
        Assert.True(_worker.Agent.Enabled);
    }

    /// <summary>
    /// Looks up the current restaurant on every read, so after a switch it counts that restaurant's
    /// tray. Single throws unless there is exactly one chicken tray.
    /// </summary>
    private static int Stock =>
        Restaurant.foodCounter._foodTrays.Single(tray => tray.Id.SubId == ConsumableId.Chicken).GetTotalFood();

    /// <summary>
    /// Pass false to arrange the box or worker before any work starts; the caller then hires when
    /// ready.
    /// </summary>
    private BoxFood HireAndDeliver(bool hire = true)
    {
        Open(() =>
        {
            Saves.Tray(ConsumableId.Chicken, 0);
            PlayerPrefsSave.SaveOrderReadyShipping([Menu.Item(ConsumableId.Chicken).Id]);
        });
        Game.RunUntil(() => Scenes.Find<BoxFood>() is not null, "a box is delivered");
        Game.Run(2);
        _worker = Restaurant.FindInChildren<ShelfWorkerAIComponent>()!;
        if (hire)
        {
            Hire();
        }

        return Scenes.Find<BoxFood>()!;
    }

    private void Hire() => Restaurant.shelfWorkerBlackBoard.RentShelfWorker(new(_worker.SceneObject), 300);

    /// <summary>
    /// Overloads the base class's wait for a diner, with a limit of 60 in place of 200.
    /// </summary>
    private void RunUntil(ShelfWorkerState state) =>
        Game.RunUntil(() => State == state, $"the worker is in {state}", 60);
}
