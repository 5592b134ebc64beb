namespace SizzleStreet.Engine.Animation;

/// <summary>One run of a state: how far it has got, and how far it has faded in.</summary>
internal struct Playback(AnimatorState state, float fade)
{
    private readonly float _fade = fade;
    private double _seconds;
    private float _fadeLeft = fade;
    private int _eventsFired;

    public AnimatorState State { get; } = state;

    public readonly float NormalizedTime => (float)(_seconds / State.Length);

    /// <summary>The place in the clip, from 0 to 1.</summary>
    public readonly float Progress => State.Loops ? NormalizedTime % 1 : MathF.Min(NormalizedTime, 1);

    public readonly float FadeLeft => _fadeLeft;

    public readonly float Weight => _fadeLeft > 0 ? 1 - _fadeLeft / _fade : 1;

    /// <summary>Moves on, and lists the events passed. Counting them, not comparing times, fires each once.</summary>
    public void Advance(float seconds, List<ClipEvent> due)
    {
        _seconds += seconds;
        _fadeLeft = MathF.Max(_fadeLeft - seconds, 0);
        if (State.Clip is not { Events.Count: > 0 } clip)
        {
            return;
        }

        while (clip.Loops || _eventsFired < clip.Events.Count)
        {
            var (cycle, index) = Math.DivRem(_eventsFired, clip.Events.Count);
            if (cycle * (double)clip.Length + clip.Events[index].Time > _seconds)
            {
                return;
            }

            due.Add(clip.Events[index]);
            _eventsFired++;
        }
    }
}
