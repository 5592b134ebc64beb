/*
 * Recipes for everything the customers say, spoken as gibberish by the speakers of Speaker. Lines
 * turns one set of phrases into two entries, a man's and a woman's, with a take for each phrase,
 * and Voices spreads those pairs among the single exclamations. Each phrase is spelt in the
 * letters that Phoneme.Of knows, where a capital is held twice as long and a space is a pause.
 */
using static GameSystems.Audio.AudioConstants;
using static SizzleStreet.Content.Sounds.Speaker;

namespace SizzleStreet.Content.Sounds;

internal static partial class SoundBank
{
    /// <summary>
    /// Added to the clip but not to the speech, so Mastering's closing fade of .03 seconds falls
    /// after the last syllable and does not clip it.
    /// </summary>
    private const float RoomTail = .1f;

    /// <summary>
    /// The man's key comes before the woman's, whichever way round the constants spell it. Capitals
    /// place the stress: in "helO" the lengths are 1.5, 3, 1.3 and 6, so the O takes about half of
    /// the time.
    /// </summary>
    private static AudioClipEntry[] Voices() =>
    [
        .. Lines(SOUND_MALE_HELLO, SOUND_FEMALE_HELLO, .6f, Mood.Cheerful, "helO", "haiyA", "yuhU"),
        .. Lines(SOUND_WAIT_MALE, SOUND_WAIT_FEMALE, .8f, Mood.Asking, "hMM hM", "a doba nE", "ehem hM"),
        .. Lines(SOUND_BORED_MALE, SOUND_BORED_FEMALE, 1.2f, Mood.Bored, "hAAOUm", "mE blA blAh"),
        .. Lines(SOUND_ANGRY_MALE, SOUND_ANGRY_FEMALE, .9f, Mood.Angry, "gRRA ba", "hEi gadarA", "bA hMf"),
        .. Lines(SOUND_MALE_GREAT, SOUND_FEMALE_GREAT, .8f, Mood.Delighted, "yamI", "wuhUU", "M delisO"),
        .. Lines(SOUND_SPARKLES_MALE, SOUND_SPARKLES_FEMALE, 1.2f, Mood.Dreamy, "UU lalA", "wAAOw"),
        .. Lines(SOUND_SWEARING_MALE, SOUND_SWEARING_FEMALE, 1.3f, Mood.Angry, "razafraka brIgl", "daga rasa frOzl"),
        .. Lines(SOUND_MALE_THANKS, SOUND_FEMALE_THANKS, .6f, Mood.Cheerful, "tanku", "dabidu"),
        .. Lines(SOUND_MALE_PERFECT, SOUND_FEMALE_PERFECT, .8f, Mood.Delighted, "pefetO"),
        Sound(SOUND_OH_MY_GOD, 1.1f, Clear, () => Woman.Say(1, "o mai gA", Mood.Shocked)),
        Sound(SOUND_OH_SHIT, .7f, Clear, () => Man.Say(.6f, "a Ou", Mood.Shocked)),
        Sound(SOUND_GIRL_LAUGH, 1.1f, Clear, () => Woman.Say(1, "hihihihehehE", Mood.Laughing)),
        Sound(SOUND_ANIME_WOW, 1.4f, Clear, () => Child.Say(.9f, "wAAu", Mood.Dreamy) + Foley.Twinkle(1.3f) * .1f),
    ];

    /// <summary>The same gibberish in a man's voice and in a woman's.</summary>
    private static AudioClipEntry[] Lines(string his, string hers, float seconds, Mood mood, params string[] lines) =>
    [
        Takes(his, lines.Length, seconds + RoomTail, Clear, take => Man.Say(seconds, lines[take], mood)),
        Takes(hers, lines.Length, seconds + RoomTail, Clear, take => Woman.Say(seconds, lines[take], mood)),
    ];
}
