/*
 * Turns requests to play a key into calls on a sound or a music container. On creation, if its
 * context asks for it, it builds the containers from _audios, reads the two saved switches,
 * preloads the clips and starts the music, in that order. Each play call writes the volume into
 * the request and passes it to Sounds or Music, which rents a channel for it. Those two are found
 * by position, 0 and 1, so the order of _audios matters.
 */
using GameSystems.Audio.Musics;
using GameSystems.Audio.Sounds;

namespace GameSystems.Audio;

/// <summary>Plays sounds and music by key, each on a pooled channel, under the player's two switches.</summary>
public sealed class AudioManager : SingletonBehaviour<AudioManager>
{
    private const float MusicFadeInSeconds = 1.5f;
    private const float MusicVolume = .2f;

    [Authored] internal AudioDefinition[] _audios = [];
    [Authored] internal AudioContext _audioContext = new();

    private readonly FasterList<AudioChannelContainer> _containers = new();

    public AudioContext AudioContext => _audioContext;

    public bool IsInitialized { get; private set; }

    /// <summary>
    /// Null when slot 0 is empty or holds another kind. Play calls then end at once, and
    /// ToggleSound does nothing.
    /// </summary>
    private SoundChannelContainer? Sounds => GetContainerAt<SoundChannelContainer>(0);

    private MusicChannelContainer? Music => GetContainerAt<MusicChannelContainer>(1);

    /// <summary>Starts a sound that nobody waits for.</summary>
    public static void Play(string audioClipStr) => GetInstance?.PlaySoundAsync(audioClipStr).Forget();

    public void Initalize(AudioContext audioContext)
    {
        audioContext.EnsureInitialized();
        // A definition without an identifier takes no slot: if one stands first, the sound
        // definition after it still lands at 0.
        foreach (var (identifier, kind) in _audios.Where(definition => !string.IsNullOrEmpty(definition.identifier)))
        {
            if (kind == AudioKind.SoundChannelContainer)
            {
                Add<SoundChannelContainer>(identifier);
            }
            else if (kind == AudioKind.MusicChannelContainer)
            {
                Add<MusicChannelContainer>(identifier);
            }
        }

        IsInitialized = _audios.Length > 0;

        void Add<T>(string name) where T : AudioChannelContainer, new() =>
            _containers.Add(AudioChannelContainer.Create<T>(name, Transform, audioContext));
    }

    /// <summary>
    /// The cast turns a negative index into a huge one, -1 into 4294967295, so one comparison
    /// rejects both ends.
    /// </summary>
    public AudioChannelContainer? GetContainerAt(int index) =>
        (uint)index < _containers.Count ? _containers[index] : null;

    public T? GetContainerAt<T>(int index) where T : AudioChannelContainer => GetContainerAt(index) as T;

    public Task PlaySoundAsync(string audioClipStr) => PlaySoundAsync(audioClipStr, DestroyToken);

    /// <param name="token">Cuts the sound short.</param>
    public Task PlaySoundAsync(string audioClipStr, CancellationToken token) =>
        PlaySoundAsync(new AudioOptions(audioClipStr, smoothTime: 0, volume: 0, loop: false), token);

    /// <summary>Ends with the clip. With sound off or an unknown key, it has ended before it returns.</summary>
    public Task PlaySoundAsync(AudioOptions options, CancellationToken token) =>
        _audioContext.SoundVolume > 0 && Sounds is { } sounds
            ? sounds.PlaySoundAsync(AudioOptions.WithVolume(_audioContext.SoundVolume, options), token)
            : Task.CompletedTask;

    /// <summary>
    /// The volume of 0 is overwritten by WithVolume in the overload below: with the switch at 1 it
    /// becomes 1 * .2 = .2.
    /// </summary>
    public Task PlayMusicAsync(string audioClipStr) =>
        PlayMusicAsync(new AudioOptions(audioClipStr, MusicFadeInSeconds, volume: 0, loop: true), DestroyToken);

    /// <summary>Ends when other music takes over. With music off, it runs silently.</summary>
    public Task PlayMusicAsync(AudioOptions options, CancellationToken token) =>
        Music?.PlayMusicAsync(AudioOptions.WithVolume(_audioContext.MusicVolume * MusicVolume, options), token)
        ?? Task.CompletedTask;

    public void ToggleSound(bool activate)
    {
        if (Sounds is { } sounds)
        {
            // Sounds that are playing are cut off, not muted, whichever way the switch goes. The
            // new value governs only later requests, which are refused at 0.
            sounds.ReturnActives(0);
            _audioContext.SoundVolume = Switch(activate);
        }
    }

    public void ToogleMusic(bool activate)
    {
        if (Music is not { } music)
        {
            return;
        }

        if (activate)
        {
            music.UnPauseAll();
        }
        else
        {
            music.PauseAllActive();
        }

        // The container has dealt with music that is playing or waiting its turn; this sets the
        // volume for later requests.
        _audioContext.MusicVolume = Switch(activate);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        if (!_audioContext.AutoInitializeOnAwake)
        {
            return;
        }

        Initalize(_audioContext);
        // The switches are read before the music starts, because PlayMusicAsync works its volume
        // out when it is called.
        _audioContext.SoundVolume = Switch(PlayerPrefsSave.SOUND == 1);
        _audioContext.MusicVolume = Switch(PlayerPrefsSave.MUSIC == 1);
        World.Current.Get<Mixer>().Preload(_audioContext.Entries.SelectMany(entry => entry.Clips));
        PlayMusicAsync(AudioConstants.MUSIC_BMG).Forget();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        // From here on Sounds and Music are null, so a late request ends at once.
        _containers.Clear();
    }

    private static uint Switch(bool isOn) => isOn ? 1u : 0;

    /// <summary>A container to create. The sound container must come first, and the music container second.</summary>
    public readonly record struct AudioDefinition(string identifier, AudioKind kind);
}
