namespace GameSystems.Audio.Sounds;

/// <summary>A channel that plays its clip through once.</summary>
public interface ISoundChannel
{
    Task PlaySoundAsync(float fadeInTime, CancellationToken token);
}
