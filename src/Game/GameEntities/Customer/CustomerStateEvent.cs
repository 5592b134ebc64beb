namespace GameEntities;

/// <summary>What can be fired at a customer's behaviour machine.</summary>
public enum CustomerStateEvent : byte
{
    CanChangeReceivingOrder,
    OnPranked,
    OnCustomerSpecialPlacingOrder,
    OnCustomerSpecialLeavingStore,
}
