namespace GameSystems.Audio;

/// <summary>How a channel plays its clip. The volume runs from 0 to 1.</summary>
public readonly record struct Options(float volume, bool loop);
