namespace Enviroment;

/// <summary>The sky and the light of one time of day.</summary>
public sealed record EnviromentPreset(
    string Name, SkyFaces? SidedSkyboxPreset, FogPreset FogPreset, SunPreset? SunPreset)
{
    public const string Day = "Day";
    public const string Night = "Night";

    /// <summary>The ambient intensity.</summary>
    public float LightningIntensityMultiplier { get; init; } = 1;

    public float ReflectionsIntensityMultiplier { get; init; } = 1;

    /// <summary>A preset of the scene's lighting as it is now.</summary>
    public static EnviromentPreset LoadCurrentSettings()
    {
        var lighting = Lighting.Current;
        var fog = new FogPreset(lighting.FogStart, lighting.FogEnd, lighting.FogColor);
        var sun = lighting.Sun is { } light ? new SunPreset(light.Intensity, light.Color) : null;
        return new EnviromentPreset("", lighting.Skybox.Faces, fog, sun)
        {
            LightningIntensityMultiplier = lighting.AmbientIntensity,
            ReflectionsIntensityMultiplier = lighting.ReflectionIntensity,
        };
    }
}
