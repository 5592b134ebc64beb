/*
 * Passes the states' clip requests on to the one Animator found below the worker.
 */
namespace GameEntities;

/// <summary>Plays a worker's clips.</summary>
public sealed class ShelfWorkerAnimationComponent : EntityComponent
{
    private Animator _animator = null!;

    public override void CacheComponent() => _animator = FindInChildren<Animator>()!;

    public void CrossFade(int hash, float normalizedTransitionDuration, int layer = 0) =>
        _animator.CrossFade(hash, normalizedTransitionDuration, layer);

    /// <summary>
    /// ShelfWorkerIdleState asks this for each layer, to restart the idle clip where it is missing.
    /// </summary>
    public bool TryGetAnimatorStateInfo(int hash, int layer, out AnimatorStateInfo info) =>
        _animator.TryGetState(hash, layer, out info);
}
