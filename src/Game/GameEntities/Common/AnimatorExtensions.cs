namespace GameEntities;

/// <summary>What characters ask of their animators.</summary>
internal static class AnimatorExtensions
{
    /// <summary>Gives a layer's state when it is the one with that name hash, and an empty one otherwise.</summary>
    public static bool TryGetState(this Animator animator, int hash, int layer, out AnimatorStateInfo info)
    {
        var current = animator.GetState(layer);
        info = current.NameHash == hash ? current : default;
        return current.NameHash == hash;
    }
}
