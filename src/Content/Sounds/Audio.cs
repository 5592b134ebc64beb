/*
 * Builds the scene object that runs the game's audio and registers the assets that are looked up
 * by key. Manager hands it two channel containers and the clips of SoundBank.Entries, while
 * Register stores factories in the catalog, so registering builds no settings object or channel.
 */
using GameSystems.Audio.Musics;
using GameSystems.Audio.Sounds;

namespace SizzleStreet.Content.Sounds;

/// <summary>The audio manager, and the assets that it loads by path.</summary>
internal static class Audio
{
    public static SceneObject Manager() => new SceneObject("AudioManager").With(new AudioManager
    {
        _audios = [new("Sounds", AudioKind.SoundChannelContainer), new("Music", AudioKind.MusicChannelContainer)],
        _audioContext = new AudioContext { AutoInitializeOnAwake = true, Entries = SoundBank.Entries },
    });

    public static void Register(Catalog catalog)
    {
        var resources = catalog.Resources;
        resources[nameof(AudioSettings)] = () => new AudioSettings { _loaderStrategy = AudioLoaderStrategy.Resources };
        resources[SoundChannelContainer.ASSET_KEY] = Channel<SoundChannel>;
        resources[MusicChannelContainer.ASSET_KEY] = Channel<MusicChannel>;
    }

    /// <summary>
    /// The AudioSource must be added first: its out variable is what the channel is then wired to.
    /// </summary>
    private static Template Channel<T>() where T : AudioChannel, new() => new(typeof(T).Name, () =>
        new SceneObject("Channel").With(new AudioSource(), out var source).With(new T { _audioSource = source }));
}
