namespace SizzleStreet.Engine.Animation;

/// <summary>Plays a timeline once on the objects below it, on unscaled time, and leaves them as it ends.</summary>
public sealed class TimelinePlayer : Component
{
    private readonly Dictionary<Timeline, Action<float>[]> _bindings = [];

    /// <summary>
    /// Raised when playing ends: at the timeline's end, by <see cref="Stop"/>, or on being switched off.
    /// </summary>
    public event Action<TimelinePlayer>? Stopped;

    public Timeline? Timeline { get; set; }

    /// <summary>
    /// Seconds from the timeline's start. Setting it shows nothing until the next frame is evaluated.
    /// </summary>
    public float Time { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Plays a timeline from its start.</summary>
    public void Play(Timeline timeline)
    {
        (Timeline, Time) = (timeline, 0);
        Play();
    }

    /// <summary>Plays on from <see cref="Time"/>.</summary>
    public void Play()
    {
        Evaluate();
        if (!IsPlaying)
        {
            IsPlaying = true;
            World.Current.Get<AnimationSystem>().Add(this);
        }
    }

    public void Stop()
    {
        if (IsPlaying)
        {
            IsPlaying = false;
            Time = 0;
            World.Current.Get<AnimationSystem>().Remove(this);
            Stopped?.Invoke(this);
        }
    }

    /// <summary>Shows the moment at <see cref="Time"/>.</summary>
    public void Evaluate()
    {
        if (Timeline is null)
        {
            return;
        }

        var shows = _bindings.GetValueOrDefault(Timeline) ?? Bind(Timeline);
        for (var i = 0; i < shows.Length; i++)
        {
            shows[i](Timeline.Tracks[i].Curve.At(Time));
        }
    }

    internal void Advance(float seconds)
    {
        if (IsDestroyed)
        {
            Stop();
        }
        else if (IsPlaying && IsRunning)
        {
            Time += seconds;
            Evaluate();
            if (Time >= (Timeline?.Duration ?? 0))
            {
                Stop();
            }
        }
    }

    protected override void OnDisabled() => Stop();

    private Action<float>[] Bind(Timeline timeline) =>
        _bindings[timeline] = [.. timeline.Tracks.Select(track => track.Bind(Target(track.Target)))];

    private Transform Target(string name) => name.Length == 0
        ? Transform
        : Transform.FindDescendant(name) ?? throw new InvalidOperationException($"\"{Name}\" holds no \"{name}\".");
}
