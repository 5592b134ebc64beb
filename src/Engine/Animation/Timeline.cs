namespace SizzleStreet.Engine.Animation;

/// <summary>A short authored show, such as a popup's entrance: tracks that drive named objects over time.</summary>
public sealed class Timeline(params IReadOnlyList<TimelineTrack> tracks)
{
    public IReadOnlyList<TimelineTrack> Tracks { get; } = tracks;

    /// <summary>Seconds until the last key of the longest track.</summary>
    public float Duration { get; } = tracks.Max(track => track.Curve.EndTime);
}
