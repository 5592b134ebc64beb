namespace GameEntities;

/// <summary>The tag by which a registry knows a vehicle. The street's own traffic drives untagged.</summary>
public sealed class MonoVehicleIdentifier : Component
{
    public EngineInstanceId<SceneObject> SceneObjectId => new(SceneObject);

    public IMonoVehicle? Vehicle { get; set; }
}
