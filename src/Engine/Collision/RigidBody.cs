namespace SizzleStreet.Engine.Collision;

/// <summary>
/// Lets an object fall, tumble and collide with the colliders on and under it. A kinematic body goes only where its
/// transform is put. Writing a dynamic body's transform moves it there with its speed unchanged.
/// </summary>
public sealed class RigidBody : Component
{
    private readonly List<Collider> _colliders = [];
    private DynamicBody? _dynamic;

    public bool IsKinematic
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Refresh();
            }
        }
    }

    public bool UseGravity { get; set; } = true;

    public float Mass { get; set; } = 1;

    /// <summary>How much of its speed the body keeps when it rebounds, from 0 to 1.</summary>
    public float Bounciness { get; set; }

    /// <summary>Zero while kinematic.</summary>
    public Vector3 Velocity
    {
        get => _dynamic?.Velocity ?? Vector3.Zero;
        set => _dynamic?.Velocity = value;
    }

    /// <summary>True once the body has come to rest, and while it is kinematic.</summary>
    public bool IsSleeping => _dynamic is not { IsAwake: true };

    internal List<Collider> Colliders => _colliders;

    public void AddImpulse(Vector3 impulse) => Velocity += impulse / Mass;

    public void AddAngularImpulse(Vector3 impulse) => _dynamic?.AddAngularImpulse(impulse);

    /// <summary>Pushes the body away from a blast for one step, with a force that fades out at the radius.</summary>
    public void AddExplosionForce(float force, Vector3 center, float radius)
    {
        var away = Transform.Position - center;
        var distance = away.Length();
        var direction = distance > 0 ? away / distance : Vector3.Up;
        AddImpulse(direction * (force * MathF.Max(0, 1 - distance / radius) * Time.FixedDelta));
    }

    internal void Attach(Collider collider)
    {
        _colliders.Add(collider);
        NoteReshaped();
    }

    internal void Detach(Collider collider)
    {
        _colliders.Remove(collider);
        NoteReshaped();
    }

    internal void NoteReshaped() => _dynamic?.NoteReshaped();

    protected override void OnCreated()
    {
        foreach (var collider in FindAllInChildren<Collider>())
        {
            collider.FindBody();
        }
    }

    protected override void OnEnabled() => Refresh();

    protected override void OnDisabled() => Refresh();

    private void Refresh()
    {
        _dynamic?.Dispose();
        _dynamic = null;
        if (!IsRunning)
        {
            return;
        }

        var scene = World.Current.Get<PhysicsScene>();
        _dynamic = IsKinematic ? null : new DynamicBody(this, scene.Simulation);
        foreach (var collider in _colliders)
        {
            scene.NoteChange(collider);
        }
    }
}
