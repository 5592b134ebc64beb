/*
 * Holds state names as compile-time constants, with no logic. CustomerAnimationComponent takes
 * hashes, so a name must be hashed before it is played there, as MakeAnimationHash does.
 */
namespace GameEntities;

/// <summary>The state names of the plain customer rig, which has one clip for each mood and prank.</summary>
public static class CustomerConstants
{
    /// <summary>
    /// These values follow no common pattern, so they cannot be composed from a build and a suffix
    /// as the body clips are. Each must match its animator state to the letter, capitals and
    /// underscores included.
    /// </summary>
    public const string IDLE_ANIM_NAME = "Idle";
    public const string WALKING_ANIM_NAME = "Walking_A";
    public const string EXCITED_ANIM_NAME = "animation-super-excited";
    public const string BORED_ANIM_NAME = "animation-standing-around-bored";
    public const string ANGRY_ANIM_NAME = "animation-standing-angrily";
    public const string CRYING_ANIM_NAME = "animation-crying";
    public const string FACE_PAIN_ANIM_NAME = "animation-face-pain";
    public const string SHOT_REACTION_ANIM_NAME = "animation-shot-reaction";
    public const string THROW_HIT_REACTION_ANIM_NAME = "animation-throw-hit";
    public const string CHOKING_ANIM_NAME = "VomitAnim";
    public const string ANGRYFIRE_BREATH_ANIM_NAME = "AngryFireAnim";
    public const string DELICIOUS_ANIM_NAME = "PoisonAnim1";
    public const string SUPER_DELICIOUS_ANIM_NAME = "PoisonAnim2";
    public const string POISON_EFFECT1_ANIM_NAME = "PerfectFoodAnim";
    public const string POISON_EFFECT2_ANIM_NAME = "SatisfiedAnim";
    public const string FROZEN_ANIM_NAME = "";
    public const string EATING_ANIM_NAME = "animation-eating";
}
