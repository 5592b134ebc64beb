/*
 * Arrange parses the markup, then breaks the text into lines at ever smaller font sizes until it
 * fits, and only then places the characters. Line widths and the room for them are in ems, while
 * Size and the positions are scaled by FontSize. The lists are reused, so each Arrange overwrites
 * the previous result, including any Characters span still held.
 */
using System.Runtime.InteropServices;

namespace SizzleStreet.Engine.Interface;

/// <summary>
/// Breaks a text into lines and places its characters around the centre of a box, shrinking it to fit.
/// </summary>
internal sealed class TextLayout
{
    private const float ShrinkStep = .92f;
    private const float SmallestShare = .3f;

    private readonly List<PlacedCharacter> _characters = [];
    private readonly List<Line> _lines = [];
    private float _tracking;

    public ReadOnlySpan<PlacedCharacter> Characters => CollectionsMarshal.AsSpan(_characters);

    /// <summary>The font size after shrinking.</summary>
    public float FontSize { get; private set; }

    /// <summary>The extent of the lines.</summary>
    public Vector2 Size { get; private set; }

    public void Arrange(string text, in TextStyle style, Vector2 box)
    {
        RichText.Parse(text, _characters);
        _tracking = style.Tracking;
        // Lines are broken afresh at each size, as smaller letters leave room for more ems. A text
        // that never fits stops at the first size at or below the smallest share and may overflow:
        // from 36 the limit is 10.8, reached at about 10.3 after fifteen steps.
        for (FontSize = style.Size; ; FontSize *= ShrinkStep)
        {
            BreakLines(style.Wrap ? box.X / FontSize : float.PositiveInfinity);
            if ((Size.X <= box.X && Size.Y <= box.Y) || FontSize <= style.Size * SmallestShare)
            {
                break;
            }
        }

        Place(style.Alignment, box.X);
    }

    private float Advance(int index) => Typeface.Advance(_characters[index].Character) + _tracking;

    private void BreakLines(float room)
    {
        _lines.Clear();
        var widest = 0f;
        // End is the space or line break that closed the line, so the next line starts after it.
        // That character stays in the list, unplaced, to keep the indices in step.
        for (var start = 0; start < _characters.Count; start = _lines[^1].End + 1)
        {
            _lines.Add(NextLine(start, room));
            widest = MathF.Max(widest, _lines[^1].Width);
        }

        Size = new Vector2(widest, 1 + (_lines.Count - 1) * Typeface.LineHeight) * FontSize;
    }

    /// <summary>As many whole words as there is room for, and at least one.</summary>
    private Line NextLine(int start, float room)
    {
        Line? fitting = null;
        var width = 0f;
        for (var index = start; ; index++)
        {
            // The end of the text counts as a line break, which guarantees a return before Advance
            // could read past the list.
            var character = index < _characters.Count ? _characters[index].Character : '\n';
            if (character is ' ' or '\n')
            {
                if (width > room && fitting is { } shorter)
                {
                    return shorter;
                }

                fitting = new Line(start, index, width);
                if (character == '\n')
                {
                    return fitting.Value;
                }
            }

            width += Advance(index);
        }
    }

    private void Place(TextAlignment alignment, float boxWidth)
    {
        var characters = CollectionsMarshal.AsSpan(_characters);
        // Centres the block from the first line's capital tops to the last baseline. Two lines
        // stand at .2465 and -.9735 ems, and the first line's capitals reach up to .9735.
        var baseline = ((_lines.Count - 1) * Typeface.LineHeight - Typeface.CapHeight) / 2 * FontSize;
        foreach (var line in _lines)
        {
            var slack = boxWidth - line.Width * FontSize;
            // Relies on the enum's order of 0, 1, 2. For a 120-wide line in a 200-wide box without
            // tracking, the pen starts at -100, -60 or -20.
            var pen = (slack * (int)alignment - boxWidth + _tracking * FontSize) / 2;
            for (var index = line.Start; index < line.End; index++)
            {
                characters[index].Position = new Vector2(pen, baseline);
                pen += Advance(index) * FontSize;
            }

            baseline -= Typeface.LineHeight * FontSize;
        }
    }

    private readonly record struct Line(int Start, int End, float Width);
}
