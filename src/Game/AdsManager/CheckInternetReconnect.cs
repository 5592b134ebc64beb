/*
 * Probes the network at a fixed interval and reloads ads when a probe succeeds while isReconnect
 * is false. That field holds the last probe's answer and starts out false, so the first success
 * after the start triggers a reload too.
 */
using R3;

namespace AdsManager;

/// <summary>Probes the network, and has the missing ads loaded whenever the machine comes online.</summary>
public sealed class CheckInternetReconnect : Component
{
    private const float TIME_INTERVAL_CHECK = 5;
    /// <summary>
    /// Shorter than the interval, so that a probe times out before the next one is due.
    /// </summary>
    private const float TIME_OUT_CHECK = 4;

    internal bool isReconnect;

    protected override void OnStarted() => Observable.Interval(TimeSpan.FromSeconds(TIME_INTERVAL_CHECK))
        .Subscribe(_ => ProbeAsync().Forget())
        .DisposeWith(this);

    private static void ReloadAds()
    {
        var mediation = AdManager.instance.mediation;
        // Without a finished initialization there is nothing to load into, so only that is tried
        // again.
        if (!mediation.isInitComplete)
        {
            mediation.InitAgain();
            return;
        }

        if (!mediation.IsAdAvailable)
        {
            mediation.LoadOpenAd();
        }

        // Goes through AdManager, not the mediation, so that the remote switch and developer mode
        // still apply.
        AdManager.instance.ShowBanner();
        if (!mediation.IsInterAvailable())
        {
            mediation.LoadInterstitialAd();
        }

        if (!mediation.IsRewardAvailable())
        {
            mediation.LoadRewardedAd();
        }
    }

    private async Task ProbeAsync()
    {
        var network = OutsideServices.Current.Connectivity;
        if (!network.IsReachable)
        {
            return;
        }

        var isOnline = await network.ProbeAsync(TimeSpan.FromSeconds(TIME_OUT_CHECK), DestroyToken);
        // Must be worked out before the field is overwritten with the new answer.
        var cameBack = isOnline && !isReconnect;
        isReconnect = isOnline;
        if (cameBack)
        {
            Log.Warning("Reconnect Internet");
            ReloadAds();
        }
    }
}
