/*
 * Turns hits on a customer at the counter into lost patience, sounds and an angry animation.
 * OnTriggerEnter sorts colliders by tag into OnThrownAt and OnStruck, while OnHit handles a shot
 * and can also be called directly. All three go through OnPranked for the time penalty. Thrown
 * items and the bat also call PrankAnimation, which uses IsPranking to keep reactions from
 * overlapping until CalmDownAsync clears it.
 */
using static GameSystems.Audio.AudioConstants;

namespace GameEntities;

/// <summary>How a customer takes being hit by thrown food, the bat and the guns.</summary>
public sealed partial class CustomerAIComponent : ITriggerListener
{
    private const float PrankPenalty = 5;
    private const float PrankReactionTime = 2;
    private const float StarsHeight = 3.35f;
    private const float StarsTime = 1.5f;

    private static readonly int s_particleStunnedCirclingStars = ParticlesController.GetHash("StunnedCirclingStars");

    public bool IsPranking { get; set; }

    private bool IsAtCounter => StateMachine.IsInitialized
        && StateMachine.ActiveId is CustomerState.PlacingOrder or CustomerState.WaitingForOrder;

    /// <summary>
    /// A waiting customer who is already angry keeps that state's animation instead of playing a
    /// prank reaction.
    /// </summary>
    private bool CanShowPrank => IsAtCounter
        && StateMachine.ActiveState
            is not CustomerWaitingForOrderState { EmotionalState: CustomerEmotionalState.Angry };

    public void OnTriggerEnter(Collider other)
    {
        if (!IsAtCounter)
        {
            return;
        }

        if (other.SceneObject.Tag == GameConstants.TAG_THROW_ITEM)
        {
            OnThrownAt(other);
        }
        else if (other.SceneObject.Tag == GameConstants.TAG_SHOOT)
        {
            OnStruck(other);
        }
    }

    public void OnHit()
    {
        AudioManager.Play(CUSTOMER_HIT);
        _puppet.Hit(PlayerCharacterController.Instance.Transform.Position);
        OnPranked(PrankType.Shoot);
    }

    /// <summary>Every kind of prank costs the same patience.</summary>
    public void OnPranked(PrankType prankType)
    {
        // Someone still placing an order can react to a hit but loses no time.
        if (CurrentCustomerState == CustomerState.WaitingForOrder)
        {
            OrderComponent.OnSkipTime(PrankPenalty);
        }
    }

    public void PrankAnimation()
    {
        if (IsPranking || !CanShowPrank)
        {
            return;
        }

        IsPranking = true;
        RenderingComponent.Phone.SetActive(false);
        // Saved before the angry animation replaces it, so that CalmDownAsync can put it back.
        AnimationComponent.PreviousAnimationHash = AnimationComponent.CurrentAnimationHash;
        AnimationComponent.PlayRandomAnimation(AnimationConstants.ANGRY, CrossFades.Snap);
        AudioManager.Play(Voice(SILLY_CAT, SILLY_CAT_FEMALE));
        CalmDownAsync().Forget();
    }

    private async Task CalmDownAsync()
    {
        await Wait.UnscaledSeconds(PrankReactionTime, VisitToken);
        // The customer may have left the counter or turned angry during the wait, and the old
        // animation would then be out of place. The flag below is cleared either way.
        if (CanShowPrank)
        {
            AnimationComponent.PlayAnimationByHash(AnimationComponent.PreviousAnimationHash, CrossFades.Quick, 0);
        }

        IsPranking = false;
    }

    private void OnThrownAt(Collider item)
    {
        // Passes only an item that has a LimitCollision with a stack of zero or less. The
        // increment below takes 0 to 1, so further contacts by the same item are ignored while the
        // count stays there.
        if (item.Find<LimitCollision>() is not { currentStack: <= 0 } limit)
        {
            return;
        }

        limit.currentStack++;
        AudioManager.Play(Voice(SOUND_BASEBALL_BAT_HIT_MALE, SOUND_BASEBALL_BAT_HIT_FEMALE));
        _puppet.Hit(item.Transform.Position);
        OnPranked(PrankType.ThrowItem);
        AchievementManager.Instance.UpdateAchievement(MissionIds.HitCustomer, 1);
        CustomerAnalytics.ThrownAt(item.Name);
        PrankAnimation();
    }

    private void OnStruck(Collider weapon)
    {
        // A striking collider without a bat component counts as a shot.
        if (weapon.Find<BaseballBatBehaviour>() is not { } bat)
        {
            OnHit();
            return;
        }

        // Touching the bat does nothing unless the player's flag says that it can hit now.
        if (!PlayerCharacterController.Instance.isEnableTriggerBaseballBat)
        {
            return;
        }

        // The contact point is the midpoint between the two colliders' nearest points: 1.0 and 1.4
        // along an axis give 1.2.
        var onBody = Get<Collider>().ClosestPoint(weapon.Transform.Position);
        bat.OnCustomerHitted((onBody + weapon.ClosestPoint(Transform.Position)) / 2);
        _puppet.Hit(weapon.Transform.Position);
        OnPranked(PrankType.Hit);
        // The particle may be null, in which case the whole chain is skipped and the delayed call
        // does nothing. The height is a fixed world value, not an offset from the customer.
        var stars = ParticlesController.PlayParticle(s_particleStunnedCirclingStars)
            ?.SetTarget(Transform, Vector3.Zero)
            .SetPosition(Transform.Position.WithY(StarsHeight));
        AudioManager.Play(SOUND_BASEBALL_CAMGAYDAP);
        Tweens.AfterUnscaled(StarsTime, () => stars?.OnDisable());
        PrankAnimation();
    }
}
