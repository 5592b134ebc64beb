namespace GameEntities;

/// <summary>The reusable copies of one body template. Rented ones are listed in the owning flow's list.</summary>
public sealed class MonoCustomerPool(
    Transform poolParent, Transform activeParent, List<MonoCustomerIdentifier> customerIds) : IDisposable
{
    private readonly SceneObjectPool _pool = new();
    private readonly HashSet<MonoCustomerIdentifier> _rented = [];

    public Transform PoolParent => poolParent;

    public Transform ActiveParent => activeParent;

    public bool IsInitialized => _pool.Prefab is not null;

    public int PoolingCount => _pool.UnusedCount;

    public void Initialize(Template source) =>
        _pool.Prefab ??= new SceneObjectTemplate { Source = source, Parent = PoolParent };

    public void Prepool(int amount) => _pool.Prepool(amount);

    /// <summary>Hands out a tagged copy, still inactive.</summary>
    public Option<MonoCustomerIdentifier> Rent(int keyId, string assetKey)
    {
        var tagged = MonoCustomerIdentifier.Tag(_pool.RentSceneObject(activate: false), ActiveParent);
        if (tagged.TryValue(out var identifier) && _rented.Add(identifier))
        {
            identifier.KeyId = keyId;
            identifier.AssetKey = assetKey;
            customerIds.Add(identifier);
        }

        return tagged;
    }

    /// <summary>Takes a copy back. One that this pool has not lent is ignored.</summary>
    public void Return(MonoCustomerIdentifier identifier)
    {
        if (!_rented.Remove(identifier))
        {
            return;
        }

        customerIds.Remove(identifier);
        if (identifier.IsAlive() && PoolParent.IsAlive())
        {
            identifier.RootTransform.SetParent(PoolParent, keepWorldPose: false);
            _pool.Return(identifier.SceneObject);
        }
    }

    public void ReturnActives()
    {
        foreach (var identifier in _rented.ToArray())
        {
            Return(identifier);
        }
    }

    /// <summary>Destroys up to that many idle copies, the most recently parked first.</summary>
    public void Destroy(int amountToDestroy) => _pool.ReleaseInstances(PoolingCount - amountToDestroy, null);

    public void Dispose()
    {
        ReturnActives();
        Destroy(PoolingCount);
        _pool.Dispose();
    }
}
