/*
 * Appends launches and ad revenue to one event file and answers the listener itself. Initialize
 * and SetCustomerUserId only store what Start later uses, so both belong before it.
 */
namespace SizzleStreet.Services.Attribution;

/// <summary>Attribution that stays on this machine: launches and ad revenue go to a file, and all is organic.</summary>
internal sealed class LocalAttribution(ServiceFiles files) : IAttribution
{
    public const string FileName = "attribution.jsonl";

    private IAttributionListener? _listener;
    private string _customerUserId = "";

    public bool IsDebug { get; set; }

    public string Id => "local-" + files.InstallationId;

    public void Initialize(string developerKey, string appId, IAttributionListener listener) => _listener = listener;

    public void SetCustomerUserId(string id) => _customerUserId = id;

    /// <summary>
    /// The listener is called before this returns. Without Initialize nobody is told, and without a
    /// customer id the launch is logged with an empty one.
    /// </summary>
    public void Start()
    {
        files.AppendEvent(FileName, "launch", [new("customer_user_id", _customerUserId)]);
        _listener?.onConversionDataSuccess("""{"status": "organic"}""");
    }

    /// <summary>
    /// The additional parameters follow the four fixed ones in the same flat params object.
    /// </summary>
    public void LogAdRevenue(AdRevenue revenue, params ReadOnlySpan<EventParameter> additional) =>
        files.AppendEvent(FileName, "ad_revenue",
        [
            new("monetization_network", revenue.MonetizationNetwork),
            new("mediation_network", revenue.MediationNetwork),
            new("currency", revenue.Currency),
            new("revenue", revenue.Revenue),
            .. additional,
        ]);

    public void Trace(string tag, string text)
    {
        if (IsDebug)
        {
            Log.Debug($"{tag}: {text}");
        }
    }
}
