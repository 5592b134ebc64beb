namespace GameEntities;

/// <summary>The two builds of customer, each with its own template and clips.</summary>
public enum MonoCustomerBodyKind
{
    SmallBody,
    LargeBody,
}
