/*
 * Names the strings that AudioContext looks up in its key table. MakeStringId hashes a key, and
 * the hash finds the entry whose Value hashes alike, so a string here has to match that Value
 * letter for letter. A key without an entry fails quietly: the play call ends with no sound and no
 * error. Nothing in a key tells sound from music; that depends on the AudioManager method it is
 * passed to.
 */
namespace GameSystems.Audio;

/// <summary>The keys by which sounds and music are asked for. They are matched exactly, case and all.</summary>
public static class AudioConstants
{
    /// <summary>
    /// Change a string only together with the Value of its entry. Constants are copied into the
    /// assemblies that use them, so those need a rebuild as well.
    /// </summary>
    public const string SHOOT_PISTOL = "shoot-pistol";
    public const string SHOOT_AK47 = "shoot-ak47";
    public const string MISSILE_BLAST = "missile-blast";
    public const string SOUND_EXPLOSION = "sound-explosion";
    /// <summary>
    /// The capitals and the space belong to the key, because the hash neither trims nor folds case.
    /// </summary>
    public const string GUN_RELOAD = "Sound-Gun Reload";
    public const string SOUND_BASEBALL_BAT_FREE = "sound-baseball-bat-free";
    public const string SOUND_THROW_THINGS = "sound-throw-things";

    /// <summary>
    /// Only the string is looked up, not the constant's name, so correcting its spelling here alone
    /// would lose the entry.
    /// </summary>
    public const string FOOT_STEP = "foodStep2";
    public const string JUMP = "Jump";
    public const string LAND = "Land";

    /// <summary>
    /// MonoAudioSample plays this one under a token of its own, which its Cancel method uses to cut
    /// the sound short.
    /// </summary>
    public const string SOUND_FIRE_BURN = "sound-fire-burn";
    public const string SOUND_FRYER = "sound-fryer";
    public const string SOUND_FRYER_DONE = "sound-fryer-done";
    public const string SOUND_LIQUID_FLOW = "sound-liquid-flow";
    public const string SOUND_SHITFLIES = "sound-shitflies";
    public const string SOUND_CLICK_BUY_SHOP = "sound-click-buy-shop";
    public const string SOUND_DELIVERY = "sound-delivery";
    public const string SOUND_BUTTON_CLICK = "sound-button-click";
    public const string SOUND_OPEN_DOOR = "sound-open-door";
    public const string SOUND_CLOSE_DOOR = "sound-close-door";

    /// <summary>
    /// AudioManager starts this one, looped, when it initializes itself on creation. With the music
    /// switch off it still runs, at volume 0.
    /// </summary>
    public const string MUSIC_BMG = "music-bmg-1";
    public const string MUSIC_BMG_2 = "music-bmg-2";

    public const string SOUND_POST_UPGRADE = "sound-post-upgrade";

    /// <summary>
    /// Male and female voices are separate keys, so the caller chooses between them. A random
    /// choice is made only among the clips of one entry.
    /// </summary>
    public const string SOUND_MALE_HELLO = "sound-male-hello";
    public const string SOUND_FEMALE_HELLO = "sound-female-hello";
    public const string SOUND_WAIT_MALE = "sound-wait-male";
    public const string SOUND_WAIT_FEMALE = "sound-wait-female";
    public const string SOUND_BORED_MALE = "sound-bored-male";
    public const string SOUND_BORED_FEMALE = "sound-bored-female";
    public const string SOUND_ANGRY_MALE = "sound-angry-male";
    public const string SOUND_ANGRY_FEMALE = "sound-angry-female";
    public const string SOUND_CLOCK_TICK = "sound-clock-tick";
    public const string SOUND_COLLECT_FOOD = "sound-collect-food";
    public const string SOUND_MALE_GREAT = "sound-male-great";
    public const string SOUND_FEMALE_GREAT = "sound-female-great";
    public const string SOUND_SPARKLES_MALE = "sound-sparkles-male";
    public const string SOUND_SPARKLES_FEMALE = "sound-sparkles-female";
    public const string SOUND_SWEARING_MALE = "sound-swearing-male";
    public const string SOUND_SWEARING_FEMALE = "sound-swearing-female";
    public const string SOUND_FIRE = "sound-fire";
    public const string SOUND_VOMIT = "sound-vomit";
    public const string SOUND_COLLECT_MONEY = "sound-collect-money";
    /// <summary>
    /// This is looked up on its own and is not a spare clip of the key above; asking for
    /// sound-collect-money does not reach it.
    /// </summary>
    public const string SOUND_COLLECT_MONEY_2 = "sound-collect-money-2";
    public const string CUSTOMER_HIT = "customer-hit";
    public const string SOUND_BASEBALL_BAT_HIT_MALE = "sound-baseball-bat-hit-male";
    public const string SOUND_BASEBALL_BAT_HIT_FEMALE = "sound-baseball-bat-hit-female";
    public const string SOUND_BASEBALL_CAMGAYDAP = "camgaydap";
    public const string SILLY_CAT = "silly-cat";
    public const string SILLY_CAT_FEMALE = "silly-cat-female";

    public const string SOUND_TRANSFORMATION = "sound-transformation";
    public const string SOUND_SKELETON_PRE_TRANSFORM = "sound-skeleton-pre-transform";
    public const string SOUND_SKELETON_POST_TRANSFORM = "sound-skeleton-post-transform";
    public const string SOUND_YOUTH_PRE_TRANSFORM = "sound-youth-pre-transform";
    /// <summary>
    /// Match this to the table by its string, which says post where the name says PER.
    /// SOUND_FAT_PER_TRANSFORM says per in both.
    /// </summary>
    public const string SOUND_FLY_PER_TRANSFORM = "sound-fly-post-transform";
    public const string SOUND_FAT_PER_TRANSFORM = "sound-fat-per-transform";
    public const string SOUND_FAT_POST_TRANSFORM = "sound-fat-post-transform";
    public const string SOUND_ALIEN_POST_TRANSFORM = "sound-alien-post-transform";
    public const string SOUND_ANIME_WOW = "Sound-anime_wow";
    public const string SOUND_GIRL_LAUGH = "Sound-girl-laugh";
    /// <summary>
    /// The underscore counts: the same word with a hyphen has another hash and would miss this
    /// entry.
    /// </summary>
    public const string SOUND_THUD = "Sound_thud";
    public const string SOUND_SMALL_ROCK_BREAK = "Sound-small-rock-break";
    public const string TEETH_CHATTER = "teeth-chatter";

    /// <summary>
    /// The names say show and hide where the strings say open and close, so search the table for
    /// the strings.
    /// </summary>
    public const string SOUND_SHOW_POPUP = "sound-pop-open";
    public const string SOUND_SHOW_POPUP_2 = "sound-pop-open-2";
    public const string SOUND_HIDE_POPUP = "sound-pop-close";
    public const string SOUND_NOTIFICATION = "sound-notification";
    public const string SOUND_ENDDAY = "sound-endday";
    public const string SOUND_PLATE_PLOP = "sound-plate-plop";

    /// <summary>
    /// These strings lack the prefix that their names carry. The lookup neither adds nor strips
    /// one.
    /// </summary>
    public const string SOUND_SLOT_MACHINE_PAYOUT = "slot-machine-payout";
    public const string SOUND_SLOT_MACHINE_REWARD = "slot-machine-reward";
    public const string SOUND_SLOT_MACHINE_X2 = "slot-machine-x2";
    public const string SOUND_SLOT_MACHINE_X3 = "slot-machine-x3";

    public const string SOUND_BOOSTER = "sound-booster";
    public const string SOUND_ITEMADS = "sound-itemads";

    public const string SHOOT_BAZOKA = "shoot-bazoka";
    public const string LAUNCHING_MISSILE = "launching-missile";
    public const string SOUND_BUTTON_UPGRADED = "sound-button-upgrade";
    public const string SOUND_MALE_THANKS = "sound-male-thanks";
    public const string SOUND_MALE_PERFECT = "sound-male-perfect";
    public const string SOUND_FEMALE_THANKS = "sound-female-thanks";
    public const string SOUND_FEMALE_PERFECT = "sound-female-perfect";
    public const string SOUND_OH_MY_GOD = "sound-oh-my-god";
    public const string SOUND_OH_SHIT = "sound-oh-shit";
    public const string SOUND_DONE_SHIPPING = "done-shipping";
    public const string SOUND_SWAN_POST_TRANSFORM = "sound-swan-post-transform";
    public const string ROUND_GLASS_BOTTLE_SMASH = "Round-glass-bottle-smash";
    public const string SOUND_SLOT_MACHINE_BONUS = "slot-machine-bonus";
}
