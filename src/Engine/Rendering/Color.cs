namespace SizzleStreet.Engine.Rendering;

/// <summary>A colour as it looks on screen, each channel from 0 to 1, with straight alpha.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => default;

    /// <summary>An opaque colour written as 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public static Color From(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    public static Color Lerp(Color from, Color to, float t) =>
        From(Vector4.Lerp(from.ToVector(), to.ToVector(), Maths.Clamp01(t)));

    public static Color operator *(Color a, Color b) => From(a.ToVector() * b.ToVector());

    /// <summary>Brightens or darkens, and leaves the alpha.</summary>
    public static Color operator *(Color color, float factor) => From(color.ToVector() * factor) with { A = color.A };

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Vector4 ToVector() => new(R, G, B, A);

    public SkiaSharp.SKColor ToSkia()
    {
        Color32 bytes = this;
        return new SkiaSharp.SKColor(bytes.R, bytes.G, bytes.B, bytes.A);
    }
}
