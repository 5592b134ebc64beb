namespace AdsManager;

/// <summary>
/// The one way in which the game asks for an ad. It applies the remote switches and developer mode, and keeps an
/// app-open ad from following hard on another full-screen one.
/// </summary>
public sealed class AdManager : Component
{
    private const float OpenAdDelay = .5f;

    private static readonly PerGame<AdManager?> s_instance = new();

    [Authored] public MediationManager mediation = null!;
    [Authored] public bool isTest;

    internal bool canShowOpenAd = true;

    public static AdManager instance =>
        s_instance.Value ?? throw new InvalidOperationException("The boot scene has not created the ads yet.");

    public static bool Exists => s_instance.Value is not null;

    private static Config_Cooking Config => AnalyticManager.Instance.ConfigCooking;

    /// <summary>Asks for a rewarded video, and says so in a toast when there is none to be had.</summary>
    public static void OfferReward(
        string placement, Action grant, string failureText = GameConstants.NOTIFICATION_ADS_NOT_AVAILABLE) =>
        instance.ShowReward(grant, () => Toast.Show(failureText), placement);

    public bool CanShowAds() => !PlayerPrefsSave.CheatGame;

    public bool CanShowAdsReward() => CanShowAds();

    public void Init() => mediation.Init();

    public void ShowOpen()
    {
        if (Config.onOffOpen != 0 && CanShowAds())
        {
            mediation.ShowOpenAd();
        }
    }

    /// <param name="complete">Runs when the ad was closed, or when none was needed.</param>
    /// <param name="fail">Runs when no ad was ready, or it could not be shown.</param>
    public void ShowInter(Action? complete, Action? fail, string placement)
    {
        if (Config.onOffInter == 0 || !CanShowAds())
        {
            complete?.Invoke();
            return;
        }

        canShowOpenAd = false;
        mediation.ShowInterstitialAd(complete + AllowOpenAdSoon, fail + AllowOpenAdSoon, placement);
    }

    /// <summary>A video that is closed before its end runs neither callback.</summary>
    /// <param name="complete">Runs when the reward was earned, and at once in developer mode.</param>
    /// <param name="fail">Runs when no video was ready, or it could not be shown.</param>
    public void ShowReward(Action? complete, Action? fail, string placement)
    {
        Helper.LogEditor("ShowReward:" + placement);
        if (!CanShowAdsReward())
        {
            complete?.Invoke();
            return;
        }

        canShowOpenAd = false;
        mediation.ShowRewardedAd(complete + RestartPacing + AllowOpenAdSoon, fail + AllowOpenAdSoon, placement);
    }

    public void ShowBanner()
    {
        if (Config.onOffBanner != 0 && CanShowAds())
        {
            mediation.ShowBanner();
        }
    }

    public void HideBanner() => mediation.HideBanner();

    public Vector2 GetSizeBanner() => DeviceDetector.IsTablet ? new(1456, 90) : new(640, 50);

    public void DelayOpenAds() => canShowOpenAd = true;

    protected override void OnCreated()
    {
        if (Exists)
        {
            SceneObject.Destroy();
            return;
        }

        s_instance.Value = this;
        SceneObject.KeepAcrossScenes();
    }

    protected override void OnStarted()
    {
        if (instance == this)
        {
            OutsideServices.Current.AdNetwork.Initialize();
            Init();
        }
    }

    protected override void OnPauseChanged(bool paused)
    {
        if (!paused && canShowOpenAd)
        {
            ShowOpen();
        }
    }

    private static void RestartPacing()
    {
        if (MonetizeManager.HasInstance)
        {
            MonetizeManager.Instance.ResetTimeAdsBreakInter();
        }
    }

    private void AllowOpenAdSoon() => Tweens.After(OpenAdDelay, DelayOpenAds).For(this);
}
