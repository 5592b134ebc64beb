namespace GameEntities;

/// <summary>
/// A worker stands with its agent switched off. The crew, being placed in the scene, goes without it.
/// </summary>
public sealed class ShelfWorkerAppearState(ShelfWorkerAIComponent owner, bool needsExitTime, float exitTime)
    : ShelfWorkerBaseState(owner, needsExitTime, exitTime)
{
    protected override void OnEnter()
    {
        base.OnEnter();
        Agent.Enabled = false;
    }

    protected override void OnExit() => Agent.Enabled = true;
}
