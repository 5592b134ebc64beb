namespace GameSystems.Audio;

/// <summary>Marks what the audio manager shares with its containers.</summary>
public interface IAudioContext;
