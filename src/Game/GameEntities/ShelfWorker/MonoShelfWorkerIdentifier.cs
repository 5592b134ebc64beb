namespace GameEntities;

/// <summary>The tag by which a restaurant's flow knows one of its workers.</summary>
public sealed class MonoShelfWorkerIdentifier : Component
{
    public EngineInstanceId<SceneObject> SceneObjectId => new(SceneObject);

    public ShelfWorkerController ShelfWorkerController { get; internal set; } = null!;
}
