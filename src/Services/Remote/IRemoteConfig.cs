namespace SizzleStreet.Services.Remote;

/// <summary>Named texts that can be changed without a new build. Fetched values count once activated.</summary>
public interface IRemoteConfig
{
    FetchStatus LastFetchStatus { get; }

    Task SetDefaultsAsync(IReadOnlyDictionary<string, string> defaults);

    /// <summary>Asks for the current values; nothing is cached from one fetch to the next.</summary>
    Task FetchAsync();

    Task ActivateAsync();

    string GetString(string key);
}
