/*
 * Supplies the short noises that the recipes and some of the drums are layered from. Simple
 * strikes such as Click, Ring and Thump are combined into Knock, Shot or Boom, and Scatter spreads
 * many copies over a stretch of time. Where a Sweep is expected, either a plain frequency or a
 * Glide will do.
 */
using static SizzleStreet.Content.Sounds.Synth;

namespace SizzleStreet.Content.Sounds;

/// <summary>The small noises that the sound effects are put together from.</summary>
internal static class Foley
{
    /// <summary>
    /// The pitch drops quickly from above: at 100 Hz it starts at 220, then passes 100 and 80 to
    /// end at 70.
    /// </summary>
    public static Signal Thump(float seconds, float hertz) =>
        Sine(seconds, Glide(hertz * 2.2f, hertz, hertz * .8f, hertz * .7f)).Struck();

    public static Signal Puff(float seconds, Sweep cutOff, int seed = 1) =>
        Noise(seconds, seed).LowPass(cutOff).Struck();

    /// <summary>
    /// The pitch also seeds the noise, so clicks of different pitch differ in grain as well as in
    /// colour.
    /// </summary>
    public static Signal Click(float hertz) => Noise(.018f, (int)hertz).BandPass(hertz, 3).Struck() * 4;

    public static Signal Knock(float hertz) => Ring(.11f, hertz, 1, 2.3f, 3.9f) + Click(hertz * 4) * .4f;

    public static Signal Whoosh(float seconds, Sweep hertz) => Noise(seconds).BandPass(hertz, 1.6f).Swell() * 3;

    public static Signal Bubble(float hertz) => Sine(.07f, Glide(hertz, hertz * 1.25f, hertz * 2)).Struck(3);

    /// <summary>
    /// The target is given twice so that the pitch arrives early and stays there.
    /// </summary>
    public static Signal Pop(float from, float to) => Sine(.09f, Glide(from, to, to)).Struck(3) + Click(to * 2) * .2f;

    public static Signal Bell(float seconds, float hertz) => Ring(seconds, hertz, 1, 2.01f, 2.76f, 5.4f);

    public static Signal Chime(float hertz) => Ring(.55f, hertz, 1, 3, 4.2f);

    public static Signal Coin(float hertz) => Ring(.22f, hertz, 1, 1.51f, 2.33f);

    public static Signal Coins(float seconds, int count) => Scatter(seconds, count, x => Coin(2600 + 1900 * x));

    public static Signal Blip(float hertz) => Square(.11f, hertz).LowPass(3800).Struck(2.5f);

    /// <summary>
    /// Truncating x * 6 before the 3 snaps the pitch to steps of three semitones, so the sparkles
    /// agree with each other: an x of .5 gives 9 semitones, about 3530 Hz.
    /// </summary>
    public static Signal Twinkle(float seconds, int seed = 1) =>
        Scatter(seconds, (int)(seconds * 18), x => Sine(.2f, 2100 * Semitones((int)(x * 6) * 3)).Struck(), seed);

    /// <summary>
    /// The count is rounded down, so .14 seconds at 170 a second gives 23 clicks. A very short
    /// stretch can give none.
    /// </summary>
    public static Signal Crackle(float seconds, int perSecond, float hertz) =>
        Scatter(seconds, (int)(seconds * perSecond), x => Click(hertz * (.5f + x)));

    public static Signal Boing(float seconds, Sweep hertz) =>
        Saw(seconds, hertz, wobble: .16f, wobbleHertz: 17).LowPass(Glide(2200, 900, 500), 4).Struck(3) * .6f;

    /// <summary>
    /// The breath noise is filtered along the same sweep, so it slides with the tone.
    /// </summary>
    public static Signal SlideWhistle(float seconds, Sweep hertz) =>
        (Sine(seconds, hertz, .015f, 9) + Noise(seconds).BandPass(hertz, 12)).Fade(.04f, .08f);

    /// <summary>
    /// The overdrive comes after the sum, so blast and body distort together and their gains set
    /// how hard.
    /// </summary>
    public static Signal Shot(float seconds, float body, int seed) =>
        (Puff(seconds, Glide(9000, 1800, 700, 400), seed) * 1.4f + Thump(seconds * .6f, body)).Overdrive(2.5f);

    public static Signal Boom(float seconds) =>
        (Puff(seconds, Glide(4500, 700, 320, 200, 130)) * 3 + Thump(seconds * .6f, 55)).Overdrive(2);

    /// <summary>
    /// Two flickers at unrelated rates, 7 and 11.3 Hz, fall back into step only every 10 seconds,
    /// so the fire does not pulse.
    /// </summary>
    public static Signal Flames(float seconds) =>
        Noise(seconds).LowPass(520).Tremolo(7, .35f).Tremolo(11.3f, .3f) * 4 + Crackle(seconds, 16, 2200) * .45f;
}
