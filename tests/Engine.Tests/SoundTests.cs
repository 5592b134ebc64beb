/*
 * Plays made-up clips and checks the mixer's output sample by sample. Play puts a source in the
 * world and Hear then pulls frames from the mixer, each call going on where the last one ended.
 * Tests that listen call Connect first; the one that does not shows that a clip then ends by world
 * time alone.
 */
namespace SizzleStreet.Engine.Tests;

public sealed class SoundTests : WorldTest
{
    [Fact]
    public void Without_a_device_a_clip_takes_its_time_and_is_never_rendered()
    {
        var source = Play(Steady(.5f, seconds: 1));

        Run(.9f);
        Assert.True(source.IsPlaying);
        Run(.2f);
        Assert.False(source.IsPlaying);
        Assert.False(source.Clip!.IsRendered);
    }

    [Fact]
    public void A_loop_comes_round_without_a_gap()
    {
        World.Get<Mixer>().Connect();
        // A rising ramp makes neighbouring samples differ, so a missing, doubled or silent sample
        // at the join would show.
        var ramp = new AudioClip("ramp", .01f, samples =>
        {
            for (var i = 0; i < samples.Length; i++)
            {
                samples[i] = i / 1000f;
            }
        });
        // Stored samples are divided by FullScale to compare with what the mixer gives out.
        var once = ramp.Samples.ToArray().Select(sample => sample / AudioClip.FullScale).ToArray();
        Play(ramp, loop: true);

        Assert.Equal([.. once, .. once, .. once], Hear(once.Length * 3));
    }

    [Fact]
    public void A_pile_of_sounds_is_turned_down_within_full_scale_and_then_let_back_up()
    {
        World.Get<Mixer>().Connect();
        var loud = Rendered(Steady(.9f, seconds: .5f));
        Play(loud);
        Play(loud);
        // Together the three reach .9 + .9 + .2 = 2. This one lasts 2 seconds, so it is still
        // sounding alone when the last second is heard.
        Play(Rendered(Steady(.2f, seconds: 2)));

        var pile = Hear(AudioClip.SampleRate / 2);
        Assert.All(pile, sample => Assert.InRange(sample, .69f, 1));
        Assert.Equal(.7f, pile[^1], .005f);
        Assert.Equal(.2f, Hear(AudioClip.SampleRate)[^1], .005f);
    }

    [Fact]
    public void A_held_game_is_silent_and_then_plays_on_and_a_stop_does_not_click()
    {
        World.Get<Mixer>().Connect();
        var source = Play(Rendered(Steady(.5f, seconds: .2f)));

        using (Time.Clock.Hold())
        {
            Run(5);
            // These frames are thrown away, as they may hold the fade into silence.
            Hear(1000);
            Assert.All(Hear(AudioClip.SampleRate), sample => Assert.Equal(0, sample));
        }

        Step();
        // The clip lasts .2 seconds, so it can only be heard here if the five held seconds did not
        // count.
        Assert.Equal(.5f, Hear(1000)[^1]);

        source.SceneObject.SetActive(false);
        var tail = Hear(1000);
        // The sound starts from its old level and sinks to zero, since a sudden drop would click.
        Assert.InRange(tail[0], .49f, .5f);
        Assert.Equal(0, tail[^1]);
    }

    private static AudioClip Steady(float level, float seconds) =>
        new("steady", seconds, samples => Array.Fill(samples, level));

    private static AudioClip Rendered(AudioClip clip)
    {
        // Reading Samples renders the clip at once, so it is ready before the mixer is first read.
        _ = clip.Samples;
        return clip;
    }

    private static AudioSource Play(AudioClip clip, bool loop = false)
    {
        var source = SceneObject.Create("Speaker").Add(new AudioSource { Clip = clip, Loop = loop });
        source.Play();
        return source;
    }

    private float[] Hear(int frames)
    {
        var stereo = new float[frames * 2];
        World.Get<Mixer>().Read(stereo);
        // Frames hold left and right in turn; the odd slots are the right channel.
        return [.. stereo.Where((_, slot) => slot % 2 == 1)];
    }
}
