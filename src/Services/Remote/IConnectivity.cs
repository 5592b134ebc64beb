namespace SizzleStreet.Services.Remote;

/// <summary>Tells whether the machine is online.</summary>
public interface IConnectivity
{
    /// <summary>False when there is no point in even probing.</summary>
    bool IsReachable { get; }

    /// <summary>True when the probe address answers in time and without an error status.</summary>
    Task<bool> ProbeAsync(TimeSpan timeout, CancellationToken token);
}
