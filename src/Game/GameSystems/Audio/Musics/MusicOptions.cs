namespace GameSystems.Audio.Musics;

/// <summary>A request to play music.</summary>
public readonly record struct MusicOptions(AudioOptions Options);
