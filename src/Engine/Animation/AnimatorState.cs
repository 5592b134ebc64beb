namespace SizzleStreet.Engine.Animation;

/// <summary>A named state of a layer. One without a clip lets the layers beneath it show.</summary>
public sealed class AnimatorState(string name, AnimationClip? clip)
{
    private const float EmptyLength = 1;

    public string Name { get; } = name;

    public int Hash { get; } = Animator.Hash(name);

    public AnimationClip? Clip { get; } = clip;

    public float Length => Clip?.Length ?? EmptyLength;

    public bool Loops => Clip?.Loops ?? true;
}
