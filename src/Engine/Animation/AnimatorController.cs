namespace SizzleStreet.Engine.Animation;

/// <summary>What an animator can play: layers, each laid over the one before. Immutable and shared.</summary>
public sealed class AnimatorController
{
    private readonly HashSet<int> _parameters;

    /// <param name="layers">The parameters are those that the transitions of these layers name.</param>
    public AnimatorController(params IReadOnlyList<AnimatorLayer> layers)
    {
        Layers = layers;
        _parameters =
        [
            .. layers
                .SelectMany(layer => layer.Transitions)
                .SelectMany(transition => new[] { transition.Trigger, transition.Condition?.Parameter })
                .OfType<string>()
                .Select(Animator.Hash),
        ];
    }

    public IReadOnlyList<AnimatorLayer> Layers { get; }

    public IEnumerable<AnimationClip> Clips =>
        Layers.SelectMany(layer => layer.States).Select(state => state.Clip).OfType<AnimationClip>().Distinct();

    public bool HasParameter(int hash) => _parameters.Contains(hash);

    public AnimatorState? Find(int hash, int layer = 0) => layer < Layers.Count ? Layers[layer].Find(hash) : null;
}
