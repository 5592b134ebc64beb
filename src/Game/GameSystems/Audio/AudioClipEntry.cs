using System.Collections.Immutable;

namespace GameSystems.Audio;

/// <summary>A sound key, and the clips that it may stand for.</summary>
public readonly record struct AudioClipEntry(string Value, ImmutableArray<AudioClip> Clips)
{
    public bool IsValid => !Clips.IsDefaultOrEmpty;

    /// <summary>One of the clips, drawn anew each time.</summary>
    public AudioClip? AudioClip() => !IsValid ? null : Clips[Clips.Length == 1 ? 0 : Rng.Range(0, Clips.Length)];
}
