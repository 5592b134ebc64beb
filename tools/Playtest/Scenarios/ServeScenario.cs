/*
 * Serves a row of meals to customers who can order only one dish, then leaves one customer
 * unserved. Each Meal pairs a way to fill the plate with the reaction it must cause, and Serve
 * takes it from the order through the reaction and the eating to the pay. KeepWaiting then looks
 * for a customer who gets bored, and WatchTemperRunOut follows that one out of the shop. One bot
 * and one session are shared throughout, so everything runs in sequence on the same purse.
 */
using SizzleStreet.Playtest.Bots;
using static GameData.MasterDatabase.ConsumableId;
using static GameData.MasterDatabase.CustomerReactionType;

namespace SizzleStreet.Playtest.Scenarios;

internal sealed class ServeScenario : Scenario
{
    /// <summary>A grilled patty in a bun.</summary>
    private const int Hamburger = 0;

    public override string Description => "Right and wrong orders, prank ingredients, and a customer left waiting.";

    public override string Play(SessionOptions options)
    {
        using var session = new Session(options, () =>
        {
            Saves.AfterTutorial();
            Saves.OnlyOrders(Hamburger);
            Saves.Trays(20);
        });
        var bot = new Bot(session);
        bot.WaitForPlay();
        // The first two rows build the same burger yet expect different reactions, so the order of
        // the rows matters. Rows without IsRight are expected to earn a tenth of the price.
        Meal[] meals =
        [
            new("right", Delicious, () => Burger(bot, BreadW_Bot, BreadW_Top), IsRight: true),
            new("right-again", SuperDelicious, () => Burger(bot, BreadW_Bot, BreadW_Top), IsRight: true),
            new("upside-down", Angry, () => Burger(bot, BreadW_Top, BreadW_Bot)),
            new("raw", Angry, () => bot.PutOnPlate(BreadW_Bot, Meat, BreadW_Top)),
            new("one-too-many", Angry, () => Burger(bot, BreadW_Bot, BreadW_Top, BreadW_Top)),
            new("cockroach", ChokingReaction, () => bot.PutOnPlate(BreadW_Bot, CockRoach, Chilli)),
            new("chilli", AngryFireBreath, () => bot.Take(Chilli)),
            new("dizzy-drops", PoisonEffect1, () => bot.PutOnPlate(BreadW_Bot, PoisonBottle1)),
            new("knockout-drops", PoisonEffect2, () => bot.PutOnPlate(BreadW_Bot, PoisonBottle2)),
        ];
        // ToList plays the meals here, one after the other. A lazy Select would play them only
        // when the result line is built, after KeepWaiting.
        var paid = meals.Select(meal => Serve(bot, meal)).ToList();
        KeepWaiting(bot);
        return $"{meals.Length} meals paid {string.Join(", ", paid)}; an unserved customer left angry.";
    }

    /// <summary>
    /// Stacks from the bottom up: the lower part, the grilled patty, then the rest. Swapping the
    /// two bread arguments is all it takes to build the upside-down meal.
    /// </summary>
    private static void Burger(Bot bot, ConsumableId below, params ConsumableId[] above)
    {
        bot.PutOnPlate(below);
        bot.Grill(Meat);
        bot.AddToPlate();
        bot.PutOnPlate(above);
    }

    private static int Serve(Bot bot, Meal meal)
    {
        var diner = bot.NextCustomer(patience: 40);
        // The price is taken from the order before the meal is served, to compare with the pay
        // later.
        var price = diner.Order.SellTransactionData.Amount;
        meal.Make();
        bot.Serve(diner);
        Check.Equal(meal.Reaction, diner.Reaction, $"the reaction to the meal \"{meal.Name}\"");

        bot.Watch(diner);
        ShootAt(bot, diner, CustomerState.ReceivedOrder, .65f, $"serve-{meal.Name}-1-eats");
        ShootAt(
            bot,
            diner,
            CustomerState.GivingFeedback,
            meal.Reaction == AngryFireBreath ? .75f : .5f,
            $"serve-{meal.Name}-2-reacts");
        var paid = WatchPayment(bot, diner);
        bot.Wait(.5f);
        bot.Session.Shot($"serve-{meal.Name}-3-pays");
        // Integer division rounds down: for a price of 57, a right meal must pay 57 and a wrong
        // one 5.
        Check.Equal(meal.IsRight ? price : price / 10, paid, $"the pay for the meal \"{meal.Name}\"");
        return paid;
    }

    /// <summary>The coins that come in as the customer starts paying. Missions pay at other moments.</summary>
    private static int WatchPayment(Bot bot, Diner diner)
    {
        // Null means that no payment has been seen yet, so a payment of 0 still ends the wait.
        var (before, paid) = (bot.Coins, default(int?));
        bot.Session.Stepped += Look;
        bot.IdleUntil(() => paid is not null, "the customer to pay");
        bot.Session.Stepped -= Look;
        return paid!.Value;

        void Look()
        {
            // The purse is compared with the previous step, not with the start. If a mission lifts
            // it from 100 to 120 first, and the step that shows Paying finds 170, the pay is 50.
            // Once set, the amount is kept.
            paid ??= diner.State == CustomerState.Paying ? bot.Coins - before : null;
            before = bot.Coins;
        }
    }

    /// <summary>
    /// Takes the picture once the animation is the given share through, .65 being 65 percent. The
    /// first test relies on the order of the CustomerState values: if the state has already passed,
    /// the picture is taken at once instead of waiting for a moment that is gone.
    /// </summary>
    private static void ShootAt(Bot bot, Diner diner, CustomerState state, float share, string name)
    {
        float Played() => diner.Mind.AnimationComponent.GetAnimatorStateInfo(0).Value().NormalizedTime;

        bot.IdleUntil(() => diner.State > state || (diner.State == state && Played() >= share), $"the picture {name}");
        bot.Session.Shot(name);
    }

    private static void KeepWaiting(Bot bot)
    {
        // One customer in twenty is too stoical to get bored, so a few may have to be watched.
        for (var attempt = 0; attempt < 4; attempt++)
        {
            var diner = bot.NextCustomer(patience: 55);
            bot.Watch(diner);
            bot.Session.Shot("serve-mood-1-waiting");
            bot.IdleUntil(() => diner.Mood != CustomerEmotionalState.Wait, "the customer's mood to turn", 120);
            // A mood that turns to anything but Bored moves on to the next customer. At one stoic
            // in twenty, four in a row come about once in 160,000 plays.
            if (diner.Mood == CustomerEmotionalState.Bored)
            {
                WatchTemperRunOut(bot, diner);
                return;
            }
        }

        throw new PlaytestFailure("Nobody got bored.");
    }

    private static void WatchTemperRunOut(Bot bot, Diner diner)
    {
        // Read before the customer loses patience and compared only once the customer is gone, so
        // money booked at any point on the way out fails the check.
        var revenue = PlayerPrefsSave.REVENUE_IN_DAY;
        ShootAt(bot, diner, CustomerState.WaitingForOrder, .4f, "serve-mood-2-bored");
        bot.IdleUntil(() => diner.Mood == CustomerEmotionalState.Angry, "the customer to get angry", 60);
        ShootAt(bot, diner, CustomerState.WaitingForOrder, .4f, "serve-mood-3-angry");
        bot.IdleUntil(() => diner.State == CustomerState.LeavingStore, "the customer to leave");
        bot.IdleUntil(() => !diner.Mind.IsRunning, "the customer to be gone", 40);
        Check.Equal(revenue, PlayerPrefsSave.REVENUE_IN_DAY, "the revenue after an angry customer");
    }

    /// <summary>
    /// Make is a delegate so that the plate is filled only when Serve calls it, after the customer
    /// has come and the price is known.
    /// </summary>
    private sealed record Meal(string Name, CustomerReactionType Reaction, Action Make, bool IsRight = false);
}
