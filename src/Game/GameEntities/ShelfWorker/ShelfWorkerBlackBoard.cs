/*
 * Connects hires, roster and boxes for one restaurant. Each update pairs at most one idle worker
 * with one box and sends it off. RentShelfWorker wakes a worker and starts its
 * ShelfWorkerRentalComponent, which calls ReturnShelfWorker when the time has run out.
 */
namespace GameEntities;

/// <summary>Hires a restaurant's workers, sends the idle ones for boxes, and sends them home when time is up.</summary>
public sealed class ShelfWorkerBlackBoard : Component
{
    private static readonly PerGame<int> s_indexShelfPosition = new(() => 0);

    [Authored] internal MonoShelfWorkerFlow _shelfWorkerFlow = null!;
    [Authored] internal MonoShelfWorkerManager _shelfWorkerManager = null!;

    /// <summary>The next stand point at the counter. All workers take them in turn.</summary>
    public static int IndexShelfPosition
    {
        get => s_indexShelfPosition.Value;
        set => s_indexShelfPosition.Value = value;
    }

    public MonoShelfWorkerManager ShelfWorkerManager => _shelfWorkerManager;

    public MonoShelfWorkerFlow ShelfWorkerFlow => _shelfWorkerFlow;

    /// <summary>
    /// Looked up anew on each read, so it follows the current map.
    /// </summary>
    internal static ShelfWorkerBlackBoard Current => MapManager.Instance.GetCurrentMap().shelfWorkerBlackBoard;

    protected override void OnUpdate()
    {
        if (GameplayManager.Initialized
            && _shelfWorkerManager.TryGetUnusedShelfWorker(out var worker)
            && GameplayManager.Instance.boxFoodManager.FindBoxFoodToStaff().TryValue(out var box)
            && worker.TryGetEntityComponent<ShelfWorkerAIComponent>(out var ai))
        {
            // The box has to be in place before the request, since the state entered by it reads
            // the box at once.
            ai.CarryingComponent.BoxBeingCarrying = box;
            ai.RequestChangeToMovingToDeliveryPointState();
        }
    }

    /// <summary>
    /// Does nothing for an id that the flow doesn't know.
    /// </summary>
    public void RentShelfWorker(EngineInstanceId<SceneObject> instanceId, float duration)
    {
        if (!_shelfWorkerFlow.Rent(instanceId).TryValue(out var worker))
        {
            return;
        }

        PlayerPrefsSave.SaveShelfWorkerTime(worker.Name, duration);
        BehaviourOf(worker)?.OnRent();
        worker.Get<ShelfWorkerInteractComponent>().EnableCollider = false;
        // Comes last because a duration of 0 or less ends the hire inside this call: the worker
        // must already have left WaitingForHire when it is sent home. A second hire reuses the
        // component, and OnWorking restarts its count.
        worker.GetOrAddComponent<ShelfWorkerRentalComponent>().OnWorking(duration);
    }

    public void ReturnShelfWorker(SceneObject instance)
    {
        if (instance.Find<MonoShelfWorkerIdentifier>() is { } worker)
        {
            BehaviourOf(worker)?.RequestChangeToMovingToWaitingAreaState();
        }
    }

    private static ShelfWorkerAIComponent? BehaviourOf(MonoShelfWorkerIdentifier worker) =>
        worker.ShelfWorkerController.TryGetEntityComponent<ShelfWorkerAIComponent>(out var ai) ? ai : null;
}
