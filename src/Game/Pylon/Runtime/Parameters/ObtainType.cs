namespace Pylon.Analytics.Runtime;

/// <summary>How the player came by something.</summary>
public enum ObtainType
{
    Unknown = 0,
    IAP = 1,
    VideoRewarded = 2,
    GameRewarded = 3,
}
