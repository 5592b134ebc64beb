/*
 * Puts a copy of the source on the road at each interval while activated, and sends it from the
 * spawn point to the end point. The list holds the vehicles under way: Spawn adds them, each one
 * hands itself back through Return when its drive ends, and ReturnActives destroys the rest.
 * Activate runs on creation and can start the traffic again after ReturnActives.
 */
namespace GameEntities;

/// <summary>Sends a vehicle down the street at a steady interval.</summary>
public sealed class MonoVehicleFlow : Component
{
    [Authored] internal Transform _spawnPoint = null!;
    [Authored] internal Transform _endPoint = null!;
    [Authored] internal Template _source = null!;
    [Authored] internal float _spawnInterval;

    private readonly FasterList<MonoVehicle> _vehicles = new();
    private float _lastUpdateTime;

    public bool IsActivated { get; private set; }

    protected override void OnCreated() => Activate();

    protected override void OnUpdate()
    {
        if (IsActivated && Time.Now - _lastUpdateTime >= _spawnInterval)
        {
            _lastUpdateTime = Time.Now;
            Spawn();
        }
    }

    public void Activate() => IsActivated = true;

    public void Return(MonoVehicle vehicle) => _vehicles.Remove(vehicle);

    /// <summary>Clears the road and stops the traffic.</summary>
    public void ReturnActives()
    {
        IsActivated = false;
        foreach (var vehicle in _vehicles)
        {
            vehicle.SceneObject.Destroy();
        }

        _vehicles.Clear();
    }

    private void Spawn()
    {
        var copy = _source.Instantiate(Transform);
        if (copy.Find<MonoVehicle>() is not { } vehicle)
        {
            // A copy without a vehicle is dropped, and the next try waits a full interval.
            copy.Destroy();
            return;
        }

        _vehicles.Add(vehicle);
        // The position has to be set before MoveForword, which keeps the vehicle's current height,
        // and Initialize has to precede it because the drive's end calls back into this flow.
        copy.Transform.Position = _spawnPoint.Position;
        copy.Transform.LookAt(_endPoint.Position);
        vehicle.Initialize(this);
        vehicle.MoveForword(_endPoint.Position);
    }
}
