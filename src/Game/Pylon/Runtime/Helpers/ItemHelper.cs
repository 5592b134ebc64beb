/*
 * Counts items by direction and id in a RunningTotal, then sends the amount and the new sum
 * through LogItemEvent. Its "Item" kind keeps these sums apart from those of a currency with the
 * same id.
 */
namespace Pylon.Analytics.Runtime.Helpers;

/// <summary>Reports items earned and spent, and keeps the running totals.</summary>
public static class ItemHelper
{
    public static void LogEarnItem(this AnalyticService service, string itemId, double volume, string position) =>
        service.LogItemEvent(Count(FlowType.Earn, itemId, volume, position));

    public static void LogSpendItem(this AnalyticService service, string itemId, double volume, string position) =>
        service.LogItemEvent(Count(FlowType.Spend, itemId, volume, position));

    /// <summary>
    /// Gives 0 for an item not counted yet.
    /// </summary>
    public static double GetTotalItem(FlowType flow, string itemId) => Total(flow, itemId).Read();

    /// <summary>
    /// Sends no event. The value is saved as a float, so 16777217 reads back as 16777216.
    /// </summary>
    public static void SetTotalItem(FlowType flow, string itemId, double total) =>
        Total(flow, itemId).Write(total);

    private static ItemParam Count(FlowType flow, string itemId, double volume, string position) =>
        new(flow, itemId, position, volume, Total(flow, itemId).Add(volume));

    private static RunningTotal Total(FlowType flow, string itemId) => new("Item", flow, itemId);
}
