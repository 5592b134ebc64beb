/*
 * Items sit as children of the slots, and a slot without children is what counts as room. The
 * total is kept beside that in memory only.
 */
namespace ObjectInteraction;

/// <summary>A tray that holds no more than its slots show, and starts every run empty.</summary>
public sealed class FoodTray : BaseTray
{
    [Authored] internal Transform[] _arrayPosFood = null!;

    private readonly List<SceneObject> _objectsFood = [];

    public override bool IsAvailableTray() => _arrayPosFood.FirstFree() is not null;

    public override void AddFoodInTray(SceneObject obj, float speed, Action? doneAction, bool isFromSave)
    {
        totalFood++;
        ShowCountIfAimedAt();
        if (_arrayPosFood.FirstFree() is { } slot)
        {
            // Parenting claims the slot before the flight begins, so another item added meanwhile
            // is sent to the next free one.
            obj.Transform.SetParent(slot);
            _objectsFood.Add(obj);
            obj.Transform.TweenJump(slot.Position, JumpPower, speed).OnComplete(() => doneAction?.Invoke());
        }
    }

    public override void RemoveFoodInTray(SceneObject obj)
    {
        totalFood--;
        _objectsFood.Remove(obj);
        ShowCountIfAimedAt();
    }
}
