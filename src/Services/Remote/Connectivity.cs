namespace SizzleStreet.Services.Remote;

/// <summary>Probes the address in the settings. Without one the machine counts as cut off.</summary>
internal sealed class Connectivity(Uri? probeAddress) : IConnectivity
{
    public bool IsReachable => probeAddress is not null;

    public async Task<bool> ProbeAsync(TimeSpan timeout, CancellationToken token) =>
        probeAddress is not null && await Web.GetAsync(probeAddress, timeout, readsBody: false, token) is not null;
}
