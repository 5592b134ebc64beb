namespace GameEntities;

/// <summary>The stages of a shelf worker's round.</summary>
public enum ShelfWorkerState : byte
{
    WaitingForHire,
    MovingToWaitingArea,
    Appear,
    Idle,
    MovingToShelf,
    MovingToDeliveryPoint,
    ReceivingDelivery,
    RestockingShelf,
    MovingToTrashBin,
    DisposingTrash,
}
