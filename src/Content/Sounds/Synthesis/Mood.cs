/*
 * Describes how an utterance is delivered, apart from what is said or who says it. A recipe passes
 * one of the presets to a speaker's Say along with the phrase. The tune multiplies the speaker's
 * own pitch, so one mood suits man, woman and child alike, and a preset names only the grain
 * values that differ from the defaults.
 */
using static SizzleStreet.Content.Sounds.Synth;

namespace SizzleStreet.Content.Sounds;

/// <summary>The tune and the grain of an utterance.</summary>
/// <param name="Tune">The pitch over the utterance, as a multiple of the speaker's own.</param>
internal readonly record struct Mood(Sweep Tune, float Growl = 0, float Quaver = .012f, float Breath = .08f)
{
    public static Mood Cheerful => new(Glide(1.15f, 1.55f, 1.15f, 1.3f));

    public static Mood Delighted => new(Glide(1.1f, 1.5f, 1.95f, 1.7f, 1.25f), Quaver: .025f);

    public static Mood Dreamy => new(Glide(1.2f, 1.7f, 1.5f, 1.2f, 1), Quaver: .035f, Breath: .25f);

    /// <summary>
    /// Stays near the speaker's own pitch and then jumps to 1.5 times it, the rise of a question.
    /// </summary>
    public static Mood Asking => new(Glide(1.05f, .95f, 1, 1.5f));

    /// <summary>
    /// Sinks throughout and ends at .72 of the speaker's pitch, with a breathy sigh.
    /// </summary>
    public static Mood Bored => new(Glide(1.1f, 1, .85f, .72f), Growl: .15f, Breath: .35f);

    public static Mood Angry => new(Glide(1.2f, 1.5f, 1.15f, 1.45f, .9f), Growl: .6f);

    public static Mood Hurt => new(Glide(1.7f, 2.2f, 1.7f, 1.1f), Growl: .25f, Quaver: .03f);

    public static Mood Shocked => new(Glide(1.3f, 1.4f, 2, 1.9f, 1.2f), Quaver: .04f, Breath: .2f);

    /// <summary>
    /// The tune swings up and down, and the quaver is the widest of the presets.
    /// </summary>
    public static Mood Dizzy => new(Glide(1.6f, 1.1f, 1.7f, 1.05f, 1.5f, .85f), Quaver: .09f);

    public static Mood Laughing => new(Glide(1.7f, 1.9f, 1.55f, 1.3f), Breath: .25f);

    /// <summary>
    /// Has the most growl and breath of the presets, and ends lowest, at .55.
    /// </summary>
    public static Mood Sick => new(Glide(.8f, 1.1f, .75f, .55f), Growl: .9f, Quaver: .06f, Breath: .4f);
}
