using NWaves.Filters.BiQuad;

namespace SizzleStreet.Content.Sounds;

/// <summary>Turns a recipe into a clip of a set length and loudness that never clips.</summary>
internal static class Mastering
{
    public const float Ceiling = .9f;

    /// <summary>The ear judges a short sound by about this stretch of it.</summary>
    private const int Window = AudioClip.SampleRate / 10;

    private const float EndFade = .03f;
    private const float RumbleHertz = 30;

    // The ear's weighting: deaf to the lowest rumble, and about 4 dB keener on presence and hiss than on the body of
    // a sound, so that a sizzle and a thud at one level sound equally loud.
    private const float DeafBelowHertz = 38;
    private const float KeenAboveHertz = 1680;
    private const float KeenDecibels = 4;

    /// <param name="decibels">The level of its loudest moment, against full scale.</param>
    public static AudioClip OneShot(string name, float seconds, float decibels, Func<Signal> recipe) =>
        new(name, seconds, samples =>
        {
            var sound = recipe().HighPass(RumbleHertz).Samples;
            sound.AsSpan(0, Math.Min(sound.Length, samples.Length)).CopyTo(samples);
            new Signal(samples).Fade(.001f, EndFade);
            Level(samples, decibels);
        });

    /// <summary>The recipe must come out at the loop's length; its ends are left alone, since they meet.</summary>
    public static AudioClip Loop(string name, float seconds, float decibels, Func<Signal> recipe) =>
        new(name, seconds, samples =>
        {
            recipe().Samples.CopyTo(samples, 0);
            Level(samples, decibels);
        });

    /// <summary>The level of the loudest moment as the ear weighs it, in decibels against full scale.</summary>
    public static float Loudness(ReadOnlySpan<float> samples)
    {
        var deaf = new HighPassFilter(DeafBelowHertz / Signal.Rate, .5);
        var keen = new HighShelfFilter(KeenAboveHertz / Signal.Rate, .71, KeenDecibels);
        var window = new float[Window];
        double energy = 0, loudest = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            ref var slot = ref window[i % Window];
            var heard = keen.Process(deaf.Process(samples[i]));
            energy += heard * heard - slot * slot;
            slot = heard;
            loudest = Math.Max(loudest, energy);
        }

        return (float)(10 * Math.Log10(loudest / Window));
    }

    /// <summary>Brings the loudest moment to the level, and then bends any peak that would pass the ceiling.</summary>
    private static void Level(float[] samples, float decibels)
    {
        var gain = MathF.Pow(10, (decibels - Loudness(samples)) / 20) / Ceiling;
        foreach (ref var sample in samples.AsSpan())
        {
            sample = Ceiling * Mixer.SoftLimit(sample * gain);
        }
    }
}
