namespace SizzleStreet.Engine.Tweening;

/// <summary>The fluent settings of a tween or a sequence, to be chained straight after making it.</summary>
public static class TweenSettings
{
    public static T Ease<T>(this T tween, Ease ease) where T : Tween
    {
        tween.Curve = ease;
        return tween;
    }

    /// <summary>Waits before the first loop. The starting value is read when the wait is over.</summary>
    public static T Delay<T>(this T tween, float seconds) where T : Tween
    {
        tween.StartDelay = seconds;
        return tween;
    }

    public static T Loop<T>(this T tween, int count, LoopMode mode = LoopMode.Restart) where T : Tween
    {
        tween.LoopCount = Math.Max(count, 1);
        tween.LoopMode = mode;
        return tween;
    }

    public static T LoopForever<T>(this T tween, LoopMode mode = LoopMode.Restart) where T : Tween =>
        tween.Loop(Tween.Endless, mode);

    /// <summary>Runs on the clock that the time scale does not touch.</summary>
    public static T Unscaled<T>(this T tween) where T : Tween
    {
        tween.IsUnscaled = true;
        return tween;
    }

    /// <summary>Reads the duration as a speed, in units or degrees a second. Not for steps of a sequence.</summary>
    public static T SpeedBased<T>(this T tween) where T : Tween
    {
        tween.IsSpeedBased = true;
        return tween;
    }

    /// <summary>Names what the tween belongs to: it is killed with that target and ends at its destruction.</summary>
    public static T For<T>(this T tween, EngineObject target) where T : Tween
    {
        tween.Target = target;
        return tween;
    }

    public static T OnUpdate<T>(this T tween, Action action) where T : Tween
    {
        tween.Updated += action;
        return tween;
    }

    /// <summary>Runs when the last loop ends; never for a tween that is killed.</summary>
    public static T OnComplete<T>(this T tween, Action action) where T : Tween
    {
        tween.Completed += action;
        return tween;
    }
}
