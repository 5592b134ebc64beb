namespace SizzleStreet.Services.Analytics;

/// <summary>The service that takes in analytics events and user properties.</summary>
public interface IAnalyticsBackend
{
    Task<DependencyStatus> CheckDependenciesAsync();

    Task<string> GetInstallationIdAsync();

    void SetUserId(string id);

    void SetUserProperty(string name, string value);

    void LogEvent(string name, params ReadOnlySpan<EventParameter> parameters);
}
