namespace SizzleStreet.Content.Atmosphere;

/// <summary>
/// The sun and the sky of the game scene, with the presets and lightmaps that the day clock switches.
/// </summary>
internal static class Weather
{
    private const float SkyDegreesPerSecond = .35f;

    /// <summary>All the ground one can stand on, and a margin.</summary>
    public static Rect LightmapArea { get; } = new(-46, -14, 113, 68);

    public static SceneObject Build()
    {
        var sun = TimeOfDay.Sun();
        var swapper = new LightmapSwapper
        {
            lightmapDayMap0 = Daylight,
            lightmapDayMap1 = Daylight,
            lightmapNightMap0 = Lamplight,
            lightmapNightMap1 = Lamplight,
            reflectionProbeDay = TimeOfDay.Day.Probe,
            reflectionProbeNight = TimeOfDay.Night.Probe,
        };
        var manager = new EnviromentManager
        {
            mDirectionalLight = sun.Get<Light>(),
            mSkyboxRotSpeed = SkyDegreesPerSecond,
            mEnviromentPresets = [Preset(TimeOfDay.Day), Preset(TimeOfDay.Night)],
            lightmapSwapper = swapper,
        };
        return new SceneObject("Weather").Holding(sun, new SceneObject("Environment").With(swapper, manager));
    }

    private static Lightmap Daylight() => LightmapBaker.Bake(LightmapArea, lampsOn: false);

    private static Lightmap Lamplight() => LightmapBaker.Bake(LightmapArea, lampsOn: true);

    private static EnviromentPreset Preset(TimeOfDay time) => new(
        time.Name,
        time.Sky,
        new FogPreset(time.FogStart, time.FogEnd, time.FogColor),
        new SunPreset(time.SunIntensity, time.SunColor));
}
