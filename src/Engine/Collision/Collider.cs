namespace SizzleStreet.Engine.Collision;

/// <summary>A solid or trigger shape that follows its object's placement, scale and activation.</summary>
public abstract class Collider : Component
{
    private PhysicsScene? _scene;

    private protected Collider() => Proxy = new ColliderProxy(this);

    /// <summary>A trigger stops nothing and reports what enters it.</summary>
    public bool IsTrigger
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>The shape's middle in its object's own space.</summary>
    public Vector3 Center
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>The rigid body on this object or the nearest one above it, while the collider is enabled.</summary>
    public RigidBody? Body { get; private set; }

    public Bounds Bounds => CurrentVolume.Bounds;

    internal ColliderProxy Proxy { get; }

    /// <summary>The shape as the scene last took note of it.</summary>
    internal Volume Volume { get; set; }

    /// <summary>The colliders that this one overlaps through a trigger.</summary>
    internal List<Collider> Overlaps { get; } = [];

    internal bool AwaitsPlacing { get; set; }

    internal bool AwaitsOverlapCheck { get; set; }

    /// <summary>Whether walkers' routes take this collider into account, as of its last placing.</summary>
    internal bool IsScenery { get; set; }

    /// <summary>Whether this is a plain solid that is not expected to move.</summary>
    internal bool IsFixed => !IsTrigger && Body is null && this is not CharacterController;

    internal bool IsDynamic => Body is { IsKinematic: false };

    /// <summary>Characters wade through loose things instead of being stopped by them.</summary>
    internal bool StopsCharacters => !IsDynamic && this is not CharacterController;

    internal Volume CurrentVolume
    {
        get
        {
            (var halfSize, var radius) = Measure(Vector3.Abs(Transform.WorldScale));
            return new Volume(Transform.TransformPoint(Center), Transform.Rotation, halfSize, radius);
        }
    }

    private protected PhysicsScene Scene => _scene ??= World.Current.Get<PhysicsScene>();

    /// <summary>The point of this shape nearest to <paramref name="point"/>; the point itself when inside.</summary>
    public Vector3 ClosestPoint(Vector3 point) => CurrentVolume.ClosestPoint(point);

    /// <summary>Looks for the body this collider belongs to again, after one has come or gone.</summary>
    internal void FindBody()
    {
        Body?.Detach(this);
        Body = IsRunning ? FindInParents<RigidBody>() : null;
        Body?.Attach(this);
        Scene.NoteChange(this);
    }

    protected override void OnEnabled()
    {
        Transform.Moved += OnMoved;
        FindBody();
    }

    protected override void OnDisabled()
    {
        Transform.Moved -= OnMoved;
        FindBody();
    }

    private protected abstract (Vector3 HalfSize, float Radius) Measure(Vector3 scale);

    private protected void Reshape<T>(ref T setting, T value)
    {
        setting = value;
        if (IsRunning)
        {
            Body?.NoteReshaped();
            Scene.NoteChange(this);
        }
    }

    private void OnMoved() => Scene.NoteChange(this);
}
