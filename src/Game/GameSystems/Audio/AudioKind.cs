namespace GameSystems.Audio;

/// <summary>The kinds of channel container.</summary>
public enum AudioKind
{
    SoundChannelContainer = 0,
    MusicChannelContainer = 1,
}
