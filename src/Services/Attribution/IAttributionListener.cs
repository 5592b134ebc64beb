namespace SizzleStreet.Services.Attribution;

/// <summary>Hears where an installation or a launch came from. Successes carry a JSON object.</summary>
public interface IAttributionListener
{
    void onConversionDataSuccess(string conversionData);

    void onConversionDataFail(string error);

    void onAppOpenAttribution(string attributionData);

    void onAppOpenAttributionFailure(string error);
}
