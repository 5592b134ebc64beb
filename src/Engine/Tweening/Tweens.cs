namespace SizzleStreet.Engine.Tweening;

/// <summary>Starts tweens of plain values, sequences and delayed calls, and kills tweens by their target.</summary>
public static class Tweens
{
    public static Sequence Sequence() => Start(new Sequence());

    /// <summary>Makes a call after some seconds of game time.</summary>
    public static Tween After(float seconds, Action call) => Start(new IdleTween(seconds)).OnComplete(call);

    /// <summary>Makes a call after some seconds, whatever the time scale.</summary>
    public static Tween AfterUnscaled(float seconds, Action call) => After(seconds, call).Unscaled();

    public static Tween To(Func<float> read, Action<float> write, float end, float duration) =>
        Along(read, write, (from, t) => float.Lerp(from, end, t), duration, from => MathF.Abs(end - from));

    public static Tween To(Func<Vector2> read, Action<Vector2> write, Vector2 end, float duration) =>
        Along(read, write, (from, t) => Vector2.Lerp(from, end, t), duration, from => Vector2.Distance(from, end));

    public static Tween To(Func<Vector3> read, Action<Vector3> write, Vector3 end, float duration) =>
        Along(read, write, (from, t) => Vector3.Lerp(from, end, t), duration, from => Vector3.Distance(from, end));

    public static Tween To(Func<Color> read, Action<Color> write, Color end, float duration) =>
        Along(read, write, (from, t) => Color.Lerp(from, end, t), duration);

    /// <summary>Counts from one number to another.</summary>
    public static Tween Between(float start, float end, float duration, Action<float> write) =>
        To(() => start, write, end, duration);

    /// <summary>Knocks a value aside by <paramref name="punch"/> and lets it swing back to where it was.</summary>
    /// <param name="vibrations">Swings a second.</param>
    /// <param name="elasticity">How far it swings to the other side, as a share of the punch.</param>
    public static Tween Punch(
        Func<Vector3> read, Action<Vector3> write, Vector3 punch, float duration, int vibrations, float elasticity) =>
        Along(read, write, Wobble.Punch(punch, duration, vibrations, elasticity).From, duration).Ease(Ease.Linear);

    /// <summary>Plays any value along a route, which gives it from the starting value and the eased progress.</summary>
    /// <param name="length">Gives the route's length from the starting value, should it be speed-based.</param>
    public static Tween Along<T>(
        Func<T> read, Action<T> write, Func<T, float, T> route, float duration, Func<T, float>? length = null)
        where T : struct => Start(new ValueTween<T>(read, write, route, duration, length));

    /// <summary>Kills every tween and sequence that was started for this target.</summary>
    public static void KillTweens(this EngineObject target) => World.Current.Get<TweenRunner>().Kill(target);

    private static T Start<T>(T tween) where T : Tween
    {
        World.Current.Get<TweenRunner>().Add(tween);
        return tween;
    }
}
