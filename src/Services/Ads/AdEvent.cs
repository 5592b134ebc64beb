namespace SizzleStreet.Services.Ads;

/// <summary>What the mediation reports about an ad.</summary>
public enum AdEvent
{
    Loaded,
    LoadFailed,
    Displayed,
    DisplayFailed,
    Clicked,
    Expanded,
    Collapsed,
    RevenuePaid,
    RewardReceived,
    Hidden,
}
