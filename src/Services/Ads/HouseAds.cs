/*
 * Tracks which formats are loaded and plays ads from that set. Load succeeds only once both
 * Initialize methods have taken effect, and it marks the format a frame after the call. Show then
 * puts up the banner, or hands a full-screen ad to PlayAsync, which runs one at a time from
 * opening the screen to closing it. Report carries each outcome to the listeners. Readiness goes
 * by format alone; unit ids are just passed along in the events.
 */
namespace SizzleStreet.Services.Ads;

/// <summary>
/// A mediation whose only network is our own: ads for the game's menu, which earn nothing but go through the same
/// events as paid ones. The game's clocks are held while a full-screen ad is up.
/// </summary>
internal sealed class HouseAds : IAdMediation, IAdNetwork
{
    public const float VideoSeconds = 5;
    public const float AppOpenSeconds = 3;

    /// <summary>
    /// Full-screen formats leave the set when shown, so each showing needs its own Load. Banner
    /// stays in it once loaded.
    /// </summary>
    private readonly HashSet<AdFormat> _loaded = [];
    private bool _isNetworkStarted;
    private bool _isInitialized;
    private bool _isShowing;
    /// <summary>
    /// Remembers a banner request that came before its load, so that Load can put the banner up
    /// when it finishes.
    /// </summary>
    private bool _isBannerWanted;
    private BannerPosition _bannerPosition;
    private Color _bannerBackground;

    public event Action? Initialized;

    public event Action<AdEvent, AdInfo>? Reported;

    public string PlatformName => "HouseAds";

    /// <summary>The code for an unknown region: nothing here asks where the player is.</summary>
    public string CountryCode => "ZZ";

    /// <summary>These ads live on the loop, so their events come on it either way.</summary>
    public bool EventsOnMainThread { get; set; }

    public bool VerboseLogging { get; set; }

    public bool HasUserConsent { get; set; }

    private static IHouseAdScreen? Screen => Scenes.Find<IHouseAdScreen>();

    public void Initialize() => _isNetworkStarted = true;

    public void Initialize(string key) => NextFrame(() =>
    {
        _isInitialized = true;
        Initialized?.Invoke();
    });

    public void ShowDebugger() => Log.Debug($"House ads ready: {string.Join(", ", _loaded)}");

    public void SetExtraParameter(string name, string value) => Trace($"{name} = {value}");

    public void Load(AdFormat format, string unitId) => NextFrame(() =>
    {
        if (!_isInitialized || !_isNetworkStarted)
        {
            Report(AdEvent.LoadFailed, Describe(format, unitId));
            return;
        }

        _loaded.Add(format);
        Report(AdEvent.Loaded, Describe(format, unitId));
        if (format == AdFormat.Banner && _isBannerWanted)
        {
            ShowBanner(unitId);
        }
    });

    public bool IsReady(AdFormat format, string unitId) => _loaded.Contains(format);

    /// <summary>
    /// The full-screen test removes the format last, so a refused request keeps its ad: a Rewarded
    /// asked for during an Interstitial reports DisplayFailed and is still loaded afterwards.
    /// </summary>
    public void Show(AdFormat format, string unitId, string placement = "")
    {
        var ad = Describe(format, unitId) with { Placement = placement };
        if (format == AdFormat.Banner)
        {
            _isBannerWanted = true;
            ShowBanner(unitId);
        }
        else if (!_isShowing && Screen is { } screen && _loaded.Remove(format))
        {
            PlayAsync(ad, screen).Forget();
        }
        else
        {
            Report(AdEvent.DisplayFailed, ad);
        }
    }

    public void CreateBanner(string unitId, BannerPosition position) => _bannerPosition = position;

    public void SetBannerExtraParameter(string unitId, string name, string value) => Trace($"banner {name} = {value}");

    public void SetBannerBackground(string unitId, Color color) => _bannerBackground = color;

    public void HideBanner(string unitId)
    {
        // Without this, a banner load still under way would bring the banner back.
        _isBannerWanted = false;
        Screen?.HideBanner();
    }

    private static AdInfo Describe(AdFormat format, string unitId) => new(format, unitId, Network: "House");

    private static void NextFrame(Action action) => Wait.Frame().OnCompleted(action);

    private void ShowBanner(string unitId)
    {
        if (_loaded.Contains(AdFormat.Banner) && Screen is { } screen)
        {
            screen.ShowBanner(_bannerPosition, _bannerBackground);
            Report(AdEvent.RevenuePaid, Describe(AdFormat.Banner, unitId));
        }
    }

    private async Task PlayAsync(AdInfo ad, IHouseAdScreen screen)
    {
        bool wasWatched;
        // Set before the first await, so a second full-screen Show in the same frame is already
        // refused.
        _isShowing = true;
        try
        {
            using var hold = Time.Clock.Hold();
            wasWatched = await CountDownAsync(ad, screen);
        }
        finally
        {
            // The clock hold is released by now. Clearing the flag before Hidden is reported lets
            // a listener show another loaded ad from that event.
            _isShowing = false;
            screen.Close();
        }

        if (wasWatched && ad.Format == AdFormat.Rewarded)
        {
            Report(AdEvent.RewardReceived, ad);
        }

        Report(AdEvent.Hidden, ad);
    }

    /// <summary>False when the player closed the ad before its end.</summary>
    private async Task<bool> CountDownAsync(AdInfo ad, IHouseAdScreen screen)
    {
        var isClosed = false;
        screen.Open(ad.Format, () => isClosed = true);
        Report(AdEvent.Displayed, ad);
        Report(AdEvent.RevenuePaid, ad);
        var total = ad.Format == AdFormat.AppOpen ? AppOpenSeconds : VideoSeconds;
        // Counts real time, since the game's clock is held, and a paused world subtracts nothing.
        // With a RealDelta of 0.5, a 5-second video lasts ten frames.
        for (var left = total; left > 0 && !isClosed; left -= World.Current.IsPaused ? 0 : Time.Clock.RealDelta)
        {
            screen.ShowTimeLeft(left, total);
            await Wait.Frame();
        }

        // A close during the last awaited frame still returns false, even if the time has run out.
        return !isClosed;
    }

    // A listener that fails must not leave the game stuck under an ad.
    private void Report(AdEvent adEvent, AdInfo ad)
    {
        Trace($"{ad.Format} {adEvent}");
        Log.Guard(() => Reported?.Invoke(adEvent, ad));
    }

    private void Trace(string text)
    {
        if (VerboseLogging)
        {
            Log.Debug($"House ads: {text}");
        }
    }
}
