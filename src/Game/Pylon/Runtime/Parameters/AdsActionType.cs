namespace Pylon.Analytics.Runtime;

/// <summary>The moment of an ad that is reported.</summary>
public enum AdsActionType
{
    Unknown = 0,
    ButtonClicked = 1,
    Completed = 2,
    ShowStart = 3,
    RewardReceived = 4,
    AdImpression = 5,
}
