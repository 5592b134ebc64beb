namespace GameSystems.Audio;

/// <summary>Plays the sound of fire on request, and can cut it short.</summary>
public sealed class MonoAudioSample : Component
{
    private CancellationTokenSource? _cts;

    public void PlaySound()
    {
        if (_cts is not { IsCancellationRequested: false })
        {
            _cts?.Dispose();
            _cts = new CancellationTokenSource();
        }

        AudioManager.Instance.PlaySoundAsync(AudioConstants.SOUND_FIRE_BURN, _cts.Token).Forget();
    }

    public void Cancel() => _cts?.Cancel();
}
