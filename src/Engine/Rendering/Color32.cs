/*
 * Packs float channels into bytes, clamping them to 0 to 1 first, and unpacks them.
 */
namespace SizzleStreet.Engine.Rendering;

/// <summary>A colour packed as the graphics card reads it.</summary>
public readonly record struct Color32(byte R, byte G, byte B, byte A)
{
    public static implicit operator Color32(Color color)
    {
        // The casts truncate, so the added half rounds: .5 becomes 128.
        var scaled = Vector4.Clamp(color.ToVector(), Vector4.Zero, Vector4.One) * 255 + new Vector4(.5f);
        return new Color32((byte)scaled.X, (byte)scaled.Y, (byte)scaled.Z, (byte)scaled.W);
    }

    public Color ToColor() => Color.From(new Vector4(R, G, B, A) / 255);
}
