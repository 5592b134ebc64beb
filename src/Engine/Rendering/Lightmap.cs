namespace SizzleStreet.Engine.Rendering;

/// <summary>
/// Baked light seen from above. The texture covers an area of the ground (X across, Z down its rows): RGB is lamplight
/// at half strength, and alpha is how open the ground is to the sky.
/// </summary>
public sealed record Lightmap(Texture Texture, Rect Area);
