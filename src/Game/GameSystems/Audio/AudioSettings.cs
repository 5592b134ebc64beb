namespace GameSystems.Audio;

/// <summary>The audio settings of the whole project.</summary>
[Settings(SettingsUsage.RuntimeProject, "Audio")]
public sealed class AudioSettings : Settings<AudioSettings>
{
    [Authored] internal AudioLoaderStrategy _loaderStrategy;

    public AudioLoaderStrategy LoaderStrategy => _loaderStrategy;
}
