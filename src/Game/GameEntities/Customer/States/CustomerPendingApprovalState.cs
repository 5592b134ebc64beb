namespace GameEntities;

/// <summary>A special guest stands at the counter until the player accepts or declines it.</summary>
public sealed class CustomerPendingApprovalState(CustomerAIComponent owner) : CustomerBaseState(owner, exitTime: .33f)
{
    protected override void OnEnter()
    {
        base.OnEnter();
        Agent.Halt();
        AnimationComponent.PlayRandomAnimation(AnimationConstants.WAIT, CrossFades.Slow);
    }

    protected override void OnExit() => Agent.IsStopped = false;
}
