namespace SizzleStreet.Services.Attribution;

/// <summary>What one ad impression earned, as the attribution service wants it.</summary>
public readonly record struct AdRevenue(
    string MonetizationNetwork,
    string MediationNetwork,
    string Currency,
    double Revenue);
