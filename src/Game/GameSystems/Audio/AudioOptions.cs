namespace GameSystems.Audio;

/// <summary>A request to play: which key, over how many seconds it fades in, and how it sounds.</summary>
public readonly record struct AudioOptions(int audioClipId, float smoothTime, Options options)
{
    public AudioOptions(int audioClipId, float smoothTime, float volume, bool loop)
        : this(audioClipId, smoothTime, new Options(volume, loop))
    {
    }

    public AudioOptions(string key, float smoothTime, Options options)
        : this(AudioContext.MakeStringId(key), smoothTime, options)
    {
    }

    public AudioOptions(string key, float smoothTime, float volume, bool loop)
        : this(key, smoothTime, new Options(volume, loop))
    {
    }

    public static AudioOptions WithVolume(float newVolume, AudioOptions options) =>
        options with { options = options.options with { volume = newVolume } };
}
