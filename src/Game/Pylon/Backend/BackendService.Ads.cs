using Pylon.Analytics.Runtime;

namespace Pylon.Extensions.Backend;

public sealed partial class BackendService
{
    private static EventParameter Dollars => Text(ParamName.CURRENCY, "USD");

    public override void SubscribeAds(AdsParam ads, List<ExtraParam>? extras)
    {
        if (ads.ActionType == AdsActionType.AdImpression)
        {
            LogAdImpression(ads, extras);
            return;
        }

        (string Name, EventParameter[] Details) report = ads.ActionType switch
        {
            AdsActionType.ButtonClicked =>
                (EventName.AD_BUTTON_CLICKED, [Text(ParamName.STATUS, ads.Status.ToString())]),
            AdsActionType.Completed => (EventName.AD_HIDDEN,
                [.. Origin(ads), new(ParamName.VALUE, ads.ValueInUSD), new(ParamName.DURATION, ads.Duration), Dollars]),
            AdsActionType.ShowStart => (EventName.AD_DISPLAYED, Origin(ads)),
            AdsActionType.RewardReceived => (EventName.AD_REWARD_RECEIVED, Origin(ads)),
            _ => throw new ArgumentOutOfRangeException(nameof(ads.ActionType)),
        };
        Send(report.Name, [.. report.Details, .. Slot(ads)], extras);
    }

    private static EventParameter[] Origin(AdsParam ads) =>
        [Text(ParamName.SOURCE, ads.AdsSDK), Text(ParamName.PLATFORM, ads.Platform)];

    private static EventParameter[] Slot(AdsParam ads) =>
        [Text(ParamName.LOCATION, ads.Placement), Text(ParamName.TYPE, ads.AdsType.ToString())];

    private void LogAdImpression(AdsParam ads, List<ExtraParam>? extras)
    {
        Send(
            EventName.AD_IMPRESSION,
            [.. Slot(ads), new(ParamName.VALUE, ads.ValueInUSD), .. Origin(ads), Dollars],
            extras);
        SendParameters(EventName.AD_IMPRESSION_RETARGET);
        SendParameters(string.Format(EventName.AD_IMPRESSION_PLATFORM, ads.Platform));
        if (ads.AdsType != AdsType.Banner)
        {
            CountTowardsThresholds(ads.ValueInUSD);
        }
    }

    private void CountTowardsThresholds(double revenue)
    {
        var count = ++BackendAdsPref.AdsThresholdCount;
        foreach (var threshold in BackendAdsPref.Thresholds)
        {
            var sum = BackendAdsPref.GetRevenueInThreshold(threshold) + revenue;
            var isDue = count % threshold == 0;
            BackendAdsPref.SetRevenueInThreshold(threshold, isDue ? 0 : sum);
            if (isDue)
            {
                _parameters.RemoveAll(parameter => parameter.Name == ParamName.VALUE);
                _parameters.Add(new(ParamName.VALUE, sum));
                SendParameters(string.Format(EventName.AD_IMPRESSION_THRESHOLD, threshold));
            }
        }
    }
}
