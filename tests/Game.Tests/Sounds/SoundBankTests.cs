using SizzleStreet.Content.Sounds;

namespace SizzleStreet.Game.Tests.Sounds;

public sealed class SoundBankTests
{
    private static readonly string[] s_music = [AudioConstants.MUSIC_BMG, AudioConstants.MUSIC_BMG_2];

    [Fact]
    public void Every_key_has_an_entry_of_its_own()
    {
        var keys = typeof(AudioConstants).GetFields().Select(key => (string)key.GetValue(null)!);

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
            Assert.True(fingerprints.Add(samples.Sum(Math.Abs)), clip.Name);
            Assert.InRange(Mastering.Loudness(samples), -31, -11.5f);
            Assert.InRange(samples.Max(Math.Abs), .02f, Mastering.Ceiling);
            Assert.InRange(samples.Average(), -.01f, .01f);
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
            var steepestBeforeTheSeam = samples[^500..].Zip(samples[^499..], (a, b) => Math.Abs(b - a)).Max();

            Assert.True(entry.Clips[0].Length >= 30);
            Assert.All(samples.Chunk(AudioClip.SampleRate), second => Assert.True(Mastering.Loudness(second) > -24));
            Assert.InRange(Math.Abs(samples[0] - samples[^1]), 0, 2 * steepestBeforeTheSeam);
        });
    }

    private static float[] LevelsOf(AudioClip clip) =>
        Array.ConvertAll(clip.Samples.ToArray(), sample => sample / AudioClip.FullScale);
}
