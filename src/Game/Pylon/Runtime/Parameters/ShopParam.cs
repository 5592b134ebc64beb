/*
 * Holds one shop step, for which only the shop's id must be given, and prints it as one labelled
 * line.
 */
namespace Pylon.Analytics.Runtime;

/// <summary>One step of a visit to a shop.</summary>
public readonly record struct ShopParam(
    string ShopId,
    string? ItemId = null,
    double ItemPrice = 0,
    string? EntryPoint = null,
    string? CloseReason = null,
    TimeSpan ShowTime = default,
    ShopActionType ActionType = ShopActionType.Unknown)
{
    /// <summary>
    /// A text left null prints as nothing after its label.
    /// </summary>
    public override string ToString() =>
        $"ShopId:{ShopId} - ItemId:{ItemId} - ItemPrice:{ItemPrice} - EntryPoint:{EntryPoint}"
        + $" - ShowTime:{ShowTime} - ActionType:{ActionType} - CloseReason:{CloseReason}";
}
