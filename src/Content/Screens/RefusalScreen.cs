using SkiaSharp;

namespace SizzleStreet.Content.Screens;

/// <summary>
/// What the window shows when the game cannot start, as on a data folder that another game holds: the reason on a
/// shop-front panel over the loading screen's street, and a button to quit. No scene can be loaded by then, so it is
/// painted as one picture, as the loading screen's first frame is.
/// </summary>
internal static class RefusalScreen
{
    public const string Title = "Cannot start";
    public const string Caption = "Quit";
    public const string Hint = "or press Esc";

    public const float TextSize = 42;
    public const float TextWidth = 940;

    private const float PanelWidth = 1100;
    private const float TextTop = Art.AwningHeight + 36;
    private const float ButtonWidth = 340;
    private const float ButtonHeight = 108;
    private const float HintSize = 30;
    private const float Margin = 44;

    /// <summary>The picture, and where on it the button lies, in pixels from the bottom left.</summary>
    public static (Texture Picture, Rect Button) Paint(string reason, int width, int height)
    {
        var lines = Lines(reason, TextSize, TextWidth);
        var panelHeight = TextTop + lines.Count * TextSize * Typeface.LineHeight + Margin + ButtonHeight
            + HintSize * Typeface.LineHeight + Margin;
        var panel = SKRect.Create(-PanelWidth / 2, -panelHeight / 2 + 30, PanelWidth, panelHeight);
        var button = SKRect.Create(
            -ButtonWidth / 2, panel.Bottom - Margin - HintSize * Typeface.LineHeight - ButtonHeight, ButtonWidth,
            ButtonHeight);

        var scale = LoadingScreen.ScreenCanvasScale(width, height);
        var (across, down) = (width / 2f + button.Left * scale, height / 2f + button.Bottom * scale);
        var hit = new Rect(across, height - down, button.Width * scale, button.Height * scale);
        var picture = new Texture("Refusal", width, height, () => Texture.Paint(width, height, canvas =>
        {
            LoadingScreen.PaintStreet(canvas, width, height);
            canvas.Round(SKRect.Create(width, height), 0, Theme.Shade);
            canvas.Translate(width / 2f, height / 2f);
            canvas.Scale(scale);
            PaintWindow(canvas, panel);
            using var font = Typeface.CreateFont(TextSize);
            using var ink = Plates.Brush(Theme.Ink);
            var baseline = panel.Top + TextTop + TextSize * Typeface.CapHeight;
            foreach (var line in lines)
            {
                canvas.DrawText(line, 0, baseline, SKTextAlign.Center, font, ink);
                baseline += TextSize * Typeface.LineHeight;
            }

            Art.Raise(canvas, button, 32, Theme.Stop);
            PaintLettering(canvas, Caption, ButtonHeight * .38f, button.MidX, button.MidY + 4);
            using var small = Typeface.CreateFont(HintSize);
            using var faint = Plates.Brush(Theme.Ink.WithAlpha(.7f));
            canvas.DrawText(
                Hint, 0, button.Bottom + 16 + HintSize * Typeface.CapHeight, SKTextAlign.Center, small, faint);
        }))
        {
            HasMipmaps = false,
        };
        return (picture, hit);
    }

    /// <summary>Breaks text into lines no wider than given: between words where it can, inside one where not.</summary>
    public static List<string> Lines(string text, float size, float width)
    {
        using var font = Typeface.CreateFont(size);
        var lines = new List<string>();
        var line = "";
        foreach (var word in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var joined = line.Length == 0 ? word : $"{line} {word}";
            if (font.MeasureText(joined) <= width)
            {
                line = joined;
                continue;
            }

            if (line.Length > 0)
            {
                lines.Add(line);
            }

            // A long path has no spaces to break at.
            line = "";
            foreach (var character in word)
            {
                if (line.Length > 0 && font.MeasureText(line + character) > width)
                {
                    lines.Add(line);
                    line = "";
                }

                line += character;
            }
        }

        if (line.Length > 0)
        {
            lines.Add(line);
        }

        return lines;
    }

    /// <summary>A panel under a striped awning, with the title on a sign, as the game's windows are.</summary>
    private static void PaintWindow(SKCanvas canvas, SKRect panel)
    {
        const float Line = 6;
        var body = panel.Inset(1, bottom: 10);
        canvas.Round(panel, 38, Theme.Ink.WithAlpha(.35f));
        canvas.Round(body, 38, Theme.Ink);
        canvas.Round(body.Inset(Line + 1), 31, Theme.Paper.Lighter(.6f), Theme.Paper.Mix(Palette.Wood, .35f));
        canvas.Round(body.Inset(Line + 1, top: Line + 6, bottom: Line + 8), 29, Theme.Paper);

        Art.Awning(panel.Width + 44, Theme.Stop).Paint(canvas, panel.Left - 22, panel.Top - 10);
        var signWidth = MathF.Min(panel.Width - 200, 170 + Title.Length * 38);
        var sign = SKRect.Create(-signWidth / 2, panel.Top - 62, signWidth, 122);
        canvas.Round(sign, 38, Theme.Ink.WithAlpha(.35f));
        canvas.Round(sign.Inset(1, bottom: 10), 38, Theme.Ink);
        canvas.Round(sign.Inset(Line + 1, bottom: 10 + Line + 1), 31, Palette.Gold.Lighter(.4f), Palette.Gold);
        PaintLettering(canvas, Title, 60, 0, sign.MidY - 2);
    }

    /// <summary>White letters on a dark rim, centred on a point, as the game's titles and captions are.</summary>
    private static void PaintLettering(SKCanvas canvas, string text, float size, float x, float middle)
    {
        using var font = Typeface.CreateFont(size);
        using var letters = font.GetTextPath(text);
        letters.Offset(x - letters.TightBounds.MidX, middle + size * Typeface.CapHeight / 2);
        Typeface.PaintLetters(canvas, letters, Theme.Ink, size * Typeface.RimStroke, size * Typeface.RimDrop);
        using var face = Plates.Brush(Palette.White);
        face.Style = SKPaintStyle.StrokeAndFill;
        face.StrokeWidth = size * Typeface.FaceStroke;
        face.StrokeJoin = SKStrokeJoin.Round;
        canvas.DrawPath(letters, face);
    }
}
