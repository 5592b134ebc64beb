/*
 * Starts its clip, checks each frame whether it is still playing, and then returns itself to the
 * container given to SetFlow.
 */
namespace GameSystems.Audio.Sounds;

/// <summary>Plays one sound, and goes back to its container however that ends.</summary>
public sealed class SoundChannel : AudioChannel, ISoundChannel
{
    private SoundChannelContainer? _flow;

    public void SetFlow(SoundChannelContainer flow) => _flow = flow;

    public async Task PlaySoundAsync(float fadeInTime, CancellationToken token)
    {
        var rent = Rent;
        try
        {
            await StartPlaying(AudioSource.Volume, IsValid() ? fadeInTime : 0, token);
            while (rent == Rent && AudioSource.IsPlaying)
            {
                await Wait.Frame(token);
            }
        }
        finally
        {
            // If ToggleSound took the channel back early, it may already serve another sound; the
            // changed Rent then leaves it alone.
            if (rent == Rent)
            {
                _flow?.ReturnAudioChannelToPool(this);
            }
        }
    }
}
