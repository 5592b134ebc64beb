/*
 * Sets off an effect, a sound and a camera shake at the missile's position, on a customer as on an
 * obstacle.
 */
namespace ObjectInteraction;

/// <summary>The missile, which explodes on whatever it hits.</summary>
public sealed class BazokaBulletBehaviour : BulletBehaviour
{
    public override void OnCustomerHitted(Vector3 hitPoint) => Explode();

    public override void OnObstacleHitted()
    {
        // Switches the missile off; Explode still reads its position afterwards.
        base.OnObstacleHitted();
        Explode();
    }

    private void Explode()
    {
        ImpactEffects.Play(ImpactEffects.Missile, Transform.Position);
        AudioManager.Play(AudioConstants.SOUND_EXPLOSION);
        EventDispatcher.Instance.PostEvent(EventID.ShakeCamera);
    }
}
