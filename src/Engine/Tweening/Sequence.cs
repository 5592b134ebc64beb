namespace SizzleStreet.Engine.Tweening;

/// <summary>
/// Tweens, waits and calls laid out on one timeline. A step belongs to the sequence: it runs on the sequence's clock
/// and is stopped by killing the sequence, not its own target.
/// </summary>
public sealed class Sequence : Tween
{
    /// <summary>In order of their starts; steps that start together keep the order they were added in.</summary>
    private readonly List<(float Start, Tween Tween)> _steps = [];
    private float _lastAppendedAt;
    private float _shownTime;

    internal Sequence() : base(0) => Curve = Ease.Linear;

    internal override bool HasLostTarget
    {
        get
        {
            foreach (var step in _steps)
            {
                if (step.Tween.HasLostTarget)
                {
                    return true;
                }
            }

            return base.HasLostTarget;
        }
    }

    /// <summary>Adds a step after everything so far.</summary>
    public Sequence Then(Tween step)
    {
        _lastAppendedAt = Duration;
        return At(Duration, step);
    }

    /// <summary>Adds a call after everything so far.</summary>
    public Sequence Then(Action call) => Then(new IdleTween(0).OnComplete(call));

    public Sequence ThenWait(float seconds) => Then(new IdleTween(seconds));

    /// <summary>Adds a step that starts together with the one added by the last <c>Then</c>.</summary>
    public Sequence With(Tween step) => At(_lastAppendedAt, step);

    /// <summary>Adds a step that starts at a given time.</summary>
    public Sequence At(float time, Tween step)
    {
        if (step.LoopCount == Endless)
        {
            throw new ArgumentException("A step cannot be endless: loop the sequence instead.", nameof(step));
        }

        step.IsNested = true;
        var index = _steps.Count;
        while (index > 0 && _steps[index - 1].Start > time)
        {
            index--;
        }

        _steps.Insert(index, (time, step));
        Duration = MathF.Max(Duration, time + (float)step.TotalTime);
        return this;
    }

    protected override void Show(float progress, int laps)
    {
        var time = Curve.Evaluate(progress) * Duration;
        if (time >= _shownTime)
        {
            PlayForwards(time);
        }
        else
        {
            PlayBackwards(time);
        }

        _shownTime = time;
    }

    protected override void ShowStart()
    {
        for (var i = _steps.Count - 1; i >= 0; i--)
        {
            _steps[i].Tween.Rewind();
        }

        _shownTime = 0;
    }

    private void PlayForwards(float time)
    {
        // A step's call may kill the sequence.
        for (var i = 0; i < _steps.Count && IsActive; i++)
        {
            var (start, step) = _steps[i];
            if (step.IsActive && time >= start + step.StartDelay)
            {
                step.Seek(time - start);
            }
        }
    }

    private void PlayBackwards(float time)
    {
        for (var i = _steps.Count - 1; i >= 0 && IsActive; i--)
        {
            var (start, step) = _steps[i];
            if (step.IsActive && _shownTime >= start + step.StartDelay)
            {
                step.Seek(time - start);
            }
        }
    }
}
