/*
 * Plays the part of an ad mediation by keeping lists of what it was asked to do. Load and Show
 * just append the format, so nothing becomes ready and no event is raised until the test calls
 * Report or FinishInitializing. Showing an ad leaves Ready as it was, so a test that wants the ad
 * used up has to take the format out itself.
 */
namespace SizzleStreet.Game.Tests.Ads;

/// <summary>A mediation that does nothing by itself: the test says what is ready and what happens next.</summary>
internal sealed class ScriptedMediation : IAdMediation
{
    public event Action? Initialized;

    public event Action<AdEvent, AdInfo>? Reported;

    public string PlatformName => "Scripted";

    public string CountryCode => "NL";

    public bool EventsOnMainThread { get; set; }

    public bool VerboseLogging { get; set; }

    public bool HasUserConsent { get; set; }

    public HashSet<AdFormat> Ready { get; } = [];

    public List<AdFormat> Loads { get; } = [];

    public List<AdFormat> Shown { get; } = [];

    public void FinishInitializing() => Initialized?.Invoke();

    public void Report(AdFormat format, AdEvent adEvent, double revenue = 0)
    {
        // The format goes into Ready before the event is raised, so a handler that asks IsReady at
        // once gets true.
        if (adEvent == AdEvent.Loaded)
        {
            Ready.Add(format);
        }

        Reported?.Invoke(adEvent, new AdInfo(format, "unit", "Network", "somewhere", revenue));
    }

    public void Load(AdFormat format, string unitId) => Loads.Add(format);

    public bool IsReady(AdFormat format, string unitId) => Ready.Contains(format);

    public void Show(AdFormat format, string unitId, string placement = "") => Shown.Add(format);

    /// <summary>
    /// Takes out the first Banner entry, so a banner shown twice and hidden once still stands in
    /// Shown.
    /// </summary>
    public void HideBanner(string unitId) => Shown.Remove(AdFormat.Banner);

    public void Initialize(string key)
    {
    }

    public void ShowDebugger()
    {
    }

    public void SetExtraParameter(string name, string value)
    {
    }

    public void CreateBanner(string unitId, BannerPosition position)
    {
    }

    public void SetBannerExtraParameter(string unitId, string name, string value)
    {
    }

    public void SetBannerBackground(string unitId, Color color)
    {
    }
}
