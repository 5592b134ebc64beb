/*
 * Forwards clip requests and state queries to one cached animator, which CacheComponent must find
 * before anything else here is called.
 */
namespace GameEntities;

/// <summary>A plain wrapper of a customer's animator, for characters that need no table of clips.</summary>
public sealed class CustomerAnimationComponent : EntityComponent
{
    private Animator _animator = null!;

    public override void CacheComponent() => RequestCacheAnimator(SceneObject);

    public void RequestCacheAnimator(SceneObject context) => _animator = context.FindInChildren<Animator>()!;

    /// <summary>
    /// Searches the component's own object again, which drops an animator cached from another
    /// context.
    /// </summary>
    public void Cleanup() => RequestCacheAnimator(SceneObject);

    public void CrossFade(int hash, float normalizedTransitionDuration, int layerIndex) =>
        _animator.CrossFade(hash, normalizedTransitionDuration, layerIndex);

    /// <summary>
    /// Unlike CustomerAnimationComponentBase, gives no value, rather than an empty state, when the
    /// lookup fails.
    /// </summary>
    public Option<AnimatorStateInfo> GetAnimatorStateInfo(int hash, int layerIndex) =>
        TryGetAnimatorClipInfo(hash, layerIndex, out var info) ? info : default(Option<AnimatorStateInfo>);

    public bool TryGetAnimatorClipInfo(int hash, int layerIndex, out AnimatorStateInfo info) =>
        _animator.TryGetState(hash, layerIndex, out info);

    /// <summary>
    /// A rig without the bone yields the animator's own transform.
    /// </summary>
    public Transform GetBoneTranform(HumanBone bone) => _animator.GetBone(bone) ?? _animator.Transform;
}
