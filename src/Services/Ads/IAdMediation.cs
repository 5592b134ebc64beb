namespace SizzleStreet.Services.Ads;

/// <summary>Loads and shows ads of every format, and reports what becomes of them.</summary>
public interface IAdMediation
{
    event Action? Initialized;

    event Action<AdEvent, AdInfo>? Reported;

    /// <summary>The platform's name in its usual, capitalised form.</summary>
    string PlatformName { get; }

    string CountryCode { get; }

    bool EventsOnMainThread { get; set; }

    bool VerboseLogging { get; set; }

    bool HasUserConsent { get; set; }

    void Initialize(string key);

    void ShowDebugger();

    void SetExtraParameter(string name, string value);

    void Load(AdFormat format, string unitId);

    bool IsReady(AdFormat format, string unitId);

    void Show(AdFormat format, string unitId, string placement = "");

    void CreateBanner(string unitId, BannerPosition position);

    void SetBannerExtraParameter(string unitId, string name, string value);

    void SetBannerBackground(string unitId, Color color);

    void HideBanner(string unitId);
}
