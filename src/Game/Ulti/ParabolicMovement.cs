/*
 * Moves the object with a routine that sets its position once a frame. OnStarted records the
 * starting point and the pace, so it has to run before DoMoveObj. Each flight begins again from
 * that recorded point.
 */
using System.Collections;

namespace Ulti;

/// <summary>Flies its object along an arc from where it started to a target.</summary>
public sealed class ParabolicMovement : Component
{
    private const float LongestFlight = 10;

    [Authored] internal float speed = 1;
    [Authored] internal Vector3 target = Vector3.Zero;
    [Authored] internal float arcHeight = 1;

    private Vector3 _startPosition;
    private float _stepScale;

    public void DoMoveObj() => StartRoutine(Fly(target));

    protected override void OnStarted()
    {
        _startPosition = Transform.Position;
        // Turns speed into a share of the path per second: speed 2 over a distance of 10 gives
        // 0.2, a flight of five seconds. The lower bound avoids dividing by zero when start and
        // target coincide.
        _stepScale = speed / MathF.Max(Vector3.Distance(_startPosition, target), 1e-5f);
    }

    private IEnumerator Fly(Vector3 landing)
    {
        Transform.Position = _startPosition;
        for (float elapsed = 0, progress = 0; elapsed < LongestFlight; elapsed += Time.Delta)
        {
            progress = MathF.Min(progress + Time.Delta * _stepScale, 1);
            // The parabola is 0 at both ends and 1 halfway, so the lift peaks at arcHeight: at
            // progress 0.25 it is 0.75 of that.
            var lift = 4 * progress * (1 - progress) * arcHeight;
            var next = Vector3.Lerp(_startPosition, landing, progress) + Vector3.Up * lift;
            // Turn before moving, while the next point still lies ahead; afterwards it would be
            // the object's own position.
            Transform.LookAt(next);
            Transform.Position = next;
            if (next.Y == 0)
            {
                yield break;
            }

            yield return null;
        }
    }
}
