namespace SizzleStreet.Engine;

/// <summary>Things to await, or to yield from a routine. None of them ends in the frame it began in.</summary>
public static class Wait
{
    public static LoopWait Frame(CancellationToken token = default) => Frames(1, token);

    public static LoopWait Frames(int count, CancellationToken token = default) =>
        new() { DueFrame = Time.Frame + Math.Max(1, count), Token = token };

    /// <summary>Seconds of scaled game time.</summary>
    public static LoopWait Seconds(float seconds, CancellationToken token = default) =>
        Frame(token) with { DueTime = Time.Clock.Now + seconds };

    public static LoopWait UnscaledSeconds(float seconds, CancellationToken token = default) =>
        Frame(token) with { DueUnscaledTime = Time.Clock.UnscaledNow + seconds };

    public static LoopWait Until(Func<bool> condition, CancellationToken token = default) =>
        Frame(token) with { Condition = condition };

    public static LoopWait While(Func<bool> condition, CancellationToken token = default) =>
        Until(() => !condition(), token);
}
