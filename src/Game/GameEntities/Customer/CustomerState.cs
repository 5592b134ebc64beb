namespace GameEntities;

/// <summary>The stages of a customer's visit.</summary>
public enum CustomerState : byte
{
    Appear,
    WalkToCounter,
    PlacingOrder,
    WaitingForOrder,
    ReceivedOrder,
    GivingFeedback,
    Paying,
    LeavingStore,
    Pranked,
    PendingApproval,
}
