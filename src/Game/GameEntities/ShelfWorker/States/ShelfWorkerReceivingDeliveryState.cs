/*
 * Takes the box in hand on entry; if it is gone by then, the hands stay empty and the machine
 * returns to Idle.
 */
namespace GameEntities;

/// <summary>A worker picks its box up.</summary>
public sealed class ShelfWorkerReceivingDeliveryState(ShelfWorkerAIComponent owner)
    : ShelfWorkerBaseState(owner, exitTime: 1)
{
    protected override void OnEnter()
    {
        base.OnEnter();
        Stand(arms: CarryingAnimationHash);
        if (Hands.BoxBeingCarrying is { } box)
        {
            Hands.PickUpItem(box.SceneObject);
        }
    }
}
