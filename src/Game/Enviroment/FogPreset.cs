namespace Enviroment;

/// <summary>The haze of a lighting preset: the distances between which it thickens, and its colour.</summary>
public sealed record FogPreset(float FogStart, float FogEnd, Color FogColor);
