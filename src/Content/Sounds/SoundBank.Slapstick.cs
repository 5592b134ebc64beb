/*
 * Recipes for the comic violence and for the changes that turn customers into something else.
 * Pranks and Transformations return the entries, mixing Foley's noises with voices from Speaker,
 * and the helpers at the end serve these recipes. Layers are placed with At, in seconds from the
 * clip's start, so an impact comes first and the cry or the debris follows. A method call binds
 * tighter than a product, so a gain after At scales that layer alone unless parentheses gather
 * several.
 */
using static GameSystems.Audio.AudioConstants;
using static SizzleStreet.Content.Sounds.Foley;
using static SizzleStreet.Content.Sounds.Speaker;
using static SizzleStreet.Content.Sounds.Synth;

namespace SizzleStreet.Content.Sounds;

internal static partial class SoundBank
{
    /// <summary>
    /// In the bat hits the voice enters .08 seconds after the blow, and the blow is turned down to
    /// .4 to leave the cry in front; .08 + .6 ends well inside the .8 second clip. Take numbers
    /// shift the pitch of the body, as with the thrown pan's ring at 480, 550 and 620 Hz, and for
    /// the guns they also seed the noise. When vomiting, the splash starts at .6, while the 1.1
    /// second groan is still going, and its bubbling lasts until 1.6 of 1.7.
    /// </summary>
    private static AudioClipEntry[] Pranks() =>
    [
        Takes(SHOOT_PISTOL, 2, .4f, Loud, take =>
            (Shot(.24f, 130, take) + Sine(.14f, Glide(2200, 420)).Struck(3) * .4f).InRoom(.2f)),
        Takes(SHOOT_AK47, 3, .2f, Clear, take => Shot(.16f, 100 + 8 * take, take) + Click(2600).At(.05f) * .4f),
        Sound(SHOOT_BAZOKA, .7f, Loud, () => Pop(110, 260) * 2 + Shot(.6f, 60, 5)),
        Sound(MISSILE_BLAST, 1, Loud, () => Shot(.35f, 70, 4) + Whoosh(.95f, Glide(2600, 1200, 500))),
        Sound(LAUNCHING_MISSILE, 1.2f, Clear, () =>
            Whoosh(1.2f, Glide(300, 2400)) + SlideWhistle(1.1f, Glide(500, 1900)) * .2f),
        Sound(SOUND_EXPLOSION, 1.7f, Loud, () => Boom(1.7f) + Crackle(1.1f, 22, 1300).Struck(2).At(.3f) * .3f),
        Sound(GUN_RELOAD, .5f, Soft, () => Latch(1300) + Whoosh(.14f, Glide(1800, 3400)).At(.08f) * .3f
            + Latch(1900).At(.26f)),
        Takes(SOUND_BASEBALL_BAT_FREE, 2, .32f, Soft, take => Whoosh(.3f, Glide(260, 1100 + 250 * take, 380))),
        Sound(SOUND_BASEBALL_CAMGAYDAP, .6f, Loud, () => Bonk() + Boing(.5f, Glide(260, 200)).At(.04f) * .7f),
        Sound(SOUND_BASEBALL_BAT_HIT_MALE, .8f, Loud, () => Bonk() * .4f + Man.Say(.6f, "AUw", Mood.Hurt).At(.08f)),
        Sound(SOUND_BASEBALL_BAT_HIT_FEMALE, .8f, Loud, () => Bonk() * .4f + Woman.Say(.6f, "AIy", Mood.Hurt).At(.08f)),
        Takes(CUSTOMER_HIT, 2, .3f, Clear, take => Puff(.09f, 4200, take) * 2.5f + Thump(.22f, 105 + 20 * take)),
        Sound(SILLY_CAT, 1.6f, Clear, () => Man.Say(1.4f, "miAUwiAUw", Mood.Dizzy) + Birdies(1.5f)),
        Sound(SILLY_CAT_FEMALE, 1.6f, Clear, () => Woman.Say(1.4f, "miAUwiAUw", Mood.Dizzy) + Birdies(1.5f)),
        Takes(SOUND_THROW_THINGS, 3, .6f, Clear, take =>
            Ring(.5f, 480 + 70 * take, 1, 1.59f, 2.14f, 2.65f, 3.5f) + Knock(300) + Knock(420).At(.17f) * .4f),
        Sound(ROUND_GLASS_BOTTLE_SMASH, .9f, Clear, () =>
            Noise(.25f).HighPass(3000).Struck() + Scatter(.8f, 26, x => Coin(3200 + 3600 * x)).Struck(2.5f)),
        Sound(SOUND_FIRE, 2.2f, Clear, () =>
            Whoosh(.5f, Glide(250, 1500)) + (Flames(2) + Noise(2).BandPass(1300, .8f)).Fade(.2f, .8f).At(.15f)),
        Sound(SOUND_VOMIT, 1.7f, Clear, () =>
            Man.Say(1.1f, "hu blEEArg", Mood.Sick) + (Bubbling(1, 230) + Puff(.7f, 1400)).At(.6f) * .2f),
    ];

    /// <summary>
    /// Many of these are runs or repeats whose clip length has to cover the last start plus its
    /// ring. The teeth knock 26 times at .065 seconds, so the last starts at 25 × .065 = 1.625 and
    /// ends near 1.74 of 1.8. The seven notes of SOUND_TRANSFORMATION are whole tones apart, which
    /// leaves the scale without a home note. For the alien, the voice is chopped by Tremolo before
    /// At moves it to .7, and the gain of 3 lifts the voice only. The thud is overdriven as a sum,
    /// so there the gains also decide how hard it distorts.
    /// </summary>
    private static AudioClipEntry[] Transformations() =>
    [
        Sound(SOUND_TRANSFORMATION, 1.2f, Clear, () =>
            Puff(.5f, Glide(3500, 400)) * 2 + Thump(.2f, 120) + Run("C6 D6 E6 F#6 G#6 A#6 C7", .06f, Chime) * .4f),
        Sound(SOUND_SKELETON_PRE_TRANSFORM, 1.4f, Clear, () =>
            (Saw(1.4f, 98, .2f, 31).HighPass(300).Overdrive(3).Tremolo(12, .7f) * .6f + Crackle(1.4f, 50, 3600))
            .Fade(.02f, .15f)),
        Sound(SOUND_SKELETON_POST_TRANSFORM, 1.3f, Clear, () =>
            Run("A5 E5 C5 A4 C5 E5 G#5 A5 E5 C5 B4 A4", .085f, Knock).InRoom()),
        Sound(SOUND_YOUTH_PRE_TRANSFORM, 1.4f, Clear, () =>
            Run("C5 E5 G5 B5 D6 G6 B6 D7", .1f, Chime) + SlideWhistle(1, Glide(500, 1500)) * .25f),
        Sound(SOUND_FLY_PER_TRANSFORM, 2, Clear, () =>
            SlideWhistle(1.9f, Glide(380, 520, 900, 1900)) * .5f + Repeat(8, .2f, _ => Whoosh(.16f, Glide(300, 700)))),
        Sound(SOUND_FAT_PER_TRANSFORM, 1.5f, Clear, () =>
            Repeat(3, .48f, i => Whoosh(.42f, Glide(500, 1300)) + Stretch(140 + 55 * i))),
        Sound(SOUND_FAT_POST_TRANSFORM, 1.4f, Clear, () =>
            Boing(.6f, Glide(130, 85)) * .5f + Giant.Say(.75f, "bRAAp", Mood.Sick).At(.5f)),
        Sound(SOUND_ALIEN_POST_TRANSFORM, 2, Clear, () =>
            Sine(1.5f, Glide(520, 1040, 780, 1240, 620), .05f, 7).Fade(.1f, .3f).Echo(.16f, .4f)
            + Child.Say(.8f, "zibizibu", Mood.Asking).Tremolo(55).At(.7f) * 3),
        Sound(SOUND_SWAN_POST_TRANSFORM, 1, Clear, () =>
            Repeat(2, .4f, _ => Saw(.3f, Glide(330, 470, 440, 350)).BandPass(1250, 3).Fade(.02f, .06f)).InRoom()),
        Sound(SOUND_THUD, .6f, Loud, () => (Thump(.5f, 80) + Puff(.25f, Glide(1600, 300)) * 4).Overdrive(1.8f)),
        Sound(SOUND_SMALL_ROCK_BREAK, .9f, Clear, () =>
            Thump(.2f, 130) + Puff(.2f, 5000) + Scatter(.85f, 20, x => Knock(500 + 1300 * x)).Struck(2.5f)),
        Sound(TEETH_CHATTER, 1.8f, Soft, () => Repeat(26, .065f, i => Knock(i % 2 == 0 ? 1500 : 1280).Struck(6))),
    ];

    /// <summary>
    /// The three layers start together: the click gives the contact, the thump the weight and the
    /// uneven partials the hollow ring. It lasts .28 seconds, the length of its ring.
    /// </summary>
    private static Signal Bonk() => Ring(.28f, 390, 1, 1.9f, 3.2f) + Thump(.14f, 160) + Click(1800);

    /// <summary>
    /// The ring waits .025 seconds, until the .018 second click is over, so the two are heard as a
    /// catch and then the metal. A reload uses it twice, at 1300 and then 1900 Hz.
    /// </summary>
    private static Signal Latch(float hertz) => Click(hertz) + Ring(.08f, hertz, 1, 1.7f, 2.9f).At(.025f) * .6f;

    /// <summary>
    /// The count stays at seven whatever the length, so a longer time spreads the chirps thinner.
    /// Each rises from 2500 Hz to a peak set by x, between 3500 and 4100 Hz for x from 0 to 1, and
    /// falls back to 2800. The gain is applied to the whole flock and keeps it behind the voice.
    /// </summary>
    private static Signal Birdies(float seconds) =>
        Scatter(seconds, 7, x => Sine(.09f, Glide(2500, 3500 + 600 * x, 2800)).Swell()) * .15f;

    /// <summary>Rubber under strain.</summary>
    private static Signal Stretch(float hertz) =>
        Saw(.42f, Glide(hertz, hertz * 1.5f), .04f, 30).BandPass(hertz * 4, 3).Swell();
}
