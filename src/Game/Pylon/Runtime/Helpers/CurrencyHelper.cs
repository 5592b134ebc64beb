/*
 * Adds each reported volume to a saved total, then sends the volume together with the new total.
 * Earned and spent amounts are summed separately for each currency, so neither total is a balance.
 */
namespace Pylon.Analytics.Runtime.Helpers;

/// <summary>Reports currency earned and spent, and keeps the running totals.</summary>
public static class CurrencyHelper
{
    public static void LogEarnCurrency(this AnalyticService service, string currency, double volume, string position) =>
        service.LogResourceEvent(Count(FlowType.Earn, currency, volume, position));

    public static void LogSpendCurrency(
        this AnalyticService service, string currency, double volume, string position) =>
        service.LogResourceEvent(Count(FlowType.Spend, currency, volume, position));

    public static double GetTotalCurrency(FlowType flow, string currency) => Total(flow, currency).Read();

    public static void SetTotalCurrency(FlowType flow, string currency, double total) =>
        Total(flow, currency).Write(total);

    /// <summary>
    /// Add saves the total before the event is sent. With 100 already earned, earning 20 more
    /// reports volume 20 and total 120.
    /// </summary>
    private static ResourceParam Count(FlowType flow, string currency, double volume, string position) =>
        new(flow, currency, position, volume, Total(flow, currency).Add(volume));

    /// <summary>
    /// "Currency" is part of the storage key, so changing it would restart the totals from 0.
    /// </summary>
    private static RunningTotal Total(FlowType flow, string currency) => new("Currency", flow, currency);
}
