namespace GameEntities;

/// <summary>What can be fired at a shelf worker's behaviour machine.</summary>
public enum ShelfWorkerStateEvent : byte
{
    OnMovingToDeliveryPoint,
    OnRent,
    OnMovingToWaitingArea,
}
