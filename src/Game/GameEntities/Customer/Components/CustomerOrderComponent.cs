/*
 * Holds a customer's order from AssignOrder to ResetOrder and decides how the wait for it ends.
 * BeginOrderProcessing shows the order and starts a patience loop that counts RemainTime down;
 * ProcessOrderItems stops the loop, compares the food with the order, settles reaction and price,
 * and raises IsOrderReceived. CustomerAIComponent polls that flag, IsOrderCancelled and RemainTime
 * to move the customer on. The order must be assigned before processing begins, and reset before
 * the next visit.
 */
using static GameSystems.Audio.AudioConstants;

namespace GameEntities;

/// <summary>What a customer ordered, how long it will wait, and the verdict on what it is served.</summary>
public sealed class CustomerOrderComponent : EntityComponent
{
    private const float WrongOrderShare = .1f;
    private const float TickingTime = 10;

    [Authored] internal Template<CustomerOrderWorldUIComponent> _orderUITemplate = null!;
    [Authored] internal Vector3 _orderUIOffset;

    /// <summary>
    /// Belongs to the current patience loop. StopPatience clears it, so stopping twice is harmless.
    /// </summary>
    private CancellationTokenSource? _waitTimeToken;

    public IngredientDataTableAsset IngredientDataTable { get; private set; } = null!;

    public CustomerOrderWorldUIComponent OrderUI { get; private set; } = null!;

    public CustomerInteraction Interaction { get; private set; } = null!;

    public CustomerFeedbackComponent FeedbackComponent { get; private set; } = null!;

    public OrderData CurrentOrder { get; private set; }

    public bool IsPauseTimeOrder { get; private set; }

    public bool IsOrderCancelled { get; private set; }

    public bool IsOrderReceived { get; private set; }

    public bool IsOrderCorrect { get; private set; }

    public float TotalWaitingTime { get; private set; }

    /// <summary>
    /// In seconds. The loop and OnSkipTime lower it and the booster raises it; at 0 or below,
    /// CustomerAIComponent lets a waiting customer leave.
    /// </summary>
    public float RemainTime { get; private set; }

    public int AmountPayable { get; private set; }

    /// <summary>What was last served, in the order the plate received it, so that the eater is seen eating it.</summary>
    public IReadOnlyList<FoodAndStatus> ServedItems { get; private set; } = [];

    /// <summary>
    /// Stored only as the inverse of the interaction's flag. While CustomerInteraction blocks taps
    /// during a serving, this is false too, so pauses, skips and boosters are ignored then.
    /// </summary>
    public bool CanReceiveOrder
    {
        get => !Interaction.isIgnoreInteract;
        set => Interaction.isIgnoreInteract = !value;
    }

    private bool IsOrderShown => OrderUI.MonoOrderFollowStack is { IsAnimationComplete: true };

    protected override void OnCreated()
    {
        FeedbackComponent = Get<CustomerFeedbackComponent>();
        Interaction = Get<CustomerInteraction>();
        // Registered for the component's whole life, not per visit; the handlers check
        // CanReceiveOrder to ignore events that come outside the wait.
        this.RegisterListener(EventID.OnTogglePauseTimeOrder, Handle);
        this.RegisterListener(EventID.OnApplyBoosterX2TimerOrder, HandleBoosterX2);
    }

    protected override void OnDisabled() => StopPatience();

    protected override void OnDestroyed()
    {
        this.RemoveListener(EventID.OnTogglePauseTimeOrder, Handle);
        this.RemoveListener(EventID.OnApplyBoosterX2TimerOrder, HandleBoosterX2);
    }

    public override void InitializeComponent()
    {
        OrderUI = _orderUITemplate.Instantiate();
        OrderUI.InitializeComponent(Transform, _orderUIOffset, activate: false);
        IngredientDataTable = CookingDatabaseAPI.GetDataTableAsset<IngredientDataTableAsset>().Value();
        CanReceiveOrder = false;
    }

    public override void UpdateComponent() => OrderUI.UpdateComponent();

    public override void DeinitializeComponent()
    {
        if (OrderUI.IsAlive())
        {
            OrderUI.SceneObject.Destroy();
        }
    }

    public void AssignOrder(OrderData order)
    {
        CurrentOrder = order;
        // The full price; ProcessOrderItems lowers it if the order turns out wrong.
        AmountPayable = order.SellTransactionData.Amount;
        IsPauseTimeOrder = false;
    }

    /// <summary>Whether a line of the order wants its item cooked in the given way.</summary>
    public bool AsksFor(StatusCooking status) => ItemsOf(CurrentOrder).Any(item => item.status == status);

    /// <summary>The first item of the order that is to be cooked in the given way, if any.</summary>
    public ConsumableId? FirstCooked(StatusCooking status) => ItemsOf(CurrentOrder)
        .Where(item => item.status == status)
        .Select(item => (ConsumableId?)item.id.SubId)
        .FirstOrDefault();

    /// <summary>The items that make the order right, in serving order.</summary>
    public static List<FoodAndStatus> ItemsOf(OrderData order) =>
        [.. order.Details.ToArray()
            .SelectMany(line => Enumerable.Repeat(new FoodAndStatus(line.Id, line.Status), line.Count))];

    /// <summary>Shows the order and starts the customer's patience.</summary>
    public void BeginOrderProcessing()
    {
        OrderUI.SetOrderData(CurrentOrder);
        OrderUI.EnableOrderUI();

        var config = AnalyticManager.Instance.ConfigCooking;
        // The first line of the order is covered by the fixed time and each further line adds a
        // slot. With 20 individual, 10 fixed and 5 per slot, three lines give 20 + 10 + 5 * 2 = 40
        // seconds. A line's Count makes no difference.
        TotalWaitingTime = CurrentOrder.IndividualWaitingTime
            + config.orderFixedWaitingTime
            + config.orderSlotWaitingTime * (CurrentOrder.Details.Length - 1);

        // Ends a loop that may still run, as two loops would both lower RemainTime.
        StopPatience();
        _waitTimeToken = new CancellationTokenSource();
        RunPatienceAsync(_waitTimeToken.Token).Forget();
    }

    /// <summary>Judges what was served, position by position.</summary>
    public void ProcessOrderItems(ReadOnlySpan<FoodAndStatus> receivedItems)
    {
        if (receivedItems.IsEmpty)
        {
            return;
        }

        // Patience stops before the verdict, so the time cannot run out on a customer who has been
        // served.
        StopPatience();
        CanReceiveOrder = false;
        ServedItems = receivedItems.ToArray();
        // Must come before DetermineFinalReaction: an item with a feedback entry fixes the
        // reaction, and later proposals are ignored. Without such an item the reaction is left at
        // Angry, which is what a wrong order keeps.
        foreach (var item in receivedItems)
        {
            FeedbackComponent.PrepareCustomerReaction(item.id);
        }

        var expected = ItemsOf(CurrentOrder);
        // The lengths are compared first because CheckOrderAccuracy indexes the expected list by
        // the received positions and would run past its end on a longer plate.
        IsOrderCorrect = receivedItems.Length == expected.Count && CheckOrderAccuracy(expected, receivedItems);
        if (IsOrderCorrect)
        {
            DetermineFinalReaction();
        }

        AdjustFinalPaymentAmount();
        // Raised last, since it lets the state machine move on to code that reads the final
        // amount.
        IsOrderReceived = true;
    }

    public void OnSkipTime(float skipTime)
    {
        // A large skip may take RemainTime below zero; the loop and the leaving guard both treat
        // that as time run out.
        if (CanReceiveOrder && IsOrderShown)
        {
            RemainTime -= skipTime;
            OrderUI.SkipTime(TotalWaitingTime, skipTime);
        }
    }

    public void HideOrderUI() => OrderUI.DisableOrderUI();

    public void CancelOrder()
    {
        StopPatience();
        OrderUI.SceneObject.SetActive(false);
        IsOrderCancelled = true;
    }

    public void ResetOrder()
    {
        CurrentOrder = default;
        ServedItems = [];
        // Left raised, either of these two flags would end the next visit's wait as soon as it
        // began.
        IsOrderReceived = false;
        IsOrderCancelled = false;
        CanReceiveOrder = false;
        IsPauseTimeOrder = false;
        AmountPayable = 0;
    }

    private async Task RunPatienceAsync(CancellationToken token)
    {
        // Set before the first await, so it is in place when BeginOrderProcessing returns. A 0
        // left from the last visit would otherwise make the customer leave at once.
        RemainTime = TotalWaitingTime;
        CanReceiveOrder = true;
        // The countdown starts only when the order's animation is complete, so the player loses no
        // time to it.
        await Wait.Until(() => IsOrderShown, token);
        OrderUI.BeginCooldown(RemainTime);
        OrderUI.TogglePauseTime(IsPauseTimeOrder);
        while (RemainTime > 0)
        {
            if (IsPauseTimeOrder || TutorialManager.IsTutorialCooking)
            {
                // The first customer waits for as long as the lesson takes, so its clock must not seem to run out.
                OrderUI.TogglePauseTime(true);
                await Wait.Until(() => !IsPauseTimeOrder && !TutorialManager.IsTutorialCooking, token);
                OrderUI.TogglePauseTime(false);
                // Goes back to the loop's condition, because RemainTime may have changed during
                // the pause.
                continue;
            }

            // Lowered before the wait: from 10 it becomes 9, and a second later the first tick
            // sounds. Undisturbed, the ticks sound at 9 down to 1, and 0 is silent.
            RemainTime--;
            await Wait.Seconds(1, token);
            if (RemainTime is > 0 and < TickingTime)
            {
                AudioManager.Play(SOUND_CLOCK_TICK);
            }
        }

        CanReceiveOrder = false;
    }

    private void StopPatience()
    {
        _waitTimeToken?.Cancel();
        _waitTimeToken?.Dispose();
        _waitTimeToken = null;
    }

    /// <summary>Compares two sequences of one length, and books the ingredients served as the day's expenses.</summary>
    private bool CheckOrderAccuracy(List<FoodAndStatus> expected, ReadOnlySpan<FoodAndStatus> received)
    {
        // The loop does not stop at a mismatch, so that the later ingredients are booked as well.
        // Position counts: bread and cheese served as cheese and bread is wrong.
        var correct = true;
        for (var i = 0; i < received.Length; i++)
        {
            if (IngredientDataTable.TryGetEntry(received[i].id, out var ingredient))
            {
                DailyReportManager.Instance.RecordDailyExpense(ingredient.BuyTransaction.Amount);
            }

            correct &= received[i].id == expected[i].id && received[i].status == expected[i].status;
        }

        return correct;
    }

    private void DetermineFinalReaction()
    {
        // The cycle advances on every right order, also when a change of build takes its reaction's place.
        var usual = CustomerBlackboard.Instance.GetCustomerReactionTypeForCorrectOrder();
        // A change of build needs both the named order and the opposite body. "Hamburger6_special"
        // makes a small customer fat, while a large one eating it shows the usual reaction.
        var reaction = (CurrentOrder.Name, Get<CustomerAIComponent>().BodyKind) switch
        {
            ("Hamburger6_special" or "Sandwich6_special", MonoCustomerBodyKind.SmallBody) =>
                CustomerReactionType.FatTransform,
            ("Hamburger5" or "Sandwich5", MonoCustomerBodyKind.LargeBody) => CustomerReactionType.ThinTransform,
            _ => usual,
        };
        FeedbackComponent.SetCustomerReactionType("", reaction, isTroll: false);
    }

    private void AdjustFinalPaymentAmount()
    {
        if (!IsOrderCorrect)
        {
            // The cast drops the fraction, so a wrong order worth 57 pays 5 and one worth 9 pays
            // nothing.
            AmountPayable = (int)(AmountPayable * WrongOrderShare);
        }
    }

    private void Handle(object? payload)
    {
        if (CanReceiveOrder && payload is bool pause)
        {
            IsPauseTimeOrder = pause;
            // The lesson keeps the clock display paused even when the event asks to resume.
            OrderUI.TogglePauseTime(pause || TutorialManager.IsTutorialCooking);
        }
    }

    private void HandleBoosterX2(object? payload)
    {
        if (CanReceiveOrder && OrderUI.IsAlive())
        {
            // Adds the whole waiting time to what is left: with a total of 40 and 12 remaining,
            // the customer now waits 52 seconds.
            RemainTime += TotalWaitingTime;
            OrderUI.X2Time(TotalWaitingTime);
        }
    }
}
