namespace SizzleStreet.Playtest.Bots;

// Turning the view.
internal sealed partial class Bot
{
    private const float TurnSpeed = 540;
    private const float CloseEnoughDegrees = .25f;

    // Longer than a tap, so that lifting the finger selects nothing.
    private const float StrokeSeconds = .22f;

    private static float MouseScale =>
        World.Current.Options.Catalog.Controls[GameConstants.k_MouseAxisNameHorizontal].AnalogScale;

    private Transform Eyes => Player.PlayerCamera;

    private float DegreesPerPixel => .01f * Player.InputHandler.LookSensitivity * (Device.IsMobile
        ? Player.RotationSpeedInMobile
        : Player.RotationSpeed * MouseScale);

    public void LookAt(Vector3 point) => Repeat(
        () => TurnTowards(point), () =>
            TurnTo(point).Length() < CloseEnoughDegrees, $"looking at {point}", Patience * 3);

    /// <summary>Turns towards a point until something happens, such as a popup that a look brings up.</summary>
    public void GlanceAt(Vector3 point, Func<bool> until) =>
        Repeat(() => TurnTowards(point), until, $"glancing at {point}", Patience);

    /// <summary>Turns until the crosshair is on something, even if it moves or is partly hidden.</summary>
    public void AimAt(Component target) => Repeat(
        () => TurnTowards(VisiblePoint(target.Get<Collider>())),
        () => Target == target.SceneObject && TurnTo(VisiblePoint(target.Get<Collider>())).Length() < 1,
        $"aiming at {target} from {Position}",
        Patience * 3);

    /// <summary>The middle of a collider if the aim can reach it there, or else a point of it that it can.</summary>
    private Vector3 VisiblePoint(Collider collider)
    {
        var bounds = collider.Bounds;
        float[] shares = [0, .7f, -.7f];
        var points =
            from y in shares
            from x in shares
            from z in shares
            select bounds.Center + bounds.Extents * new Vector3(x, y, z);
        return points.FirstOrDefault(point => IsInSight(collider, point), bounds.Center);
    }

    private bool IsInSight(Collider collider) => IsInSight(collider, VisiblePoint(collider));

    private bool IsInSight(Collider collider, Vector3 point) => FirstSeenToward(point) == collider;

    /// <summary>What the eyes meet first on the way to a point, within the reach of the hands.</summary>
    private Collider? FirstSeenToward(Vector3 point) =>
        Physics.Raycast(
            new Ray(Eyes.Position, (point - Eyes.Position).Normalized),
            GameConstants.DISTANCE_DETECT_OBJECT,
            InteractionManager.Instance.detectableLayer,
            out var hit)
            ? hit.Collider
            : null;

    /// <summary>The degrees to the right and upwards that lie between the crosshair and a point.</summary>
    private Vector2 TurnTo(Vector3 point)
    {
        static Vector2 Angles(Vector3 way) =>
            new Vector2(MathF.Atan2(way.X, way.Z), MathF.Atan2(way.Y, way.Flat.Length())) * Maths.ToDegrees;

        var now = Angles(Eyes.Forward);
        var wanted = Angles(point - Eyes.Position);
        return new Vector2(Maths.DeltaAngle(now.X, wanted.X), Math.Clamp(wanted.Y, -88, 88) - now.Y);
    }

    private void TurnTowards(Vector3 point)
    {
        ReturnToPlay();
        if (Device.IsMobile)
        {
            Stroke(TurnTo(point) / DegreesPerPixel);
        }
        else
        {
            MoveMouseTowards(point);
            session.Step();
        }
    }

    private void MoveMouseTowards(Vector3 point) =>
        Devices.AddMouseMotion(TurnTo(point).ClampLength(TurnSpeed * session.FrameSeconds) / DegreesPerPixel);

    /// <summary>One drag over the look pad, as far as the screen allows.</summary>
    private void Stroke(Vector2 pixels)
    {
        var from = FreeSpotOn(Controls.fixedTouchField);
        var to = Vector2.Clamp(from + pixels, Vector2.Zero, Screen.Size);
        var frames = FramesIn(StrokeSeconds);
        Devices.SetPointer(from);
        Devices.SetKey(Key.MouseLeft, true);
        for (var frame = 0; frame <= frames; frame++)
        {
            Devices.SetPointer(Vector2.Lerp(from, to, (float)frame / frames));
            session.Step();
        }

        Wait(session.FrameSeconds * 2);
        Devices.SetKey(Key.MouseLeft, false);
        session.Step();
    }

    /// <summary>A pixel, as near the screen's middle as may be, at which a finger lands on a pad.</summary>
    private static Vector2 FreeSpotOn(Component pad)
    {
        float[] shares = [.52f, .4f, .64f, .28f, .76f, .16f];
        var pixels = from y in shares from x in shares select Screen.Size * new Vector2(x, y);
        return pixels.FirstOrDefault(
            pixel => PointerEvents.HitTest(pixel)?.Transform.IsSelfOrBelow(pad.Transform) == true, Screen.Size / 2);
    }
}
