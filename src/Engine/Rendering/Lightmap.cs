namespace SizzleStreet.Engine.Rendering;

/// <summary>
/// Baked light seen from above. The texture covers an area of the ground (X across, Z down its rows): RGB is lamplight
/// at half strength, and alpha is how open the ground is to the sky.
/// </summary>
/// <param name="survey">Runs on the loop when the texture is first asked for, so it may read the scene.</param>
public sealed class Lightmap(Rect area, Func<Texture> survey)
{
    public Rect Area => area;

    public Texture Texture => field ??= survey();
}
