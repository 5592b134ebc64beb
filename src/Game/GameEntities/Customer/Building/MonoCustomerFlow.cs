namespace GameEntities;

/// <summary>Owns customers' objects: a pool for each body template, all emptied when the restaurant changes.</summary>
public abstract class MonoCustomerFlow : Component
{
    private readonly Dictionary<int, MonoCustomerPool> _customerIdTopool = [];
    private readonly List<MonoCustomerIdentifier> _customerIds = [];

    public MonoCustomerFlowContext Context { get; private set; } = new();

    public bool IsInitialized { get; private set; }

    /// <summary>The parent of the customers in play.</summary>
    public Transform RootTransform => Transform;

    /// <summary>The parent of the idle customers.</summary>
    public Transform PoolTransform { get; private set; } = null!;

    protected override void OnEnabled() => this.RegisterListener(EventID.OnChangeMap, OnChangeMap);

    protected override void OnDisabled() => this.RemoveListener(EventID.OnChangeMap, OnChangeMap);

    protected override void OnDestroyed() => OnDispose();

    public static T Create<T>(string name, Transform parent, MonoCustomerFlowContext context)
        where T : MonoCustomerFlow, new()
    {
        var flow = SceneObject.Create(name, parent).Add<T>();
        flow.Initialize(parent, context);
        return flow;
    }

    public static CustomerKey MakeCustomerKey(string assetKey) => new(assetKey, Animator.Hash(assetKey));

    public void Initialize(Transform? parent, MonoCustomerFlowContext? context)
    {
        Context = context ?? Context;
        PoolTransform = SceneObject.Create($"[pool] {Name}", parent.IsAlive() ? parent : Transform).Transform;
        IsInitialized = true;
    }

    /// <summary>Takes an inactive customer of the given body template.</summary>
    public async Task<Option<MonoCustomerIdentifier>> RentCustomerAsync(
        CustomerKey customerKey, CancellationToken token)
    {
        var pool = await LoadPoolAsync(customerKey, token);
        return pool?.Rent(customerKey.Id, customerKey.Value) ?? default;
    }

    public Task PrepoolCustomerAsync(string assetKey, int amount, CancellationToken token) =>
        PrepoolCustomerAsync(MakeCustomerKey(assetKey), amount, token);

    /// <summary>Tops a template's pool up to the given number of idle customers.</summary>
    public async Task PrepoolCustomerAsync(CustomerKey customerKey, int amount, CancellationToken token)
    {
        if (amount > 0 && await LoadPoolAsync(customerKey, token) is { } pool)
        {
            pool.Prepool(amount - pool.PoolingCount);
        }
    }

    public bool ReturnCustomerToPool(CustomerController? customer) =>
        customer.IsAlive() && ReturnCustomerToPool(customer.Find<MonoCustomerIdentifier>());

    public bool ReturnCustomerToPool(MonoCustomerIdentifier? identifier)
    {
        if (!identifier.IsAlive() || !_customerIdTopool.TryGetValue(identifier.KeyId, out var pool))
        {
            return false;
        }

        pool.Return(identifier);
        return true;
    }

    /// <summary>Takes a customer out of play in the way that suits this flow.</summary>
    public virtual void TakeBack(MonoCustomerIdentifier identifier) => ReturnCustomerToPool(identifier);

    public MonoCustomerPool GetPoolFor(CustomerKey customerKey)
    {
        if (!_customerIdTopool.TryGetValue(customerKey.Id, out var pool))
        {
            pool = new MonoCustomerPool(PoolTransform, RootTransform, _customerIds);
            _customerIdTopool.Add(customerKey.Id, pool);
        }

        return pool;
    }

    public Option<MonoCustomerIdentifier> GetPageIdentifierAt(int index) =>
        (uint)index < (uint)_customerIds.Count ? _customerIds[index] : default(Option<MonoCustomerIdentifier>);

    protected virtual void OnDispose()
    {
        foreach (var pool in _customerIdTopool.Values)
        {
            pool.Dispose();
        }

        _customerIdTopool.Clear();
    }

    private void OnChangeMap(object? payload) => OnDispose();

    private async Task<MonoCustomerPool?> LoadPoolAsync(CustomerKey customerKey, CancellationToken token)
    {
        var pool = GetPoolFor(customerKey);
        if (!pool.IsInitialized)
        {
            var loaded = await Context.LoadAssetAsync(customerKey.Value, token);

            // A restaurant switch during the load drops the pool, and with it the reason for the request.
            if (!loaded.TryValue(out var template) || !_customerIdTopool.ContainsValue(pool))
            {
                return null;
            }

            pool.Initialize(template);
        }

        return token.IsCancellationRequested ? null : pool;
    }

    /// <summary>A body template's resources path, and the hash that its pool is filed under.</summary>
    public readonly record struct CustomerKey(string Value, int Id);
}
