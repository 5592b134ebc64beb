/*
 * Gives the states their shared moves: Stand, SetOff and LeaveOnArrivalAt, each working on the
 * owner's agent and animations. A typical walking state calls SetOff on entry and LeaveOnArrivalAt
 * on each tick, until arrival signals the machine to move on.
 */
namespace GameEntities;

/// <summary>The base of a shelf worker's states.</summary>
public abstract class ShelfWorkerBaseState(ShelfWorkerAIComponent owner, bool needsExitTime = true, float exitTime = 0)
    : BehaviourState(needsExitTime, exitTime)
{
    protected static readonly int EmptyAnimation = Animator.Hash(ShelfWorkerConstants.ANIMTION_EMPTY);
    protected static readonly int IdleAnimationHash = Animator.Hash(ShelfWorkerConstants.ANIMATION_SMALLBODY_WAIT_1);
    protected static readonly int WalkingAnimationHash = Animator.Hash(ShelfWorkerConstants.ANIMATION_SMALLBODY_WALK_1);

    protected static readonly int CarryingAnimationHash =
        Animator.Hash(ShelfWorkerConstants.ANIMATION_SMALLBODY_CARRYING);

    /// <summary>
    /// Runs inside the base OnEnter, so an override that leaves out the base call silences it.
    /// </summary>
    public Action? OnEnterState { get; init; }

    protected ShelfWorkerAIComponent AIComponent => owner;

    protected NavAgent Agent => owner.Agent;

    protected ShelfWorkerAnimationComponent AnimationComponent => owner.AnimationComponent;

    protected ShelfWorkerCarryingComponent Hands => owner.CarryingComponent;

    /// <summary>
    /// Read from the map manager each time, so a state entered after a restaurant switch uses the
    /// new one.
    /// </summary>
    protected static MapItem Restaurant => MapManager.Instance.GetCurrentMap();

    protected override void OnEnter() => OnEnterState?.Invoke();

    protected void Stand(int arms)
    {
        Agent.Halt();
        Animate(IdleAnimationHash, arms, CrossFades.Quick);
    }

    /// <summary>
    /// Clears IsStopped so that the agent can walk again after a Stand.
    /// </summary>
    protected void SetOff(int arms, float crossFade = CrossFades.Quick)
    {
        Agent.IsStopped = false;
        Animate(WalkingAnimationHash, arms, crossFade);
    }

    /// <summary>
    /// Meant for every tick: it renews the walk and signals only once WalkTo reports true.
    /// </summary>
    protected void LeaveOnArrivalAt(Vector3 target)
    {
        if (Agent.WalkTo(target))
        {
            SignalLeave();
        }
    }

    private void Animate(int body, int arms, float crossFade)
    {
        AnimationComponent.CrossFade(body, crossFade, layer: 0);
        AnimationComponent.CrossFade(arms, crossFade, layer: 1);
    }
}
