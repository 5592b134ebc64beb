/*
 * Receives what the mediation reports about ads, and turns it into callbacks, reloads and
 * analytics. OnReported, subscribed in Init, is the way in: paid revenue is handled first,
 * whatever the format, and other events go to the handler for the ad's format. The interstitial
 * and rewarded handlers use the callbacks and placement that the latest show request stored in
 * fields. They load the next ad once one has closed or failed to display, and send failed loads
 * through RetryLater.
 */
namespace AdsManager;

public sealed partial class MediationManager
{
    /// <summary>A failed load is tried again after 2, 4, 8 … seconds, and never later than 2 to this power.</summary>
    private const int LongestRetryExponent = 6;

    /// <summary>
    /// Counts failed interstitial loads in a row. A successful load sets it back to 0, so the next
    /// failure waits 2 seconds again; rewarded ads count separately.
    /// </summary>
    private int retryAttempt;
    private int retryAttemptReward;

    private static void OnBannerEvent(AdEvent adEvent)
    {
        if (adEvent == AdEvent.Loaded)
        {
            Log.Debug("ads test:banner loaded");
        }
        else if (adEvent is AdEvent.LoadFailed or AdEvent.Clicked or AdEvent.Expanded or AdEvent.Collapsed)
        {
            Log.Debug($"ads test: {adEvent}");
        }
    }

    private static void ReportRevenue(AdInfo ad)
    {
        Log.Debug(" revenue paid");
        var data = new ImpressionData(Sdk.CountryCode, ad.Network, ad.UnitId, ad.Placement, ad.Revenue, ad.FormatName);
        AnalyticsRevenueAds.SendEventRealtime(data);
        // Interstitial and rewarded impressions are sent twice, once as realtime revenue and once
        // towards the threshold. Other formats send only the realtime event.
        if (ad.Format is AdFormat.Interstitial or AdFormat.Rewarded)
        {
            AnalyticsRevenueAds.SendEventAdsThreshold(data);
        }
    }

    private void OnReported(AdEvent adEvent, AdInfo ad)
    {
        if (adEvent == AdEvent.RevenuePaid)
        {
            ReportRevenue(ad);
            return;
        }

        // A format not listed here falls through to the rewarded handler, so a new format needs
        // its own arm.
        Action<AdEvent> handle = ad.Format switch
        {
            AdFormat.Banner => OnBannerEvent,
            AdFormat.AppOpen => OnAppOpenEvent,
            AdFormat.Interstitial => OnInterstitialEvent,
            _ => OnRewardedEvent,
        };
        handle(adEvent);
    }

    private void OnAppOpenEvent(AdEvent adEvent)
    {
        if (adEvent == AdEvent.Loaded)
        {
            Log.Debug("test ads: open is ready ");
        }
        else if (adEvent == AdEvent.Hidden)
        {
            LoadOpenAd();
        }
    }

    private void OnInterstitialEvent(AdEvent adEvent)
    {
        switch (adEvent)
        {
            case AdEvent.Loaded:
                isInterAvailable = true;
                retryAttempt = 0;
                Log.Debug("test ads: inter is ready ");
                break;
            case AdEvent.LoadFailed:
                RetryLater(++retryAttempt, ReloadInter);
                break;
            case AdEvent.Hidden:
                ReloadInter();
                inter_complete?.Invoke();
                LogFunnel("inter_show_complete", inter_placement);
                break;
            case AdEvent.DisplayFailed:
                ReloadInter();
                inter_fail?.Invoke();
                LogFunnel("inter_show_fail", inter_placement);
                break;
        }
    }

    private void OnRewardedEvent(AdEvent adEvent)
    {
        switch (adEvent)
        {
            case AdEvent.Loaded:
                retryAttemptReward = 0;
                Log.Debug("test ads: reward is ready ");
                break;
            case AdEvent.LoadFailed:
                RetryLater(++retryAttemptReward, ReLoadRewardedAd);
                break;
            case AdEvent.RewardReceived:
                // The reward is paid on this event and not on Hidden, so closing an ad without
                // earning the reward never runs the completion callback.
                reward_complete?.Invoke();
                break;
            case AdEvent.Hidden:
                ReLoadRewardedAd();
                LogFunnel("reward_show_complete", reward_placement);
                break;
            case AdEvent.DisplayFailed:
                ReLoadRewardedAd();
                reward_fail?.Invoke();
                LogFunnel("reward_show_fail", reward_placement);
                break;
        }
    }

    /// <summary>
    /// The cap applies to the exponent: attempt 3 waits 1 &lt;&lt; 3 = 8 seconds, while attempts 6,
    /// 7 and later all wait 1 &lt;&lt; 6 = 64.
    /// </summary>
    private void RetryLater(int attempt, Action load) =>
        Tweens.After(1 << Math.Min(LongestRetryExponent, attempt), load).For(this);
}
