namespace GameEntities;

/// <summary>A worker stands at its post, facing the way it was placed.</summary>
public sealed class ShelfWorkerWaitingForHireState(ShelfWorkerAIComponent owner)
    : ShelfWorkerBaseState(owner, needsExitTime: false)
{
    private readonly Quaternion _quaternionDefault = owner.Transform.Rotation;

    protected override void OnEnter()
    {
        base.OnEnter();
        Stand(arms: IdleAnimationHash);
        AIComponent.Transform.Rotation = _quaternionDefault;
    }
}
