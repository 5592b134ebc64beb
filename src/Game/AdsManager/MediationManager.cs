/*
 * Starts the mediation SDK and offers load, show and readiness calls for app-open, interstitial,
 * rewarded and banner ads. Init subscribes the event handlers and then starts the SDK, whose
 * Initialized event requests the first ads. An interstitial or rewarded request keeps its
 * callbacks and placement in fields, which the event handlers read later, so each of these formats
 * tracks one request at a time. If no such ad is ready, the request fails at once and a new load
 * begins.
 */
namespace AdsManager;

/// <summary>
/// Wraps the ad mediation: keeps one ad of each full-screen format loaded, holds the callbacks of the request in
/// progress, and reports the funnel and the revenue.
/// </summary>
public sealed partial class MediationManager : Component, IMediationManager
{
    private const float BannerDelay = 1;

    /// <summary>
    /// Set by the interstitial's Loaded event and cleared when one is shown, so a loaded ad is
    /// offered for one show only.
    /// </summary>
    private bool isInterAvailable;
    private Action? inter_complete;
    private Action? inter_fail;
    private string inter_placement = "";
    private Action? reward_complete;
    private Action? reward_fail;
    private string reward_placement = "";

    public bool isInitComplete { get; private set; }

    public bool IsAdAvailable => Sdk.IsReady(AdFormat.AppOpen, AppOpenAdUnitId);

    private static IAdMediation Sdk => OutsideServices.Current.Mediation;

    private static ServiceSettings Settings => OutsideServices.Current.Settings;

    private static string MediationSdkKey => Settings.MediationSdkKey;

    private static string AppOpenAdUnitId => Settings.AppOpenAdUnitId;

    private static string bannerAdUnitId => Settings.BannerAdUnitId;

    private static string interId => Settings.InterstitialAdUnitId;

    private static string rewardID => Settings.RewardedAdUnitId;

    public void Init()
    {
        // The event handlers run game callbacks and schedule tweens directly, with no thread
        // switch of their own.
        Sdk.EventsOnMainThread = true;

        // Starting again must not pay every reward twice.
        Sdk.Reported -= OnReported;
        Sdk.Reported += OnReported;
        // Subscribed before Initialize is called, so the event cannot be raised before its handler
        // is in place.
        Sdk.Initialized += () => LoadEverything(() => Tweens.After(BannerDelay, LoadBanner).For(this));
        Sdk.Initialize(MediationSdkKey);
        if (AdManager.instance.isTest)
        {
            Sdk.ShowDebugger();
        }

        Sdk.VerboseLogging = true;
        Sdk.HasUserConsent = true;
        Sdk.SetExtraParameter("pisw", "true");
    }

    public void InitAgain() => Sdk.Initialized += () => LoadEverything(LoadBanner);

    public void LoadOpenAd() => Sdk.Load(AdFormat.AppOpen, AppOpenAdUnitId);

    /// <summary>
    /// When no ad is ready this only requests one. Nothing shows it once it arrives, so the caller
    /// has to ask again.
    /// </summary>
    public void ShowOpenAd()
    {
        if (IsAdAvailable)
        {
            Sdk.Show(AdFormat.AppOpen, AppOpenAdUnitId);
        }
        else
        {
            LoadOpenAd();
        }
    }

    public void LoadInterstitialAd() => Sdk.Load(AdFormat.Interstitial, interId);

    public void ReloadInter() => LoadInterstitialAd();

    public bool IsInterAvailable() => Sdk.IsReady(AdFormat.Interstitial, interId);

    /// <summary>
    /// Every request logs "inter_show", even one that cannot be met; that one then also logs
    /// "inter_not_ready". The callbacks are stored before the ad is shown, because the Hidden and
    /// DisplayFailed handlers need them.
    /// </summary>
    public void ShowInterstitialAd(Action? complete, Action? fail, string placement)
    {
        (inter_complete, inter_fail, inter_placement) = (complete, fail, placement);
        LogFunnel("inter_show", placement);
        // Both the SDK and the flag must agree. A second request before the next Loaded event
        // takes the failure path, even if the SDK still reports an ad as ready.
        if (IsInterAvailable() && isInterAvailable)
        {
            isInterAvailable = false;
            Sdk.Show(AdFormat.Interstitial, interId, placement);
            return;
        }

        fail?.Invoke();
        ReloadInter();
        LogFunnel("inter_not_ready", placement);
    }

    public void LoadRewardedAd() => Sdk.Load(AdFormat.Rewarded, rewardID);

    public void ReLoadRewardedAd() => LoadRewardedAd();

    public bool IsRewardAvailable() => Sdk.IsReady(AdFormat.Rewarded, rewardID);

    /// <summary>
    /// Works like the interstitial request, but relies on the SDK's readiness alone. The complete
    /// callback runs when the reward is received, not when the ad closes.
    /// </summary>
    public void ShowRewardedAd(Action? complete, Action? fail, string placement)
    {
        (reward_complete, reward_fail, reward_placement) = (complete, fail, placement);
        LogFunnel("reward_show", placement);
        if (IsRewardAvailable())
        {
            Sdk.Show(AdFormat.Rewarded, rewardID, placement);
            return;
        }

        fail?.Invoke();
        ReLoadRewardedAd();
        LogFunnel("reward_not_ready", placement);
    }

    /// <summary>
    /// The banner is created first because the parameter, the background and the load all refer to
    /// it by its unit id.
    /// </summary>
    public void LoadBanner()
    {
        Sdk.CreateBanner(bannerAdUnitId, BannerPosition.TopRight);
        Sdk.SetBannerExtraParameter(bannerAdUnitId, "force_banner", "true");
        Sdk.SetBannerBackground(bannerAdUnitId, Color.Black);
        Sdk.Load(AdFormat.Banner, bannerAdUnitId);
    }

    public void HideBanner() => Sdk.HideBanner(bannerAdUnitId);

    public void ShowBanner() => Sdk.Show(AdFormat.Banner, bannerAdUnitId);

    private static void LogFunnel(string eventName, string placement) =>
        AnalyticManager.LogEvent(eventName, [new("placement", placement), .. AnalyticManager.SessionParameters]);

    /// <summary>
    /// Init passes a banner load delayed by BannerDelay, and InitAgain passes LoadBanner itself.
    /// isInitComplete therefore means that the loads were requested, not that any ad has arrived.
    /// </summary>
    private void LoadEverything(Action loadBanner)
    {
        LoadOpenAd();
        loadBanner();
        LoadInterstitialAd();
        LoadRewardedAd();
        isInitComplete = true;
    }
}
