using SkiaSharp;

namespace SizzleStreet.Engine.Interface;

/// <summary>One layer of a letter on the atlas.</summary>
/// <param name="Area">What the picture covers, in ems from the pen on the baseline.</param>
internal readonly record struct Glyph(AtlasRegion Picture, Rect Area)
{
    private const int Margin = 2;

    public static Glyph Rasterise(Atlas atlas, char character, GlyphLayer layer, float size)
    {
        var (stroke, drop) = layer switch
        {
            GlyphLayer.Face => (Typeface.FaceStroke * size, 0),
            GlyphLayer.Rim => (Typeface.RimStroke * size, Typeface.RimDrop * size),
            _ => (0f, 0f),
        };
        using var font = Typeface.CreateFont(size);
        using var path = font.GetTextPath(character.ToString());
        var bounds = path.Bounds;
        bounds.Bottom += drop;
        bounds.Inflate(stroke / 2 + Margin, stroke / 2 + Margin);
        var box = SKRectI.Ceiling(bounds, outwards: true);
        if (!Atlas.Fits(box.Width, box.Height))
        {
            // A letter larger than a page is made as large as one holds: its area is in ems, so it is drawn stretched.
            var fit = MathF.Min((float)Atlas.PageWidth / box.Width, (float)Atlas.PageHeight / box.Height);
            return Rasterise(atlas, character, layer, size * fit * .95f);
        }

        var picture = atlas.Add(box.Width, box.Height, canvas =>
        {
            canvas.Translate(-box.Left, -box.Top);
            Typeface.PaintLetters(canvas, path, Color.White, stroke, drop);
        });

        // The region runs between pixel centres, so the area does too.
        var lowerLeft = new Vector2(box.Left + .5f, .5f - box.Bottom);
        return new Glyph(picture, new Rect(lowerLeft / size, new Vector2(box.Width - 1, box.Height - 1) / size));
    }
}
