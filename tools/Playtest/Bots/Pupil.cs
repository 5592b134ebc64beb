/*
 * Plays the tutorial by reading the signs on the screen, as a check that the lessons can be
 * followed to their end. Learn repeats Move until the tutorial flags say that no lesson is left.
 * Each Move asks NextHint for the sign to obey and runs the action that comes with it, or falls
 * back on MoveUnprompted. Progress lives in the game's own flags and saves, so a pupil can start
 * partway through. FinishTheDish is for afterwards, to serve a plate that the last lesson left
 * half made.
 */
using SizzleStreet.Content.Places;

namespace SizzleStreet.Playtest.Bots;

/// <summary>
/// A new player. Each move obeys the most pressing hint on show. Without one, the pupil serves what the customer's
/// bubble asks for, or puts away a box that lies about.
/// </summary>
internal sealed class Pupil(Bot bot)
{
    /// <summary>
    /// Seconds of game time before the hints are read, and between an aim or a press and what
    /// follows it.
    /// </summary>
    private const float Thinking = .4f;
    /// <summary>
    /// Seconds to idle when there is neither a hint nor any work. It is also the slack allowed on
    /// top of the shipping time of a delivery.
    /// </summary>
    private const float LookForHints = 2;
    /// <summary>
    /// Lessons that need more moves than this count as stuck.
    /// </summary>
    private const int MostMoves = 300;

    /// <summary>In the order in which each was first followed.</summary>
    public List<string> HintsFollowed { get; } = [];

    /// <summary>The prices of the orders that the pupil has served, all of them right.</summary>
    public int Takings { get; private set; }

    /// <summary>How often a lesson went on without a hint to say how.</summary>
    public int Guesses { get; private set; }

    /// <summary>
    /// Looking does not follow the hint, as only the returned action makes a move. It can still
    /// fail a check, when the hand points at no button that can be pressed.
    /// </summary>
    public bool SeesAnyHint => NextHint() is not null;

    /// <summary>
    /// The two flags for lessons that can still be triggered count as unfinished too, so Learn does
    /// not stop in the gap before the air fryer or the grill lesson starts.
    /// </summary>
    private static bool IsGraduate =>
        !TutorialManager.IsTutorialCooking && !TutorialManager.IsTutorialShop && !TutorialManager.IsTutorialBoxFood
        && !TutorialManager.IsCanTriggerTutorialAirFryer && !TutorialManager.IsTutorialAirFryer
        && !TutorialManager.IsCanTriggerTutorialGrill && !TutorialManager.IsTutorialGrill;

    /// <summary>The saved step of each lesson, a digit for each.</summary>
    public static string Steps => string.Concat(
        PlayerPrefsSave.TutorialCamera, PlayerPrefsSave.TutorialMove, PlayerPrefsSave.TutorialStep,
        PlayerPrefsSave.TutorialShop, PlayerPrefsSave.TutorialBoxFood,
        PlayerPrefsSave.TutorialAirFryer, PlayerPrefsSave.TutorialGrill);

    private static TutorialManager Lessons => TutorialManager.Instance;

    /// <summary>
    /// Looked up afresh on each use, so two uses may give different customers. It is null while
    /// nobody waits for food.
    /// </summary>
    private static CustomerOrderComponent? Customer => Diner.Waiting.FirstOrDefault()?.Ticket;

    private UITutorial Overlay => bot.View<UITutorial>();

    public void WaitForPlay() => bot.WaitForPlay();

    /// <summary>Plays from the loading screen until the last lesson is over.</summary>
    public void Learn(Action? beforeEachMove = null)
    {
        WaitForPlay();
        for (var moves = 0; !IsGraduate; moves++)
        {
            // Checked before the move is made: 300 moves are allowed, and the check fails if the
            // lessons are still not over when moves reaches 300.
            Check.That(moves < MostMoves, $"the lessons go on from the steps {Steps}");
            beforeEachMove?.Invoke();
            Move();
        }
    }

    /// <summary>The last lesson ends with the pepper, before its dish has been served.</summary>
    public void FinishTheDish()
    {
        // An empty plate ends this at once, so it finishes a dish but starts none. The customer is
        // looked up again on each pass, and the loop also stops when nobody waits any more.
        while (Customer is { } customer && bot.Plate.Count > 0)
        {
            WorkOn(customer);
        }
    }

    private void Move()
    {
        // The pause comes before the hints are read, so that a sign brought up by the last move
        // has time to show.
        bot.Wait(Thinking);
        bot.DismissPopups();
        // The pattern does not match null, so having no hint leads to the other branch.
        if (NextHint() is var (name, follow))
        {
            // A hint is followed each time it shows, but listed and pictured only the first time.
            // The number is the count after adding: if "take" is the third new hint, its picture
            // is tutorial-03-take.
            if (!HintsFollowed.Contains(name))
            {
                HintsFollowed.Add(name);
                bot.Session.Shot($"tutorial-{HintsFollowed.Count:00}-{name}");
            }

            follow();
        }
        else
        {
            MoveUnprompted();
        }

        // The tutorial's cameras have the screen for a few seconds, and a person watches.
        bot.IdleUntil(() => bot.Player.cameraHand.SceneObject.ActiveSelf, "the view to come back");
    }

    /// <summary>
    /// Throws if no arrow is set up for the step.
    /// </summary>
    private static SceneObject CookingArrow(ArrowTutorialStep step) =>
        Lessons._arrowTutorials.First(arrow => arrow.step == step).target.SceneObject;

    /// <summary>
    /// The order of the array is the order of urgency: the first sign that is active wins, so
    /// "take" is obeyed before "serve" when both arrows show. The sign's position is read when the
    /// action runs.
    /// </summary>
    private (string Name, Action Follow)? NextHint()
    {
        // The hand over a button goes before every arrow.
        if (Overlay._objHand.ActiveInHierarchy)
        {
            return HintOfHand();
        }

        (SceneObject Sign, string Name, Action<Vector3> Follow)[] hints =
        [
            (Overlay._objTutorialViewCamera, "look", _ => LookAround()),
            (Overlay._objTutorialControlMovement, "walk", _ => bot.Charge(Layout.RestockPlace.Position, .4f)),
            (CookingArrow(ArrowTutorialStep.ArrowEnterCook), "cook-here", place => bot.WalkTo(place)),
            (CookingArrow(ArrowTutorialStep.ArrowIngredient), "take", AimAtFoodUnder),
            (CookingArrow(ArrowTutorialStep.ArrowCustomer), "serve", _ => AimAtCustomer()),
            (Lessons.arrowCounters[0], "restock", AimAtCounterFrom),
            (Lessons._arrownIngredientAirFryer, "take-to-fry", AimAtFoodUnder),
            (Lessons._arrownAirFryer, "fry", AimAtMachineUnder),
            (Lessons._arrownIngredientGrill, "take-to-grill", AimAtFoodUnder),
            (Lessons._arrownGrill, "grill", AimAtMachineUnder),
            (Lessons._arrownGrillPepper, "pepper", Season),
            (Lessons.arrownBoxFood, "delivery", AimAtBoxUnder),
            (Lessons._arrownEnterShop, "shop", AimAtMarkedItem),
        ];
        // With no active sign, Find gives a default tuple whose sign is null.
        var (sign, name, follow) = Array.Find(hints, hint => hint.Sign.ActiveInHierarchy);
        return sign is null ? null : (name, () => follow(sign.Transform.Position));
    }

    /// <summary>
    /// The hand does not say which button it means, so that is told by distance: the first
    /// reachable button less than 10 units from it is taken. One at 6 units matches, one at exactly
    /// 10 does not.
    /// </summary>
    private (string, Action) HintOfHand()
    {
        var controls = bot.Controls;
        (Button Button, string Name, Action Press)[] buttons =
        [
            (controls.btnInteraction, "interaction", Interact),
            (controls.btnPutOnPlate, "plate", bot.AddToPlate),
            (controls.btnServe, "serve", HandOver),
            (controls.btnThrow, "throw", bot.Throw),
            (controls.btnCook, "cook", () => bot.Roast()),
        ];
        var hand = Overlay._objHand.Transform.Position;
        var (_, name, press) = buttons.Where(each => each.Button.IsReachable)
            .FirstOrDefault(each => Vector3.Distance(each.Button.Transform.Position, hand) < 10);
        Check.That(press is not null, "the hand points at a button that can be pressed");
        return ($"press-{name}", press);
    }

    /// <summary>
    /// Looks at two places in turn, so the view has to move even if it already faces one of them.
    /// </summary>
    private void LookAround()
    {
        foreach (var place in new[] { Layout.WaitingPoints[1].Position, Layout.CookPlace.Position })
        {
            bot.LookAt(place + Vector3.Up * 2);
        }
    }

    /// <summary>
    /// Only aims. The press is left to a later move, when the hand points at the button.
    /// </summary>
    private void AimAtFoodUnder(Vector3 arrow)
    {
        bot.GoToKitchen();
        bot.AimAt(NearestTo<TrayFood>(arrow));
    }

    private void AimAtMachineUnder(Vector3 arrow)
    {
        var machine = NearestTo<FoodMachine>(arrow);
        // With nothing in hand and nothing in the machine there would be nothing to cook, so the
        // pupil takes chicken of its own accord, which counts as a guess. A machine that holds
        // food is simply aimed at.
        if (bot.Held is null && !machine.IsHasFoodOnMachine())
        {
            Guesses++;
            bot.Take(ConsumableId.Chicken);
        }

        bot.AimAt(bot.WalkUpTo(machine));
    }

    private void AimAtCustomer()
    {
        // The arrow can show before anybody waits with an order. The line after relies on this
        // wait having found someone.
        bot.IdleUntil(() => Customer is not null, "a customer to order", seconds: 60);
        bot.AimAt(Customer!);
    }

    /// <summary>
    /// Unlike the other food hints, this one also puts the food on the plate within the same move.
    /// </summary>
    private void Season(Vector3 arrow)
    {
        AimAtFoodUnder(arrow);
        bot.Wait(Thinking);
        bot.Session.Shot("tutorial-pepper-aimed");
        bot.AddToPlate();
    }

    /// <summary>
    /// Stops 6 units to the side of the arrow before walking on to it, so that the way, the door
    /// and the marker each get a picture. The item aimed at is always the chicken.
    /// </summary>
    private void AimAtMarkedItem(Vector3 arrow)
    {
        bot.LookAt(arrow + Vector3.Up);
        bot.Session.Shot("tutorial-shop-way");
        bot.WalkTo(arrow - Vector3.Right * 6);
        bot.Session.Shot("tutorial-shop-door");
        bot.WalkTo(arrow);
        var crate = bot.FindInShop(ConsumableId.Chicken);
        bot.Wait(1.2f);
        bot.Session.Shot("tutorial-shop-marker");
        bot.AimAt(crate);
    }

    /// <summary>
    /// Stands 4 units away from the spot below the arrow, not on it, as the box lies there.
    /// </summary>
    private void AimAtBoxUnder(Vector3 arrow)
    {
        bot.WalkTo(arrow.Flat + Vector3.Forward * 4);
        bot.AimAt(NearestTo<BoxFood>(arrow));
    }

    private void AimAtCounterFrom(Vector3 ring)
    {
        bot.LookAt(Layout.Doorway.Center.Flat);
        bot.Session.Shot("tutorial-path");
        bot.WalkTo(ring);
        bot.AimAt(MapManager.Instance.GetCurrentMap().foodCounter);
        bot.Session.Shot("tutorial-counter");
    }

    /// <summary>Presses the button, and finishes the emptying of a box that this began.</summary>
    private void Interact()
    {
        // Read before the press, which may change what is held. Only a box already in hand is
        // unpacked and binned; one that this press picks up stays in hand for the next hint.
        var carried = bot.Held;
        bot.Press(bot.Controls.btnInteraction);
        bot.Wait(Thinking);
        if (carried is BoxFood)
        {
            bot.Unpack();
            bot.Bin();
        }
    }

    private void HandOver()
    {
        // Kept from before the press, since a served customer no longer counts as waiting and the
        // property would then give somebody else or null. Somebody must be waiting when this is
        // called.
        var customer = Customer!;
        bot.Press(bot.Controls.btnServe);
        bot.WaitUntil(() => customer.IsOrderReceived, "the customer to get the dish");
        Check.That(customer.IsOrderCorrect, "the lessons lead to the dish that was ordered");
        Takings += customer.CurrentOrder.SellTransactionData.Amount;
        bot.Wait(1.5f);
    }

    /// <summary>
    /// The order of the cases matters: leave the shop and await the box, then deal with a box, then
    /// buy chicken, then serve. The test of the total order keeps the pupil from buying again while
    /// a delivery is due.
    /// </summary>
    private void MoveUnprompted()
    {
        if (bot.Player.StatusPlayer == StatusPlayer.Shop)
        {
            bot.LeaveShop();
            bot.IdleUntil(() => bot.Boxes.Count > 0, "the delivery", GameConstants.TIME_SHIPPING_ORDER + LookForHints);
            bot.Wait(1.5f);
            bot.Session.Shot("tutorial-delivery-camera");
        }
        else if (bot.Boxes.Count > 0)
        {
            Guesses++;
            bot.Carry(bot.Boxes[0]);
        }
        else if (bot.StockOf(ConsumableId.Chicken) == 0 && bot.Held is null && bot.Plate.Count == 0
            && PlayerPrefsSave.GetTotalOrder() == 0)
        {
            // What is in hand, on the plate or in a machine is not saved, so quitting often empties the tray early.
            Guesses++;
            bot.Buy(ConsumableId.Chicken);
        }
        else if (PlayerPrefsSave.GetTotalOrder() == 0 && Customer is { } customer
            && !TutorialManager.IsTutorialCameraMovement && !TutorialManager.IsTutorialControlMovement)
        {
            // Serving without a hint is a guess only during the cooking or the grill lesson; at
            // other times it is ordinary work.
            Guesses += TutorialManager.IsTutorialCooking || TutorialManager.IsTutorialGrill ? 1 : 0;
            WorkOn(customer);
        }
        else
        {
            bot.Wait(LookForHints);
        }
    }

    /// <summary>Does the next small thing that an order needs.</summary>
    private void WorkOn(CustomerOrderComponent customer)
    {
        // One step for each call, so callers repeat it. In the kitchen with empty hands, an order
        // of two raw items takes five calls: fetch, plate, fetch, plate, hand over.
        if (bot.Player.StatusPlayer != StatusPlayer.Cook)
        {
            bot.GoToKitchen();
        }
        else if (bot.Held is Food)
        {
            bot.AddToPlate();
        }
        else if (bot.Plate.Count < customer.CurrentOrder.Details.Length)
        {
            // The plate is filled in the order of the lines, so its count is the index of the next
            // one: with one item on it, Span[1] is fetched.
            Fetch(customer.CurrentOrder.Details.Span[bot.Plate.Count]);
        }
        else
        {
            bot.WalkTo(Layout.CookPlace);
            bot.AimAt(customer);
            HandOver();
        }
    }

    /// <summary>Gets a line's item into the hand, from a machine if a lesson left it there.</summary>
    private void Fetch(OrderDetailData line)
    {
        // The arms are tried from the top. Food of the same id in any machine is used before more
        // is cooked, but a raw line never looks there. Whatever is neither raw nor grilled gets
        // fried.
        var cooking = bot.Machines<FoodMachine>().SelectMany(machine => machine.FindAllInChildren<Ingredient>());
        _ = line.Status switch
        {
            StatusCooking.UnCooking => bot.Take(line.Id.SubId),
            _ when cooking.FirstOrDefault(food => food.Id == line.Id) is { } food => bot.TakeWhenCooked(food),
            StatusCooking.DoneGrill => bot.Grill(line.Id.SubId),
            _ => bot.Fry(line.Id.SubId),
        };
    }

    /// <summary>
    /// Height is left out, since arrows hang above what they mark: a tray 3 units straight below is
    /// at distance 0 and beats one that is 1 unit to the side.
    /// </summary>
    private static T NearestTo<T>(Vector3 place) where T : Component =>
        Scenes.FindAll<T>().MinBy(thing => (thing.Transform.Position - place).Flat.Length())
        ?? throw new PlaytestFailure($"The arrow at {place} points at no {typeof(T).Name}.");
}
