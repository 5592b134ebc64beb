namespace Pylon.Analytics.Runtime.Helpers;

/// <summary>Reports currency earned and spent, and keeps the running totals.</summary>
public static class CurrencyHelper
{
    public static void LogEarnCurrency(this AnalyticService service, string currency, double volume, string position) =>
        service.LogResourceEvent(Count(FlowType.Earn, currency, volume, position));

    public static void LogSpendCurrency(
        this AnalyticService service, string currency, double volume, string position) =>
        service.LogResourceEvent(Count(FlowType.Spend, currency, volume, position));

    public static double GetTotalCurrency(FlowType flow, string currency) => Store.GetFloat(Key(flow, currency), 0);

    public static void SetTotalCurrency(FlowType flow, string currency, double total) =>
        Store.SetFloat(Key(flow, currency), (float)total);

    private static ResourceParam Count(FlowType flow, string currency, double volume, string position)
    {
        var total = GetTotalCurrency(flow, currency) + volume;
        SetTotalCurrency(flow, currency, total);
        return new ResourceParam(flow, currency, position, volume, total);
    }

    private static string Key(FlowType flow, string currency) => $"Total_Currency_{flow}_{currency}";
}
