/*
 * Reports the start of a bundle download and its three possible ends as custom events. They share
 * the parameters made by Bundle; the ends add the time taken, and cancel and fail also add how
 * much had arrived. Nothing is remembered between start and end, so the caller measures the
 * duration and repeats the location, id and size.
 */
namespace Pylon.Analytics.Runtime.Helpers;

/// <summary>Reports downloads of content bundles. Sizes are in megabytes.</summary>
public static class BundleHelper
{
    public static void LogBundleStart(this AnalyticService service, string location, string bundleId, float size) =>
        service.LogCustomEvent(EventName.START_DOWNLOAD_BUNDLE, Bundle(location, bundleId, size));

    public static void LogBundleComplete(
        this AnalyticService service, string location, string bundleId, float size, TimeSpan duration) =>
        service.LogCustomEvent(
            EventName.COMPLETE_DOWNLOAD_BUNDLE,
            [.. Bundle(location, bundleId, size), Took(duration)]);

    public static void LogBundleCancel(
        this AnalyticService service, string location, string bundleId, float size, float downloadedSize,
        TimeSpan duration) =>
        service.LogCustomEvent(
            EventName.CANCEL_DOWNLOAD_BUNDLE,
            [.. Bundle(location, bundleId, size), new(ParamName.DOWNLOADED_SIZE, downloadedSize), Took(duration)]);

    /// <summary>
    /// Sends six parameters: the shared three, the downloaded size, the reason and the time.
    /// </summary>
    public static void LogBundleFail(
        this AnalyticService service, string location, string bundleId, float size, float downloadedSize,
        string reason, TimeSpan duration) =>
        service.LogCustomEvent(EventName.FAIL_DOWNLOAD_BUNDLE,
        [
            .. Bundle(location, bundleId, size),
            new(ParamName.DOWNLOADED_SIZE, downloadedSize),
            new(ParamName.REASON, reason),
            Took(duration),
        ]);

    /// <summary>
    /// Builds a new list on each call, so no two events share one.
    /// </summary>
    private static List<ExtraParam> Bundle(string location, string bundleId, float size) =>
        [new(ParamName.LOCATION, location), new(ParamName.BUNDLE_ID, bundleId), new(ParamName.BUNDLE_SIZE, size)];

    /// <summary>
    /// Seconds with fractions, so 1500 milliseconds is sent as 1.5.
    /// </summary>
    private static ExtraParam Took(TimeSpan duration) => new(ParamName.TIME, duration.TotalSeconds);
}
