using Jitter2.Dynamics;
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace SizzleStreet.Engine.Collision;

/// <summary>Keeps a free-moving <see cref="RigidBody"/>'s transform and its body in the solver in step.</summary>
internal sealed class DynamicBody : IDisposable
{
    private const float TopSpin = 14;
    private const float MiddleRadius = .005f;
    private const float LinearDamping = .002f;
    private const float AngularDamping = .02f;

    /// <summary>A body at least this thick cannot pass through a wall between two steps at the speed of a throw.</summary>
    private const float ThickEnough = .5f;

    private readonly RigidBody _owner;
    private readonly Simulation _simulation;
    private readonly SolverBody _body;

    // The solver turns a body about its origin, so that origin is the middle of the shapes, not the object's pivot.
    private Vector3 _pivotToMiddle;
    private Vector3 _shapedAtScale;
    private float _reach;
    private (Vector3 Position, Quaternion Rotation) _previous;
    private bool _needsShapes = true;
    private int _knownVersion;
    private bool _wasPushed;
    private bool _isShownAtRest;

    public DynamicBody(RigidBody owner, Simulation simulation)
    {
        _owner = owner;
        _simulation = simulation;
        _body = simulation.Add(this);
        _body.Damping = (LinearDamping, AngularDamping);
    }

    public bool IsAwake => _body.IsActive || _needsShapes || WasMovedByHand || _wasPushed;

    public Vector3 Velocity
    {
        get => _body.Velocity;
        set
        {
            _body.Velocity = value;
            _wasPushed = true;
        }
    }

    public Vector3 AngularVelocity
    {
        get => _body.AngularVelocity;
        set
        {
            _body.AngularVelocity = value;
            _wasPushed = true;
        }
    }

    private bool WasMovedByHand => _owner.Transform.Version != _knownVersion;

    public void NoteReshaped() => _needsShapes = true;

    public void AddAngularImpulse(Vector3 impulse)
    {
        FollowTransform();
        var spin = AngularVelocity + (Vector3)JVector.Transform(impulse, _body.Data.InverseInertiaWorld);
        AngularVelocity = spin.Length() > TopSpin ? Vector3.Normalize(spin) * TopSpin : spin;
    }

    /// <summary>Readies the body for a step and returns the space it might reach in it.</summary>
    public Bounds BeginStep(float seconds)
    {
        FollowTransform();
        _previous = (_body.Position, _body.Orientation);
        _wasPushed = false;
        _isShownAtRest = false;
        Vector3 reach = new(_reach + Velocity.Length() * seconds);
        return new Bounds(_previous.Position - reach, _previous.Position + reach);
    }

    /// <summary>
    /// The solver's continuous detection can lose a small, spinning body in a corner, so a body whose middle has
    /// crossed a surface is put back in front of it.
    /// </summary>
    public void EndStep()
    {
        var travel = (Vector3)_body.Position - _previous.Position;
        var middle = new Volume(_previous.Position, Quaternion.Identity, Vector3.Zero, MiddleRadius);
        if (_body is { IsActive: true, Tag: Collider solid }
            && Physics.Sweep(middle, travel, Physics.LayersMeeting(solid.SceneObject.Layer), out var surface))
        {
            _body.Position = surface.Point + surface.Normal * MiddleRadius * 2;
            _body.Velocity = Velocity.ProjectOnPlane(surface.Normal);
        }
    }

    /// <summary>Puts the transform part of the way from the last step's placement to this one's.</summary>
    public void Show(float fraction)
    {
        if (WasMovedByHand || _isShownAtRest)
        {
            return;
        }

        _isShownAtRest = !_body.IsActive;
        fraction = _isShownAtRest ? 1 : fraction;
        var rotation = Quaternion.Lerp(_previous.Rotation, _body.Orientation, fraction);
        var middle = Vector3.Lerp(_previous.Position, _body.Position, fraction);
        _owner.Transform.SetPose(middle - rotation * _pivotToMiddle, rotation);
        _knownVersion = _owner.Transform.Version;
    }

    public void Dispose() => _simulation.Remove(this, _body);

    private void FollowTransform()
    {
        var transform = _owner.Transform;
        if (_needsShapes || (WasMovedByHand && Vector3.Distance(transform.WorldScale, _shapedAtScale) > .001f))
        {
            BuildShapes(transform);
        }

        if (WasMovedByHand)
        {
            _knownVersion = transform.Version;
            _body.Orientation = transform.Rotation;
            _body.Position = transform.Position + Vector3.Transform(_pivotToMiddle, transform.Rotation);
            _previous = (_body.Position, _body.Orientation);
        }
    }

    private void BuildShapes(Transform transform)
    {
        _needsShapes = false;
        _knownVersion = 0;
        _shapedAtScale = transform.WorldScale;
        Collider[] solids =
            [.. _owner.Colliders.Where(collider => !collider.IsTrigger && collider.CurrentVolume.HasBody)];
        var middle = solids.Length == 0
            ? transform.Position
            : solids.Aggregate(Vector3.Zero, (sum, collider) => sum + collider.CurrentVolume.Center) / solids.Length;
        var toLocal = transform.Rotation.Inverted;
        _pivotToMiddle = Vector3.Transform(middle - transform.Position, toLocal);
        _reach = 0;
        var thinnest = float.PositiveInfinity;
        _body.ClearShapes(MassInertiaUpdateMode.Preserve);
        foreach (var collider in solids)
        {
            var volume = collider.CurrentVolume;
            thinnest = MathF.Min(thinnest, 2 * volume.HalfThickness);
            var offset = Vector3.Transform(volume.Center - middle, toLocal);
            _body.AddShape(SolverShapes.For(volume, offset, toLocal * volume.Rotation), MassInertiaUpdateMode.Preserve);
            _reach = MathF.Max(_reach, offset.Length() + volume.HalfSize.Length() + volume.Radius);
        }

        // Only something thin can slip through between two steps, and the sweeps cost the most while a pile settles.
        _body.EnableCcd = thinnest < ThickEnough;
        _body.SetMassInertia(_owner.Mass);
        _body.Tag = solids.FirstOrDefault();
        _body.AffectedByGravity = _owner.UseGravity;
        _body.Restitution = _owner.Bounciness;
    }
}
