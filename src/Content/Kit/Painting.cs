using SkiaSharp;

namespace SizzleStreet.Content.Kit;

/// <summary>Brush strokes in the palette's colours, for the canvas of a painted texture. Y runs downwards.</summary>
internal static class Painting
{
    extension(SKCanvas canvas)
    {
        public void Rect(float x, float y, float width, float height, Color color, float corner = 0)
        {
            using var brush = Brush(color);
            canvas.DrawRoundRect(x, y, width, height, corner, corner, brush);
        }

        public void Circle(float x, float y, float radius, Color color)
        {
            using var brush = Brush(color);
            canvas.DrawCircle(x, y, radius, brush);
        }

        /// <summary>Rays that fan out from a point, over the whole canvas.</summary>
        public void Sunburst(float x, float y, Color color, int rays = 12)
        {
            const float Reach = 2048;
            var circle = new SKRect(x - Reach, y - Reach, x + Reach, y + Reach);
            using var brush = Brush(color);
            for (var ray = 0; ray < rays; ray++)
            {
                canvas.DrawArc(circle, 360f * ray / rays, 180f / rays, true, brush);
            }
        }

        /// <summary>A line of text centred on a point, made smaller if it would be wider than allowed.</summary>
        public void Text(string text, float x, float y, float size, Color color, float maxWidth, Color? outline = null)
        {
            using var font = Typeface.CreateFont(size);
            font.Size *= MathF.Min(1, maxWidth / font.MeasureText(text));
            var baseline = y + font.Size * Typeface.CapHeight / 2;
            if (outline is { } edge)
            {
                using var pen = Brush(edge);
                (pen.IsStroke, pen.StrokeWidth, pen.StrokeJoin) = (true, font.Size * .24f, SKStrokeJoin.Round);
                canvas.DrawText(text, x, baseline, SKTextAlign.Center, font, pen);
            }

            using var brush = Brush(color);
            canvas.DrawText(text, x, baseline, SKTextAlign.Center, font, brush);
        }

        /// <summary>An outlined picture of a model, centred on a point.</summary>
        public void Picture(Model model, float x, float y, int size)
        {
            using var image = Icons.Of(() => model, new IconView(size, size, Pitch: 15, Outline: .025f)).ToSkia();
            canvas.DrawImage(image, x - size / 2f, y - size / 2f, SKSamplingOptions.Default);
        }
    }

    /// <summary>A rectangle facing +Z that shows a picture, painted when a window first needs it.</summary>
    public static Model Panel(string name, Vector2 size, float pixelsPerUnit, Action<SKCanvas> paint)
    {
        var texture = Texture.Painted(name, (int)(size.X * pixelsPerUnit), (int)(size.Y * pixelsPerUnit), paint);
        return Shape.Panel(size.X, size.Y).With(new Material(name) { Texture = texture });
    }

    private static SKPaint Brush(Color color) => new() { Color = color.ToSkia(), IsAntialias = true };
}
