/*
 * Enters the worker in the current restaurant's roster on start, takes it out on destruction, and
 * answers the roster's questions about its state.
 */
namespace GameEntities;

/// <summary>One shelf worker, who joins its restaurant's roster when it starts.</summary>
public sealed class ShelfWorkerController : EntityController
{
    /// <summary>
    /// Kept so that the worker leaves the roster it joined, even if the current map has changed
    /// since.
    /// </summary>
    private MonoShelfWorkerManager? _roster;

    protected override void OnStart()
    {
        base.OnStart();
        _roster = ShelfWorkerBlackBoard.Current.ShelfWorkerManager;
        _roster.Add(this);
    }

    protected override void OnObjectDestroyed()
    {
        base.OnObjectDestroyed();
        _roster?.Remove(this);
    }

    public bool IsIn(ShelfWorkerState state) =>
        TryGetEntityComponent<ShelfWorkerAIComponent>(out var ai) && ai.StateMachine.ActiveId == state;
}
