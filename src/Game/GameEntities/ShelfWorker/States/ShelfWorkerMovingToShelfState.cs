/*
 * Picks a stand point on entry by a counter that all workers share, then walks there with the box.
 */
namespace GameEntities;

/// <summary>A worker carries its box to the next stand point at the counter.</summary>
public sealed class ShelfWorkerMovingToShelfState(ShelfWorkerAIComponent owner) : ShelfWorkerBaseState(owner)
{
    private Vector3 _shelfPosition;

    protected override void OnEnter()
    {
        base.OnEnter();
        var standPoints = Restaurant.WaitPointNpcShippers;
        // Wraps the index first, as the counter may come from a restaurant with more points. With
        // 5 stored and 4 points, this worker takes 1 and the next 2. At least one point is
        // required.
        var index = ShelfWorkerBlackBoard.IndexShelfPosition % standPoints.Length;
        ShelfWorkerBlackBoard.IndexShelfPosition = (index + 1) % standPoints.Length;
        _shelfPosition = standPoints[index].Position;
        SetOff(arms: CarryingAnimationHash, CrossFades.Snap);
    }

    protected override void OnTick() => LeaveOnArrivalAt(_shelfPosition);
}
