/*
 * Turns each moment of an ad into an AdsParam and hands it to LogAdsEvent. The methods differ in
 * action type and in the optional fields they fill; the others keep the record's defaults, such as
 * 0 for value and Unknown for status.
 */
namespace Pylon.Analytics.Runtime.Helpers;

/// <summary>Reports the moments of an ad.</summary>
public static class AdsHelper
{
    /// <summary>
    /// Platform comes before network here, but the record takes network first, as AdsSDK. Both are
    /// strings, so a swap would still compile.
    /// </summary>
    public static void LogAdImpression(
        this AnalyticService service, string location, AdsType type, string platform, string network,
        double valueInUSD) =>
        service.LogAdsEvent(new(AdsActionType.AdImpression, type, network, platform, valueInUSD, location));

    /// <summary>
    /// The duration becomes seconds with fractions: 1 minute 30.5 seconds is sent as 90.5.
    /// </summary>
    public static void LogAdShowCompleted(
        this AnalyticService service, string location, AdsType type, string platform, string network,
        double valueInUSD, TimeSpan duration) =>
        service.LogAdsEvent(
            new(AdsActionType.Completed, type, network, platform, valueInUSD, location, duration.TotalSeconds));

    public static void LogAdButtonClicked(
        this AnalyticService service, string location, AdsType type, AdsStatus status) =>
        service.LogAdsEvent(new(AdsActionType.ButtonClicked, type, Placement: location, Status: status));

    public static void LogAdShowStart(
        this AnalyticService service, string location, AdsType type, string platform, string network) =>
        service.LogAdsEvent(new(AdsActionType.ShowStart, type, network, platform, Placement: location));

    public static void LogAdRewardReceived(
        this AnalyticService service, string location, AdsType type, string platform, string network) =>
        service.LogAdsEvent(new(AdsActionType.RewardReceived, type, network, platform, Placement: location));
}
