/*
 * Builds tweens for a transform from a read and a write delegate, which Tweens turns into a tween
 * that is started at once. Straight moves and scales go through Tweens.To; jumps, paths, shakes
 * and most turns give Tweens.Along a route from starting value and eased progress to the value to
 * write. The private helpers take the delegates as parameters, so world and local versions share
 * one formula. An end given as a value is fixed at the call, while the start is read when the
 * tween begins, after any delay.
 */
namespace SizzleStreet.Engine.Tweening;

/// <summary>Tweens that move, turn and scale a transform. Each has that transform as its target.</summary>
public static class TransformTweens
{
    public static Tween TweenMove(this Transform self, Vector3 end, float duration) =>
        Tweens.To(() => self.Position, value => self.Position = value, end, duration).For(self);

    /// <summary>
    /// Rereads the position at each write and replaces only Y, so something else can move X and Z
    /// meanwhile. TweenMove writes all three and would compete with it.
    /// </summary>
    public static Tween TweenMoveY(this Transform self, float end, float duration) =>
        Tweens.To(() => self.Position.Y, y => self.Position = self.Position with { Y = y }, end, duration).For(self);

    public static Tween TweenLocalMove(this Transform self, Vector3 end, float duration) =>
        Tweens.To(() => self.LocalPosition, value => self.LocalPosition = value, end, duration).For(self);

    public static Tween TweenLocalMoveX(this Transform self, float end, float duration) =>
        self.TweenLocalMoveAlong(axis: 0, end, duration);

    public static Tween TweenLocalMoveY(this Transform self, float end, float duration) =>
        self.TweenLocalMoveAlong(axis: 1, end, duration);

    public static Tween TweenLocalMoveZ(this Transform self, float end, float duration) =>
        self.TweenLocalMoveAlong(axis: 2, end, duration);

    public static Tween TweenScale(this Transform self, Vector3 end, float duration) =>
        Tweens.To(() => self.LocalScale, value => self.LocalScale = value, end, duration).For(self);

    public static Tween TweenScale(this Transform self, float end, float duration) =>
        self.TweenScale(new Vector3(end), duration);

    public static Tween TweenScaleY(this Transform self, float end, float duration) =>
        Tweens.To(() => self.LocalScale.Y, y => self.LocalScale = self.LocalScale with { Y = y }, end, duration)
            .For(self);

    public static Tween TweenRotate(
        this Transform self, Vector3 angles, float duration, RotateMode mode = RotateMode.Shortest) =>
        Turn(() => self.Rotation, value => self.Rotation = value, angles, duration, mode).For(self);

    public static Tween TweenLocalRotate(
        this Transform self, Vector3 angles, float duration, RotateMode mode = RotateMode.Shortest) =>
        Turn(() => self.LocalRotation, value => self.LocalRotation = value, angles, duration, mode).For(self);

    /// <summary>Turns to face a point of the world, as seen from where the transform stands now.</summary>
    public static Tween TweenLookAt(this Transform self, Vector3 point, float duration)
    {
        // Taken at the call, so moving the transform during a delay does not change the rotation
        // it ends at.
        var direction = point - self.Position;
        // A point at the transform's own place gives no direction, so the present rotation becomes
        // the end.
        var end = direction == Vector3.Zero ? self.Rotation : Quaternion.LookRotation(direction);
        return TurnTo(() => self.Rotation, value => self.Rotation = value, end, duration).For(self);
    }

    /// <summary>Hops to a point of the world, rising <paramref name="power"/> above the straight line.</summary>
    public static Tween TweenJump(this Transform self, Vector3 end, float power, float duration) =>
        Jump(() => self.Position, value => self.Position = value, end, power, duration).For(self);

    public static Tween TweenLocalJump(this Transform self, Vector3 end, float power, float duration) =>
        Jump(() => self.LocalPosition, value => self.LocalPosition = value, end, power, duration).For(self);

    /// <summary>Travels at an even pace along straight lines through points of the world.</summary>
    public static Tween TweenPath(this Transform self, IReadOnlyList<Vector3> points, float duration) =>
        Tweens.Along(
            () => self.Position,
            value => self.Position = value,
            (from, t) => PointOnPath(from, points, t * PathLength(from, points)),
            duration,
            from => PathLength(from, points)).For(self);

    /// <inheritdoc cref="Tweens.Punch"/>
    public static Tween PunchScale(
        this Transform self, Vector3 punch, float duration, int vibrations = 10, float elasticity = 1) =>
        Tweens.Punch(() => self.LocalScale, value => self.LocalScale = value, punch, duration, vibrations, elasticity)
            .For(self);

    /// <inheritdoc cref="Tweens.Punch"/>
    public static Tween PunchPosition(
        this Transform self, Vector3 punch, float duration, int vibrations = 10, float elasticity = 1) =>
        Tweens.Punch(() => self.LocalPosition, at => self.LocalPosition = at, punch, duration, vibrations, elasticity)
            .For(self);

    /// <summary>Rattles the transform about its place, less and less.</summary>
    /// <param name="scatter">Degrees by which a swing may stray from the opposite of the one before.</param>
    public static Tween ShakePosition(
        this Transform self, Vector3 strength, float duration, int vibrations = 10, float scatter = 90) =>
        Tweens.Along(
            () => self.LocalPosition,
            value => self.LocalPosition = value,
            Wobble.Shake(strength, duration, vibrations, scatter).From,
            duration).For(self);

    /// <summary>
    /// Axis 0 is X, 1 is Y and 2 is Z.
    /// </summary>
    private static Tween TweenLocalMoveAlong(this Transform self, int axis, float end, float duration) =>
        Tweens.To(
            () => self.LocalPosition[axis],
            value => self.LocalPosition = self.LocalPosition.WithElement(axis, value),
            end,
            duration).For(self);

    /// <summary>
    /// The added height is 0 at both ends and peaks at power halfway: with power 2 it is 1.5 at t =
    /// .25 and 2 at t = .5. It follows Y of the space the delegates use, so a local jump rises
    /// along the parent's Y.
    /// </summary>
    private static Tween Jump(Func<Vector3> read, Action<Vector3> write, Vector3 end, float power, float duration) =>
        Tweens.Along(
            read, write, (from, t) => Vector3.Lerp(from, end, t) + Vector3.UnitY * (4 * power * t * (1 - t)), duration);

    /// <summary>
    /// From a Y angle of 350 to 10, FullTurns counts down through 340 degrees, as it interpolates
    /// the angles themselves, while Shortest turns 20. AddAboutOwnAxes scales the angles before
    /// making a rotation of them, so 720 gives two whole turns and stands at 180 when t is .25.
    /// </summary>
    private static Tween Turn(
        Func<Quaternion> read, Action<Quaternion> write, Vector3 angles, float duration, RotateMode mode) => mode switch
        {
            RotateMode.FullTurns =>
                Tweens.To(() => read().EulerAngles, value => write(Quaternion.Euler(value)), angles, duration),
            RotateMode.AddAboutOwnAxes =>
                Tweens.Along(read, write, (from, t) => from * Quaternion.Euler(angles * t), duration),
            _ => TurnTo(read, write, Quaternion.Euler(angles), duration),
        };

    /// <summary>
    /// Normalizing keeps rounding in Slerp from writing a rotation that is off unit length.
    /// </summary>
    private static Tween TurnTo(Func<Quaternion> read, Action<Quaternion> write, Quaternion end, float duration) =>
        Tweens.Along(read, write, (from, t) => Quaternion.Normalize(Quaternion.Slerp(from, end, t)), duration);

    /// <summary>
    /// Runs again for each value shown, so changing the list during a tween changes the path. An
    /// empty list gives 0.
    /// </summary>
    private static float PathLength(Vector3 from, IReadOnlyList<Vector3> points)
    {
        float length = 0;
        for (var i = 0; i < points.Count; from = points[i++])
        {
            length += Vector3.Distance(from, points[i]);
        }

        return length;
    }

    /// <summary>
    /// Uses up the distance leg by leg. From 0 through 3 and 7 on one axis, distance 5 leaves 2
    /// after the first leg, half of the next leg's 4, which gives 5.
    /// </summary>
    private static Vector3 PointOnPath(Vector3 from, IReadOnlyList<Vector3> points, float distance)
    {
        for (var i = 0; i < points.Count; from = points[i++])
        {
            var leg = Vector3.Distance(from, points[i]);
            // Being strict, this passes over a leg of no length at distance 0 instead of dividing
            // by it.
            if (distance < leg)
            {
                return Vector3.Lerp(from, points[i], MathF.Max(distance, 0) / leg);
            }

            distance -= leg;
        }

        // Reached at or beyond the full length, where from is the last point, or the start if
        // there are no points.
        return from;
    }
}
