using System.Security.Cryptography;
using System.Text;

namespace SizzleStreet.Services;

/// <summary>Every outside party that the game talks to.</summary>
public sealed record OutsideServices(
    ServiceSettings Settings,
    IAdNetwork AdNetwork,
    IAdMediation Mediation,
    ISceneAds SceneAds,
    IAnalyticsBackend Analytics,
    IRemoteConfig RemoteConfig,
    IAttribution Attribution,
    IConnectivity Connectivity)
{
    /// <summary>The current world's: the local ones, unless others were set on the world before first use.</summary>
    public static OutsideServices Current =>
        World.Current.Find<OutsideServices>() ?? World.Current.Set(Local(Device.DataPath));

    /// <summary>Tells machines apart without giving their names away.</summary>
    public static string DeviceId =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(Environment.MachineName)), 0, 16);

    /// <summary>Services that keep to the data folder unless its settings give them an address.</summary>
    public static OutsideServices Local(string dataPath)
    {
        var files = new ServiceFiles(dataPath);
        var settings = ServiceSettings.Load(files);
        var houseAds = new HouseAds();
        return new OutsideServices(
            settings,
            houseAds,
            houseAds,
            new Billboards(),
            new LocalAnalytics(files),
            new RemoteConfig(settings.RemoteConfigAddress, files),
            new LocalAttribution(files),
            new Connectivity(settings.ProbeAddress));
    }
}
