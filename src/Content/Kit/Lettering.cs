/*
 * Builds a line of text from letters that are traced from the font as closed loops in ems, turned
 * into flat or extruded models, cached, and set side by side at a moving pen. The finished line is
 * centred and scaled last, so one cached letter serves any size.
 */
using SkiaSharp;

namespace SizzleStreet.Content.Kit;

/// <summary>Words in the game's typeface as white geometry, centred on the origin and read from +Z.</summary>
internal static class Lettering
{
    private const float TracingSize = 256;
    private const float Tracking = .03f;

    /// <summary>Letters to lay on a surface, with capitals of a height, or less if they would be too wide.</summary>
    public static Model Flat(string text, float height, float maxWidth = float.PositiveInfinity) =>
        Line(text, height, maxWidth, raised: false);

    /// <summary>Letters that stand out from z = 0 by a depth.</summary>
    public static Model Raised(string text, float height, float depth, float maxWidth = float.PositiveInfinity) =>
        Line(text, height, maxWidth, raised: true).Scale(z: depth);

    private static Model Line(string text, float height, float maxWidth, bool raised)
    {
        var letters = new List<Model>();
        var pen = 0f;
        foreach (var character in text)
        {
            // The key must name whatever the recipe captures; without raised, a flat A could be
            // handed out where a raised one was asked for.
            letters.Add(Model.Shared(() => Letter(character, raised), (character, raised)).At(x: pen));
            pen += Typeface.Advance(character) + Tracking;
        }

        // Two letters that each advance .6 give a pen of 1.26, so a maxWidth of .63 caps the size
        // at .5.
        var size = MathF.Min(height / Typeface.CapHeight, maxWidth / pen);
        // The last letter's gap is not part of the visible width, hence Tracking - pen. Negative X
        // makes the line read correctly from +Z, and Transformed rewinds the mirrored triangles.
        return Model.Of(letters).At((Tracking - pen) / 2, -Typeface.CapHeight / 2).Scale(-size, size, 1);
    }

    private static Model Letter(char character, bool raised)
    {
        var loops = Trace(character);
        // A loop that starts inside another is a hole, like the middle of an O.
        var holes = loops.FindAll(loop => loops.Any(other => other != loop && Polygon.Contains(other, loop[0])));
        return Model.Of(
            from outline in loops.Except(holes)
            let inside = holes.Where(hole => Polygon.Contains(outline, hole[0])).ToArray()
            select raised
                ? Shape.Extrude(outline, 1, inside).At(z: .5f).Keep(p => p.Z > .01f)
                : Shape.Flat(outline, inside));
    }

    /// <summary>The character's outlines, in ems.</summary>
    private static List<List<Vector2>> Trace(char character)
    {
        using var font = Typeface.CreateFont(TracingSize);
        using var glyph = font.GetTextPath(character.ToString(), SKPoint.Empty);
        using var outline = glyph.Simplify();
        // Forced closing ends each loop at its start, so Move need not add that point.
        using var segments = (outline ?? glyph).CreateIterator(forceClose: true);
        var loops = new List<List<Vector2>>();
        var points = new SKPoint[4];
        for (var verb = segments.Next(points); verb != SKPathVerb.Done; verb = segments.Next(points))
        {
            // Skia's Y runs downwards, so it is negated here.
            var p = Array.ConvertAll(points, point => new Vector2(point.X, -point.Y) / TracingSize);
            if (verb == SKPathVerb.Move)
            {
                loops.Add([]);
            }
            else if (verb == SKPathVerb.Line)
            {
                loops[^1].Add(p[1]);
            }
            else if (verb == SKPathVerb.Quad)
            {
                loops[^1].AddRange(Contour.Curve(p[0], p[1], p[2], .5f), p[2]);
            }
        }

        return loops;
    }
}
