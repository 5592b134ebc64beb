namespace SizzleStreet.Services.Analytics;

/// <summary>Whether the analytics service can run on this machine.</summary>
public enum DependencyStatus
{
    Available,
    Unavailable,
}
