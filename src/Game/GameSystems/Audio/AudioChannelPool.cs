/*
 * Hands out channels from a scene object pool and takes them back. Initialize must supply the
 * template before Prepool or Rent is of use, and the container sees to that by loading it first.
 * Rent adds a channel to the list shared with the container, and Return takes it off and parks it
 * among the idle ones.
 */
namespace GameSystems.Audio;

/// <summary>Rents out channels, and keeps the container's list of those that are out.</summary>
public sealed class AudioChannelPool(Transform poolParent, Transform activeParent, List<AudioChannel> channels)
    : IDisposable
{
    private readonly SceneObjectPool _pool = new();
    private readonly List<AudioChannel> _channels = channels;

    public Transform PoolParent => poolParent;

    public Transform ActiveParent => activeParent;

    public bool IsInitialized { get; private set; }

    public int PoolingCount => _pool.UnusedCount;

    public void Initialize(Template source)
    {
        // Two requests may both be waiting for the template to load; the first to finish sets it,
        // and the second changes nothing.
        if (!IsInitialized)
        {
            _pool.Prefab = new SceneObjectTemplate { Source = source, Parent = PoolParent };
            IsInitialized = true;
        }
    }

    public void Prepool(int amount)
    {
        if (_pool.Prepool(amount))
        {
            _channels.EnsureCapacity(_channels.Count + amount);
        }
    }

    /// <summary>The channel stays inactive until its play switches it on.</summary>
    public AudioChannel? Rent()
    {
        var rented = _pool.RentSceneObject(activate: false);
        if (!rented.TryGet<AudioChannel>(out var channel))
        {
            rented.Destroy();
            return null;
        }

        _channels.Add(channel);
        return channel;
    }

    /// <summary>Silences the channel. One that is not out is left alone.</summary>
    public void Return(AudioChannel audioChannel)
    {
        // Removal doubles as the check that the channel is out, so a second return cannot put one
        // object into the pool twice.
        if (_channels.Remove(audioChannel))
        {
            audioChannel.Transform.SetParent(PoolParent, keepWorldPose: false);
            Park(audioChannel);
        }
    }

    public void ReturnActives()
    {
        _channels.ForEach(Park);
        _channels.Clear();
    }

    /// <summary>
    /// ReleaseInstances takes the number to keep, not to destroy: with 8 idle, TrimPool(5) calls
    /// Destroy(3), which passes 8 - 3 = 5.
    /// </summary>
    public void Destroy(int amountToDestroy) => _pool.ReleaseInstances(PoolingCount - amountToDestroy, null);

    public void Dispose()
    {
        // Rented channels go idle first, so that releasing down to 0 covers them too.
        ReturnActives();
        _pool.ReleaseInstances(0, null);
        _pool.Dispose();
    }

    private void Park(AudioChannel channel)
    {
        channel.EndRent();
        _pool.Return(channel.SceneObject);
    }
}
