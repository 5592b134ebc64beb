using SizzleStreet.Content.Places;

namespace SizzleStreet.Playtest.Bots;

// Getting about.
internal sealed partial class Bot
{
    private const float AtRestSpeed = .1f;
    private const float CornerReach = .45f;
    private const float WalksWithinDegrees = 40;
    private const float SlowestPace = 2;
    private const float FurnitureHeight = .55f;

    private readonly List<Vector3> _corners = [];
    private Vector2? _thumb;

    /// <summary>
    /// Walks round whatever is in the way, and comes to rest at a point or as near it as one can stand.
    /// </summary>
    public void WalkTo(Vector3 point, float within = .4f)
    {
        var goal = NavMesh.TryFindNearest(point, 8, out var standing) ? standing : point;
        WalkUntil(goal, () =>
            (goal - Position).Flat.Length() <= within && Player.CharacterVelocity.Length() < AtRestSpeed, within);
    }

    public void WalkTo(Spot spot) => WalkTo(spot.Position);

    /// <summary>Walks towards a point until something has happened on the way.</summary>
    public void WalkUntil(Vector3 point, Func<bool> isDone, float within = 0)
    {
        _corners.Clear();
        var seconds = Patience * 3 + Vector3.Distance(point, Position) / SlowestPace;
        Repeat(() => StepTowards(point, within), isDone, $"walking from {Position} to {point}", seconds);
        StopWalking();
    }

    /// <summary>Heads straight for a point for a while, whatever is in the way.</summary>
    public void Charge(Vector3 point, float seconds)
    {
        for (var frame = 0; frame < FramesIn(seconds); frame++)
        {
            ClearTheWay();
            Steer(point);
        }

        StopWalking();
    }

    private void StepTowards(Vector3 goal, float within)
    {
        ClearTheWay();
        var glide = Player.CharacterVelocity.Length() * MathF.Max(
            0, 1 / Player.MovementSharpnessOnGround - session.FrameSeconds);
        if ((goal - Position).Flat.Length() - glide < within * .6f)
        {
            StopWalking();
            return;
        }

        // Planning anew from time to time makes up for corners that were cut or overrun.
        if ((_corners.Count == 0 || Time.Frame % FramesIn(.5f) == 0) && !NavMesh.TryFindPath(Position, goal, _corners))
        {
            // The shopkeeper fits into nooks that no path leads out of, and has to feel the way.
            float bearing = (int)Time.Now * 137;
            _corners.Add(Position + Quaternion.Euler(0, bearing, 0) * Vector3.Forward * 5);
            _corners.RemoveAll(corner => (corner - Position).Flat.Length() < 2);
        }

        while (_corners.Count > 1 && (_corners[0] - Position).Flat.Length() < CornerReach)
        {
            _corners.RemoveAt(0);
        }

        // Paths keep to the floor, so from the top of a table the bot just walks off.
        Steer(Position.Y > FurnitureHeight && Player.IsGrounded ? goal : _corners.FirstOrDefault(goal));
    }

    private void ClearTheWay()
    {
        if (FreesPointer.Any || !(Device.IsMobile || Input.IsPointerCaptured))
        {
            StopWalking();
            ReturnToPlay();
        }
    }

    /// <summary>One frame of walking: sideways on the joystick, or turning with the mouse and holding W.</summary>
    private void Steer(Vector3 point)
    {
        if (Device.IsMobile)
        {
            // At a low frame rate a stride at full tilt can be longer than the way left, and the bot would step to and
            // fro across the point; so the last stride is a gentler push.
            var way = Player.Transform.InverseTransformDirection(point - Position).XZ;
            PushJoystick(way.Normalized, way.Length() / (Player.MaxSpeedOnGround * session.FrameSeconds));
        }
        else
        {
            var ahead = Eyes.Position + (point - Position).Flat.Normalized + Vector3.Down * .1f;
            Devices.SetKey(Key.W, MathF.Abs(TurnTo(ahead).X) < WalksWithinDegrees);
            MoveMouseTowards(ahead);
        }

        session.Step();
    }

    private void PushJoystick(Vector2 way, float tilt)
    {
        // The thumb lands again if the stick was hidden, or not yet there, when it came down.
        var joystick = Controls.variableJoystick;
        if (_thumb is not null && joystick is { Horizontal: 0, Vertical: 0 })
        {
            StopWalking();
        }

        if (_thumb is null)
        {
            _thumb = FreeSpotOn(joystick);
            Devices.SetPointer(_thumb.Value);
            Devices.SetKey(Key.MouseLeft, true);
            session.Step();
        }

        var reach = tilt < 1 ? tilt * joystick.Base.ScreenRect.Width / 2 : Screen.Size.Y / 6;
        Devices.SetPointer(_thumb.Value + way * reach);
    }

    private void StopWalking()
    {
        Devices.SetKey(Key.W, false);
        Devices.SetKey(Key.MouseLeft, false);
        _thumb = null;
        session.Step();
    }
}
