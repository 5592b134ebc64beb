namespace Pylon.Analytics.Runtime.Helpers;

/// <summary>Reports items earned and spent, and keeps the running totals.</summary>
public static class ItemHelper
{
    public static void LogEarnItem(this AnalyticService service, string itemId, double volume, string position) =>
        service.LogItemEvent(Count(FlowType.Earn, itemId, volume, position));

    public static void LogSpendItem(this AnalyticService service, string itemId, double volume, string position) =>
        service.LogItemEvent(Count(FlowType.Spend, itemId, volume, position));

    public static double GetTotalItem(FlowType flow, string itemId) => Store.GetFloat(Key(flow, itemId), 0);

    public static void SetTotalItem(FlowType flow, string itemId, double total) =>
        Store.SetFloat(Key(flow, itemId), (float)total);

    private static ItemParam Count(FlowType flow, string itemId, double volume, string position)
    {
        var total = GetTotalItem(flow, itemId) + volume;
        SetTotalItem(flow, itemId, total);
        return new ItemParam(flow, itemId, position, volume, total);
    }

    private static string Key(FlowType flow, string itemId) => $"Total_Item_{flow}_{itemId}";
}
