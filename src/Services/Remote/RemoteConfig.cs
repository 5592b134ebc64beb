using System.Text.Json;

namespace SizzleStreet.Services.Remote;

/// <summary>
/// Fetches a JSON object of values from the address in the settings. Without one the local file stands in for the
/// server, and without that the defaults do, so that start-up waits for nothing.
/// </summary>
internal sealed class RemoteConfig(Uri? address, ServiceFiles files) : IRemoteConfig
{
    public const string FileName = "remote-config.json";

    private static readonly TimeSpan s_timeout = TimeSpan.FromSeconds(4);

    private IReadOnlyDictionary<string, string> _defaults = new Dictionary<string, string>();
    private JsonElement? _fetched;
    private JsonElement? _active;

    public FetchStatus LastFetchStatus { get; private set; }

    public Task SetDefaultsAsync(IReadOnlyDictionary<string, string> defaults)
    {
        _defaults = defaults;
        return Task.CompletedTask;
    }

    public async Task FetchAsync()
    {
        _fetched = address is null
            ? files.ReadObject(FileName)
            : JsonText.ParseObject(await Web.GetAsync(address, s_timeout, readsBody: true, CancellationToken.None));
        LastFetchStatus = address is null || _fetched is not null ? FetchStatus.Success : FetchStatus.Failure;
    }

    public Task ActivateAsync()
    {
        _active = _fetched;
        return Task.CompletedTask;
    }

    /// <summary>A text comes as it is, and any other value as its JSON.</summary>
    public string GetString(string key) => _active is { } values && values.TryGetProperty(key, out var value)
        ? value.ToString()
        : _defaults.GetValueOrDefault(key, "");
}
