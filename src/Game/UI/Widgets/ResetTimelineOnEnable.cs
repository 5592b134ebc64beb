namespace UI;

/// <summary>
/// Plays its element's timeline from the start each time it is enabled, and rewinds it when disabled.
/// </summary>
public sealed class ResetTimelineOnEnable : Component
{
    private TimelinePlayer Director => field ??= Find<TimelinePlayer>() ?? SceneObject.Add<TimelinePlayer>();

    protected override void OnEnabled()
    {
        Rewind();
        Director.Play();
    }

    protected override void OnDisabled() => Rewind();

    private void Rewind()
    {
        Director.Time = 0;
        Director.Evaluate();
        Director.Stop();
    }
}
