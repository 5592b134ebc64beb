/*
 * Recipes for moving about the restaurant and for its kitchen, from footsteps and doors to the
 * grill, the fryer and deliveries. Movement and Kitchen return the entries, and the helpers below
 * them build the layers that need more than one Foley call. Entries made with Takes run their
 * recipe once for each take, numbered from 0, and use the number to shift pitches or seed the
 * noise so that repeats differ.
 */
using static GameSystems.Audio.AudioConstants;
using static SizzleStreet.Content.Sounds.Foley;
using static SizzleStreet.Content.Sounds.Synth;

namespace SizzleStreet.Content.Sounds;

internal static partial class SoundBank
{
    /// <summary>
    /// The two doors mirror each other: opening sweeps from 350 up to 1100 Hz and closing comes
    /// back down. The closing thump starts at .48 seconds, just before the .55 second whoosh runs
    /// out, and ends at .64 within a clip of .7.
    /// </summary>
    private static AudioClipEntry[] Movement() =>
    [
        Takes(FOOT_STEP, 4, .17f, Faint, Step),
        Sound(JUMP, .25f, Faint, () => Sine(.18f, Glide(210, 300, 560)).Struck(2) + Whoosh(.22f, Glide(500, 1700))),
        Sound(LAND, .24f, Soft, () => Thump(.2f, 95) + Puff(.16f, Glide(2400, 600)) * 3),
        Sound(SOUND_OPEN_DOOR, 1.2f, Soft, () => Whoosh(.6f, Glide(350, 1100)) * .6f + Run("E6 C6", .25f, DoorBell)),
        Sound(SOUND_CLOSE_DOOR, .7f, Faint, () => Whoosh(.55f, Glide(1100, 350)) + Thump(.16f, 110).At(.48f)),
    ];

    /// <summary>
    /// The fryer's bell is two bells 5 Hz apart, at 2093 and 2098, which beat against each other
    /// about five times a second. Plates drop in pitch, and each take starts higher: take 0 falls
    /// from 520 to 210 Hz and take 2 from 640 to 260.
    /// </summary>
    private static AudioClipEntry[] Kitchen() =>
    [
        // The grill plays this back to back while the flame is on, so its fades are just long enough not to click.
        Takes(SOUND_FIRE_BURN, 2, 2.5f, Soft, take => (Sizzle(2.5f, take) + Flames(2.5f) * .35f).Fade(.006f, .006f)),
        Sound(SOUND_FRYER, 5, Faint, () => (Fan(5) + Sizzle(5, 3) * .6f + Bubbling(5, 900) * .2f).Fade(.25f, .5f)),
        Sound(SOUND_FRYER_DONE, 1.4f, Clear, () => Bell(1.4f, 2093) + Bell(1.4f, 2098) * .5f + Click(3000)),
        Sound(SOUND_LIQUID_FLOW, 2.4f, Soft, () =>
            (Noise(2.4f).BandPass(Glide(700, 1000, 1900), 5).Tremolo(13, .5f) * 3 + Bubbling(2.4f, 420) * .5f)
            .Fade(.08f, .35f)),
        Sound(SOUND_SHITFLIES, 1.6f, Faint, () =>
            (Saw(1.6f, Glide(190, 240, 175, 250, 205), .03f, 11) + Saw(1.6f, Glide(300, 255, 330, 270), .04f, 8) * .6f)
            .BandPass(1500, 1).Tremolo(2.3f, .6f).Fade(.15f, .4f)),
        Takes(SOUND_PLATE_PLOP, 3, .2f, Soft, take =>
            Pop(520 + 60 * take, 210 + 25 * take) + Ring(.16f, 1900, 1, 1.7f).At(.02f) * .12f),
        Sound(SOUND_COLLECT_FOOD, .9f, Clear, () => Repeat(3, .27f, Munch)),
        Sound(SOUND_CLOCK_TICK, .7f, Soft, () => Knock(1250) + Knock(930).At(.5f)),
        Sound(SOUND_CLICK_BUY_SHOP, .35f, Soft, () => Square(.09f, 1760).LowPass(4000).Fade(.004f, .02f) * .5f
            + Coin(3100).At(.1f)),
        Sound(SOUND_DELIVERY, .8f, Clear, () => Horn(.14f) + Horn(.32f).At(.22f)),
        Sound(SOUND_DONE_SHIPPING, .9f, Clear, () => Thump(.2f, 100) + Run("G5 C6", .13f, Chime).At(.14f)),
    ];

    /// <summary>The heel, and then the toe.</summary>
    private static Signal Step(int take) =>
        Thump(.07f, 150 + 14 * take) * .5f + Puff(.07f, 1700 + 200 * take, take) * 3 + Puff(.07f, 3000, take).At(.05f);

    /// <summary>
    /// Run passes only a pitch, so the ring's length is fixed here. At .9 seconds the first note is
    /// still sounding when the second enters at .25.
    /// </summary>
    private static Signal DoorBell(float hertz) => Bell(.9f, hertz) * .5f;

    /// <summary>
    /// The seed picks the noise and also sets the flutter's rate, so seed 0 wavers at 3.1 Hz and
    /// the fryer's seed 3 at 6.1. It does not reach the crackle.
    /// </summary>
    private static Signal Sizzle(float seconds, int seed) =>
        Noise(seconds, seed).BandPass(5600, .7f).Tremolo(3.1f + seed, .2f) * .6f + Crackle(seconds, 110, 4200) * .5f;

    /// <summary>
    /// The repeated 120s hold the pitch steady through the middle, so the motor runs up from 70 Hz
    /// and sinks to 90 only at the ends. Fewer of them would shorten the steady part.
    /// </summary>
    private static Signal Fan(float seconds) =>
        Saw(seconds, Glide(70, 118, 120, 120, 120, 120, 120, 90)).LowPass(420) * .3f + Noise(seconds).LowPass(800);

    /// <summary>
    /// Makes 32 bubbles a second, with the count rounded down: 2.4 seconds gives 76. An x of 0 puts
    /// a bubble at .6 of the pitch and an x of 1 at twice it.
    /// </summary>
    private static Signal Bubbling(float seconds, float hertz) =>
        Scatter(seconds, (int)(seconds * 32), x => Bubble(hertz * (.6f + 1.4f * x)));

    /// <summary>
    /// Later bites are duller and quieter: bite 0 crackles around 2400 Hz at full gain, bite 2
    /// around 1600 Hz at .6. The gain reaches zero at bite 5, so longer meals need a gentler slope.
    /// </summary>
    private static Signal Munch(int bite) =>
        (Crackle(.14f, 170, 2400 - 400 * bite).Struck(2) + Thump(.1f, 170) * .6f) * (1 - .2f * bite);

    /// <summary>
    /// The two pitches are about four semitones apart, a major third, which gives the two-toned
    /// honk.
    /// </summary>
    private static Signal Horn(float seconds) =>
        (Saw(seconds, 415) + Saw(seconds, 523)).BandPass(1300, .9f).Fade(.012f, .03f).InRoom();
}
