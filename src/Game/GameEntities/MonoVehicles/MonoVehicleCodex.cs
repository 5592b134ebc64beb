namespace GameEntities;

/// <summary>The scene's one list of tagged vehicles, for pools to share.</summary>
public sealed class MonoVehicleCodex : SingletonBehaviour<MonoVehicleCodex>
{
    public FasterList<MonoVehicleIdentifier> VehicleIds { get; } = new();
}
