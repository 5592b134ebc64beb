/*
 * Answers at once with finished tasks and passes events and properties on to ServiceFiles, which
 * does the writing. The user id is kept as one more property.
 */
namespace SizzleStreet.Services.Analytics;

/// <summary>Analytics that stay on this machine: a line for each event, and a file of the user's properties.</summary>
internal sealed class LocalAnalytics(ServiceFiles files) : IAnalyticsBackend
{
    public const string EventsFile = "analytics.jsonl";
    public const string PropertiesFile = "user-properties.json";

    private readonly OrderedDictionary<string, string> _properties = [];

    public Task<DependencyStatus> CheckDependenciesAsync() => Task.FromResult(DependencyStatus.Available);

    public Task<string> GetInstallationIdAsync() => Task.FromResult(files.InstallationId);

    public void SetUserId(string id) => SetUserProperty("user_id", id);

    public void SetUserProperty(string name, string value)
    {
        _properties[name] = value;
        // Rewrites the whole file from the dictionary, so a repeated name replaces its old value,
        // whereas events are appended.
        files.WriteObject(PropertiesFile, _properties);
    }

    public void LogEvent(string name, params ReadOnlySpan<EventParameter> parameters) =>
        files.AppendEvent(EventsFile, name, parameters);
}
