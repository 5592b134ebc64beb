/*
 * Wraps the physics solver that moves dynamic bodies. Each step, awake bodies prepare themselves
 * and nearby solids are copied into the solver as static obstacles; then the solver runs, the
 * bodies take over the outcome and the collected collisions go to the listeners. Obstacles stay
 * cached by collider until NoteChange finds them outdated. Solver bodies carry their collider in
 * Tag, which both the layer filter and the collision reports depend on.
 */
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace SizzleStreet.Engine.Collision;

/// <summary>
/// Steps the free-moving bodies. The solver learns of an unmoving solid only when such a body comes near it, and is
/// not run at all while every body sleeps.
/// </summary>
internal sealed class Simulation : IBroadPhaseFilter, IDisposable
{
    private const float Gravity = 18;
    private const float Friction = .6f;
    /// <summary>
    /// Margin in world units around an awake body's bounds within which solids are handed to the
    /// solver.
    /// </summary>
    private const float LookAhead = .5f;
    private const int Substeps = 2;

    private readonly PhysicsScene _scene;
    private readonly List<DynamicBody> _bodies = [];
    private readonly Dictionary<Collider, SolverBody> _obstacles = [];
    /// <summary>
    /// Filled while the solver steps and emptied by ReportCollisions. The first collider's object
    /// is the one told about the second.
    /// </summary>
    private readonly List<(Collider Collider, Collider Other)> _collisions = [];
    private readonly Jitter2.World _solver;
    /// <summary>
    /// Makes the solver run in the next step. Removing a body that has contacts sets it too, so
    /// bodies woken that way are stepped.
    /// </summary>
    private bool _isDisturbed;

    public Simulation(PhysicsScene scene)
    {
        _scene = scene;
        _solver = new Jitter2.World
        {
            Gravity = Vector3.Down * Gravity,
            SubstepCount = Substeps,
            SolveMode = Jitter2.SolveMode.Deterministic,
            BroadPhaseFilter = this,
        };
    }

    public SolverBody Add(DynamicBody owner)
    {
        _bodies.Add(owner);
        var body = _solver.CreateRigidBody();
        body.Friction = Friction;
        body.BeginCollide += contact => NoteCollision(body, contact);
        return body;
    }

    public void Remove(DynamicBody owner, SolverBody body)
    {
        _bodies.Remove(owner);
        Remove(body);
    }

    /// <summary>Has the solver forget a solid that has moved or changed, and wakes whatever rested on it.</summary>
    public void NoteChange(Collider collider, in Volume volume)
    {
        // Compares the new volume with the one last placed, so this must be called before
        // collider.Volume is overwritten. A collider that became dynamic or a trigger is also no
        // longer a static obstacle. The solid is added afresh when an awake body next comes near.
        var isSame = volume == collider.Volume && !collider.IsDynamic && !collider.IsTrigger;
        if (!isSame && _obstacles.Remove(collider, out var obstacle))
        {
            Remove(obstacle);
        }
    }

    public void Step(float seconds)
    {
        foreach (var body in _bodies)
        {
            if (body.IsAwake)
            {
                _isDisturbed = true;
                // Obstacles must be in the solver before it steps, or a body would fall through
                // ground it has only just reached.
                AddObstacles(body.BeginStep(seconds).Grown(LookAhead));
            }
        }

        if (_isDisturbed)
        {
            // Cleared before the listeners run, so that a body removed by one of them can still
            // request the next step.
            _isDisturbed = false;
            _solver.Step(seconds, multiThread: false);
            _bodies.ForEach(static body => body.EndStep());
            // Comes after EndStep has run for all bodies, so listeners don't act on half-updated
            // ones.
            ReportCollisions();
        }
    }

    /// <summary>Places the bodies between their last two steps, so that they glide at any frame rate.</summary>
    public void ShowBodies()
    {
        foreach (var body in _bodies)
        {
            body.Show(Time.Clock.FixedFraction);
        }
    }

    public void Dispose() => _solver.Dispose();

    bool IBroadPhaseFilter.Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        _scene.CanMeet(ColliderOf(proxyA), ColliderOf(proxyB));

    private static Collider ColliderOf(IDynamicTreeProxy shape) => (Collider)((RigidBodyShape)shape).RigidBody.Tag!;

    private void Remove(SolverBody body)
    {
        // Bodies may be removed after the solver has been disposed, when there is nothing left to
        // take them out of.
        if (_solver.IsDisposed)
        {
            return;
        }

        // Neighbours are woken while the contacts still exist; otherwise a sleeping body would
        // hang in the air once its support is gone.
        foreach (var contact in body.Contacts)
        {
            (contact.Body1 == body ? contact.Body2 : contact.Body1).SetActivationState(true);
            _isDisturbed = true;
        }

        _solver.Remove(body);
    }

    private void AddObstacles(Bounds around)
    {
        foreach (var collider in _scene.Near(around, ColliderKinds.Solids))
        {
            // The query can return solids that the solver already holds, and a second copy would
            // collide twice.
            if (collider.StopsCharacters && !_obstacles.ContainsKey(collider))
            {
                var obstacle = _solver.CreateRigidBody();
                obstacle.MotionType = MotionType.Static;
                obstacle.Position = collider.Volume.Center;
                obstacle.Orientation = collider.Volume.Rotation;
                obstacle.Friction = Friction;
                obstacle.Tag = collider;
                obstacle.AddShape(SolverShapes.For(collider.Volume), MassInertiaUpdateMode.Preserve);
                _obstacles.Add(collider, obstacle);
            }
        }
    }

    private void NoteCollision(SolverBody body, Arbiter contact)
    {
        // The handler is registered per moving body, and that body may be on either side of the
        // contact.
        var other = contact.Body1 == body ? contact.Body2 : contact.Body1;
        _collisions.Add(((Collider)body.Tag!, (Collider)other.Tag!));
        // Static obstacles have no handler of their own, so the reverse pair is recorded here.
        // Between two moving bodies, each one's handler records its own side.
        if (other.MotionType == MotionType.Static)
        {
            _collisions.Add(((Collider)other.Tag!, (Collider)body.Tag!));
        }
    }

    private void ReportCollisions()
    {
        foreach ((var collider, var other) in _collisions)
        {
            Listeners.Tell<ICollisionListener>(
                collider, other, static (listener, met) => listener.OnCollisionEnter(met));
        }

        _collisions.Clear();
    }
}
