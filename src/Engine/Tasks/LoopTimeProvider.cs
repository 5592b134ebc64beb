namespace SizzleStreet.Engine;

/// <summary>One of the current world's game clocks, with timers that fire on the loop.</summary>
internal sealed class LoopTimeProvider(bool isScaled) : TimeProvider
{
    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    private double Now => isScaled ? Time.Clock.Now : Time.Clock.UnscaledNow;

    public override long GetTimestamp() => (long)(Now * TimeSpan.TicksPerSecond);

    public override DateTimeOffset GetUtcNow() => Time.WallClock.GetUtcNow();

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var timer = new LoopTimer(this, () => callback(state));
        timer.Change(dueTime, period);
        return timer;
    }

    /// <summary>A period counts from the time a tick was due, so the rate is the same at any frame rate.</summary>
    private sealed class LoopTimer(LoopTimeProvider clock, Action tick) : ITimer
    {
        private const double Tolerance = 1e-5;

        private double _due = double.PositiveInfinity;
        private double _period;
        private bool _isWatched;

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            _due = dueTime < TimeSpan.Zero ? double.PositiveInfinity : clock.Now + dueTime.TotalSeconds;
            _period = period > TimeSpan.Zero ? period.TotalSeconds : double.PositiveInfinity;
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
            while (clock.Now + Tolerance >= _due)
            {
                _due += _period;
                Log.Guard(tick);
            }

            return !double.IsFinite(_due);
        }
    }
}
