namespace GameEntities;

/// <summary>A customer stands at the start of its route, or waits in its pool, with its agent switched off.</summary>
public sealed class CustomerAppearState(CustomerAIComponent owner) : CustomerBaseState(owner, exitTime: .35f)
{
    protected override void OnEnter()
    {
        base.OnEnter();
        Agent.Enabled = false;
    }

    protected override void OnExit()
    {
        base.OnExit();
        Agent.Enabled = true;
        Agent.ResetPath();
    }
}
