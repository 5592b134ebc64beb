/*
 * Builds and drives the state machine of one worker. InitializeComponent notes the worker's post,
 * declares the states and then the transitions, and starts the machine, which UpdateComponent
 * ticks. ShelfWorkerBlackBoard steers it with three requests: start a hire, fetch a box, go home.
 * The rest of the round follows as states signal that they are done and the guards here look at
 * what CarryingComponent holds. The states reach the agent, the animations and the hands through
 * this component's properties, so CacheComponent has to fill those before a state is entered.
 */
using static GameEntities.ShelfWorkerState;
using static GameSystems.Audio.AudioConstants;

namespace GameEntities;

/// <summary>
/// A shelf worker's behaviour: fetch a box, empty it into its tray, bin it, and again until the hire ends.
/// </summary>
public sealed class ShelfWorkerAIComponent : EntityComponent
{
    [Authored] internal BoxCollider _boxCollider = null!;

    /// <summary>Shown above a worker who can be hired.</summary>
    [Authored] internal SceneObject _emojiIcon = null!;

    /// <summary>Played on being hired.</summary>
    [Authored] internal ParticleSystem _particleSystem = null!;

    /// <summary>
    /// True from the hire until the request to go home. It guards the step from MovingToWaitingArea
    /// to WaitingForHire.
    /// </summary>
    private bool _isReadyToWork;

    public BehaviourMachine<ShelfWorkerState, ShelfWorkerStateEvent> StateMachine { get; } = new();

    public NavAgent Agent { get; private set; } = null!;

    public ShelfWorkerAnimationComponent AnimationComponent { get; private set; } = null!;

    public ShelfWorkerCarryingComponent CarryingComponent { get; private set; } = null!;

    /// <summary>The worker's post.</summary>
    public Vector3 WaitAreaPosition { get; private set; }

    public override void CacheComponent()
    {
        Agent = Get<NavAgent>();
        AnimationComponent = Get<ShelfWorkerAnimationComponent>();
        CarryingComponent = Get<ShelfWorkerCarryingComponent>();
    }

    /// <summary>
    /// Has to run while the worker still stands as it was placed: its position becomes the post to
    /// return to, and the waiting state records its rotation when DeclareStates constructs it.
    /// </summary>
    public override void InitializeComponent()
    {
        WaitAreaPosition = Transform.Position;
        DeclareStates();
        DeclareTransitions();
        StateMachine.Initialize();
    }

    public override void UpdateComponent() => StateMachine.Tick();

    public void OnRent()
    {
        _isReadyToWork = true;
        _emojiIcon.SetActive(false);
        StateMachine.Fire(ShelfWorkerStateEvent.OnRent);
        _particleSystem.SceneObject.SetActive(true);
        _particleSystem.Play();
        AudioManager.Play(SOUND_POST_UPGRADE);
    }

    /// <summary>
    /// Called when the hire runs out. The flag is cleared before the event fires, so that the walk
    /// home can end in WaitingForHire.
    /// </summary>
    public void RequestChangeToMovingToWaitingAreaState()
    {
        _isReadyToWork = false;
        StateMachine.Fire(ShelfWorkerStateEvent.OnMovingToWaitingArea);
    }

    /// <summary>
    /// Set CarryingComponent.BoxBeingCarrying first, because the state reads it on entry. Idle is
    /// the one state with a transition for this event.
    /// </summary>
    public void RequestChangeToMovingToDeliveryPointState() =>
        StateMachine.Fire(ShelfWorkerStateEvent.OnMovingToDeliveryPoint);

    private void DeclareStates()
    {
        var machine = StateMachine;
        machine.AddState(
            WaitingForHire, new ShelfWorkerWaitingForHireState(this) { OnEnterState = OnEnterWaitingForHireState });
        machine.AddState(MovingToWaitingArea, new ShelfWorkerMovingToWaitingAreaState(this));
        machine.AddState(Idle, new ShelfWorkerIdleState(this));
        machine.AddState(MovingToDeliveryPoint, new ShelfWorkerMovingToDeliveryPointState(this));
        machine.AddState(ReceivingDelivery, new ShelfWorkerReceivingDeliveryState(this));
        machine.AddState(MovingToShelf, new ShelfWorkerMovingToShelfState(this));
        machine.AddState(RestockingShelf, new ShelfWorkerRestockingShelfState(this));
        machine.AddState(MovingToTrashBin, new ShelfWorkerMovingToTrashBinState(this));
        machine.AddState(DisposingTrash, new ShelfWorkerDisposingTrashState(this));
    }

    private void DeclareTransitions()
    {
        var machine = StateMachine;
        machine.AddTrigger(ShelfWorkerStateEvent.OnRent, WaitingForHire, Idle);
        machine.AddTrigger(ShelfWorkerStateEvent.OnMovingToDeliveryPoint, Idle, MovingToDeliveryPoint);
        // A hire can run out at any stage of the round, so this transition is not tied to a source
        // state.
        machine.AddTriggerFromAny(ShelfWorkerStateEvent.OnMovingToWaitingArea, MovingToWaitingArea, forced: true);

        // A restaurant switch takes the box out of the worker's hands.
        foreach (var carrying in new[] { ReceivingDelivery, MovingToShelf, RestockingShelf, MovingToTrashBin })
        {
            machine.AddTransition(carrying, Idle, () => CarryingComponent.BoxBeingCarried is null, forced: true);
        }

        // Losing the box on the way leads back to Idle. The unguarded step below it serves a
        // worker who has arrived.
        machine.AddTransition(MovingToDeliveryPoint, Idle, CanChangeReceivingDeliveryToIlde);
        machine.AddTransition(MovingToDeliveryPoint, ReceivingDelivery);
        machine.AddTransition(ReceivingDelivery, MovingToShelf, CanChangeReceivingDeliveryToMovingToShelf);
        machine.AddTransition(ReceivingDelivery, MovingToTrashBin, CanChangeReceivingDeliveryToMovingToTrashBin);
        machine.AddTransition(MovingToShelf, RestockingShelf);
        machine.AddTransition(RestockingShelf, MovingToTrashBin);
        machine.AddTransition(MovingToTrashBin, DisposingTrash);
        machine.AddTransition(DisposingTrash, Idle);
        machine.AddTransition(MovingToWaitingArea, WaitingForHire, () => !_isReadyToWork);
    }

    /// <summary>
    /// Guards the walk to the box, despite the name. BoxBeingCarrying reads null once the box is no
    /// longer free, is inactive or is destroyed.
    /// </summary>
    private bool CanChangeReceivingDeliveryToIlde() => CarryingComponent.BoxBeingCarrying is null;

    /// <summary>
    /// A box with items goes to the counter and an empty one straight to the bin. With no box in
    /// hand neither guard holds, and the transition to Idle applies.
    /// </summary>
    private bool CanChangeReceivingDeliveryToMovingToShelf() =>
        CarryingComponent.BoxBeingCarried is { IsEmptyBox: false };

    private bool CanChangeReceivingDeliveryToMovingToTrashBin() =>
        CarryingComponent.BoxBeingCarried is { IsEmptyBox: true };

    /// <summary>
    /// Reached through OnEnterState from the base state's OnEnter, so a worker who comes home can
    /// be hired again.
    /// </summary>
    private void OnEnterWaitingForHireState()
    {
        _boxCollider.Enabled = true;
        _emojiIcon.SetActive(true);
    }
}
