namespace GameSystems.Audio.Sounds;

/// <summary>What a sound needs beyond <see cref="AudioOptions"/>, which is nothing.</summary>
public readonly record struct SoundOptions;
