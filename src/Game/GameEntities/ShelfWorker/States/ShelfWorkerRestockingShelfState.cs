/*
 * Opens the box, turns to the counter, then moves an item at each interval until the box is empty
 * or gone, which signals the machine to go on.
 */
namespace GameEntities;

/// <summary>A worker turns to the counter and moves its box's items into their tray, one at a time.</summary>
public sealed class ShelfWorkerRestockingShelfState(ShelfWorkerAIComponent owner) : ShelfWorkerBaseState(owner)
{
    private const float TurnTime = .8f;
    private const float ItemTime = .25f;

    private float _nextItemAt;

    protected override void OnEnter()
    {
        base.OnEnter();
        Stand(arms: CarryingAnimationHash);
        Hands.BoxBeingCarried?.OpenBox();
        AIComponent.Transform.TweenLookAt(Restaurant.foodCounter.Transform.Position.WithY(0), TurnTime);
        _nextItemAt = TurnTime;
    }

    protected override void OnTick()
    {
        if (Elapsed < _nextItemAt)
        {
            return;
        }

        // Counted from now, so a slow frame delays later items instead of bunching them. Moves
        // fall at about .8, 1.05 and 1.3 seconds.
        _nextItemAt = Elapsed + ItemTime;
        if (Hands.BoxBeingCarried is { IsEmptyBox: false } box)
        {
            Restaurant.foodCounter.MoveBoxFoodToTray(box, ItemTime);
        }
        else
        {
            SignalLeave();
        }
    }

    /// <summary>
    /// Stops a turn still under way if the state is left early, as when the hire ends.
    /// </summary>
    protected override void OnExit() => AIComponent.Transform.KillTweens();
}
