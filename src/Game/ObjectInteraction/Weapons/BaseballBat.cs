/*
 * Limits the swings while the bat is held and leaves the hitting to a separate hit volume. Attack
 * starts only the hand animation and the sound. OnGrab and OnDrop switch the volume's collider on
 * and off, and OnStarted gives it its damage with no flight, no timer and no switching off on a
 * hit.
 */
namespace ObjectInteraction;

/// <summary>The bat. Customers notice its hit volume while the swing's clip holds the hit window open.</summary>
public sealed class BaseballBat : Weapon
{
    [Authored] internal float damage = 50;

    /// <summary>Swings a second.</summary>
    [Authored] internal float attackRate = 1;

    [Authored] internal BaseballBatBehaviour _bulletAsBaseballBat = null!;

    private float nextTimeToAttack;

    public override void OnGrab()
    {
        base.OnGrab();
        _bulletAsBaseballBat._collider?.Enabled = true;
    }

    public override void OnDrop()
    {
        base.OnDrop();
        _bulletAsBaseballBat._collider?.Enabled = false;
    }

    public override void Attack()
    {
        if (Time.Now < nextTimeToAttack)
        {
            return;
        }

        // An attackRate of 1 sets the next swing one second ahead, 2 half a second.
        nextTimeToAttack = Time.Now + 1 / attackRate;
        LogAttack();
        PlayerController.SetAnimationHand(
            PlayerCharacterController.RightHand, GameConstants.KEY_ANIMATION_HAND_ATTACK_BASEBALL);
        AudioManager.Play(AudioConstants.SOUND_BASEBALL_BAT_FREE);
    }

    protected override void OnStarted() =>
        _bulletAsBaseballBat.Initialize(damage, speed: 0, autoDisableTime: 0, autoDisableOnHit: false);
}
