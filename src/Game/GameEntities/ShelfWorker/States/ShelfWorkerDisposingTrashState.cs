/*
 * Stops the worker at the bin, turns it and hands over the box on entry; the machine then leads
 * back to Idle.
 */
namespace GameEntities;

/// <summary>A worker throws the empty box into the bin.</summary>
public sealed class ShelfWorkerDisposingTrashState(ShelfWorkerAIComponent owner) : ShelfWorkerBaseState(owner)
{
    protected override void OnEnter()
    {
        base.OnEnter();
        Stand(arms: IdleAnimationHash);
        var bin = Restaurant.recycleBin;
        var worker = AIComponent.Transform;
        // The bin's height is replaced by the worker's own, so the worker turns without tilting.
        worker.LookAt(bin.Transform.Position.WithY(worker.Position.Y));
        if (Hands.BoxBeingCarried is { } box)
        {
            bin.RemoveObject(box.SceneObject);
        }
    }
}
