using System.Collections.Immutable;

namespace Pylon.Extensions.Backend;

/// <summary>The saved impression count and revenue sums behind the package's threshold events.</summary>
public static class BackendAdsPref
{
    public static readonly ImmutableArray<int> Thresholds = [3, 5, 10];

    private const string CountKey = "BackendAdsThresholdCount";
    private const string RevenueKey = "BackendAdsThreshold_";

    public static int AdsThresholdCount
    {
        get => Store.GetInt(CountKey, 0);
        set => Store.SetInt(CountKey, value);
    }

    public static double GetRevenueInThreshold(int threshold) => Store.GetFloat(RevenueKey + threshold, 0);

    public static void SetRevenueInThreshold(int threshold, double revenue) =>
        Store.SetFloat(RevenueKey + threshold, (float)revenue);
}
