using System.Runtime.CompilerServices;

namespace SizzleStreet.Engine.Tweening;

/// <summary>
/// A change played out over time. It starts by itself, goes on while its target is inactive, and ends without its
/// callback when it is killed or its target is destroyed. Awaiting it waits for its end.
/// </summary>
public abstract class Tween
{
    internal const int Endless = int.MaxValue;

    private TaskCompletionSource? _ended;
    private double _clock;
    private int _loop;
    private bool _hasBegun;

    protected Tween(float duration) => Duration = MathF.Max(duration, 0);

    /// <summary>The length of one loop in seconds.</summary>
    public float Duration { get; protected set; }

    /// <summary>False once the tween has completed or been killed.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsComplete { get; private set; }

    internal bool IsPaused { get; private set; }

    internal EngineObject? Target { get; set; }

    internal Ease Curve { get; set; }

    internal float StartDelay { get; set; }

    internal int LoopCount { get; set; } = 1;

    internal LoopMode LoopMode { get; set; }

    internal bool IsUnscaled { get; set; }

    internal bool IsSpeedBased { get; set; }

    /// <summary>True for a step of a sequence, which plays it in place of the runner.</summary>
    internal bool IsNested { get; set; }

    internal Action? Updated { get; set; }

    internal Action? Completed { get; set; }

    /// <summary>From the start of the delay to the end of the last loop.</summary>
    internal double TotalTime => StartDelay + PlayTime;

    internal virtual bool HasLostTarget => Target is { IsDestroyed: true };

    private double PlayTime => LoopCount == Endless ? double.PositiveInfinity : (double)Duration * LoopCount;

    /// <summary>Stops the tween where it stands.</summary>
    public void Kill()
    {
        IsActive = false;
        _ended?.TrySetResult();
    }

    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    /// <summary>Takes an active tween back to its start and plays it from there.</summary>
    public void Restart()
    {
        if (!IsActive)
        {
            return;
        }

        Rewind();
        _clock = 0;
        IsPaused = false;
    }

    /// <summary>Waits until the tween completes or is killed. The destruction of its target cancels the wait.</summary>
    public Task WaitForEnd() => _ended?.Task ?? (IsActive ? (_ended = new()).Task : Task.CompletedTask);

    public TaskAwaiter GetAwaiter() => WaitForEnd().GetAwaiter();

    internal void Advance(float seconds)
    {
        if (HasLostTarget)
        {
            IsActive = false;
            _ended?.TrySetCanceled();
            return;
        }

        _clock += seconds;
        Seek(_clock);
        if (IsComplete)
        {
            Kill();
        }
    }

    /// <summary>Shows the tween as it is <paramref name="time"/> seconds after the start of its delay.</summary>
    internal void Seek(double time)
    {
        // Frame times are floats, so their sum can fall a hair short of a duration that they really fill.
        var played = time - StartDelay;
        if (played < -FrameClock.Rounding)
        {
            Rewind();
            return;
        }

        if (!_hasBegun)
        {
            _hasBegun = true;
            Begin();
        }

        var isAtEnd = played >= PlayTime - FrameClock.Rounding;
        if (isAtEnd && IsComplete)
        {
            return;
        }

        Play(isAtEnd ? PlayTime : Math.Max(played, 0), isAtEnd);
        if (!IsActive)
        {
            return;
        }

        Updated?.Invoke();
        IsComplete = isAtEnd;
        if (isAtEnd)
        {
            Completed?.Invoke();
        }
    }

    internal void Rewind()
    {
        IsComplete = false;
        _loop = 0;
        if (_hasBegun)
        {
            ShowStart();
        }
    }

    /// <summary>Reads the starting values, once, when the delay is over.</summary>
    protected virtual void Begin()
    {
    }

    /// <summary>Shows a moment of one loop, after <paramref name="laps"/> whole incremental loops.</summary>
    protected abstract void Show(float progress, int laps);

    protected virtual void ShowStart() => Show(0, 0);

    private void Play(double played, bool isAtEnd)
    {
        var loop = Duration <= 0 ? _loop : (int)Math.Min(played / Duration, LoopCount - 1);
        _loop = Math.Min(_loop, loop);

        // Every loop is played to its end, so that a sequence's calls are made even in a long frame.
        while (_loop < loop && IsActive)
        {
            ShowLoop(1);
            _loop++;
            if (LoopMode != LoopMode.Yoyo && IsActive)
            {
                ShowStart();
            }
        }

        if (IsActive)
        {
            ShowLoop(isAtEnd || Duration <= 0 ? 1 : (float)(played / Duration - loop));
        }
    }

    private void ShowLoop(float progress)
    {
        var isBackwards = LoopMode == LoopMode.Yoyo && _loop % 2 == 1;
        Show(isBackwards ? 1 - progress : progress, LoopMode == LoopMode.Incremental ? _loop : 0);
    }
}
