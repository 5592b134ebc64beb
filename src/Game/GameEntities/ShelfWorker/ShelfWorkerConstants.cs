namespace GameEntities;

/// <summary>The names of a shelf worker's animation states. Layer 0 plays the body, layer 1 the arms.</summary>
public static class ShelfWorkerConstants
{
    public const string ANIMTION_EMPTY = "animation-empty";
    public const string ANIMATION_SMALLBODY_WAIT_1 = AnimationConstants.ANIMATION_SMALLBODY_WAIT_1;
    public const string ANIMATION_SMALLBODY_WAIT_2 = AnimationConstants.ANIMATION_SMALLBODY_WAIT_2;
    public const string ANIMATION_SMALLBODY_WALK_1 = AnimationConstants.ANIMATION_SMALLBODY_WALK_1;
    public const string ANIMATION_SMALLBODY_CARRYING = "animation-smallbody-carrying";
}
