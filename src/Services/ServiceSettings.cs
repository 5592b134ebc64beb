/*
 * Loads optional settings from a JSON object once and keeps them as fixed values, each checked
 * against an expected form. Load passes the object, or null, to the private constructor, which
 * fetches every value through Text or Address. Both hand a parser to Read, the one place that
 * looks a name up, so a bad entry costs only that entry.
 */
using System.Text.Json;
using System.Text.RegularExpressions;

namespace SizzleStreet.Services;

/// <summary>
/// The keys, ids and addresses in <c>settings.json</c>, under their names here in camel case. All are optional, and
/// their values are never logged.
/// </summary>
public sealed class ServiceSettings
{
    public const string FileName = "settings.json";

    private const string AdUnitForm = "[0-9a-f]{16}";

    private readonly JsonElement? _file;

    private ServiceSettings(JsonElement? file)
    {
        // Comes first, because each lookup below reads this field.
        _file = file;
        MediationSdkKey = Text("mediationSdkKey", "[A-Za-z0-9_-]{86}") ?? "";
        AppOpenAdUnitId = Text("appOpenAdUnitId", AdUnitForm) ?? "0000000000000001";
        BannerAdUnitId = Text("bannerAdUnitId", AdUnitForm) ?? "0000000000000002";
        InterstitialAdUnitId = Text("interstitialAdUnitId", AdUnitForm) ?? "0000000000000003";
        RewardedAdUnitId = Text("rewardedAdUnitId", AdUnitForm) ?? "0000000000000004";
        AttributionDevKey = Text("attributionDevKey", "[A-Za-z0-9]{22}") ?? "";
        StoreAppId = Text("storeAppId", "[0-9]{10}") ?? "";
        ProbeAddress = Address("probeAddress");
        RemoteConfigAddress = Address("remoteConfigAddress");
    }

    public string MediationSdkKey { get; }

    public string AppOpenAdUnitId { get; }

    public string BannerAdUnitId { get; }

    public string InterstitialAdUnitId { get; }

    public string RewardedAdUnitId { get; }

    public string AttributionDevKey { get; }

    public string StoreAppId { get; }

    public Uri? ProbeAddress { get; }

    public Uri? RemoteConfigAddress { get; }

    internal static ServiceSettings Load(ServiceFiles files) => new(files.ReadObject(FileName));

    /// <summary>
    /// \A and \z make the form cover the whole text; unlike $, \z also refuses a trailing line
    /// break.
    /// </summary>
    private string? Text(string name, string form) =>
        Read(name, text => Regex.IsMatch(text, $@"\A{form}\z") ? text : null);

    /// <summary>
    /// Relative addresses and schemes such as ftp give null.
    /// </summary>
    private Uri? Address(string name) => Read(name, text =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null);

    private T? Read<T>(string name, Func<string, T?> parse) where T : class
    {
        // A missing file or name is normal and stays silent, whereas a JSON null counts as present
        // and earns the warning below.
        if (_file is not { } file || !file.TryGetProperty(name, out var value))
        {
            return null;
        }

        var parsed = value.ValueKind == JsonValueKind.String ? parse(value.GetString()!) : null;
        if (parsed is null)
        {
            Log.Warning($"{FileName}: \"{name}\" is not in the expected form and is ignored.");
        }

        return parsed;
    }
}
