/*
 * Plays sounds and music through the AudioManager in a world that is stepped by hand, and checks
 * which sources are playing and how loudly. A test calls Start first, which makes the world
 * current and adds the manager to the scene, and then moves time on with Run. Sounds and Music
 * look at containers 0 and 1 afresh on each read. Dispose also fails a test that logged an error.
 */
using SizzleStreet.Content.Sounds;
using static GameSystems.Audio.AudioConstants;

namespace SizzleStreet.Game.Tests.Sounds;

public sealed class AudioManagerTests : IDisposable
{
    private readonly List<LogEntry> _logged = [];
    private readonly World _world;

    public AudioManagerTests()
    {
        _world = new World(new WorldOptions { LogSink = _logged.Add });
        Audio.Register(_world.Options.Catalog);
    }

    private static AudioManager Manager => AudioManager.Instance;

    private static List<AudioSource> Sounds => Playing(0);

    private static List<(string, float)> Music => Playing(1).ConvertAll(source => (source.Clip!.Name, source.Volume));

    public void Dispose()
    {
        // The world goes first, so an error logged while it shuts down counts too.
        _world.Dispose();
        Assert.DoesNotContain(_logged, entry => entry.Level == LogLevel.Error);
    }

    [Fact]
    public void Sounds_take_a_channel_each_for_as_long_as_they_last_and_then_share_them()
    {
        Start();
        var plays = Enumerable.Range(0, 3).Select(_ => Manager.PlaySoundAsync(SOUND_FRYER_DONE)).ToList();
        Run(1);
        var used = Sounds;
        Assert.Equal(3, used.Count);

        Run(1);
        Assert.All(plays, play => Assert.True(play.IsCompletedSuccessfully));
        AudioManager.Play(JUMP);
        // The new sound takes over the last of the three earlier channels instead of adding a
        // fourth.
        Assert.Same(used[^1], Assert.Single(Sounds));
        Assert.True(Manager.PlaySoundAsync("no such sound").IsCompletedSuccessfully);
    }

    [Fact]
    public void Switching_sound_off_silences_everything_and_an_old_play_leaves_its_channels_next_sound_alone()
    {
        Start();
        using var cut = new CancellationTokenSource();
        Manager.PlaySoundAsync(SOUND_FRYER, cut.Token).Forget();
        Run(.5f);

        Manager.ToggleSound(false);
        Assert.True(Manager.PlaySoundAsync(JUMP).IsCompleted);
        Assert.Empty(Sounds);

        Manager.ToggleSound(true);
        AudioManager.Play(SOUND_ENDDAY);
        // This token belongs to the fryer sound that was already silenced. If its cancellation
        // still reached the channel, the end-of-day sound would stop and the list below would be
        // empty.
        cut.Cancel();
        Run(.5f);
        Assert.Equal(SOUND_ENDDAY, Assert.Single(Sounds).Clip!.Name);
    }

    [Fact]
    public void A_sound_can_be_cut_short_and_played_again()
    {
        Start();
        var sample = SceneObject.Create("Sample").Add<MonoAudioSample>();
        // The second round shows that a cancelled sample can still start.
        foreach (var _ in Enumerable.Range(0, 2))
        {
            sample.PlaySound();
            Run(.2f);
            Assert.Single(Sounds);
            sample.Cancel();
            Run(.1f);
            Assert.Empty(Sounds);
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(.2f)]
    [InlineData(.6f)]
    public void Of_two_quick_changes_of_music_only_the_last_is_left_playing(float apart)
    {
        Start();
        Run(2);
        Manager.PlayMusicAsync(MUSIC_BMG).Forget();
        Run(apart);
        Manager.PlayMusicAsync(MUSIC_BMG_2).Forget();
        Run(3);

        // Music lists sources that play at any volume, so the first track must have stopped, not
        // just faded to zero.
        Assert.Equal([(MUSIC_BMG_2, .2f)], Music);
        Assert.Single(Manager.GetContainerAt(1)!.AudioChannels);
    }

    [Theory]
    [InlineData(.2f)]
    [InlineData(1)]
    public void Switching_music_off_holds_at_any_moment_of_a_change(float secondsIn)
    {
        Start();
        Run(2);
        Manager.PlayMusicAsync(MUSIC_BMG_2).Forget();
        Run(secondsIn);

        Manager.ToogleMusic(false);
        Run(3);
        // Switched off, the track plays on at volume 0, and the change that was under way must not
        // raise it again.
        Assert.Equal([(MUSIC_BMG_2, 0)], Music);

        Manager.ToogleMusic(true);
        Assert.Equal([(MUSIC_BMG_2, .4f)], Music);
    }

    [Fact]
    public void The_saved_switches_are_on_only_at_exactly_one()
    {
        // A half is above zero but still counts as off.
        Start(saved: .5f);
        AudioManager.Play(SOUND_FRYER);
        Run(2);

        Assert.Empty(Sounds);
        Assert.Equal([(MUSIC_BMG, 0)], Music);
    }

    private static List<AudioSource> Playing(int container) =>
        Manager.GetContainerAt(container)!.FindAllInChildren<AudioSource>().FindAll(source => source.IsPlaying);

    private void Start(float saved = 1)
    {
        _world.MakeCurrent();
        PlayerPrefsSave.SOUND = PlayerPrefsSave.MUSIC = saved;
        Scenes.Active.Add(Audio.Manager());
    }

    private void Run(float seconds)
    {
        // Takes 50 frames a second: .5 gives 25 frames, and 0 gives none, so two calls around it
        // fall in the same frame.
        for (var frame = 0; frame < seconds * 50; frame++)
        {
            _world.Step(.02f);
        }
    }
}
