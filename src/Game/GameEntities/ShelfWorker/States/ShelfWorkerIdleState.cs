namespace GameEntities;

/// <summary>A hired worker waits for a box to fetch.</summary>
public sealed class ShelfWorkerIdleState(ShelfWorkerAIComponent owner)
    : ShelfWorkerBaseState(owner, needsExitTime: false)
{
    protected override void OnEnter()
    {
        base.OnEnter();
        Stand(arms: IdleAnimationHash);
    }

    protected override void OnTick()
    {
        // The greeting that sold the hire may still be playing.
        for (var layer = 0; layer < 2; layer++)
        {
            if (!AnimationComponent.TryGetAnimatorStateInfo(IdleAnimationHash, layer, out _))
            {
                AnimationComponent.CrossFade(IdleAnimationHash, CrossFades.Quick, layer);
            }
        }
    }
}
