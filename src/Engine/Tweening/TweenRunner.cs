namespace SizzleStreet.Engine.Tweening;

/// <summary>Advances a world's tweens, oldest first, so that of two that write one value the newer wins.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> _tweens = [];

    public TweenRunner() => World.Current.Loop.Add(FramePhase.Tweens, Advance);

    public void Add(Tween tween) => _tweens.Add(tween);

    public void Kill(EngineObject target)
    {
        // Whoever awaits a killed tween resumes at once, and may start more.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            if (_tweens[i] is { IsNested: false } tween && tween.Target == target)
            {
                tween.Kill();
            }
        }
    }

    private void Advance()
    {
        // Tweens that a callback starts in here have their first step in the next frame.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            // A paused tween is still let go when its target goes, or it would keep the target forever.
            var tween = _tweens[i];
            if (tween is not { IsActive: true, IsNested: false } || (tween.IsPaused && !tween.HasLostTarget))
            {
                continue;
            }

            try
            {
                tween.Advance(tween.IsUnscaled ? Time.UnscaledDelta : Time.Delta);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
                tween.Kill();
            }
        }

        _tweens.RemoveAll(static tween => !tween.IsActive || tween.IsNested);
    }
}
