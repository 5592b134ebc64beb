namespace GameData.MasterDatabase;

/// <summary>An order on a menu. What its bubble shows takes no part in equality.</summary>
/// <param name="Details">The lines, in serving order.</param>
public readonly record struct OrderData(
    Template OrderUiPrefab,
    OrderDataId Id,
    string Name,
    float IndividualWaitingTime,
    TransactionData SellTransactionData,
    ReadOnlyMemory<OrderDetailData> Details) : IDataWithId<OrderDataId>
{
    private (OrderDataId, TransactionData, float, string, ReadOnlyMemory<OrderDetailData>) Identity =>
        (Id, SellTransactionData, IndividualWaitingTime, Name, Details);

    public bool Equals(OrderData other) => Identity.Equals(other.Identity);

    public override int GetHashCode() => Identity.GetHashCode();
}
