/*
 * Measures the samples of the sound bank instead of listening to them: levels, clean ends, the
 * loop of the music and the likeness between keys. LevelsOf turns stored samples into fractions of
 * full scale, which the limits are written in. Fingerprint boils a clip down to 64 decibel
 * figures, so that two clips can be compared by their average difference.
 */
using NWaves.Transforms;
using SizzleStreet.Content.Sounds;

namespace SizzleStreet.Game.Tests.Sounds;

public sealed class SoundBankTests
{
    private static readonly string[] s_music = [AudioConstants.MUSIC_BMG, AudioConstants.MUSIC_BMG_2];

    [Fact]
    public void Every_key_has_an_entry_of_its_own()
    {
        // Reads the public fields, so each must be a static string or the cast fails.
        var keys = typeof(AudioConstants).GetFields().Select(key => (string)key.GetValue(null)!);

        // Comparing sorted lists instead of sets also catches a key that is entered twice.
        Assert.Equal(keys.Order(), SoundBank.Entries.Select(entry => entry.Value).Order());
        Assert.Distinct(keys.Select(AudioContext.MakeStringId));
    }

    [Fact]
    public void Every_clip_is_its_own_sound_at_a_matched_level_and_none_clips_or_clicks()
    {
        var fingerprints = new HashSet<float>();
        Assert.All(SoundBank.Entries.SelectMany(entry => entry.Clips), clip =>
        {
            var samples = LevelsOf(clip);
            // Clips with the same samples have the same sum, so Add returns false for a copy.
            Assert.True(fingerprints.Add(samples.Sum(Math.Abs)), clip.Name);
            Assert.InRange(Mastering.Loudness(samples), -31, -11.5f);
            Assert.InRange(samples.Max(Math.Abs), .02f, Mastering.Ceiling);
            Assert.InRange(samples.Average(), -.01f, .01f);
            // Music is left out because it loops, and the next test checks its seam. Other clips
            // must start and end close to zero, as a jump there is heard as a click.
            if (!s_music.Contains(clip.Name))
            {
                Assert.InRange(Math.Abs(samples[0]) + Math.Abs(samples[^1]), 0, .002f);
            }
        });
    }

    [Fact]
    public void The_music_is_long_never_falls_silent_and_comes_round_without_a_click()
    {
        Assert.All(SoundBank.Entries.Where(entry => s_music.Contains(entry.Value)), entry =>
        {
            var samples = LevelsOf(entry.Clips.Single());
            // Pairs each of the last 500 samples with its successor. The step from the last sample
            // back to the first may be at most twice the largest of these.
            var steepestBeforeTheSeam = samples[^500..].Zip(samples[^499..], (a, b) => Math.Abs(b - a)).Max();

            Assert.True(entry.Clips[0].Length >= 30);
            Assert.All(samples.Chunk(AudioClip.SampleRate), second => Assert.True(Mastering.Loudness(second) > -24));
            Assert.InRange(Math.Abs(samples[0] - samples[^1]), 0, 2 * steepestBeforeTheSeam);
        });
    }

    [Fact]
    public void No_two_keys_sound_as_alike_as_two_takes_of_one_sound()
    {
        // Takes of one footstep or one shot lie between 0.7 and 2 dB apart; distinct keys must lie further.
        const float Alike = 1.2f;
        var prints = SoundBank.Entries
            .SelectMany(entry => entry.Clips.Select(clip => (Key: entry.Value, clip.Name, Print: Fingerprint(clip))))
            .ToList();

        Assert.All(prints, one =>
        {
            // Other takes of the same key are skipped, so this finds the nearest clip among the
            // other keys.
            var (name, apart) = prints.Where(other => other.Key != one.Key)
                .Select(other => (other.Name, one.Print.Zip(other.Print, (a, b) => Math.Abs(a - b)).Average()))
                .MinBy(other => other.Item2);
            Assert.True(apart > Alike, $"{one.Name} sounds like {name}: {apart:0.00} dB apart");
        });
    }

    /// <summary>How the sound's spectrum, in decibels across bands of equal musical width, changes over its length.</summary>
    private static float[] Fingerprint(AudioClip clip)
    {
        var samples = LevelsOf(clip);
        const int Size = 1024, Quarters = 4, Bands = 16, Lowest = 80, Highest = 16_000;
        var fft = new RealFft(Size);
        var (frame, power) = (new float[Size], new float[Size / 2 + 1]);
        var print = new float[Quarters * Bands];
        // Frames overlap by half: 2048 samples give 1024 / 512 + 1 = 3. A clip needs at least 1024
        // samples.
        var frames = (samples.Length - Size) / (Size / 2) + 1;
        for (var at = 0; at < frames; at++)
        {
            for (var i = 0; i < Size; i++)
            {
                // The sine window fades the frame's ends, so that cutting there adds little false
                // spectrum.
                frame[i] = samples[at * Size / 2 + i] * MathF.Sin(MathF.PI * i / Size);
            }

            fft.PowerSpectrum(frame, power, normalize: false);
            for (var bin = 1; bin < power.Length; bin++)
            {
                var hertz = (float)bin * AudioClip.SampleRate / Size;
                if (hertz is >= Lowest and < Highest)
                {
                    // Bands are equal steps of the logarithm: 800 Hz lies 0.43 of the way from 80
                    // to 16,000, which gives band 6.
                    var band = (int)(MathF.Log(hertz / Lowest) / MathF.Log((float)Highest / Lowest) * Bands);
                    // Integer division picks the quarter first: frame 7 of 10 gives 28 / 10 = 2,
                    // so band 6 goes to 2 * 16 + 6 = 38.
                    print[at * Quarters / frames * Bands + band] += power[bin];
                }
            }
        }

        var total = print.Sum();
        // Dividing by the total removes loudness from the comparison. The tiny addend keeps an
        // empty band from log of zero, and the floor holds it at -60.
        return Array.ConvertAll(print, energy => Math.Max(-60, 10 * MathF.Log10(energy / total + 1e-12f)));
    }

    private static float[] LevelsOf(AudioClip clip) =>
        Array.ConvertAll(clip.Samples.ToArray(), sample => sample / AudioClip.FullScale);
}
