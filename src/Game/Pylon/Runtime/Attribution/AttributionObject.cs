/*
 * Passes the attribution service's callbacks on to its trace. Both success callbacks go through
 * Receive, which traces the payload and then parses it as JSON, while the failure callbacks trace
 * the error text alone.
 */
using System.Text.Json;

namespace Pylon.Analytics.Runtime.Attribution;

/// <summary>Receives the attribution service's answers. The game acts on none of them.</summary>
public sealed class AttributionObject : Component, IAttributionListener
{
    private static IAttribution Service => OutsideServices.Current.Attribution;

    public void onConversionDataSuccess(string conversionData) => Receive("didReceiveConversionData", conversionData);

    public void onConversionDataFail(string error) => Service.Trace("didReceiveConversionDataWithError", error);

    public void onAppOpenAttribution(string attributionData) => Receive("onAppOpenAttribution", attributionData);

    public void onAppOpenAttributionFailure(string error) => Service.Trace("onAppOpenAttributionFailure", error);

    private static void Receive(string tag, string payload)
    {
        Service.Trace(tag, payload);
        // The result is discarded. Text that is not valid JSON throws a JsonException here, after
        // Trace has already been called with it.
        _ = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(payload);
    }
}
