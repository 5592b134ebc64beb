namespace GameSystems.Audio;

/// <summary>A pooled object that plays one clip at a time.</summary>
public abstract class AudioChannel : Component
{
    private const float ShortestFade = .01f;

    [Authored] internal AudioSource _audioSource = null!;

    private int _volumeOwner;

    public AudioSource AudioSource => _audioSource;

    /// <summary>Grows with each return, by which a play knows that the channel is no longer its own.</summary>
    internal int Rent { get; private set; }

    public virtual void Initialize(AudioClip? audioClip, Options options)
    {
        _audioSource.Clip = audioClip;
        _audioSource.Loop = options.loop;
        SetVolume(options.volume);
    }

    public bool IsValid() => _audioSource.IsAlive() && _audioSource.Clip is not null;

    internal void EndRent()
    {
        Rent++;
        _volumeOwner++;
    }

    /// <summary>Sets the volume at once. A fade that is still running no longer has a say in it.</summary>
    protected void SetVolume(float volume)
    {
        _volumeOwner++;
        _audioSource.Volume = volume;
    }

    protected async Task SmoothChangeVolume(float targetVolume, float duration, CancellationToken token)
    {
        var owner = ++_volumeOwner;
        var remaining = duration;
        while (remaining > ShortestFade && !token.IsCancellationRequested)
        {
            Write(Maths.Lerp(_audioSource.Volume, targetVolume, Time.Delta / remaining));
            remaining -= Time.Delta;
            await Wait.Frame(token);
        }

        Write(targetVolume);

        void Write(float volume)
        {
            if (owner == _volumeOwner)
            {
                _audioSource.Volume = volume;
            }
        }
    }

    /// <summary>Starts the clip, and ends when it has reached its volume.</summary>
    protected Task StartPlaying(float volume, float fadeInTime, CancellationToken token)
    {
        if (fadeInTime > 0)
        {
            SetVolume(0);
        }

        _audioSource.Play();
        return fadeInTime > 0 ? SmoothChangeVolume(volume, fadeInTime, token) : Task.CompletedTask;
    }
}
