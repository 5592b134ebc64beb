namespace GameEntities;

/// <summary>Which customers a flow looks after.</summary>
public enum MonoCustomerFlowKind
{
    NormalCustomer,
    SpecialCustomer,
}
