/*
 * Keeps a list of hooks for each phase and calls them in the order they were added. A frame
 * advances the clock first, because the deltas and the number of fixed steps come from it. Without
 * a draw action the drawing phase is skipped, but destruction and commit still follow.
 */
namespace SizzleStreet.Engine;

/// <summary>Runs the phases of a frame. A service hooks the phases it needs when it is created.</summary>
public sealed class FrameLoop
{
    private readonly FrameClock _clock;
    private readonly List<Action>[] _hooks = [.. Enum.GetValues<FramePhase>().Select(_ => new List<Action>())];

    internal FrameLoop(FrameClock clock) => _clock = clock;

    public void Add(FramePhase phase, Action hook) => _hooks[(int)phase].Add(hook);

    internal void Run(float seconds, Action? draw)
    {
        _clock.Advance(seconds);
        Run(FramePhase.Input, FramePhase.Scenes);
        while (_clock.TakeFixedStep())
        {
            Run(FramePhase.FixedStep);
        }

        Run(FramePhase.Start, FramePhase.Presentation);
        if (draw is not null)
        {
            World.Current.Get<RenderScene>().BeginFrame();
            Run(FramePhase.Drawing);
            draw();
        }

        Run(FramePhase.Destruction, FramePhase.Commit);
    }

    internal void Run(FramePhase phase)
    {
        var hooks = _hooks[(int)phase];
        // Counting by index lets a hook add another to the same phase, which then runs in this
        // pass; a foreach would throw.
        for (var i = 0; i < hooks.Count; i++)
        {
            Log.Guard(hooks[i]);
        }
    }

    private void Run(FramePhase first, FramePhase last)
    {
        for (var phase = first; phase <= last; phase++)
        {
            Run(phase);
        }
    }
}
