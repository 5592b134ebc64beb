/*
 * Follows customers from spawning to leaving and checks that counter points, customers present and
 * the day's count agree. Each test opens the restaurant through the base class, often with a
 * prepared save, then drives the spawner, the day's clock or the restaurant switch directly to hit
 * moments that ordinary play would seldom reach. A customer takes a counter point before being
 * counted, so the interrupted cases compare the free points with the people actually there.
 */
using SizzleStreet.Playtest.Bots;

namespace SizzleStreet.Game.Tests.People;

public sealed class ArrivalTests : RestaurantTest
{
    private static CounterController Counter => Restaurant.counterController;

    [Fact]
    public void ACounterUpgradedBeforeTheTenthCustomerOpensEachPointOnce()
    {
        Open(() => PlayerPrefsSave.COUNT_CUSTOMERS = 9);
        var tenth = NextWaiting();
        // With spawning stopped, nobody new can take a point, so later changes come from the
        // upgrade and from the tenth customer leaving.
        CustomerBlackboard.Instance.CancelSpawn();
        Assert.Equal(0, Counter.UnusedCount);

        PlayerPrefsSave.SetEstablishmentLevelBy(EstablishmentType.Counter, 1);
        Post(EventID.UpgradeEstablishmentEvent, new UpgradeEstablishmentMessage(EstablishmentType.Counter, 1));
        Assert.Equal(1, Counter.UnusedCount);
        Feed(tenth, ConsumableId.Chicken);
        RunUntil(tenth, CustomerState.LeavingStore);

        // Each Get takes a point out of the free ones. A point released twice would repeat an
        // index or give the fourth call something other than null.
        Transform?[] free = [Counter.Get(), Counter.Get(), Counter.Get(), Counter.Get()];
        Assert.Equal([0, 1, 2], free[..3].Select(point => Array.IndexOf(Counter._points, point)).Order());
        Assert.Null(free[3]);
    }

    [Fact]
    public void ADayThatEndsAtAnyMomentOfABuildLosesNoPointAndCountsNobodyTwice()
    {
        Open(() => Saves.Levels(counter: 2, decoration: 0));
        var blackboard = CustomerBlackboard.Instance;
        var abandoned = 0;
        // Each round stops the spawner 0 to 3 frames after a point is taken, so the cut falls at a
        // different stage of the build. Customers who made it stay for the later rounds.
        for (var frames = 0; frames < 4; frames++)
        {
            var free = Counter.UnusedCount;
            blackboard.ActiveSpawn();
            Game.RunUntil(() => Counter.UnusedCount < free, "a point is taken");
            Game.Run(frames * Game.FrameSeconds);
            blackboard.CancelSpawn();
            Game.Run(1);

            // The free count is back where it began only if the customer was given up and the
            // point returned.
            abandoned += Counter.UnusedCount == free ? 1 : 0;
            // Four is the number of points at counter level 2: with two still free, two diners
            // must be present and counted.
            Assert.Equal(4 - Counter.UnusedCount, Diner.All.Count());
            Assert.Equal(Diner.All.Count(), PlayerPrefsSave.TOTAL_CUSTOMERS_IN_DAY);
        }

        // Without one abandoned build the loop would not have tested the interruption at all.
        Assert.True(abandoned > 0);
    }

    [Fact]
    public void TheReportWaitsForACustomerWhoAppearedInTheDaysLastMoment()
    {
        Open();
        Game.RunUntil(() => PlayerPrefsSave.TOTAL_CUSTOMERS_IN_DAY == 1, "a customer is counted");
        PlayerPrefsSave.REMAINING_TIME_IN_DAY = 0;
        var report = GameViewsManager.GetView<UIEndDay>();

        Game.RunUntil(() => report.IsRunning, "the report is up", 200);

        // Read at the moment the report appears: the lone customer must already be on the way out
        // by then.
        Assert.Equal(CustomerState.LeavingStore, Assert.Single(Diner.All).State);
    }

    [Fact]
    public void ASecondSpecialGuestIsNeitherBuiltNorCounted()
    {
        Open(() => Saves.Levels(counter: 2, decoration: 0));
        for (var second = 0; second < 6; second++)
        {
            // Set again every half second for six seconds, so a second guest has repeated chances
            // to come while the first is there.
            CustomerBlackboard.Instance.SpecialAvailable = int.MaxValue;
            Game.Run(.5f);
            CustomerBlackboard.Instance.SpecialAvailable = int.MaxValue;
            Game.Run(.5f);
        }

        Assert.True(Assert.Single(Diner.All).IsSpecial);
        Assert.Equal(3, Counter.UnusedCount);
        Assert.Equal(1, PlayerPrefsSave.TOTAL_CUSTOMERS_IN_DAY);
    }

    [Fact]
    public void TheRotationWaitsForAnOrderToBeUnlockedAndWrapsWhenTheListShrinks()
    {
        Open(() =>
        {
            Saves.Levels(counter: 2, decoration: 0);
            // Called without orders, this leaves none unlocked, so nobody may come and all four
            // points stay free.
            Saves.OnlyOrders();
        });
        Game.Run(4);
        Assert.Empty(Diner.All);
        Assert.Equal(4, Counter.UnusedCount);

        Array.ForEach([1, 3, 12], order => PlayerPrefsSave.UnlockOrder(order, 0));
        Game.RunUntil(() => PlayerPrefsSave.TOTAL_CUSTOMERS_IN_DAY == 2, "two customers come");
        // Two of the three orders have been handed out. Dropping order 12 leaves the rotation past
        // the end of the list, so the third customer gets order 1 again, which gives 1, 1, 3 when
        // sorted.
        Store.SetInt("120", 0);
        Game.RunUntil(() => PlayerPrefsSave.TOTAL_CUSTOMERS_IN_DAY == 3, "a third comes");

        Assert.Equal([1, 1, 3], Diner.All.Select(diner => (int)diner.Order.Id.OrderId).Order());
    }

    [Fact]
    public void ASwitchClearsTheShopAndTheOtherRestaurantFillsAllItsPoints()
    {
        Open();
        // Goes to restaurant 1 and then back to 0, so both directions of the switch are covered.
        for (var restaurant = 1; restaurant >= 0; restaurant--)
        {
            var before = NextWaiting();
            SwitchRestaurant();
            Assert.False(before.Mind.IsAlive());

            Game.RunUntil(() => Diner.Waiting.Count() == 2, "both points are taken", 60);
            Assert.All(Diner.All, diner => Assert.Equal(restaurant, diner.Order.Id.StoreId));
            // Exactly two order displays means that none from the restaurant just left has
            // survived.
            Assert.Equal(2, Scenes.FindAll<MonoOrderFollowStack>().Count());
        }
    }
}
