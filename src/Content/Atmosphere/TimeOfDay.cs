/*
 * Gathers the sky, ambient light, sun and fog of one time of day, so that they change together.
 * Day and Night are both made when the type is first used. Weather turns them into presets for its
 * manager, while Apply writes one directly into the current lighting. Sun makes the light itself
 * with Day's values, so a new scene starts in daylight.
 */
namespace SizzleStreet.Content.Atmosphere;

/// <summary>How the town is lit by day and by night.</summary>
internal sealed record TimeOfDay(
    string Name,
    SkyFaces Sky,
    AmbientProbe Probe,
    Color SunColor,
    float SunIntensity,
    Color FogColor,
    float FogStart,
    float FogEnd)
{
    /// <summary>
    /// The fog shares the horizon's colour, so distant things melt into the sky.
    /// </summary>
    public static TimeOfDay Day { get; } = new(
        "Day",
        new SkyPainter
        {
            Horizon = Color.Hex(0xCDEEFF),
            Zenith = Color.Hex(0x3D9DF2),
            Cloud = Color.White,
            CloudShade = Color.Hex(0xD3E6FA),
        }.Faces(),
        new AmbientProbe(Sky: new Color(.85f, .86f, .94f), Ground: new Color(.83f, .78f, .8f)),
        SunColor: Color.Hex(0xFFEEC2),
        SunIntensity: .23f,
        FogColor: Color.Hex(0xCDEEFF),
        FogStart: 45,
        FogEnd: 330);

    /// <summary>
    /// The alpha of Cloud caps the cover at .7, so stars and moon show faintly through. That of
    /// CloudShade plays no part in the cover.
    /// </summary>
    public static TimeOfDay Night { get; } = new(
        "Night",
        new SkyPainter
        {
            Horizon = Color.Hex(0x37458F),
            Zenith = Color.Hex(0x0D1440),
            Cloud = Color.Hex(0x4A58A3).WithAlpha(.7f),
            CloudShade = Color.Hex(0x2C3878),
            IsNight = true,
        }.Faces(),
        new AmbientProbe(Sky: new Color(.16f, .19f, .36f), Ground: new Color(.15f, .15f, .26f), Glow: 1),
        SunColor: Color.Hex(0x9DB4FF),
        SunIntensity: .13f,
        FogColor: Color.Hex(0x2B377C),
        FogStart: 40,
        FogEnd: 300);

    /// <summary>High, and from behind the cook's left shoulder, so that it falls on the customers' faces.</summary>
    public static SceneObject Sun() =>
        new SceneObject("Directional Light")
            .Turned(Layout.SunAngles.X, Layout.SunAngles.Y)
            .With(new Light { Color = Day.SunColor, Intensity = Day.SunIntensity });

    /// <summary>Lights the current world this way at once.</summary>
    public void Apply()
    {
        // The skybox is replaced, not altered, so whatever was set on the former one is lost.
        var lighting = Lighting.Current;
        (lighting.Probe, lighting.Skybox) = (Probe, new Skybox { Faces = Sky });
        (lighting.FogColor, lighting.FogStart, lighting.FogEnd) = (FogColor, FogStart, FogEnd);
        // A world may have no sun, and then only the sky, ambient light and fog change.
        if (lighting.Sun is { } sun)
        {
            (sun.Color, sun.Intensity) = (SunColor, SunIntensity);
        }
    }
}
