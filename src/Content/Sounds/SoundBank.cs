using System.Collections.Immutable;
using static GameSystems.Audio.AudioConstants;

namespace SizzleStreet.Content.Sounds;

/// <summary>A clip, or a few to choose from, for every sound key. Nothing is synthesised until it is heard.</summary>
internal static partial class SoundBank
{
    // Levels in decibels. Music is mastered hot, since the game never plays it above two fifths of full volume.
    private const float Faint = -29;
    private const float Soft = -23;
    private const float Clear = -18;
    private const float Loud = -14;
    private const float Hot = -12;

    /// <summary>Roughly in the order in which a new game first needs them.</summary>
    public static ImmutableArray<AudioClipEntry> Entries { get; } =
    [
        new(MUSIC_BMG, [Mastering.Loop(MUSIC_BMG, Music.DinerSeconds, Hot, Music.Diner)]),
        .. Movement(),
        .. Interface(),
        .. Kitchen(),
        .. Voices(),
        new(MUSIC_BMG_2, [Mastering.Loop(MUSIC_BMG_2, Music.StrollSeconds, Hot, Music.Stroll)]),
        .. Rewards(),
        .. Pranks(),
        .. Transformations(),
    ];

    private static AudioClipEntry Sound(string key, float seconds, float level, Func<Signal> recipe) =>
        new(key, [Mastering.OneShot(key, seconds, level, recipe)]);

    /// <summary>A sound that is heard often enough to need several takes, each made from its number.</summary>
    private static AudioClipEntry Takes(string key, int count, float seconds, float level, Func<int, Signal> recipe) =>
        new(key, [.. Enumerable.Range(0, count).Select(take =>
            Mastering.OneShot($"{key} {take + 1}", seconds, level, () => recipe(take)))]);
}
