namespace GameEntities;

/// <summary>A worker walks to its box, and gives up when somebody else takes it or there is no way to it.</summary>
public sealed class ShelfWorkerMovingToDeliveryPointState(ShelfWorkerAIComponent owner) : ShelfWorkerBaseState(owner)
{
    /// <summary>Long enough for a box that is still falling to come to rest.</summary>
    private const float TimeWaitCheckAvailableBox = 4;

    private const float Reach = 1;

    private readonly List<Vector3> _path = [];
    private Tween? _delayedTween;

    public bool IsPositionReachable(Vector3 position) =>
        NavMesh.TryFindNearest(position, Reach, out var nearest)
        && NavMesh.TryFindPath(AIComponent.Transform.Position, nearest, _path);

    protected override void OnEnter()
    {
        base.OnEnter();
        SetOff(arms: EmptyAnimation);
        if (Hands.BoxBeingCarrying is not { } box)
        {
            Log.Warning("Delivery point is null");
        }
        else if (!IsPositionReachable(box.Transform.Position))
        {
            _delayedTween = Tweens.AfterUnscaled(TimeWaitCheckAvailableBox, AbandonIfUnreachable).For(AIComponent);
        }
    }

    protected override void OnTick()
    {
        if (Hands.BoxBeingCarrying is { } box)
        {
            LeaveOnArrivalAt(box.Transform.Position);
        }
        else
        {
            Log.Debug("Check is here!");
            SignalLeave();
        }
    }

    protected override void OnExit() => _delayedTween?.Kill();

    private void AbandonIfUnreachable()
    {
        if (AIComponent.SceneObject.ActiveInHierarchy
            && Hands.BoxBeingCarrying is { } box
            && !IsPositionReachable(box.Transform.Position))
        {
            Log.Warning("Position is not reachable");
            box.isFreeBox = false;
            Hands.BoxBeingCarrying = null;
        }
    }
}
