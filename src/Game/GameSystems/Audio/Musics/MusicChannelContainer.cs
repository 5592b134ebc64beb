namespace GameSystems.Audio.Musics;

/// <summary>Plays one piece of music at a time: the old one fades out before the new one fades in.</summary>
public sealed class MusicChannelContainer : AudioChannelContainer
{
    public const string ASSET_KEY = "prefab-music-channel";

    private const float FadeOutSeconds = .5f;

    private static readonly AudioChannelKey s_key = new(ASSET_KEY);

    private int _latestRequest;

    /// <summary>What the next music starts at. The switch may be flipped while that waits for its turn.</summary>
    private float _nextVolume;

    public async Task PlayMusicAsync(AudioOptions options, CancellationToken token)
    {
        if (token.IsCancellationRequested || !AudioContext.TryGetEntry(options.audioClipId, out var entry))
        {
            return;
        }

        var request = ++_latestRequest;
        _nextVolume = options.options.volume;
        if (await RentAudioChannelAsync<MusicChannel>(s_key, token) is not { } channel)
        {
            return;
        }

        var rent = channel.Rent;
        try
        {
            await StopAllMusicAsync();
            if (request == _latestRequest && rent == channel.Rent)
            {
                channel.SetFlow(this);
                Prepare(channel, entry, options.options with { volume = _nextVolume });
                await channel.PlayMusicAsync(_nextVolume, options.smoothTime, token);
                await Wait.Until(() => rent != channel.Rent || !channel.HasReturn(), token);
            }
        }
        finally
        {
            if (rent == channel.Rent)
            {
                ReturnAudioChannelToPool(channel);
            }
        }
    }

    /// <summary>Fades out what is playing now. Music that starts in the meantime is left alone.</summary>
    public async Task StopAllMusicAsync()
    {
        foreach (var channel in Channels().FindAll(channel => channel.HasReturn()))
        {
            await channel.StopMusicAsync(FadeOutSeconds, CancellationToken.None);
        }
    }

    public void PauseAllActive()
    {
        _nextVolume = 0;
        Channels().ForEach(channel => channel.PauseMusicAsync(0, CancellationToken.None).Forget());
    }

    public void UnPauseAll()
    {
        _nextVolume = MusicChannel.UnPausedVolume;
        Channels().ForEach(channel => channel.UnPauseMusicAsync(0, CancellationToken.None).Forget());
    }

    private List<MusicChannel> Channels() => [.. AudioChannels.OfType<MusicChannel>()];
}
