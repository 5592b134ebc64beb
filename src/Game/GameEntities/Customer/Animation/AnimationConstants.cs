/*
 * Supplies the strings by which customers' clips are asked for, in two roles. The short words at
 * the top are keys into the table that CustomerAnimationComponentBase fills in RegisterBodyClips,
 * while the longer strings name single clips, which are hashed before they reach the animator.
 * That table composes the names of the body clips itself, from the build and a suffix, so a body
 * clip renamed here must be renamed there too.
 */
namespace GameEntities;

/// <summary>The names of customers' animation states, and of the groups that they are picked from.</summary>
public static class AnimationConstants
{
    /// <summary>
    /// Keys rather than clips: PlayRandomAnimation and PlaySequentiaAnimation look them up and
    /// return false for one that is not registered. Play would hash such a key as if it were a
    /// clip's own name.
    /// </summary>
    public const string WAIT = "wait";
    public const string WALK = "walk";
    public const string BORED = "bored";
    public const string ANGRY = "angry";
    public const string EAT = "eat";
    public const string VOMIT = "vomit";
    public const string DELICIOUS = "delicious";
    /// <summary>
    /// A clip's name cannot be derived from its key: this one leads to poisoning_1 and poisoning_2.
    /// </summary>
    public const string POISON = "poison";
    public const string FIRE = "fire";

    /// <summary>
    /// RegisterBodyClips puts the hello clip in no group, so it is reached by its full name,
    /// through Play.
    /// </summary>
    public const string ANIMATION_SMALLBODY_HELLO = "animation-smallbody-hello";
    public const string ANIMATION_SMALLBODY_WALK_1 = "animation-smallbody-walk_1";
    public const string ANIMATION_SMALLBODY_WALK_2 = "animation-smallbody-walk_2";
    public const string ANIMATION_SMALLBODY_WALK_3 = "animation-smallbody-walk_3";
    /// <summary>
    /// The WAIT group holds wait_2 and wait_3, so neither a random nor a sequential wait picks this
    /// clip.
    /// </summary>
    public const string ANIMATION_SMALLBODY_WAIT_1 = "animation-smallbody-wait_1";
    public const string ANIMATION_SMALLBODY_WAIT_2 = "animation-smallbody-wait_2";
    public const string ANIMATION_SMALLBODY_WAIT_3 = "animation-smallbody-wait_3";
    /// <summary>
    /// All four bored clips share a group, so the common sequence runs through positions 0, 1, 2, 3
    /// and then (3 + 1) % 4 = 0.
    /// </summary>
    public const string ANIMATION_SMALLBODY_BORED_1 = "animation-smallbody-bored_1";
    public const string ANIMATION_SMALLBODY_BORED_2 = "animation-smallbody-bored_2";
    public const string ANIMATION_SMALLBODY_BORED_3 = "animation-smallbody-bored_3";
    public const string ANIMATION_SMALLBODY_BORED_4 = "animation-smallbody-bored_4";
    public const string ANIMATION_SMALLBODY_ANGRY_1 = "animation-smallbody-angry_1";
    public const string ANIMATION_SMALLBODY_ANGRY_2 = "animation-smallbody-angry_2";
    public const string ANIMATION_SMALLBODY_EAT = "animation-smallbody-eat";
    public const string ANIMATION_SMALLBODY_POISONING_1 = "animation-smallbody-poisoning_1";
    public const string ANIMATION_SMALLBODY_POISONING_2 = "animation-smallbody-poisoning_2";
    public const string ANIMATION_SMALLBODY_DELICIOUS_1 = "animation-smallbody-delicious_1";
    public const string ANIMATION_SMALLBODY_DELICIOUS_2 = "animation-smallbody-delicious_2";
    public const string ANIMATION_SMALLBODY_FIRE_1 = "animation-smallbody-fire_1";
    /// <summary>
    /// Stays outside the FIRE group, which takes fire_1 alone, a name that both builds have.
    /// </summary>
    public const string ANIMATION_SMALLBODY_FIRE_2 = "animation-smallbody-fire_2";
    public const string ANIMATION_SMALLBODY_VOMIT = "animation-smallbody-vomit";

    /// <summary>
    /// These must keep the pattern "animation-largebody-" plus a suffix shared with the small
    /// build, as one method registers both builds.
    /// </summary>
    public const string ANIMATION_LARGEBODY_HELLO = "animation-largebody-hello";
    public const string ANIMATION_LARGEBODY_WALK_1 = "animation-largebody-walk_1";
    public const string ANIMATION_LARGEBODY_WALK_2 = "animation-largebody-walk_2";
    public const string ANIMATION_LARGEBODY_WALK_3 = "animation-largebody-walk_3";
    public const string ANIMATION_LARGEBODY_WAIT_1 = "animation-largebody-wait_1";
    public const string ANIMATION_LARGEBODY_WAIT_2 = "animation-largebody-wait_2";
    public const string ANIMATION_LARGEBODY_WAIT_3 = "animation-largebody-wait_3";
    public const string ANIMATION_LARGEBODY_BORED_1 = "animation-largebody-bored_1";
    public const string ANIMATION_LARGEBODY_BORED_2 = "animation-largebody-bored_2";
    public const string ANIMATION_LARGEBODY_BORED_3 = "animation-largebody-bored_3";
    public const string ANIMATION_LARGEBODY_BORED_4 = "animation-largebody-bored_4";
    public const string ANIMATION_LARGEBODY_ANGRY_1 = "animation-largebody-angry_1";
    public const string ANIMATION_LARGEBODY_ANGRY_2 = "animation-largebody-angry_2";
    public const string ANIMATION_LARGEBODY_EAT = "animation-largebody-eat";
    public const string ANIMATION_LARGEBODY_POISONING_1 = "animation-largebody-poisoning_1";
    public const string ANIMATION_LARGEBODY_POISONING_2 = "animation-largebody-poisoning_2";
    public const string ANIMATION_LARGEBODY_DELICIOUS_1 = "animation-largebody-delicious_1";
    public const string ANIMATION_LARGEBODY_DELICIOUS_2 = "animation-largebody-delicious_2";
    public const string ANIMATION_LARGEBODY_FIRE_1 = "animation-largebody-fire_1";
    public const string ANIMATION_LARGEBODY_VOMIT = "animation-largebody-vomit";

    /// <summary>
    /// From here on the names carry no build. RegisterBodyClips adds just the last two to its
    /// table, so the others are played by name.
    /// </summary>
    public const string JOKER_BEFOR = "joker_befor";
    public const string JOKER_AFTER = "joker_after";
    public const string ALIEN_BEFOR = "alien_befor";
    public const string ALIEN_AFTER = "alien_after";
    public const string JONHWICK_BEFOR = "jonhwick_befor";
    public const string JONHWICK_AFTER = "jonhwick_after";
    public const string SKELETON_BEFOR = "skeleton_befor";
    public const string SKELETON_AFTER = "skeleton_after";
    public const string SWAN_BEFOR = "swan_befor";
    public const string SWAN_AFTER = "swan_after";
    public const string YOUTHFUL_BEFOR = "youthful_befor";
    public const string YOUTHFUL_AFTER = "youthful_after";
    /// <summary>
    /// The hash is taken from the exact text, so the space here, and its absence from the next
    /// value, both matter.
    /// </summary>
    public const string SKINNY_FAT_BEFOR = "skinny fat_befor";
    public const string SKINNY_FAT_AFTER = "skinnyfat_after";
    public const string AFFTER_FAT = "after-fat";
    public const string ANGLE_FLY = "angle-fly";
    public const string ILDE_KISS = "ilde-kiss";
    public const string FREEZE = "freeze";
    public const string IDLE_ANGRY = "idle_angry";
    public const string GENDER_AFTER = "gender_after";
    public const string GENDER_WALK = "gender_walk";
    /// <summary>
    /// Key and clip name at once: registered under itself, it gives the same hash through Play and
    /// PlayRandomAnimation.
    /// </summary>
    public const string DANCE_AFTER = "dance_after";
    public const string DIARRHEA_AFTER = "diarrhea_after";
}
