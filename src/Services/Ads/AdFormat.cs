namespace SizzleStreet.Services.Ads;

/// <summary>The kinds of advertisement that the mediation serves.</summary>
public enum AdFormat
{
    AppOpen,
    Banner,
    Interstitial,
    Rewarded,
}
