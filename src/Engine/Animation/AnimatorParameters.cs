namespace SizzleStreet.Engine.Animation;

/// <summary>The numbers and pending triggers of one animator.</summary>
internal sealed class AnimatorParameters
{
    public Dictionary<int, float> Numbers { get; } = [];

    /// <summary>Oldest first, so that of two set in one frame the later has the last word.</summary>
    public List<int> Triggers { get; } = [];

    public void Clear()
    {
        Numbers.Clear();
        Triggers.Clear();
    }
}
