namespace GameSystems.Audio;

/// <summary>Owns all the channels of one kind. Their template is loaded when the first is needed.</summary>
public abstract class AudioChannelContainer : Component
{
    private readonly List<AudioChannel> _audioChannels = [];
    private AudioChannelPool? _pool;

    /// <summary>The channels that are rented, oldest first.</summary>
    public IReadOnlyList<AudioChannel> AudioChannels => _audioChannels;

    public AudioContext AudioContext { get; private set; } = new();

    public bool IsInitialized { get; private set; }

    /// <summary>The parent of the idle channels.</summary>
    public Transform PoolTransform { get; private set; } = null!;

    public static T Create<T>(string name, Transform parent, AudioContext audioContext)
        where T : AudioChannelContainer, new()
    {
        var container = SceneObject.Create(name, parent).Add<T>();
        container.Initialize(parent, audioContext);
        return container;
    }

    public void Initialize(Transform? parent, AudioContext? audioContext)
    {
        CreatePool(parent ?? Transform);
        AudioContext = audioContext ?? AudioContext;
        AudioContext.EnsureInitialized();
        OnInitialize();
        IsInitialized = true;
    }

    public bool ReturnAudioChannelToPool(AudioChannel? audioChannel)
    {
        if (!audioChannel.IsAlive())
        {
            return false;
        }

        GetPool().Return(audioChannel);
        return true;
    }

    /// <summary>Returns every rented channel, unless no more than the given number are out.</summary>
    public void ReturnActives(int amountToKeep)
    {
        if (_audioChannels.Count > amountToKeep)
        {
            Array.ForEach([.. _audioChannels], channel => ReturnAudioChannelToPool(channel));
        }
    }

    public Task PrepoolAudioChannelAsync(string assetKey, int amount, CancellationToken token) =>
        PrepoolAudioChannelAsync(AudioChannelKey.MakeAudioChannelKey(assetKey), amount, token);

    public async Task PrepoolAudioChannelAsync(AudioChannelKey audioChannelKey, int amount, CancellationToken token)
    {
        if (amount > GetPool().PoolingCount && await LoadTemplateAsync(audioChannelKey, token))
        {
            GetPool().Prepool(amount - GetPool().PoolingCount);
        }
    }

    public void TrimPool(int amountToKeep) =>
        GetPool().Destroy(GetPool().PoolingCount - Math.Clamp(amountToKeep, 0, GetPool().PoolingCount));

    protected virtual void OnInitialize()
    {
    }

    protected virtual void OnDispose()
    {
    }

    protected override void OnDestroyed()
    {
        _pool?.Dispose();
        _audioChannels.Clear();
        OnDispose();
    }

    /// <summary>Nothing when there is no template, or its channels are of another kind.</summary>
    protected async ValueTask<T?> RentAudioChannelAsync<T>(AudioChannelKey audioChannelKey, CancellationToken token)
        where T : AudioChannel
    {
        var channel = await LoadTemplateAsync(audioChannelKey, token) ? GetPool().Rent() : null;
        if (channel is not T)
        {
            ReturnAudioChannelToPool(channel);
        }

        return channel as T;
    }

    /// <summary>Switches a rented channel on, loaded with one of the entry's clips.</summary>
    protected void Prepare(AudioChannel channel, AudioClipEntry entry, Options options)
    {
        channel.SceneObject.SetActive(true);
        channel.Transform.SetParent(GetPool().ActiveParent);
        channel.Initialize(entry.AudioClip(), options);
    }

    private void CreatePool(Transform parent) => PoolTransform = SceneObject.Create("[pool] " + Name, parent).Transform;

    private AudioChannelPool GetPool() => _pool ??= new AudioChannelPool(PoolTransform, Transform, _audioChannels);

    /// <summary>True when the pool has its template and is still wanted.</summary>
    private async ValueTask<bool> LoadTemplateAsync(AudioChannelKey key, CancellationToken token)
    {
        if (!GetPool().IsInitialized && !token.IsCancellationRequested
            && await AudioContext.LoadAssetAsync(key.Value, token) is { } template)
        {
            GetPool().Initialize(template);
        }

        return GetPool().IsInitialized && !token.IsCancellationRequested && !IsDestroyed;
    }

    /// <summary>The resource path of a channel template, and its id.</summary>
    public readonly record struct AudioChannelKey(string Value, int Id)
    {
        public AudioChannelKey(string value)
            : this(value, AudioContext.MakeStringId(value))
        {
        }

        public static AudioChannelKey MakeAudioChannelKey(string value) => new(value);
    }
}
