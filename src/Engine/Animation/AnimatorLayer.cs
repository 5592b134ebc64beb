namespace SizzleStreet.Engine.Animation;

/// <summary>States and the transitions between them, posing all bones or a few. It starts in its first state.</summary>
public sealed class AnimatorLayer
{
    private readonly Dictionary<int, AnimatorState> _statesByHash;
    private readonly Dictionary<AnimatorState, Exit[]> _exits;

    public AnimatorLayer(IEnumerable<AnimatorState> states, params IReadOnlyList<AnimatorTransition> transitions)
    {
        States = [.. states];
        Transitions = transitions;
        _statesByHash = States.ToDictionary(state => state.Hash);
        _exits = States.ToDictionary(state => state, ExitsOf);
    }

    /// <summary>A layer with a state for each clip, named after it.</summary>
    public AnimatorLayer(IEnumerable<AnimationClip> clips, params IReadOnlyList<AnimatorTransition> transitions)
        : this(clips.Select(clip => new AnimatorState(clip.Name, clip)), transitions)
    {
    }

    public IReadOnlyList<AnimatorState> States { get; }

    public IReadOnlyList<AnimatorTransition> Transitions { get; }

    /// <summary>The names of the only bones that the layer poses, or null for all.</summary>
    public IReadOnlySet<string>? Mask { get; init; }

    internal AnimatorState? Find(int hash) => _statesByHash.GetValueOrDefault(hash);

    internal Exit[] ExitsFrom(AnimatorState state) => _exits[state];

    private Exit[] ExitsOf(AnimatorState state) =>
    [
        .. Transitions
            .Where(transition => transition.From is null || Named(transition.From) == state)
            .Select(transition => new Exit(
                transition,
                Named(transition.To),
                transition.Trigger is { } trigger ? Animator.Hash(trigger) : null,
                transition.Condition is { } condition ? Animator.Hash(condition.Parameter) : 0)),
    ];

    private AnimatorState Named(string name) =>
        Find(Animator.Hash(name)) ?? throw new ArgumentException($"The layer has no state '{name}'.");

    /// <summary>A transition with its names resolved.</summary>
    internal sealed record Exit(AnimatorTransition Transition, AnimatorState Target, int? Trigger, int Parameter);
}
