/*
 * Builds each instrument from the oscillators, noise and filters of Synth. The pitched ones take a
 * frequency and a note length, so they can be handed straight to a Score, while the drums take
 * nothing and have a fixed length. Some pitched notes outlast the length asked for, and their
 * tails overlap the next note.
 */
using static SizzleStreet.Content.Sounds.Synth;

namespace SizzleStreet.Content.Sounds;

/// <summary>The instruments of the music and the jingles.</summary>
internal static class Band
{
    /// <summary>
    /// Rings for at least .45 seconds however short the note, since a struck bar is not damped when
    /// the next one is hit.
    /// </summary>
    public static Signal Marimba(float hertz, float seconds) =>
        Ring(Math.Max(.45f, seconds), hertz, 1, 4, 9.2f) + Sine(.2f, hertz * 2).Struck() * .2f;

    /// <summary>
    /// The added .3 seconds equals the closing fade, so the note holds for its full length and only
    /// then dies away.
    /// </summary>
    public static Signal Piano(float hertz, float seconds) =>
        Ring(seconds + .3f, hertz, 1, 2.002f, 3.006f, 4.012f, 5.02f).Fade(.002f, .3f);

    /// <summary>
    /// The filter closes as the string dies: at 220 Hz it falls from 1540 through 550 to 352.
    /// </summary>
    public static Signal Guitar(float hertz, float seconds) =>
        Saw(seconds + .15f, hertz).LowPass(Glide(hertz * 7, hertz * 2.5f, hertz * 1.6f)).Struck(3.5f);

    public static Signal Bass(float hertz, float seconds) =>
        (Sine(seconds, hertz) + Saw(seconds, hertz).LowPass(Glide(1300, 450, 300)) * -.8f).Struck(1.8f);

    /// <summary>
    /// A square wave has only odd harmonics, and the cut-off at 3.2 times the pitch keeps the first
    /// and third.
    /// </summary>
    public static Signal Clarinet(float hertz, float seconds) =>
        Square(seconds, hertz, .005f, 5.5f).LowPass(hertz * 3.2f).Fade(.02f, .06f) * .55f;

    public static Signal Flute(float hertz, float seconds) =>
        (Sine(seconds, hertz, .006f, 5) + Sine(seconds, hertz * 2, .006f, 5) * .2f + Noise(seconds).BandPass(hertz, 9))
        .Fade(.035f, .09f) * .7f;

    /// <summary>
    /// The saws are half a percent apart, about 2 Hz at A4, which thickens the tone. The closing
    /// fade is a share of the note, so it suits both a .12 second pickup and a 1.1 second chord.
    /// </summary>
    public static Signal Brass(float hertz, float seconds) =>
        (Saw(seconds, hertz, .004f) + Saw(seconds, hertz * 1.005f))
        .LowPass(Glide(hertz * 2, hertz * 6, hertz * 4, hertz * 3, hertz * 2), 1.2f).Fade(.02f, seconds * .35f) * .5f;

    public static Signal Kick() => Foley.Thump(.22f, 62);

    public static Signal Snare() => Noise(.16f).BandPass(3200, .6f).Struck() * 1.3f + Foley.Thump(.09f, 190) * .5f;

    public static Signal HiHat() => Noise(.06f).HighPass(7500).Struck();

    public static Signal Shaker() => Noise(.09f).BandPass(6500, 1.5f).Swell();

    public static Signal Cymbal() => Noise(1.2f).HighPass(5200).Struck();
}
