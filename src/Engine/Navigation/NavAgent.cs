namespace SizzleStreet.Engine.Navigation;

/// <summary>
/// Walks its object to a destination: round the scenery, past other walkers and obstacles, turning as it goes.
/// Switching it off clears its stop and its path.
/// </summary>
public sealed class NavAgent : Component
{
    // Ending a little inside the stopping distance lets callers test for that distance without rounding trouble.
    private const float StopWithin = .8f;
    private const float SameDestination = .1f;
    private const float OnMeshWithin = 1;
    private const float ClimbSpeed = 2.5f;
    private const float NoticeOthersWithin = 2;

    private readonly List<Vector3> _corners = [];
    private NavigationScene _scene = null!;
    private int _nextCorner;
    private int _plannedVersion;
    private bool _hasDestination;
    private float _pace;

    public float Speed { get; set; } = 3.5f;

    /// <summary>In degrees a second.</summary>
    public float AngularSpeed { get; set; } = 480;

    public float Acceleration { get; set; } = 16;

    /// <summary>The room this walker keeps from the others.</summary>
    public float Radius { get; set; } = .6f;

    /// <summary>At zero the walker arrives exactly.</summary>
    public float StoppingDistance { get; set; }

    /// <summary>Holds the walker where it is, keeping its path.</summary>
    public bool IsStopped { get; set; }

    public Vector3 Destination { get; private set; }

    public Vector3 Velocity { get; private set; }

    private bool HasPath => _nextCorner < _corners.Count;

    /// <summary>Cheap to repeat every frame: the way is worked out again only when the destination has moved.</summary>
    public void SetDestination(Vector3 destination)
    {
        if (IsRunning && (!_hasDestination || (destination - Destination).Flat.Length() > SameDestination))
        {
            Destination = destination;
            _hasDestination = true;
            Plan();
        }
    }

    public void ResetPath()
    {
        _hasDestination = false;
        _corners.Clear();
    }

    /// <summary>Puts the walker on the ground at a point, without a path.</summary>
    public void Warp(Vector3 point)
    {
        ResetPath();
        Transform.Position = NavMesh.TryFindNearest(point, OnMeshWithin, out var ground) ? ground : point;
    }

    protected override void OnEnabled()
    {
        _scene = World.Current.Get<NavigationScene>();
        _scene.Agents.Add(this);
    }

    protected override void OnDisabled()
    {
        _scene.Agents.Remove(this);
        IsStopped = false;
        ResetPath();
        Halt();
    }

    protected override void OnUpdate()
    {
        if (IsStopped || !_hasDestination)
        {
            Halt();
            return;
        }

        if (_plannedVersion != _scene.Version)
        {
            Plan();
        }

        var position = Transform.Position;
        if (!HasPath || (Destination - position).Flat.Length() < StoppingDistance * StopWithin)
        {
            Halt();
        }
        else if (Time.Delta > 0)
        {
            Walk(position, Time.Delta);
        }
    }

    private void Plan()
    {
        _scene.FindPath(Transform.Position, Destination, _corners);
        _nextCorner = 0;
        _plannedVersion = _scene.Version;
    }

    private void Halt()
    {
        _pace = 0;
        Velocity = Vector3.Zero;
    }

    private void Walk(Vector3 from, float seconds)
    {
        var grid = _scene.Grid;
        _pace = MathF.Min(Speed, _pace + Acceleration * seconds);
        var to = TryStepRoundOthers(grid, from, _pace * seconds, out var aside)
            ? aside
            : StepAlongPath(from, _pace * seconds);
        var cell = grid.CellAt(to);
        var ground = grid.IsWalkable(cell) ? grid.CenterOf(cell).Y : from.Y;
        to.Y = Math.Clamp(ground, from.Y - ClimbSpeed * seconds, from.Y + ClimbSpeed * seconds);
        Transform.Position = to;
        Velocity = (to - from).Flat / seconds;
        if (Velocity != Vector3.Zero)
        {
            Face(Velocity, seconds);
        }
    }

    private Vector3 StepAlongPath(Vector3 position, float stride)
    {
        for (; HasPath; _nextCorner++)
        {
            var ahead = (_corners[_nextCorner] - position).Flat;
            var distance = ahead.Length();
            if (distance > stride)
            {
                return position + ahead * (stride / distance);
            }

            position = _corners[_nextCorner];
            stride -= distance;
        }

        return position;
    }

    /// <summary>
    /// Bends the step away from walkers ahead. The bend never reaches a right angle and is dropped close to a corner,
    /// so a crowd can slow a walker down but cannot keep it from arriving.
    /// </summary>
    private bool TryStepRoundOthers(WalkGrid grid, Vector3 position, float stride, out Vector3 aside)
    {
        aside = position;
        var corner = _corners[_nextCorner];
        var toCorner = (corner - position).Flat.Length();
        if (toCorner < Radius + stride)
        {
            return false;
        }

        var forward = (corner - position).Flat / toCorner;
        var right = Vector3.Cross(Vector3.Up, forward);
        var swerve = Swerve(position, forward, right, toCorner);
        aside += Vector3.Normalize(forward + right * swerve) * stride;
        return swerve != 0 && grid.IsClear(aside, corner);
    }

    private float Swerve(Vector3 position, Vector3 forward, Vector3 right, float toCorner)
    {
        float swerve = 0;
        foreach (var other in _scene.Agents)
        {
            if (other != this)
            {
                swerve += SwerveFrom(other.Transform.Position - position, other.Radius, forward, right, toCorner);
            }
        }

        foreach (var obstacle in _scene.Obstacles)
        {
            swerve += SwerveFrom(obstacle.Transform.Position - position, obstacle.Radius, forward, right, toCorner);
        }

        return Math.Clamp(swerve, -2, 2);
    }

    private float SwerveFrom(Vector3 offset, float radius, Vector3 forward, Vector3 right, float toCorner)
    {
        var room = Radius + radius;
        var ahead = Vector3.Dot(offset, forward);
        var beside = Vector3.Dot(offset, right);
        if (ahead <= -room / 2 || ahead >= MathF.Min(room + NoticeOthersWithin, toCorner) || MathF.Abs(beside) >= room)
        {
            return 0;
        }

        // Two who meet head on both keep right.
        float side = beside > SameDestination ? -1 : 1;
        return side * 2 * (room - MathF.Abs(beside)) / MathF.Max(ahead - room / 2, room / 2);
    }

    private void Face(Vector3 direction, float seconds)
    {
        const float Easing = 12;
        var forward = Transform.Forward;
        var yaw = MathF.Atan2(forward.X, forward.Z);
        var turn = MathF.IEEERemainder(MathF.Atan2(direction.X, direction.Z) - yaw, MathF.Tau);
        var most = AngularSpeed * Maths.ToRadians * seconds;
        yaw += Math.Clamp(turn * (1 - MathF.Exp(-Easing * seconds)), -most, most);
        Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.Up, yaw);
    }
}
