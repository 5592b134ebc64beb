/*
 * Turns layer names into bits through Layers.Named, which numbers an unknown name on first use, so
 * membership is a single bit test.
 */
namespace SizzleStreet.Engine;

/// <summary>A set of layers, one to a bit.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask All => new(~0);

    public static LayerMask Of(params ReadOnlySpan<string> layers)
    {
        var bits = 0;
        foreach (var layer in layers)
        {
            bits |= 1 << Layers.Named(layer);
        }

        return new LayerMask(bits);
    }

    public static LayerMask AllBut(params ReadOnlySpan<string> layers) => new(~Of(layers).Bits);

    /// <summary>
    /// The shift count wraps at 32, so 32 would test bit 0.
    /// </summary>
    public bool Includes(int layer) => (Bits & (1 << layer)) != 0;
}
