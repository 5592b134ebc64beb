/*
 * Fires instant shots at the rate and with the effects that the traits give. Attack checks the
 * rate, lets the subclass react through OnShot, shows and sounds the shot, and then looks for a
 * target in front of the player. ApplyRecoil is a separate step that Attack does not call.
 */
namespace ObjectInteraction;

/// <summary>A weapon whose shot hits whatever the shopkeeper aims at, at once and without a projectile.</summary>
public abstract class Gun(GunTraits traits) : Weapon
{
    [Authored] internal ParticleSystem _muzzleFlash = null!;

    private float _nextTimeToFire;

    public override void OnGrab()
    {
        base.OnGrab();
        AudioManager.Play(AudioConstants.GUN_RELOAD);
        UIInput.EquipWeapon(true);
    }

    public override void OnDrop()
    {
        base.OnDrop();
        UIInput.EquipWeapon(false);
    }

    public sealed override void Attack()
    {
        if (Time.Now < _nextTimeToFire)
        {
            return;
        }

        // A FireRate of 10 allows a shot every .1 seconds. The wait counts from this shot, so time
        // spent not firing does not save up extra shots.
        _nextTimeToFire = Time.Now + 1 / traits.FireRate;
        if (traits.LogsShots)
        {
            LogAttack();
        }

        OnShot();
        _muzzleFlash.SceneObject.SetActive(true);
        _muzzleFlash.Play();
        AudioManager.Play(traits.ShotSound);
        if (InteractionManager.PointDetectFront(out var point, out var target))
        {
            // A target without a CustomerAIComponent takes no hit but still gets the impact
            // effect.
            target.Find<CustomerAIComponent>()?.OnHit();
            ImpactEffects.Play(traits.ImpactEffect, point);
        }

        UIInput.AnimationCrossHairWeapon();
        PlayerController.SetAnimationHand(PlayerCharacterController.RightHand, traits.HandAnimation, isTrigger: false);
    }

    /// <summary>Kicks the gun itself back and up, and lets it settle again.</summary>
    public void ApplyRecoil()
    {
        // A RecoilForce of 2 with the default traits gives 2 units back and 20 degrees up. Both
        // are fixed local targets, so repeated kicks do not add up.
        var kick = Vector3.Forward * -traits.KickDistance * traits.RecoilForce;
        var rise = Vector3.Right * -traits.KickAngle * traits.RecoilForce;
        // A kick still under way would pull the same transform against the new one.
        Transform.KillTweens();
        Tweens.Sequence()
            .Then(Transform.TweenLocalMove(kick, traits.RecoilDuration).Ease(traits.KickEase))
            .With(Transform.TweenLocalRotate(rise, traits.RecoilDuration).Ease(traits.KickEase))
            .Then(Transform.TweenLocalMove(Vector3.Zero, traits.ReturnDuration))
            .With(Transform.TweenLocalRotate(Vector3.Zero, traits.ReturnDuration))
            .For(Transform);
    }

    /// <summary>
    /// Called for each shot that passes the rate check, before the flash and the sound.
    /// </summary>
    protected virtual void OnShot()
    {
    }
}
