/*
 * Remembers the latest prank type and, when PlayAnim is called, cross-fades the customer to the
 * clip chosen for it, so SetPrankType has to come first.
 */
namespace GameEntities;

/// <summary>An optional part that plays a reaction to suit each kind of prank.</summary>
public sealed class CustomerPrankedComponent : EntityComponent
{
    private CustomerAnimationComponent _animationComponent = null!;
    private PrankType _prankType;

    public override void CacheComponent() => _animationComponent = Get<CustomerAnimationComponent>();

    public void SetPrankType(PrankType prankType) => _prankType = prankType;

    public void PlayAnim()
    {
        // ThrowFace and Hit share one clip. Any type not listed gives null, which leaves the
        // current animation running.
        var clip = _prankType switch
        {
            PrankType.ThrowItem => CustomerConstants.THROW_HIT_REACTION_ANIM_NAME,
            PrankType.ThrowFace or PrankType.Hit => CustomerConstants.FACE_PAIN_ANIM_NAME,
            PrankType.Shoot => CustomerConstants.SHOT_REACTION_ANIM_NAME,
            _ => null,
        };
        if (clip is not null)
        {
            _animationComponent.CrossFade(Animator.Hash(clip), CrossFades.Snap, 0);
        }
    }
}
