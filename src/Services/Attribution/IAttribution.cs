namespace SizzleStreet.Services.Attribution;

/// <summary>The service that ties installations and their revenue to where they came from.</summary>
public interface IAttribution
{
    bool IsDebug { get; set; }

    /// <summary>The service's own identifier of this installation.</summary>
    string Id { get; }

    void Initialize(string developerKey, string appId, IAttributionListener listener);

    void SetCustomerUserId(string id);

    void Start();

    void LogAdRevenue(AdRevenue revenue, params ReadOnlySpan<EventParameter> additional);

    /// <summary>Writes to the service's own debug log.</summary>
    void Trace(string tag, string text);
}
