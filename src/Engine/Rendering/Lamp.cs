namespace SizzleStreet.Engine.Rendering;

/// <summary>A pool of light below its object. It is baked into the night lightmap and costs nothing after.</summary>
public sealed class Lamp : Component
{
    public Color Color { get; init; } = new(1, .76f, .38f);

    /// <summary>Where the pool has faded out, measured along the ground.</summary>
    public float Radius { get; init; } = 9;

    public float Intensity { get; init; } = 1;
}
