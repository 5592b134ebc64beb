namespace Enviroment;

/// <summary>The sun of a lighting preset.</summary>
public sealed record SunPreset(float SunIntensity, Color SunColor);
