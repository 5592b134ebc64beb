namespace SizzleStreet.Engine.Animation;

/// <summary>A piece of acting: bone tracks and timed events. Immutable, and shared by every animator.</summary>
/// <param name="bake">Makes the tracks when the clip is first posed; playing it unseen never needs them.</param>
public sealed class AnimationClip(
    string name,
    float length,
    bool loops,
    Func<IReadOnlyList<BoneTrack>> bake,
    params IReadOnlyList<ClipEvent> events)
{
    private readonly Lazy<IReadOnlyList<BoneTrack>> _tracks = new(bake);

    public string Name { get; } = name;

    /// <summary>Seconds from start to end.</summary>
    public float Length { get; } = length > 0 ? length : throw new ArgumentOutOfRangeException(nameof(length));

    public bool Loops { get; } = loops;

    public IReadOnlyList<ClipEvent> Events { get; } = [.. events.OrderBy(clipEvent => clipEvent.Time)];

    public IReadOnlyList<BoneTrack> Tracks => _tracks.Value;
}
