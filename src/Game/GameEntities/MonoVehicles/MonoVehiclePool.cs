namespace GameEntities;

/// <summary>Storage for vehicles that are to be reused. The street's own traffic is made anew for each drive.</summary>
public sealed class MonoVehiclePool(Transform poolParent, FasterList<MonoVehicleIdentifier> vehicleIds)
{
    public SceneObjectPool Pool { get; } = new();

    public Transform PoolParent => poolParent;

    /// <summary>The owner's list itself, not a copy.</summary>
    public FasterList<MonoVehicleIdentifier> VehicleIds => vehicleIds;

    public bool IsInitialized => Pool.Prefab is not null;
}
