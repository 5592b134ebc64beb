namespace GameEntities;

/// <summary>
/// Eases the shopkeeper aside, off a vehicle's path, as it comes, so that it never drives through him. The traffic
/// keeps its pace and its line: a player on the road is shoved towards the side of it that he stands on, and over the
/// last moments before the vehicle reaches him, so that he glides instead of jumping. He is moved as his own steps
/// move him, so no wall or fence can be passed on the way.
/// </summary>
public sealed class VehicleBumper : Component
{
    /// <summary>How long before the vehicle arrives the shove begins.</summary>
    private const float Warning = .35f;

    /// <summary>The room kept between the vehicle's side and the shopkeeper.</summary>
    private const float Clearance = .15f;

    /// <summary>The vehicle's footprint in its own space, where it faces +Z.</summary>
    [Authored] internal Bounds _footprint;

    private Vector3? _lastPosition;
    private float _speed;

    protected override void OnDisabled() => _lastPosition = null;

    protected override void OnUpdate()
    {
        var position = Transform.Position;
        if (_lastPosition is { } last && Time.Delta > 0)
        {
            _speed = (position - last).Flat.Length() / Time.Delta;
        }

        _lastPosition = position;
        if (PlayerCharacterController.GetInstance is { IsRunning: true } player
            && player.SceneObject.Find<CharacterController>() is { IsRunning: true } body)
        {
            var aside = Aside(player.Transform.Position, body.Radius + Clearance);
            if (aside != Vector3.Zero)
            {
                body.Move(aside);
            }
        }
    }

    /// <summary>The move that takes a body of the given reach at a point out of the way, or zero.</summary>
    private Vector3 Aside(Vector3 feet, float reach)
    {
        var seen = Transform.InverseTransformPoint(feet);
        var box = _footprint;
        var ahead = seen.Z - (box.Max.Z + reach);
        var warning = _speed * Warning;
        var isBeside = seen.X > box.Min.X - reach && seen.X < box.Max.X + reach;
        var isOnTop = seen.Y >= box.Max.Y;
        if (!isBeside || isOnTop || seen.Z < box.Min.Z - reach || ahead > warning)
        {
            return Vector3.Zero;
        }

        // Out of the side that is nearer; from the very middle, to the right, the kerb's side of a lane.
        var toRight = box.Max.X + reach - seen.X;
        var toLeft = box.Min.X - reach - seen.X;
        var aside = toRight <= -toLeft ? toRight : toLeft;

        // Alongside, all at once; ahead, the share of what is left that this frame's drive brings it closer by.
        var share = ahead <= 0 ? 1 : Math.Clamp(_speed * Time.Delta / ahead, 0, 1);
        return Transform.Right.Flat * (aside * share);
    }
}
