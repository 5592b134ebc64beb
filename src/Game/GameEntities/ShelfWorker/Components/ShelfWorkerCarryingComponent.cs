using System.Diagnostics.CodeAnalysis;

namespace GameEntities;

/// <summary>A worker's hands.</summary>
public sealed class ShelfWorkerCarryingComponent : EntityComponent
{
    [Authored] internal Transform _bothHandsTransform = null!;

    public Transform BothHandsTransform => _bothHandsTransform;

    /// <summary>The box that the worker was sent for, for as long as it lies free.</summary>
    public BoxFood? BoxBeingCarrying
    {
        get => IsInPlay(field) && field.isFreeBox ? field : null;
        set;
    }

    /// <summary>The box in the worker's hands. One that was dropped, binned or taken away no longer counts.</summary>
    public BoxFood? BoxBeingCarried
    {
        get => IsInPlay(field) && field.Transform.Parent == _bothHandsTransform ? field : null;
        private set;
    }

    public void PickUpItem(SceneObject item)
    {
        if (item.Find<BoxFood>() is { } box)
        {
            box.isStaffBox = true;
            box.OnGrab();
            box.ObjectMoveToTarget(_bothHandsTransform, false, null);
            BoxBeingCarried = box;
        }
    }

    public void DropItem()
    {
        if (BoxBeingCarried is { } box)
        {
            box.Transform.KillTweens();
            box.Transform.SetParent(null, keepWorldPose: true);
            box.OnDrop();
        }
    }

    private static bool IsInPlay([NotNullWhen(true)] BoxFood? box) => box.IsAlive() && box.SceneObject.ActiveSelf;
}
