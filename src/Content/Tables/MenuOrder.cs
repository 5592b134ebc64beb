namespace SizzleStreet.Content.Tables;

/// <summary>An order as its table gives it, with its lines in serving order.</summary>
public sealed record MenuOrder(
    OrderDataId Id,
    string Name,
    int Price,
    float WaitingTime,
    IReadOnlyList<OrderDetailData> Lines);
