/*
 * Maps the scene object ids of a restaurant's workers to their identifiers, so that
 * ShelfWorkerBlackBoard can turn the id given by a hire into a worker. The map is built on
 * creation and has to exist before the first Rent.
 */
namespace GameEntities;

/// <summary>A restaurant's crew, by the ids of their scene objects.</summary>
public sealed class MonoShelfWorkerFlow : Component
{
    [Authored] internal ShelfWorkerController[] _shelfWorkers = [];

    private readonly Dictionary<EngineInstanceId<SceneObject>, MonoShelfWorkerIdentifier> _shelfWorkerIds = [];

    public bool IsInitialized { get; private set; }

    protected override void OnCreated() => Initialize();

    /// <summary>
    /// Can be run again: the map is rebuilt and existing identifiers are reused.
    /// </summary>
    public void Initialize()
    {
        _shelfWorkerIds.Clear();
        foreach (var worker in _shelfWorkers.Where(worker => worker.IsAlive()))
        {
            var identifier = worker.GetOrAddComponent<MonoShelfWorkerIdentifier>();
            identifier.ShelfWorkerController = worker;
            _shelfWorkerIds.TryAdd(identifier.SceneObjectId, identifier);
        }

        IsInitialized = true;
    }

    /// <summary>
    /// Only looks the worker up and reserves nothing.
    /// </summary>
    public Option<MonoShelfWorkerIdentifier> Rent(EngineInstanceId<SceneObject> instanceId) =>
        _shelfWorkerIds.GetValueOrDefault(instanceId);
}
