/*
 * Turns ad impressions into revenue events along two separate paths, neither of which calls the
 * other. SendEventRealtime reports one impression at once, to analytics under two event names and
 * to attribution. SendEventAdsThreshold adds the revenue to saved running sums and sends a summed
 * event whenever a batch is full. Counts and sums live in Store, so a batch can span several
 * launches.
 */
namespace AdsManager;

/// <summary>Reports ad revenue: each impression as it comes, and the sums of every five and every ten.</summary>
public static class AnalyticsRevenueAds
{
    private const string Currency = "USD";
    /// <summary>
    /// The threshold is appended to this and to the next key, giving each batch size its own entry,
    /// as in "NumberShowAdsThre5". A changed prefix would leave saved batches behind.
    /// </summary>
    private const string CountKey = "NumberShowAdsThre";
    private const string RevenueKey = "revenueAd";

    private static OutsideServices Services => OutsideServices.Current;

    public static void SendEvent(ImpressionData data) => SendEventRealtime(data);

    public static void SendEventRealtime(ImpressionData data)
    {
        var platform = Services.Mediation.PlatformName;
        // This event carries the platform name in lower case, while the one below sends it as the
        // mediation gives it.
        SendImpression("ad_impression_pylon", data);
        Services.Analytics.LogEvent(
            "ad_impression",
            new("ad_platform", platform),
            new("ad_source", data.NetworkName),
            new("ad_unit_name", data.AdUnitIdentifier),
            new("ad_format", data.AdFormat),
            new("value", data.Revenue),
            new("currency", Currency));
        Services.Attribution.LogAdRevenue(
            new AdRevenue(data.NetworkName, platform, Currency, data.Revenue),
            new("country", data.CountryCode),
            new("ad_type", data.AdFormat));
    }

    /// <summary>
    /// The batches are counted independently, so a tenth impression completes one of five and one
    /// of ten.
    /// </summary>
    public static void SendEventAdsThreshold(ImpressionData data)
    {
        SendEventThreshold(data, 5);
        SendEventThreshold(data, 10);
    }

    public static void SendEventThreshold(ImpressionData data, int threshold)
    {
        // Counted first, so that the count read back below includes this impression. At threshold
        // 5, a saved count of 4 becomes 5 and the batch is sent.
        SetNumberShowAds(threshold, 1);
        var sum = GetRevenueCache(threshold) + data.Revenue;
        var count = GetNumberShowAds(threshold);
        Log.Debug("log_number_" + count);
        if (count < threshold)
        {
            SetRevenueCache(threshold, sum);
            return;
        }

        Log.Debug("log_ads_" + threshold);
        Log.Debug("log_rev_" + sum);
        // The copy replaces only the revenue: network, placement and country are those of the
        // impression that filled the batch.
        SendImpression("ad_impression_threshold_" + threshold, data with { Revenue = sum });
        SetRevenueCache(threshold, 0);
        // The setter adds to what is saved, so passing the negative count brings it back to zero.
        SetNumberShowAds(threshold, -count);
    }

    public static int GetNumberShowAds(int threshold) => Store.GetInt(CountKey + threshold, 0);

    /// <summary>Adds to the saved count.</summary>
    public static void SetNumberShowAds(int threshold, int numberAds) =>
        Store.SetInt(CountKey + threshold, GetNumberShowAds(threshold) + numberAds);

    public static double GetRevenueCache(int threshold) => Store.GetFloat(RevenueKey + threshold, 0);

    public static void SetRevenueCache(int threshold, double rev) => Store.SetFloat(RevenueKey + threshold, (float)rev);

    private static void SendImpression(string eventName, ImpressionData data) => Services.Analytics.LogEvent(
        eventName,
        new("ad_platform", Services.Mediation.PlatformName.ToLowerInvariant()),
        new("ad_source", data.NetworkName),
        new("ad_unit_name", data.AdUnitIdentifier),
        new("currency", Currency),
        new("value", data.Revenue),
        new("placement", data.Placement),
        new("country_code", data.CountryCode),
        new("ad_format", data.AdFormat));
}
