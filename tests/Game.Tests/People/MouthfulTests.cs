/*
 * Checks what a customer is seen biting, given the served items and the name of a prank. Most
 * tests call Mouthful.Of directly on a list of foods with their cooking states. The last one
 * serves a real customer and follows the mouthful from the food's flight until it is put away.
 */
using SizzleStreet.Content.Characters;
using SizzleStreet.Content.Tables;
using static GameData.MasterDatabase.ConsumableId;

namespace SizzleStreet.Game.Tests.People;

public sealed class MouthfulTests : RestaurantTest
{
    /// <summary>
    /// The only order left unlocked in the served-customer test, so the customer cannot ask for
    /// anything else.
    /// </summary>
    private const int FriesAndCola = 8;

    /// <summary>
    /// With bread, the bite runs from the bottom slice to the top one; without it, only the first
    /// food is taken, so the cola is left out. The cockroach replaces the whole dish, while the
    /// poison bottle leaves the burger as it was.
    /// </summary>
    [Theory]
    [InlineData("Hamburger3", "", "BreadW_Bot Vegetable Tomato Meat BreadW_Top")]
    [InlineData("SteakBurgerMeal", "", "BreadB_Bot Beef Fomat BreadB_Top")]
    [InlineData("SausageMeal", "", "Sandwich_Bot Sausage Cucumber Sandwich_Top")]
    [InlineData("FriesAndCola", "", "FrenchFries")]
    [InlineData("GrilledDrumstick", "", "ChickenLeg")]
    [InlineData("Hamburger1", "CockRoach", "CockRoach")]
    [InlineData("Hamburger1", "PoisonBottle2", "BreadW_Bot Meat BreadW_Top")]
    public void TheMouthfulIsTheDishBetweenItsBreadOrItsFirstFoodOrTheEatablePrank(
        string order, string prank, string expected)
    {
        // A line with a count of 2 becomes two items, since Of takes single pieces.
        var lines = Menu.Orders.Single(row => row.Name == order).Lines
            .SelectMany(line => Enumerable.Repeat(new FoodAndStatus(line.Id, line.Status), line.Count));

        var bite = Mouthful.Of([.. lines], prank);

        Assert.Equal(expected, string.Join(" ", bite.Select(item => item.id.SubId)));
        Assert.All(bite, item => Assert.NotEqual(ConsumableKind.Spice, item.id.Kind));
    }

    [Fact]
    public void ADrinkAloneIsSippedAndTheGrillMarksStayOnThePatty()
    {
        var cola = new FoodAndStatus(Menu.Item(Coca).Id, StatusCooking.UnCooking);
        var patty = new FoodAndStatus(Menu.Item(Meat).Id, StatusCooking.DoneGrill);

        // The drink wins over the pepper even though the pepper comes first.
        Assert.Equal([cola], Mouthful.Of([new(Menu.Item(Pepper).Id, StatusCooking.UnCooking), cola], ""));
        // Even with nothing served the bite is not empty: it holds a patty, and that patty is
        // grilled.
        Assert.Contains(patty, Mouthful.Of([], ""));
    }

    /// <summary>
    /// A bottle is passed over while there is something to eat or drink, but when it is all that
    /// was served it becomes the bite.
    /// </summary>
    [Theory]
    [InlineData(Pepper, "")]
    [InlineData(PoisonBottle2, "PoisonBottle2")]
    public void APlateOfOnlyABottleIsTastedFromTheBottle(ConsumableId bottle, string prank)
    {
        var served = new FoodAndStatus(Menu.Item(bottle).Id, StatusCooking.UnCooking);

        Assert.Equal([served], Mouthful.Of([served], prank));
    }

    [Fact]
    public void AServedPrankIsEatenAsItWasCooked()
    {
        var bun = new FoodAndStatus(Menu.Item(BreadW_Bot).Id, StatusCooking.UnCooking);
        var worm = new FoodAndStatus(Menu.Item(Worm).Id, StatusCooking.DoneAirFryer);

        // The worm must come back with its air-fried state, not raw, and without the bun.
        Assert.Equal([worm], Mouthful.Of([bun, worm], "Worm"));
    }

    /// <summary>
    /// A null stands for serving exactly what was ordered; the other rows serve a single wrong
    /// food.
    /// </summary>
    [Theory]
    [InlineData(null, StatusCooking.UnCooking, "FrenchFries DoneAirFryer")]
    [InlineData(CockRoach, StatusCooking.UnCooking, "CockRoach UnCooking")]
    [InlineData(ChickenLeg, StatusCooking.DoneGrill, "ChickenLeg DoneGrill")]
    public void ACustomerEatsWhatItWasServed(ConsumableId? served, StatusCooking cooked, string bitten)
    {
        Open(() => Saves.OnlyOrders(FriesAndCola));
        var diner = NextWaiting();
        // Inactive objects are included because the mouthful is not running until the food
        // arrives.
        var mouthful = diner.Mind.FindInChildren<Mouthful>(includeInactive: true)!;
        diner.Ticket.ProcessOrderItems(served is { } wrong
            ? [new FoodAndStatus(Menu.Item(wrong).Id, cooked)]
            : diner.Wants.ToArray());

        RunUntil(diner, CustomerState.ReceivedOrder);

        // The food is in the air for a second or more: the customer cannot be eating it yet.
        Game.Run(.9f);
        Assert.False(mouthful.IsRunning, "the mouthful is in the hand before the food has arrived");

        // This is 1.6 seconds after the order was received, and the next check comes at 2.5, so
        // the bite must start and end within those bounds.
        Game.Run(.7f);
        Assert.Equal(bitten, string.Join(" ", mouthful.Items.Select(item => $"{item.id.SubId} {item.status}")));
        // The scale is checked too, since a running mouthful shrunk to nothing would not be seen.
        Assert.True(mouthful.IsRunning && mouthful.Transform.WorldScale.X > .01f, "the mouthful is in the hand");

        Game.Run(.9f);
        Assert.False(mouthful.IsRunning, "the mouthful is put away once it is eaten");
    }
}
