/*
 * Adds two trails and an obstacle effect to the plain projectile. The trails are cleared at
 * Initialize and after a hit, so that a reused bullet does not draw a streak from its last place
 * to its new start.
 */
namespace ObjectInteraction;

/// <summary>A bullet that draws two trails, and leaves an effect on the obstacle it hits.</summary>
public abstract class TracerBulletBehaviour(string impactEffect) : BulletBehaviour
{
    [Authored] internal TrailRenderer _trailRenderer = null!;
    [Authored] internal TrailRenderer _yellowTrail = null!;

    public override void Initialize(float damage, float speed, float autoDisableTime, bool autoDisableOnHit)
    {
        base.Initialize(damage, speed, autoDisableTime, autoDisableOnHit);
        ClearTrails();
    }

    /// <summary>
    /// Replaces the base handling, so a customer hit leaves the timer running and the bullet
    /// switched on.
    /// </summary>
    public override void OnCustomerHitted(Vector3 hitPoint) => ClearTrails();

    public override void OnObstacleHitted()
    {
        base.OnObstacleHitted();
        ImpactEffects.Play(impactEffect, Transform.Position);
        ClearTrails();
    }

    private void ClearTrails()
    {
        _trailRenderer.Clear();
        _yellowTrail.Clear();
    }
}
