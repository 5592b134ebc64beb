namespace SizzleStreet.Engine.Animation;

/// <summary>
/// Turns a model part of the way towards the viewer while its parent stands still with the viewer near and in front.
/// It is only for show: the parent, which the rules go by, never turns.
/// </summary>
public sealed class Attention : Component
{
    private const float Range = 14;
    private const float FieldOfView = 80;
    private const float MostTurn = 40;
    private const float Eagerness = 4;

    private Vector3 _lastPlace;
    private float _yaw;

    protected override void OnLateUpdate()
    {
        if (Time.Delta > 0 && Transform.Parent is { } parent)
        {
            var wanted = parent.Position == _lastPlace ? TurnToViewer(parent) : 0;
            _lastPlace = parent.Position;
            Turn(float.Lerp(wanted, _yaw, MathF.Exp(-Eagerness * Time.Delta)));
        }
    }

    protected override void OnDisabled() => Turn(0);

    private static float TurnToViewer(Transform parent)
    {
        if (Camera.Main is not { } viewer)
        {
            return 0;
        }

        var seen = parent.InverseTransformPoint(viewer.Transform.Position);
        var yaw = MathF.Atan2(seen.X, seen.Z) * Maths.ToDegrees;
        return seen.Length() < Range && MathF.Abs(yaw) < FieldOfView ? Math.Clamp(yaw, -MostTurn, MostTurn) : 0;
    }

    private void Turn(float yaw) => Transform.LocalRotation = Quaternion.Euler(0, _yaw = yaw, 0);
}
