namespace SizzleStreet.Services.Ads;

/// <summary>The ad that an <see cref="AdEvent"/> is about. Its revenue is in US dollars.</summary>
public readonly record struct AdInfo(
    AdFormat Format,
    string UnitId,
    string Network,
    string Placement = "",
    double Revenue = 0)
{
    /// <summary>The format as revenue reports spell it.</summary>
    public string FormatName => Format switch
    {
        AdFormat.AppOpen => "APPOPEN",
        AdFormat.Banner => "BANNER",
        AdFormat.Interstitial => "INTER",
        _ => "REWARDED",
    };
}
