namespace AdsManager;

/// <summary>One ad impression, and what it earned in US dollars.</summary>
public readonly record struct ImpressionData(
    string CountryCode,
    string NetworkName,
    string AdUnitIdentifier,
    string Placement,
    double Revenue,
    string AdFormat);
