using System.Runtime.InteropServices;

namespace SizzleStreet.Engine.Animation;

/// <summary>Plays one layer for one animator: a stack of states, each fading in over those before it.</summary>
internal sealed class LayerPlayer(AnimatorLayer layer)
{
    private const int MostOverlaps = 4;

    private readonly List<Playback> _playbacks = [new(layer.States[0], 0)];

    public AnimatorLayer Layer { get; } = layer;

    public Span<Playback> Playbacks => CollectionsMarshal.AsSpan(_playbacks);

    /// <summary>The state being left for as long as a fade lasts, unless the fade starts that state afresh.</summary>
    public AnimatorStateInfo Current
    {
        get
        {
            ref var shown = ref Playbacks[0].State == Newest.State ? ref Newest : ref Playbacks[0];
            return new AnimatorStateInfo(shown.State.Hash, shown.NormalizedTime);
        }
    }

    private ref Playback Newest => ref Playbacks[^1];

    public void Rewind() => Enter(Layer.States[0], 0);

    /// <summary>Asking again for a loop that is playing, or a state that is fading in, changes nothing.</summary>
    public void CrossFade(AnimatorState state, float seconds)
    {
        if (Newest.State != state || !(state.Loops || Newest.FadeLeft > 0))
        {
            Enter(state, seconds);
        }
    }

    public void Enter(AnimatorState state, float fade)
    {
        if (fade <= 0)
        {
            _playbacks.Clear();
        }
        else if (_playbacks.Count == MostOverlaps)
        {
            _playbacks.RemoveAt(0);
        }

        _playbacks.Add(new Playback(state, fade));
    }

    public void Advance(float seconds, AnimatorParameters parameters, List<ClipEvent> due)
    {
        TakeTransition(parameters);

        // A state plays only until a later one has covered it, however long the frame is.
        var playbacks = Playbacks;
        var oldestShown = 0;
        for (var i = playbacks.Length - 1; i >= 0; i--)
        {
            var untilCovering = playbacks[i].FadeLeft;
            playbacks[i].Advance(seconds, due);
            if (untilCovering <= seconds)
            {
                seconds = untilCovering;
                oldestShown = Math.Max(oldestShown, i);
            }
        }

        _playbacks.RemoveRange(0, oldestShown);
    }

    private void TakeTransition(AnimatorParameters parameters)
    {
        var exits = Layer.ExitsFrom(Newest.State);
        for (var i = 0; i < parameters.Triggers.Count; i++)
        {
            if (TryLeave(exits, parameters.Triggers[i], parameters))
            {
                parameters.Triggers.RemoveAt(i);
                return;
            }
        }

        TryLeave(exits, null, parameters);
    }

    private bool TryLeave(AnimatorLayer.Exit[] exits, int? trigger, AnimatorParameters parameters)
    {
        foreach (var exit in exits)
        {
            var transition = exit.Transition;
            if (exit.Trigger == trigger
                && Newest.NormalizedTime >= transition.ExitTime
                && transition.Condition?.Holds(parameters.Numbers.GetValueOrDefault(exit.Parameter)) != false)
            {
                Enter(exit.Target, transition.Fade);
                return true;
            }
        }

        return false;
    }
}
