/*
 * Brings about the listed transformations one by one, films them and checks that the same customer
 * later returns without any oddity. PlayTransformations runs Transform once for each order, since
 * a session's save allows a single order and the right dish is itself one of the causes. Inside
 * Transform, toCause holds what is still to be provoked and toSeeAgain the customers who are due
 * back. An entry moves from the first to the second once its reaction is filmed, and the session
 * ends when both are empty.
 */
using SizzleStreet.Playtest.Bots;
using static GameData.MasterDatabase.ConsumableId;
using static GameData.MasterDatabase.CustomerReactionType;

namespace SizzleStreet.Playtest.Scenarios;

// Every transformation, and the next visit of the customer who went through it.
internal sealed partial class PranksScenario
{
    /// <summary>
    /// Counted from the start of the transformation. They must rise, because FilmTransformation
    /// waits for them one after another.
    /// </summary>
    private static readonly float[] s_stripSeconds = [.8f, 1.7f, 2.6f, 3.5f, 4.4f, 5.9f];

    private static string PlayTransformations(SessionOptions options)
    {
        const int Chicken = 4, LightBurger = 6, HeavyBurger = 7, CheeseSandwich = 0;
        Cause[][] menus =
        [
            [
                new(Dance),
                new(Diarrhea, Worm),
                new(JokerTransform, Sandal),
                new(FlyTransform, Shit),
                new(YouthTransform, SpecialBottle1),
                new(SwanTransform, SpecialBottle2),
                new(GenderTransform, SpecialBottle3),
            ],
            [new(ThinTransform, Build: MonoCustomerBodyKind.LargeBody)],
            [new(FatTransform, Build: MonoCustomerBodyKind.SmallBody)],
            [
                new(AlienTransform, Snake),
                new(SkeletonTransform, Skull),
                new(FrozenState, SpecialBottleSandwich1),
                new(SwanTransform, SpecialBottleSandwich2),
                new(SpecialDrinkEffect, SpecialBottleSandwich3),
            ],
        ];
        Transform(options, restaurant: 0, Chicken, menus[0]);
        Transform(options, restaurant: 0, LightBurger, menus[1]);
        Transform(options, restaurant: 0, HeavyBurger, menus[2]);
        Transform(options, restaurant: 1, CheeseSandwich, menus[3]);
        // The swan has two causes, so the 14 entries make 13 kinds.
        var kinds = menus.SelectMany(menu => menu).DistinctBy(cause => cause.Reaction).Count();
        return $"{kinds} transformations were gone by the next visit.";
    }

    private static void Transform(SessionOptions options, int restaurant, int order, Cause[] causes)
    {
        using var session = new Session(options, () =>
        {
            Saves.AfterTutorial();
            if (restaurant == 1)
            {
                Saves.InSecondRestaurant();
            }

            Saves.OnlyOrders(order);
            Saves.Trays(99);
            Saves.Coins(3000);
        });
        var bot = new Bot(session);
        bot.WaitForPlay();
        var toCause = new Queue<Cause>(causes);
        // Finding a regular again works only while the same customer's Diner compares equal on a
        // later visit.
        var toSeeAgain = new Dictionary<Diner, CustomerReactionType>();
        for (var visit = 0; toCause.Count + toSeeAgain.Count > 0; visit++)
        {
            var open = string.Join(", ", toCause.Select(cause => cause.Reaction).Concat(toSeeAgain.Values));
            // Visits 0 to 79 are allowed. The message names the reactions still open, so a failure
            // shows which one got stuck.
            Check.That(visit < 80, $"every transformation comes about, and its customer comes back ({open})");
            var diner = bot.NextCustomer(patience: 0);
            // Regulars are checked before anyone is fed in this round, so a fresh reaction is not
            // mistaken for an old one. The loop runs over the waiting diners and not over the
            // dictionary, which is why entries can be removed on the way.
            foreach (var regular in Diner.Waiting.Where(toSeeAgain.ContainsKey))
            {
                toSeeAgain.Remove(regular, out var last);
                Check.That(regular.Oddity is null, $"a customer is back to normal after {last}, but {regular.Oddity}");
            }

            // Only the front of the queue is considered. If it needs a large body, a diner of
            // another build gets no cause and is merely fed.
            var cause = toCause.TryPeek(out var next) && next.Suits(diner) ? next : null;
            if (Feed(bot, diner, cause) && diner.Reaction == cause?.Reaction)
            {
                FilmTransformation(bot, diner);
                toSeeAgain[diner] = toCause.Dequeue().Reaction;
                if (toCause.Count == 0)
                {
                    // Only a bigger crowd than any so far is sure to bring back whoever left first.
                    bot.Upgrade(EstablishmentType.Counter);
                    bot.Upgrade(EstablishmentType.Counter);
                }
            }
        }
    }

    /// <summary>
    /// Serves what may cause a transformation, or else the quickest thing that makes room for the next.
    /// </summary>
    private static bool Feed(Bot bot, Diner diner, Cause? cause)
    {
        // This matches a cause without an item, but not a missing cause. That one falls through to
        // the other branch, where the first thing the diner wants is served.
        if (cause is { Item: null })
        {
            bot.Make(diner.Order);
        }
        else
        {
            bot.PutOnPlate(cause?.Item ?? diner.Wants[0].id.SubId);
        }

        // The diner may give up while the food is being prepared. The plate is cleared for the
        // next one, and false leaves the cause in its queue for another try.
        if (!diner.IsWaiting)
        {
            bot.ClearPlate();
            return false;
        }

        bot.Serve(diner);
        return true;
    }

    private static void FilmTransformation(Bot bot, Diner diner)
    {
        var reaction = diner.Reaction;
        bot.Watch(diner);
        bot.IdleUntil(() => diner.Mind.RenderingComponent.IsApplyModelTransformation, $"{reaction} to begin");
        var start = Time.Now;
        foreach (var (index, seconds) in s_stripSeconds.Index())
        {
            // Each wait is measured from the same start, so the time that taking a picture costs
            // does not add up over the strip.
            bot.IdleUntil(() => Time.Now >= start + seconds, "the next picture");
            bot.Session.Shot($"pranks-{reaction}-{index + 1}");
        }
    }

    /// <param name="Item">What to serve. Without one, it is the right order that does it.</param>
    private sealed record Cause(
        CustomerReactionType Reaction, ConsumableId? Item = null, MonoCustomerBodyKind? Build = null)
    {
        public bool Suits(Diner diner) => Build is null || Build == diner.Mind.BodyKind;
    }
}
