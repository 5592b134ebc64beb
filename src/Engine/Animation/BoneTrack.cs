namespace SizzleStreet.Engine.Animation;

/// <summary>One bone's poses, evenly spaced from a clip's start to its end. A single pose holds throughout.</summary>
public sealed class BoneTrack(string bone, params BonePose[] poses)
{
    // Kept apart because most bones only turn, and a channel that never changes needs one key.
    private readonly Vector3[] _offsets = Channel(poses, pose => pose.Offset);
    private readonly Quaternion[] _turns = Channel(poses, pose => pose.Turn);
    private readonly Vector3[] _scales = Channel(poses, pose => pose.Scale);
    private readonly bool[] _hidden = Channel(poses, pose => pose.IsHidden);
    private readonly int _last = poses.All(pose => pose == poses[0]) ? 0 : poses.Length - 1;

    /// <summary>The name of the animated object, anywhere below the animator.</summary>
    public string Bone { get; } = bone;

    public BonePose Sample(float progress)
    {
        var position = progress * _last;
        var index = (int)position;
        return index >= _last ? Key(_last) : BonePose.Lerp(Key(index), Key(index + 1), position - index);
    }

    private static T[] Channel<T>(BonePose[] poses, Converter<BonePose, T> part) where T : IEquatable<T>
    {
        var keys = Array.ConvertAll(poses, part);
        return keys.AsSpan().ContainsAnyExcept(keys[0]) ? keys : [keys[0]];
    }

    private static T At<T>(T[] channel, int index) => channel[Math.Min(index, channel.Length - 1)];

    private BonePose Key(int index) =>
        new(At(_offsets, index), At(_turns, index), At(_scales, index)) { IsHidden = At(_hidden, index) };
}
