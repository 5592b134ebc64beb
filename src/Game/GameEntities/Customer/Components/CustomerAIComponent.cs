/*
 * Drives one customer through a visit with a state machine that is built in InitializeComponent
 * and ticked from UpdateComponent. A normal visit runs from Appear over the counter, the order,
 * the feedback and the payment to LeavingStore, which leads back to Appear so that the instance
 * can start again. A special guest turns off at the counter into PendingApproval and waits there
 * until one of two game events fires a trigger. CacheComponent has to run first, because guards
 * and callbacks read the components that it stores. Leaving the store clears the order, feedback,
 * model and animation before the customer is handed back to its flow.
 */
namespace GameEntities;

/// <summary>
/// A customer's behaviour: the machine that takes it through a visit, and the special guest's request.
/// </summary>
public sealed partial class CustomerAIComponent : EntityComponent
{
    public const int SpecialGuestGems = 15;

    /// <summary>
    /// OnDisabled puts the agent back to this speed, so a change made during one visit does not
    /// carry over.
    /// </summary>
    private const float WalkingSpeed = 2;
    /// <summary>
    /// Seconds between the player reaching the Cook status and the guest's popup.
    /// </summary>
    private const float ApprovalDelay = 1;

    [Authored] internal SpringPuppet _puppet = null!;

    /// <summary>The marker above a special guest.</summary>
    [Authored] internal WorldUIFlow _worldUIFlow = null!;

    /// <summary>Found in the name of the hair that a customer wears, it gives the customer a woman's voice.</summary>
    [Authored] internal string _key = "female";

    private CancellationTokenSource? _cancellationTokenSource;
    /// <summary>
    /// Set for special guests; for other customers InitCustomerType leaves the old value, which
    /// does no harm here because the way into PendingApproval requires IsSpecial.
    /// </summary>
    private ushort _specialId;

    public BehaviourMachine<CustomerState, CustomerStateEvent> StateMachine { get; } = new();

    /// <summary>The state after the last tick.</summary>
    public CustomerState CurrentCustomerState { get; private set; }

    public CustomerType CustomerType { get; private set; }

    /// <summary>
    /// OnEnter_PlacingOrderState overwrites this from the hair worn, so a value set earlier lasts
    /// until the customer places its order.
    /// </summary>
    public GenderType GenderType { get; set; }

    public MonoCustomerBodyKind BodyKind { get; set; }

    public SpringPuppet Puppet => _puppet;

    public NavAgent Agent { get; private set; } = null!;

    public CustomerRenderingComponent RenderingComponent { get; private set; } = null!;

    public CustomerAnimationComponentBase AnimationComponent { get; private set; } = null!;

    public CustomerOrderComponent OrderComponent { get; private set; } = null!;

    public CustomerFeedbackComponent FeedbackComponent { get; private set; } = null!;

    /// <summary>Cancelled when the customer is switched off, so that nothing of one visit reaches the next.</summary>
    internal CancellationToken VisitToken { get; private set; }

    protected override void OnEnabled()
    {
        // A cancelled source cannot be used again, so each switch-on makes a new one. The token is
        // copied out because asking a disposed source for its token throws, while the copy still
        // reports the cancellation.
        _cancellationTokenSource = new CancellationTokenSource();
        VisitToken = _cancellationTokenSource.Token;
    }

    protected override void OnDisabled()
    {
        // Cancelling comes before disposing, so that waits holding VisitToken end now.
        _cancellationTokenSource?.Cancel();
        _cancellationTokenSource?.Dispose();
        _cancellationTokenSource = null;
        IsPranking = false;
        Agent.Speed = WalkingSpeed;
    }

    public override void CacheComponent()
    {
        Agent = Get<NavAgent>();
        RenderingComponent = Get<CustomerRenderingComponent>();
        AnimationComponent = Get<CustomerAnimationComponentBase>();
        OrderComponent = Get<CustomerOrderComponent>();
        FeedbackComponent = Get<CustomerFeedbackComponent>();
    }

    public override void InitializeComponent()
    {
        this.RegisterListener(EventID.OnCustomerSpecialPlacingOrder, OnCustomerSpecialPlacingOrder);
        this.RegisterListener(EventID.OnCustomerSpecialLeavingStore, OnCustomerSpecialLeavingStore);
        InitializeStateMachine();
    }

    public override void UpdateComponent()
    {
        StateMachine.Tick();
        // Copied after the tick, so a trigger fired between two ticks shows here only once the
        // next tick is done.
        CurrentCustomerState = StateMachine.ActiveId;
    }

    public override void DeinitializeComponent()
    {
        this.RemoveListener(EventID.OnCustomerSpecialPlacingOrder, OnCustomerSpecialPlacingOrder);
        this.RemoveListener(EventID.OnCustomerSpecialLeavingStore, OnCustomerSpecialLeavingStore);

        // A guest's marker leaves the guest's hierarchy, so it would outlive the guest.
        if (_worldUIFlow.IsAlive())
        {
            _worldUIFlow.SceneObject.Destroy();
        }
    }

    /// <summary>
    /// Has to run after CacheComponent, since it reaches for the animator.
    /// </summary>
    public void InitCustomerType(CustomerType type, ushort specialIndex)
    {
        CustomerType = type;
        if (type == CustomerType.Special)
        {
            _specialId = specialIndex;
            _worldUIFlow.Initialize(Transform);
        }

        // Set for both outcomes, so an instance that was a special guest before loses its marker
        // when it returns as another type.
        _worldUIFlow.SceneObject.SetActive(type == CustomerType.Special);
        AnimationComponent.Animator.Speed = 1;
    }

    /// <summary>Picks the sound key that suits this customer's gender.</summary>
    internal string Voice(string male, string female) => GenderType == GenderType.Female ? female : male;

    /// <summary>Picks the clip that suits this customer's build.</summary>
    internal string Clip(string small, string large) => BodyKind == MonoCustomerBodyKind.LargeBody ? large : small;

    private void InitializeStateMachine()
    {
        // The transitions name states by their id, so the states are declared first, and the
        // machine is initialized once the graph is complete.
        DeclareStates();
        DeclareTransitions();
        StateMachine.Initialize();
    }

    private void DeclareStates()
    {
        // The state classes hold the behaviour of each step; the callbacks given to some of them
        // add the work that this component does on entering or leaving.
        var machine = StateMachine;
        machine.AddState(CustomerState.Appear, new CustomerAppearState(this));
        machine.AddState(CustomerState.WalkToCounter, new CustomerWalkToCounterState(this));
        machine.AddState(
            CustomerState.PlacingOrder,
            new CustomerPlacingOrderState(this) { OnEnterState = OnEnter_PlacingOrderState });
        machine.AddState(CustomerState.WaitingForOrder, new CustomerWaitingForOrderState(this));
        machine.AddState(
            CustomerState.ReceivedOrder,
            new CustomerReceivedOrderState(this) { OnEnterState = OnEnter_ReceivedOrderState });
        machine.AddState(CustomerState.GivingFeedback, new CustomerGivingFeedbackState(this));
        machine.AddState(CustomerState.Paying, new CustomerPayingState(this));
        machine.AddState(
            CustomerState.LeavingStore,
            new CustomerLeavingStoreState(this) { OnExitState = OnExit_LeavingStore });
        machine.AddState(
            CustomerState.PendingApproval,
            new CustomerPendingApprovalState(this) { OnEnterState = OnEnter_PendingApprovalState });
    }

    private void DeclareTransitions()
    {
        var machine = StateMachine;
        machine.AddTransition(CustomerState.Appear, CustomerState.WalkToCounter);
        // This guard and the next are opposites, so exactly one way out of WalkToCounter is open
        // to any customer.
        machine.AddTransition(CustomerState.WalkToCounter, CustomerState.PlacingOrder, () => !IsSpecial());
        machine.AddTransition(CustomerState.WalkToCounter, CustomerState.PendingApproval, IsSpecial);
        machine.AddTransition(CustomerState.PlacingOrder, CustomerState.WaitingForOrder);
        // Both ways out of WaitingForOrder can be open in one tick, for instance when the food is
        // judged while RemainTime is 0.
        machine.AddTransition(
            CustomerState.WaitingForOrder, CustomerState.ReceivedOrder, CanChangeToReceivedOrder, forced: true);
        machine.AddTransition(
            CustomerState.WaitingForOrder, CustomerState.LeavingStore, CanChangeFromWaitingForOrderToLeavingStore);
        machine.AddTransition(CustomerState.ReceivedOrder, CustomerState.GivingFeedback);
        machine.AddTransition(CustomerState.GivingFeedback, CustomerState.Paying);
        machine.AddTransition(CustomerState.Paying, CustomerState.LeavingStore);
        machine.AddTransition(CustomerState.LeavingStore, CustomerState.Appear);
        // The event handlers ignore their payload, so it is the start state and the guard that
        // keep customers who are not awaiting approval from reacting.
        machine.AddTrigger(
            CustomerStateEvent.OnCustomerSpecialLeavingStore,
            CustomerState.PendingApproval,
            CustomerState.LeavingStore,
            IsSpecial);
        machine.AddTrigger(
            CustomerStateEvent.OnCustomerSpecialPlacingOrder,
            CustomerState.PendingApproval,
            CustomerState.PlacingOrder,
            IsSpecial,
            forced: true);
    }

    private bool IsSpecial() => CustomerType == CustomerType.Special;

    private bool CanChangeToReceivedOrder() => OrderComponent.IsOrderReceived;

    /// <summary>
    /// During the cooking lesson the customer stays even with RemainTime at 0 or the order
    /// cancelled.
    /// </summary>
    private bool CanChangeFromWaitingForOrderToLeavingStore() =>
        (OrderComponent.IsOrderCancelled || OrderComponent.RemainTime <= 0) && !TutorialManager.IsTutorialCooking;

    private void OnEnter_PlacingOrderState()
    {
        // The match is case-sensitive: with the key "female", a piece called "hair_female_2" gives
        // a woman and "Hair_Female_2" a man. A customer without hair counts as a man.
        var isWoman = RenderingComponent.MonoApparelFlow.GetApparelFor(ApparelType.Hair).TryValue(out var hair)
            && hair.PieceObject.Name.Contains(_key, StringComparison.Ordinal);
        GenderType = isWoman ? GenderType.Female : GenderType.Male;
    }

    /// <summary>
    /// The amount is final by now, because ProcessOrderItems cuts the price of a wrong order before
    /// it raises the flag that opens this state.
    /// </summary>
    private void OnEnter_ReceivedOrderState() =>
        DailyReportManager.Instance.RegisterServedCustomer(OrderComponent.AmountPayable);

    private void OnEnter_PendingApprovalState()
    {
        _worldUIFlow.Deactive();
        // Not awaited, so the machine goes on ticking while the popup waits for its moment.
        WaitShowPopupVip().Forget();
    }

    private void OnExit_LeavingStore()
    {
        Log.Debug("OnExit_LeavingStore");
        // Everything of the visit is cleared before TakeBack, since the customer is out of this
        // component's hands after that.
        OrderComponent.ResetOrder();
        FeedbackComponent.Cleanup();
        RenderingComponent.DetachModel();
        AnimationComponent.Cleanup();

        // Relies on CustomerType still being the one from this visit, so that the customer returns
        // to the flow for its type.
        var index = IsSpecial() ? MonoCustomerFlowCodex.SpecialFlowIndex : MonoCustomerFlowCodex.NormalFlowIndex;
        if (CustomerBlackboard.Instance.BuildingController.Codex.GetFlowAt(index).TryValue(out var flow))
        {
            flow.TakeBack(Get<MonoCustomerIdentifier>());
        }
    }

    private async Task WaitShowPopupVip()
    {
        // Read once before the first wait, so that both waits belong to this visit even if the
        // customer is switched on again. Switching it off during either wait ends the method
        // before the popup is shown.
        var token = VisitToken;
        var popup = GameViewsManager.GetView<PopupVipConrainer>();
        popup.PrepareCard(_specialId);
        await Wait.Until(() => PlayerCharacterController.Instance.StatusPlayer == StatusPlayer.Cook, token);
        await Wait.Seconds(ApprovalDelay, token);
        popup.ShowQueue();
        popup.Handle(_specialId, SpecialGuestGems);
    }

    private void OnCustomerSpecialPlacingOrder(object? payload) =>
        StateMachine.Fire(CustomerStateEvent.OnCustomerSpecialPlacingOrder);

    private void OnCustomerSpecialLeavingStore(object? payload) =>
        StateMachine.Fire(CustomerStateEvent.OnCustomerSpecialLeavingStore);
}
