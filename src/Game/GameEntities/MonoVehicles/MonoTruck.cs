namespace GameEntities;

/// <summary>A goods vehicle.</summary>
public sealed class MonoTruck : MonoVehicle;
