namespace SizzleStreet.Engine.Interface;

/// <summary>Text in its element's rectangle. It understands <c>&lt;color=red&gt;</c> markup.</summary>
public sealed class Label : Graphic
{
    private readonly TextLayout _layout = new();
    private (string Text, TextStyle Style, Vector2 Box) _arranged;

    public string Text { get; set; } = "";

    public TextStyle Style { get; set; } = new(Size: 36);

    /// <summary>The size that the text is shown at, after any shrinking.</summary>
    public float ShownFontSize => Layout.FontSize;

    /// <summary>The extent of the lines as they are shown.</summary>
    public Vector2 ShownSize => Layout.Size;

    /// <summary>How far each character, counted without the markup, is moved from its place.</summary>
    internal Vector2[] Offsets { get; set; } = [];

    internal TextLayout Layout
    {
        get
        {
            var wanted = (Text, Style, Rect.Rect.Size);
            if (_arranged != wanted)
            {
                _arranged = wanted;
                _layout.Arrange(Text, Style, Rect.Rect.Size);
            }

            return _layout;
        }
    }

    internal override void Draw(CanvasPainter painter)
    {
        if (Style.Outline is not null)
        {
            DrawLayer(painter, GlyphLayer.Rim);
        }

        DrawLayer(painter, Style.Outline is null ? GlyphLayer.Plain : GlyphLayer.Face);
    }

    private void DrawLayer(CanvasPainter painter, GlyphLayer layer)
    {
        var characters = Layout.Characters;
        var size = _layout.FontSize;
        for (var index = 0; index < characters.Length; index++)
        {
            var (character, markup, position) = characters[index];
            if (char.IsWhiteSpace(character))
            {
                continue;
            }

            var glyph = painter.Glyph(character, layer, size);
            var pen = Rect.Rect.Center + position + (index < Offsets.Length ? Offsets[index] : Vector2.Zero);
            var color = (layer == GlyphLayer.Rim ? Style.Outline : markup) ?? Color;
            var area = new Rect(pen + glyph.Area.Min * size, glyph.Area.Size * size);
            painter.Quad(glyph.Picture, area, color.WithAlpha(Alpha));
        }
    }
}
