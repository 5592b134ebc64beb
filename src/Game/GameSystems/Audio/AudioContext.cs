namespace GameSystems.Audio;

/// <summary>What the audio manager shares with its containers: the key table and the two switches.</summary>
public sealed class AudioContext : IAudioContext
{
    private readonly Dictionary<int, int> _idToIndex = [];

    public bool AutoInitializeOnAwake { get; init; }

    /// <summary>Takes the loader strategy from the <see cref="AudioSettings"/> asset.</summary>
    public bool UseProjectSettings { get; init; } = true;

    public AudioLoaderStrategy LoadStrategy { get; set; }

    public IReadOnlyList<AudioClipEntry> Entries { get; init; } = [];

    /// <summary>1 for on, 0 for off.</summary>
    public uint SoundVolume { get; set; } = 1;

    /// <summary>1 for on, 0 for off.</summary>
    public uint MusicVolume { get; set; } = 1;

    public bool IsInitialized { get; private set; }

    /// <summary>The key's 32-bit FNV-1a hash.</summary>
    public static int MakeStringId(string str)
    {
        var hash = 2166136261;
        foreach (var character in str)
        {
            hash = (hash ^ character) * 16777619;
        }

        return (int)hash;
    }

    /// <summary>Indexes the key table. Of two entries with one key, the first counts.</summary>
    public void Initialize(AudioSettings? settings)
    {
        if (settings is not null && UseProjectSettings)
        {
            LoadStrategy = settings.LoaderStrategy;
        }

        _idToIndex.Clear();
        foreach (var (index, entry) in Entries.Index())
        {
            _idToIndex.TryAdd(MakeStringId(entry.Value), index);
        }

        IsInitialized = true;
    }

    public bool TryGetEntry(string audioClipKey, out AudioClipEntry entry) =>
        TryGetEntry(MakeStringId(audioClipKey), out entry);

    public bool TryGetEntry(int audioClipId, out AudioClipEntry entry)
    {
        var isKnown = _idToIndex.TryGetValue(audioClipId, out var index);
        entry = isKnown ? Entries[index] : default;
        return isKnown;
    }

    public AudioClipEntry? GetEntry(string audioClipKey) => GetEntry(MakeStringId(audioClipKey));

    public AudioClipEntry? GetEntry(int audioClipId) => TryGetEntry(audioClipId, out var entry) ? entry : null;

    public async Task<Template?> LoadAssetAsync(string assetKey, CancellationToken token) =>
        LoadStrategy == AudioLoaderStrategy.Resources
            ? await new ResourceKey<Template>(assetKey).LoadAsync(token)
            : null;

    internal void EnsureInitialized()
    {
        if (!IsInitialized)
        {
            Initialize(UseProjectSettings ? AudioSettings.Instance : null);
        }
    }
}
