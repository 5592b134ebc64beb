namespace Enviroment;

/// <summary>Keeps the baked light in step with the time of day, the restaurant and its upgrades.</summary>
public sealed class LightmapSwapper : Component
{
    /// <summary>A restaurant's decoration is loaded a frame after the restaurant itself, and casts shade too.</summary>
    private const int FramesUntilFurnished = 2;

    // Each gives the map of its restaurant as that is furnished when it is asked.
    [Authored] internal Func<Lightmap> lightmapDayMap0 = null!;
    [Authored] internal Func<Lightmap> lightmapDayMap1 = null!;
    [Authored] internal Func<Lightmap> lightmapNightMap0 = null!;
    [Authored] internal Func<Lightmap> lightmapNightMap1 = null!;
    [Authored] internal AmbientProbe reflectionProbeDay = null!;
    [Authored] internal AmbientProbe reflectionProbeNight = null!;

    private string? _skyCurrent;

    /// <summary>Any sky but the day's counts as night.</summary>
    public void ApplyLightmap(string skyCurrent)
    {
        _skyCurrent = skyCurrent;
        var isDay = skyCurrent == EnviromentPreset.Day;
        var (day, night) = PlayerPrefsSave.StoreLevel == 0
            ? (lightmapDayMap0, lightmapNightMap0)
            : (lightmapDayMap1, lightmapNightMap1);
        Lighting.Current.Lightmap = isDay ? day() : night();
        Lighting.Current.Probe = isDay ? reflectionProbeDay : reflectionProbeNight;
    }

    protected override void OnEnabled()
    {
        this.RegisterListener(EventID.OnChangeMap, OnLayoutChanged);
        this.RegisterListener(EventID.UpgradeEstablishmentEvent, OnLayoutChanged);
    }

    protected override void OnDisabled()
    {
        this.RemoveListener(EventID.OnChangeMap, OnLayoutChanged);
        this.RemoveListener(EventID.UpgradeEstablishmentEvent, OnLayoutChanged);
    }

    private void OnLayoutChanged(object? payload) => ReapplyWhenFurnished().Forget();

    private async Task ReapplyWhenFurnished()
    {
        await Wait.Frames(FramesUntilFurnished, DestroyToken);
        if (_skyCurrent is not null)
        {
            ApplyLightmap(_skyCurrent);
        }
    }
}
