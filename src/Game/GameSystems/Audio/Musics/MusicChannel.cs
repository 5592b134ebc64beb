/*
 * Plays, mutes and stops music on one rented channel. Its container calls SetFlow and Prepare
 * before PlayMusicAsync, then waits until HasReturn is false or the rent changes. Muted music
 * still counts as playing, so a pause does not end that wait.
 */
namespace GameSystems.Audio.Musics;

/// <summary>Plays one piece of music. Pausing only mutes it, so that it stays in time.</summary>
public sealed class MusicChannel : AudioChannel
{
    public const float UnPausedVolume = .4f;

    private MusicChannelContainer? _flow;

    public void SetFlow(MusicChannelContainer flow) => _flow = flow;

    /// <summary>True for as long as the channel is in use.</summary>
    public bool HasReturn() => IsValid() && AudioSource.IsPlaying;

    public Task PlayMusicAsync(float volume, float fadeInTime, CancellationToken token) =>
        IsValid() ? StartPlaying(volume, fadeInTime, token) : Task.CompletedTask;

    public Task PauseMusicAsync(float fadeOutTime, CancellationToken token)
    {
        if (HasReturn())
        {
            SetVolume(0);
        }

        return Task.CompletedTask;
    }

    public Task UnPauseMusicAsync(float fadeInTime, CancellationToken token)
    {
        if (IsValid())
        {
            SetVolume(UnPausedVolume);
        }

        return Task.CompletedTask;
    }

    public async Task StopMusicAsync(float fadeOutTime, CancellationToken token)
    {
        if (!HasReturn())
        {
            return;
        }

        // The channel may be returned and rented again during the fade. Comparing Rent keeps this
        // call from taking it away from its new user.
        var rent = Rent;
        await SmoothChangeVolume(0, fadeOutTime, token);
        if (rent == Rent)
        {
            _flow?.ReturnAudioChannelToPool(this);
        }
    }
}
