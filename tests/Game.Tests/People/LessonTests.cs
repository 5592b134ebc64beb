using SizzleStreet.Playtest.Bots;

namespace SizzleStreet.Game.Tests.People;

public sealed class LessonTests : RestaurantTest
{
    /// <summary>The first customers' orders are fixed: the fourth grills chicken, the sixth a patty.</summary>
    private const int GrillOrderCustomer = 3;

    [Fact]
    public void AGrillLessonWhoseCustomerLeftUntouchedWaitsForTheNextGrilledOrderAndPointsAtItsFood()
    {
        Open(() =>
        {
            PlayerPrefsSave.TutorialGrill = 0;
            PlayerPrefsSave.COUNT_CUSTOMERS = GrillOrderCustomer;
        });
        var lessons = TutorialManager.Instance;
        var arrow = lessons._arrownIngredientGrill;

        // The player is out shopping while the chicken's customer waits and gives up.
        var chicken = NextWaiting();
        Assert.True(TutorialManager.IsTutorialGrillIngredient);
        Assert.Equal(ConsumableId.Chicken, TrayUnder(arrow));
        LeaveAngry(chicken);
        Assert.True(TutorialManager.IsCanTriggerTutorialGrill);
        Assert.False(arrow.ActiveInHierarchy);

        LeaveAngry(NextWaiting());
        var patty = NextWaiting();
        var grilled = patty.Ticket.FirstCooked(StatusCooking.DoneGrill);
        Assert.NotEqual(ConsumableId.Chicken, grilled);
        Assert.True(TutorialManager.IsTutorialGrillIngredient);
        Assert.True(arrow.ActiveInHierarchy);
        Assert.Equal(grilled, TrayUnder(arrow));
        Assert.Equal(grilled, lessons.LessonFood);
    }

    /// <summary>One lesson leads at a time: a grilled order made while the shop's or the box's lesson runs begins none.</summary>
    [Theory]
    [InlineData(1, 0, false)]
    [InlineData(2, 1, false)]
    [InlineData(2, 3, false)]
    [InlineData(2, 4, true)]
    public void AGrilledOrderBeginsItsLessonOnlyOnceTheWayToTheShopAndTheBoxIsShown(int shop, int box, bool begins)
    {
        Open(() =>
        {
            PlayerPrefsSave.TutorialShop = shop;
            PlayerPrefsSave.TutorialBoxFood = box;
            PlayerPrefsSave.TutorialGrill = 0;
            PlayerPrefsSave.COUNT_CUSTOMERS = GrillOrderCustomer;
        });
        var grilled = NextWaiting();

        Assert.True(grilled.Ticket.AsksFor(StatusCooking.DoneGrill));
        Assert.Equal(begins, TutorialManager.IsTutorialGrillIngredient);
        Assert.Equal(begins, TutorialManager.Instance._arrownIngredientGrill.ActiveInHierarchy);
        Assert.Equal(shop == 1, TutorialManager.Instance._arrownEnterShop.ActiveInHierarchy);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void AFirstDishBegunBeforeQuittingStartsAfreshAtTheWayToTheKitchen(int step)
    {
        Open(() =>
        {
            PlayerPrefsSave.TutorialStep = step;
            PlayerPrefsSave.TutorialShop = PlayerPrefsSave.TutorialBoxFood = 0;
        });
        Game.Run(2);

        Assert.True(TutorialManager.IsTutorialSelectIngredient);
        var arrows = TutorialManager.Instance._arrowTutorials;
        Assert.Equal(
            [ArrowTutorialStep.ArrowEnterCook],
            arrows.Where(arrow => arrow.target.SceneObject.ActiveInHierarchy).Select(arrow => arrow.step));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void AGrillLessonResumesAtTheFoodSinceNoneOfItWasSaved(int step)
    {
        Open(() => PlayerPrefsSave.TutorialGrill = step);
        Game.Run(2);

        var lessons = TutorialManager.Instance;
        Assert.True(TutorialManager.IsTutorialGrillIngredient);
        Assert.True(lessons._arrownIngredientGrill.ActiveInHierarchy);
        Assert.False(lessons._arrownGrill.ActiveInHierarchy);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void AShopLessonQuitWithItsArrowUpPointsAtTheShopAgainAtTheStart(int customers, bool pointed)
    {
        Open(() =>
        {
            PlayerPrefsSave.TutorialStep = 6;
            PlayerPrefsSave.TutorialShop = 1;
            PlayerPrefsSave.TutorialBoxFood = 0;
            PlayerPrefsSave.COUNT_CUSTOMERS = customers;
        });
        Game.Run(2);

        Assert.True(TutorialManager.IsTutorialShop);
        Assert.Equal(pointed, TutorialManager.Instance._arrownEnterShop.ActiveInHierarchy);
    }

    /// <summary>
    /// The chicken put on the plate straight from its tray is no longer pointed at. Undoing the first dish's only food
    /// leaves nothing to give: the lesson points back at the chicken, not on at the customer, shows the hand as the aim
    /// on a chicken would, and goes on from there.
    /// </summary>
    [Fact]
    public void TheFirstDishPointsAtTheChickenOnlyWhileItIsStillToTake()
    {
        Open(() =>
        {
            PlayerPrefsSave.TutorialStep = 2;
            PlayerPrefsSave.TutorialShop = PlayerPrefsSave.TutorialBoxFood = 0;
        });
        var bot = new Bot(Game);
        var pointer = GameViewsManager.GetView<UINotificationView>()._arrowLookAt.SceneObject;
        bot.GoToKitchen();
        Assert.True(pointer.ActiveSelf);
        bot.PutOnPlate(ConsumableId.Chicken);
        Assert.True(TutorialManager.IsTutorialServeCustomer);
        Assert.False(pointer.ActiveSelf, "the chicken's tray is still pointed at, with the chicken on the plate");

        // The aim rests on a chicken out of the way of the one that flies back, so it reaches no other on the way.
        var resting = bot.TrayOf(ConsumableId.Chicken).FindAllInChildren<Ingredient>()
            .Where(food => food.EnableCollider)
            .MaxBy(food => food.Transform.Position.X)!;
        bot.AimAt(resting);
        bot.Undo();

        Assert.True(TutorialManager.IsTutorialPutIngredient);
        Assert.Equal([ArrowTutorialStep.ArrowIngredient], ShownCookingArrows());
        Assert.True(pointer.ActiveSelf);

        // The hand shows over the button at once, as it does when the aim first reaches a chicken.
        var hints = GameViewsManager.GetView<UITutorial>();
        Assert.Equal(resting.SceneObject, InteractionManager.Instance.objectInteractable);
        Assert.True(hints._objHand.ActiveInHierarchy, "no hand over the button, with the aim on the chicken");
        Assert.True(Vector3.Distance(bot.Controls.btnInteraction.Transform.Position, hints._objHand.Transform.Position) < 1);
        bot.PutOnPlate(ConsumableId.Chicken);
        Assert.True(TutorialManager.IsTutorialServeCustomer);
        Assert.Equal([ArrowTutorialStep.ArrowCustomer], ShownCookingArrows());
        Assert.False(pointer.ActiveSelf);
    }

    private static IEnumerable<ArrowTutorialStep> ShownCookingArrows() => TutorialManager.Instance._arrowTutorials
        .Where(arrow => arrow.target.SceneObject.ActiveInHierarchy)
        .Select(arrow => arrow.step);

    private void LeaveAngry(Diner diner)
    {
        diner.Ticket.OnSkipTime(1000);
        RunUntil(diner, CustomerState.LeavingStore);
    }

    private static ConsumableId TrayUnder(SceneObject arrow)
    {
        var at = arrow.Transform.Position;
        return Restaurant.FindAllInChildren<BaseTray>(includeInactive: true)
            .Where(tray => tray.Id.Kind == ConsumableKind.Ingredient)
            .MinBy(tray => Vector2.Distance(new(tray.Transform.Position.X, tray.Transform.Position.Z), new(at.X, at.Z)))!
            .Id.SubId;
    }
}
