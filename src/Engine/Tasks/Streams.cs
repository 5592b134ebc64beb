using R3;

namespace SizzleStreet.Engine;

/// <summary>
/// Puts R3 on the loop: <c>Observable.Interval</c>, <c>Timer</c> and <c>EveryUpdate</c> follow the current world's
/// scaled time and frames without being told to.
/// </summary>
public static class Streams
{
    private static TimeProvider ScaledTime { get; } = new LoopTimeProvider();

    private static FrameProvider Frames { get; } = new LoopFrameProvider();

    /// <summary>Ends a subscription when its owner is destroyed.</summary>
    public static T DisposeWith<T>(this T subscription, EngineObject owner) where T : IDisposable
    {
        owner.DestroyToken.Register(static state => ((IDisposable)state!).Dispose(), subscription);
        return subscription;
    }

    internal static void Install()
    {
        ObservableSystem.DefaultTimeProvider = ScaledTime;
        ObservableSystem.DefaultFrameProvider = Frames;
        ObservableSystem.RegisterUnhandledExceptionHandler(Log.Exception);
    }

    private sealed class LoopFrameProvider : FrameProvider
    {
        public override long GetFrameCount() => Time.Frame;

        public override void Register(IFrameRunnerWorkItem work) =>
            Wait.Until(() => !work.MoveNext(Time.Frame)).OnCompleted(static () => { });
    }
}
