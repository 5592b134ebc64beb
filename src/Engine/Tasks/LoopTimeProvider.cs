/*
 * Lets code that takes a TimeProvider run its delays on game time. Each timer keeps its next due
 * time in scaled seconds, and a wait on the loop polls it until nothing is due any more. Infinity
 * stands for never, which is how a timer is stopped or fires just once.
 */
namespace SizzleStreet.Engine;

/// <summary>The current world's scaled clock, with timers that fire on the loop.</summary>
internal sealed class LoopTimeProvider : TimeProvider
{
    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    private static double Now => Time.Clock.Now;

    public override long GetTimestamp() => (long)(Now * TimeSpan.TicksPerSecond);

    public override DateTimeOffset GetUtcNow() => Time.WallClock.GetUtcNow();

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var timer = new LoopTimer(() => callback(state));
        timer.Change(dueTime, period);
        return timer;
    }

    /// <summary>A period counts from the time a tick was due, so the rate is the same at any frame rate.</summary>
    private sealed class LoopTimer(Action tick) : ITimer
    {
        private double _due = double.PositiveInfinity;
        private double _period;
        private bool _isWatched;

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            _due = dueTime < TimeSpan.Zero ? double.PositiveInfinity : Now + dueTime.TotalSeconds;
            _period = period > TimeSpan.Zero ? period.TotalSeconds : double.PositiveInfinity;
            // A watch still under way picks up the new due time by itself; a second one would poll
            // the same timer twice.
            if (!_isWatched && double.IsFinite(_due))
            {
                _isWatched = true;
                Wait.Until(TickUntilIdle).OnCompleted(() => _isWatched = false);
            }

            return true;
        }

        public void Dispose() => _due = double.PositiveInfinity;

        public ValueTask DisposeAsync()
        {
            Dispose();
            return ValueTask.CompletedTask;
        }

        private bool TickUntilIdle()
        {
            // Catches up on missed ticks: due at 1.0 with a period of 0.5, a frame at 2.2 ticks
            // three times and leaves 2.5 due.
            while (Now + FrameClock.Rounding >= _due)
            {
                // Moved on before the tick, so that a Change or Dispose made by the callback is
                // not overwritten.
                _due += _period;
                Log.Guard(tick);
            }

            return !double.IsFinite(_due);
        }
    }
}
