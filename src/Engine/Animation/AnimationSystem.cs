namespace SizzleStreet.Engine.Animation;

/// <summary>Runs a world's animators and timelines.</summary>
internal sealed class AnimationSystem
{
    private readonly List<Animator> _animators = [];
    private readonly List<TimelinePlayer> _timelines = [];
    private readonly List<Animator> _animatorsThisFrame = [];
    private readonly List<TimelinePlayer> _timelinesThisFrame = [];
    private readonly List<ClipEvent> _due = [];

    public AnimationSystem()
    {
        World.Current.Loop.Add(FramePhase.Animators, RunAnimators);
        World.Current.Loop.Add(FramePhase.Animators, RunTimelines);
        World.Current.Loop.Add(FramePhase.Drawing, PoseForDrawing);
    }

    public void Add(Animator animator) => _animators.Add(animator);

    public void Remove(Animator animator) => _animators.Remove(animator);

    public void Add(TimelinePlayer player) => _timelines.Add(player);

    public void Remove(TimelinePlayer player) => _timelines.Remove(player);

    /// <summary>An event may switch any animator on or off, so the frame goes through a copy of the list.</summary>
    private void RunAnimators()
    {
        var isWatched = RenderScene.Current.IsWatched;
        _animatorsThisFrame.Clear();
        _animatorsThisFrame.AddRange(_animators);
        foreach (var animator in _animatorsThisFrame)
        {
            if (!animator.IsRunning)
            {
                continue;
            }

            _due.Clear();
            animator.Advance(Time.Delta, _due);
            animator.Pose(isWatched);
            foreach (var clipEvent in _due)
            {
                Log.Guard(animator, clipEvent.Call);
            }
        }
    }

    private void RunTimelines()
    {
        _timelinesThisFrame.Clear();
        _timelinesThisFrame.AddRange(_timelines);
        foreach (var player in _timelinesThisFrame)
        {
            Log.Guard(player, static player => player.Advance(Time.UnscaledDelta));
        }
    }

    /// <summary>
    /// Catches those that were switched on late in the frame, and everybody in the first frame drawn.
    /// </summary>
    private void PoseForDrawing()
    {
        foreach (var animator in _animators)
        {
            animator.Pose(isWatched: true);
        }
    }
}
