namespace GameEntities;

/// <summary>Marks a component as a vehicle.</summary>
public interface IMonoVehicle;
