namespace Pylon.Analytics.Runtime;

/// <summary>Whether an ad could be had when its button was pressed.</summary>
public enum AdsStatus
{
    Unknown = 0,
    NoNetwork = 1,
    NoAds = 2,
    Loading = 3,
    LoadFailed = 4,
    LoadSucceeded = 5,
}
