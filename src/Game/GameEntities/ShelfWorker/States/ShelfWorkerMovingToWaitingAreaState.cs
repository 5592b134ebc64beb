namespace GameEntities;

/// <summary>A worker whose hire has ended drops what it carries and walks back to the very spot it came from.</summary>
public sealed class ShelfWorkerMovingToWaitingAreaState(ShelfWorkerAIComponent owner) : ShelfWorkerBaseState(owner)
{
    private float _usualStoppingDistance;

    protected override void OnEnter()
    {
        base.OnEnter();
        Hands.DropItem();
        Agent.ResetPath();
        _usualStoppingDistance = Agent.StoppingDistance;
        Agent.StoppingDistance = 0;
        SetOff(arms: EmptyAnimation);
    }

    protected override void OnTick() => LeaveOnArrivalAt(AIComponent.WaitAreaPosition);

    protected override void OnExit() => Agent.StoppingDistance = _usualStoppingDistance;
}
