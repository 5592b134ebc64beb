using System.Collections.Concurrent;
using SkiaSharp;

namespace SizzleStreet.Engine.Interface;

/// <summary>The game's one typeface. Its measures are in ems: multiply them by the font size.</summary>
public static class Typeface
{
    /// <summary>The height of a capital letter.</summary>
    public const float CapHeight = .727f;

    /// <summary>The distance from one baseline to the next.</summary>
    public const float LineHeight = 1.22f;

    /// <summary>The stroke that fattens and rounds the face of an outlined letter.</summary>
    public const float FaceStroke = .04f;

    /// <summary>The stroke that makes the rim under that face.</summary>
    public const float RimStroke = .26f;

    /// <summary>How far the rim reaches down as a shadow.</summary>
    public const float RimDrop = .07f;

    private const float MeasuringSize = 256;

    private static readonly Lazy<SKTypeface> s_face = new(Load);
    private static readonly ConcurrentDictionary<char, float> s_advances = new();

    /// <summary>A font for lettering a painted texture. The caller disposes it.</summary>
    public static SKFont CreateFont(float size) =>
        new(s_face.Value, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };

    /// <summary>How far the pen moves after a character.</summary>
    public static float Advance(char character) => s_advances.GetOrAdd(character, Measure);

    /// <summary>Fills the outlines of letters, fattened by a round stroke and smeared downwards by a drop.</summary>
    public static void PaintLetters(SKCanvas canvas, SKPath letters, Color color, float stroke, float drop = 0)
    {
        using var paint = new SKPaint { Color = color.ToSkia(), IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        using var restore = new SKAutoCanvasRestore(canvas);
        for (var pass = drop > 0 ? 2 : 1; pass > 0; pass--)
        {
            paint.IsStroke = false;
            canvas.DrawPath(letters, paint);
            if (stroke > 0)
            {
                paint.IsStroke = true;
                paint.StrokeWidth = stroke;
                canvas.DrawPath(letters, paint);
            }

            canvas.Translate(0, drop);
        }
    }

    private static float Measure(char character)
    {
        using var font = CreateFont(MeasuringSize);
        return font.MeasureText(character.ToString()) / MeasuringSize;
    }

    private static SKTypeface Load()
    {
        using var stream = typeof(Typeface).Assembly.GetManifestResourceStream("Inter-Bold.ttf");
        using var data = SKData.Create(stream);
        return SKTypeface.FromData(data);
    }
}
