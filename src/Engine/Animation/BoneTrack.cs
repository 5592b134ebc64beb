namespace SizzleStreet.Engine.Animation;

/// <summary>One bone's poses, evenly spaced from a clip's start to its end. A single pose holds throughout.</summary>
public sealed class BoneTrack(string bone, params BonePose[] poses)
{
    /// <summary>The name of the animated object, anywhere below the animator.</summary>
    public string Bone { get; } = bone;

    public BonePose Sample(float progress)
    {
        var position = progress * (poses.Length - 1);
        var index = (int)position;
        return index >= poses.Length - 1
            ? poses[^1]
            : BonePose.Lerp(poses[index], poses[index + 1], position - index);
    }
}
