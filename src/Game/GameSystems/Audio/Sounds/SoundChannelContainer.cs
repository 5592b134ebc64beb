namespace GameSystems.Audio.Sounds;

/// <summary>Plays any number of sounds at once, each on a channel of its own.</summary>
public sealed class SoundChannelContainer : AudioChannelContainer
{
    public const string ASSET_KEY = "prefab-sound-channel";

    private static readonly AudioChannelKey s_key = new(ASSET_KEY);

    public async Task PlaySoundAsync(AudioOptions options, CancellationToken token)
    {
        if (AudioContext.TryGetEntry(options.audioClipId, out var entry)
            && await RentAudioChannelAsync<SoundChannel>(s_key, token) is { } channel)
        {
            channel.SetFlow(this);
            Prepare(channel, entry, options.options);
            await channel.PlaySoundAsync(options.smoothTime, token);
        }
    }
}
