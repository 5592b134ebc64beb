namespace Pylon.Analytics.Runtime;

/// <summary>One moment in the life of an ad. Its duration is in seconds.</summary>
public readonly record struct AdsParam(
    AdsActionType ActionType,
    AdsType AdsType,
    string? AdsSDK = null,
    string? Platform = null,
    double ValueInUSD = 0,
    string? Placement = null,
    double Duration = 0,
    AdsStatus Status = AdsStatus.Unknown)
{
    public override string ToString() =>
        $"ActionType:{ActionType} - AdsType:{AdsType} - AdsSDK:{AdsSDK} - Platform:{Platform} - "
        + $"Value:{ValueInUSD} - Placement:{Placement} - Duration:{Duration}";
}
