/*
 * Moves an object forward in physics steps and handles what it hits. Initialize sets the damage
 * and speed, switches the collider on and may start a timer. OnDisabled switches the collider off
 * and drops the timer, so a reused object must be initialised again, or have its collider switched
 * on by its owner, before it can collide.
 */
namespace ObjectInteraction;

/// <summary>A projectile, or a weapon's hit volume.</summary>
public abstract class BulletBehaviour : Component, ICollisionListener
{
    [Authored] internal Collider? _collider;

    private Tween? _disableTweenCase;
    private bool _autoDisableOnHit;
    private int _stack;

    public float damage { get; private set; }

    /// <summary>Along the object's forward axis.</summary>
    public float speed { get; private set; }

    /// <param name="autoDisableTime">Unscaled seconds until the object switches itself off; 0 for never.</param>
    public virtual void Initialize(float damage, float speed, float autoDisableTime, bool autoDisableOnHit)
    {
        this.damage = damage;
        this.speed = speed;
        _collider?.Enabled = true;
        _autoDisableOnHit = autoDisableOnHit;
        _stack = 0;
        if (autoDisableTime > 0)
        {
            _disableTweenCase = Tweens.AfterUnscaled(autoDisableTime, () => SceneObject.SetActive(false));
        }
    }

    public virtual void OnCustomerHitted(Vector3 hitPoint)
    {
        // The timer is dropped even if the object stays on, so it will not switch the object off
        // later.
        _disableTweenCase?.Kill();
        if (_autoDisableOnHit)
        {
            SceneObject.SetActive(false);
        }
    }

    public virtual void OnObstacleHitted()
    {
        _disableTweenCase?.Kill();
        SceneObject.SetActive(false);
    }

    /// <summary>
    /// Takes whatever it collides with as an obstacle, but only while _stack is 0; Initialize and
    /// OnDisabled set it back.
    /// </summary>
    public void OnCollisionEnter(Collider other)
    {
        if (_stack == 0)
        {
            _stack++;
            OnObstacleHitted();
            _collider?.Enabled = false;
        }
    }

    protected override void OnEnabled() => Physics.Stepping += Fly;

    protected override void OnDisabled()
    {
        // The event would otherwise go on calling Fly on a disabled object.
        Physics.Stepping -= Fly;
        _collider?.Enabled = false;
        _disableTweenCase?.Kill();
        _stack = 0;
    }

    private void Fly()
    {
        // A speed of 0 leaves the position to whatever carries the object, as with the bat. A
        // speed of 20 and a step of .02 seconds would move it .4 units.
        if (speed != 0)
        {
            Transform.Position += Transform.Forward * speed * Time.FixedDelta;
        }
    }
}
