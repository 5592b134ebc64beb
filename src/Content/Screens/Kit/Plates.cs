using SkiaSharp;

namespace SizzleStreet.Content.Screens;

/// <summary>The few strokes that the interface's plates are painted with.</summary>
internal static class Plates
{
    public static SKPaint Brush(Color color) => new() { IsAntialias = true, Color = color.ToSkia() };

    /// <summary>A brush that goes from one colour to another between two heights.</summary>
    public static SKPaint Brush(Color upper, Color lower, float top, float bottom) => new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateLinearGradient(
            new SKPoint(0, top), new SKPoint(0, bottom), [upper.ToSkia(), lower.ToSkia()], SKShaderTileMode.Clamp),
    };

    public static SKPaint Pen(Color color, float width) => new()
    {
        IsAntialias = true,
        IsStroke = true,
        Color = color.ToSkia(),
        StrokeWidth = width,
        StrokeJoin = SKStrokeJoin.Round,
    };

    public static SKRect Inset(this SKRect rect, float sides, float? top = null, float? bottom = null) =>
        new(rect.Left + sides, rect.Top + (top ?? sides), rect.Right - sides, rect.Bottom - (bottom ?? sides));

    /// <summary>Fills a rounded rectangle, with a gradient if a lower colour is given.</summary>
    public static void Round(this SKCanvas canvas, SKRect rect, float radius, Color color, Color? lower = null)
    {
        using var brush = Brush(color, lower ?? color, rect.Top, rect.Bottom);
        canvas.DrawRoundRect(rect, radius, radius, brush);
    }

    public static void Outline(this SKCanvas canvas, SKRect rect, float radius, Color color, float width)
    {
        using var pen = Pen(color, width);
        canvas.DrawRoundRect(rect, radius, radius, pen);
    }
}
