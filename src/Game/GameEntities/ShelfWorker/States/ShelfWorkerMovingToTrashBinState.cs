/*
 * Looks up the current restaurant's bin on entry and walks to its drop point, reading the position
 * anew on each tick.
 */
namespace GameEntities;

/// <summary>A worker carries the empty box to the bin.</summary>
public sealed class ShelfWorkerMovingToTrashBinState(ShelfWorkerAIComponent owner) : ShelfWorkerBaseState(owner)
{
    private Transform _recycleBinPoint = null!;

    protected override void OnEnter()
    {
        base.OnEnter();
        SetOff(arms: CarryingAnimationHash);
        _recycleBinPoint = Restaurant.recycleBin.RecycleBinPoint;
    }

    protected override void OnTick() => LeaveOnArrivalAt(_recycleBinPoint.Position);
}
