/*
 * Plays customers' visits in a running game and checks how they end, how the order's clock behaves
 * and what is left behind. A test opens the restaurant, usually with saves prepared in a callback,
 * and takes a waiting diner. It then drives the visit by serving food, skipping time or posting
 * the events that the game listens for. Game time moves only while the game is run or the bot
 * acts, so values read between two runs belong to the same moment.
 */
using SizzleStreet.Content.Tables;
using SizzleStreet.Playtest.Bots;

namespace SizzleStreet.Game.Tests.People;

public sealed class VisitTests : RestaurantTest
{
    [Theory]
    [InlineData(10)]
    [InlineData(13)]
    public void EveryVisitEndsAtAFrameRateThatStepsOverTheEndsOfClips(int fps)
    {
        // At 10 frames a second a step lasts .1 s and at 13 about .077 s, so a clip's end can fall
        // between two frames. A visit that waited for the exact end would hang and miss the limits
        // below.
        Open(() => Saves.OnlyOrders(ChickenOrder), fps);
        // A null meal stands for a customer who is never served. All four visits share one
        // session, so a later customer also shows that the earlier endings left the queue working.
        foreach (var meal in new ConsumableId?[] { null, ConsumableId.Chicken, ConsumableId.CockRoach, null })
        {
            var diner = NextWaiting();
            if (meal is { } item)
            {
                Feed(diner, item);
            }
            else
            {
                // Skipping time does not end the visit by itself; the mood still has to turn angry
                // while the game runs.
                diner.Ticket.OnSkipTime(1000);
                Game.RunUntil(() => diner.Mood == CustomerEmotionalState.Angry, "the customer is angry", 200);
            }

            // Fed and unfed customers meet here: whatever the meal was, the diner must be on the
            // way out within the limit.
            Game.RunUntil(() => diner.State == CustomerState.LeavingStore, "the customer leaves", 12);
        }
    }

    [Fact]
    public void WithoutACoinOrACrumbFreeDrinksEarnTheNextBoxInADay()
    {
        Open(() =>
        {
            Saves.Coins(0);
            Saves.Trays(0);
        });
        var bot = new Bot(Game);
        bot.WaitForPlay();
        var chicken = Menu.Item(ConsumableId.Chicken);

        // The goal is the cost of a whole box, unit price times amount. The day is checked on each
        // turn, so earning enough only on day two fails.
        while (bot.Coins < chicken.Price * chicken.Amount)
        {
            Assert.Equal(1, PlayerPrefsSave.CurrentDay);
            var diner = bot.NextCustomer(patience: 20);
            bot.Pour(ConsumableId.Coca);
            bot.Serve(diner);
        }
    }

    [Fact]
    public void PatienceStandsStillUnderTheUpgradeViewAndIsDoubledByTheBooster()
    {
        Open();
        var ticket = NextWaiting().Ticket;
        var clock = ticket.OrderUI.MonoOrderFollowStack!._imageClockFill;
        Game.Run(5);

        Post(EventID.OnTogglePauseTimeOrder, true);
        // Read after the pause is posted, so the later comparison can be exact, with no allowance
        // for a frame.
        var (remaining, fill) = (ticket.RemainTime, clock.FillAmount);
        Game.Run(5);
        Assert.Equal((remaining, fill), (ticket.RemainTime, clock.FillAmount));

        Post(EventID.OnTogglePauseTimeOrder, false);
        Post(EventID.OnApplyBoosterX2TimerOrder);
        Game.Run(5);
        // The booster adds one full waiting time and the run takes 5 s off. With a total of 60 and
        // 50 remaining, that gives 50 + 60 - 5 = 105, and the clock shows 105 / 120, as its full
        // mark doubles too.
        Assert.Equal(remaining + ticket.TotalWaitingTime - 5, ticket.RemainTime, 1f);
        Assert.Equal(ticket.RemainTime / (2 * ticket.TotalWaitingTime), clock.FillAmount, .03f);
    }

    [Fact]
    public void TheFirstCustomersClockStaysFullUntilTheLessonIsOverAndThenRunsDown()
    {
        Open(() => PlayerPrefsSave.TutorialStep = 1);
        var ticket = NextWaiting().Ticket;
        var clock = ticket.OrderUI.MonoOrderFollowStack!._imageClockFill;
        // Runs 5 s longer than the whole patience, so a clock that was going would be empty by
        // now.
        Game.Run(ticket.TotalWaitingTime + 5);
        Assert.Equal((ticket.TotalWaitingTime, 1f), (ticket.RemainTime, clock.FillAmount));

        // A pause that ends within the lesson does not set the clock going.
        Post(EventID.OnTogglePauseTimeOrder, true);
        Post(EventID.OnTogglePauseTimeOrder, false);
        Game.Run(5);
        Assert.Equal(1f, clock.FillAmount);

        // Ending the lesson is what starts the clock; the 5 s that follow are the first to be
        // taken off.
        TutorialManager.Instance.DoneTutorial();
        Game.Run(5);
        Assert.Equal(ticket.TotalWaitingTime - 5, ticket.RemainTime, 1f);
        Assert.Equal(ticket.RemainTime / ticket.TotalWaitingTime, clock.FillAmount, .05f);
    }

    [Theory]
    [InlineData(false, false, 0)]
    [InlineData(true, false, 15)]
    [InlineData(true, true, 18)]
    public void ASpecialGuestPaysInGemsIfAcceptedAndLeavesNothingBehind(bool accepted, bool mascot, int gems)
    {
        Open(() => Saves.OnlyOrders(ChickenOrder));
        CustomerBlackboard.Instance.SpecialAvailable = int.MaxValue;
        Game.RunUntil(() => Diner.All.Any(diner => diner.State == CustomerState.PendingApproval), "a guest asks", 60);
        var guest = Diner.All.Single(diner => diner.IsSpecial);
        // Both references are taken while the guest is still there, because they are asked about
        // after the guest has gone.
        var (marker, bubble) = (guest.Mind._worldUIFlow, guest.Ticket.OrderUI);
        var payments = new List<int>();
        CurrenciesAPI.Instance.TryGet(CurrencyType.Hard_Currency, out var purse);
        // Collects the changes to the gem purse. A guest who is turned away causes none, and
        // FirstOrDefault then gives the expected 0.
        purse!.Register((_, change) => payments.Add(change));

        Post(accepted ? EventID.OnCustomerSpecialPlacingOrder : EventID.OnCustomerSpecialLeavingStore);
        if (accepted)
        {
            RunUntil(guest, CustomerState.WaitingForOrder);
            // Set before the meal is served, since the payment follows from it: 18 gems instead of
            // 15.
            GameplayManager.IsMascot = mascot;
            Feed(guest, ConsumableId.Chicken);
        }

        Game.RunUntil(() => !guest.Mind.IsAlive(), "the guest is gone", 60);
        Game.Step();
        Assert.Equal(gems, payments.FirstOrDefault());
        Assert.False(marker.IsAlive() || bubble.IsAlive());
    }

    [Theory]
    [InlineData(CustomerReactionType.FrozenState, 1.5f)]
    [InlineData(CustomerReactionType.FlyTransform, 1)]
    [InlineData(CustomerReactionType.AlienTransform, 4)]
    [InlineData(CustomerReactionType.SwanTransform, 2)]
    [InlineData(CustomerReactionType.Diarrhea, 6)]
    public void ATransformationEndsWhenItsCustomerIsSwitchedOff(CustomerReactionType reaction, float seconds)
    {
        Open();
        var diner = NextWaiting();
        var looks = diner.Mind.RenderingComponent;
        looks.ApplyModelTransformation(reaction);
        Game.Run(seconds);

        // Off and on again with no frame between, so the clean-up has to come from the switching
        // itself. The 6 s afterwards give any leftover effect time to show.
        diner.Mind.SceneObject.SetActive(false);
        diner.Mind.SceneObject.SetActive(true);
        Game.Run(6);

        Assert.Null(diner.Oddity);
        Assert.Empty(Scenes.FindAll<BreakableObject>());
    }
}
