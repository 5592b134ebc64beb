/*
 * Assembles the analytics service when the component is created, taking the attribution key and
 * store id from the outside services' settings.
 */
using Pylon.Analytics.Runtime;
using Pylon.Analytics.Runtime.Attribution;
using Pylon.Extensions.Backend;

namespace AdsManager;

/// <summary>Builds the analytics package and starts it, without waiting for it.</summary>
public sealed class AppStart : Component
{
    protected override void OnCreated()
    {
        // Catches what is thrown while the chain is built; a failure inside the running task does
        // not come back here.
        try
        {
            var settings = OutsideServices.Current.Settings;
            new AnalyticService(new AttributionService(settings.AttributionDevKey, settings.StoreAppId, isDebug: false))
                .AddService(new DefaultService())
                .AddService(new BackendService())
                .Initialize()
                .Forget();
        }
        catch (Exception exception)
        {
            AnalyticService.LogFailure(exception);
        }
    }
}
