/*
 * Sorts advertisements by format, with zero left for one not known.
 */
namespace Pylon.Analytics.Runtime;

/// <summary>The kinds of advertisement.</summary>
public enum AdsType
{
    Unknown = 0,
    Video = 1,
    RewardedVideo = 2,
    Playable = 3,
    Interstitial = 4,
    OfferWall = 5,
    Banner = 6,
    AppOpen = 7,
}
