using System.Runtime.CompilerServices;

namespace SizzleStreet.Engine;

/// <summary>A wait on the frame loop, and its own awaiter: awaiting one allocates nothing.</summary>
public readonly struct LoopWait : ICriticalNotifyCompletion
{
    /// <summary>Only a cancelled wait is over before the loop has looked at it.</summary>
    public bool IsCompleted => Token.IsCancellationRequested;

    internal int DueFrame { get; init; }

    internal double DueTime { get; init; }

    internal double DueUnscaledTime { get; init; }

    internal Func<bool>? Condition { get; init; }

    internal CancellationToken Token { get; init; }

    public LoopWait GetAwaiter() => this;

    public void GetResult() => Token.ThrowIfCancellationRequested();

    public void OnCompleted(Action continuation) => World.Current.Get<WaitScheduler>().Add(this, continuation);

    public void UnsafeOnCompleted(Action continuation) => OnCompleted(continuation);

    internal bool IsOver(FrameClock clock) =>
        Token.IsCancellationRequested
        || (clock.Frame >= DueFrame
            && clock.Now + FrameClock.Rounding >= DueTime
            && clock.UnscaledNow + FrameClock.Rounding >= DueUnscaledTime
            && (Condition is null || Condition()));
}
