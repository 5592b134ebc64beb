using System.Collections.Concurrent;
using SkiaSharp;

namespace SizzleStreet.Content.Screens;

/// <summary>The interface's pictures: plates and ornaments painted here, and icons drawn as SVG.</summary>
internal static partial class Art
{
    public const float AwningHeight = 132;

    private const float Line = 6;

    private static readonly ConcurrentDictionary<(string Kind, Color Color, float Width), Sprite> s_made = new();

    /// <summary>White, to be tinted.</summary>
    public static Sprite Rounded { get; } = Sliced(24, canvas => canvas.Round(Square(24), 22, Color.White));

    /// <summary>White with round ends, to be tinted. Square, it is a circle.</summary>
    public static Sprite Pill { get; } = Sliced(64, canvas => canvas.Round(Square(64).Inset(1), 64, Color.White));

    /// <summary>A white circle that can be filled like a clock.</summary>
    public static Sprite Circle { get; } = Pill.Sliced(0);

    public static Sprite Chip { get; } = Sliced(40, canvas =>
    {
        canvas.Round(Square(40).Inset(1), 40, Theme.Ink.WithAlpha(.8f));
        canvas.Outline(Square(40).Inset(3), 38, Theme.Ink, 5);
    });

    public static Sprite Track { get; } = Sliced(32, canvas =>
    {
        canvas.Round(Square(32).Inset(1), 32, Theme.Ink);
        canvas.Round(Square(32).Inset(8), 26, Palette.Walnut, Palette.Brown);
    });

    public static Sprite KeyCap { get; } = Sliced(24, canvas =>
    {
        canvas.Round(Square(24).Inset(1), 15, Theme.Ink);
        canvas.Round(Square(24).Inset(5), 11, Theme.Spent);
        canvas.Round(Square(24).Inset(5, bottom: 12), 10, Palette.White, Theme.Paper);
    });

    /// <summary>A white spot that fades out towards its rim.</summary>
    public static Sprite Glow { get; } = Sprite.Painted(128, 128, canvas =>
    {
        using var paint = Fading(64);
        canvas.DrawPaint(paint);
    }).Soft();

    /// <summary>A white ring.</summary>
    public static Sprite Ring { get; } = Sprite.Painted(128, 128, canvas =>
        canvas.Outline(SKRect.Create(128, 128).Inset(4), 64, Color.White, 5));

    /// <summary>A white stripe that fades out at both ends.</summary>
    public static Sprite Band { get; } = Sprite.Painted(128, 4, canvas =>
    {
        var clear = SKColors.White.WithAlpha(0);
        using var paint = new SKPaint();
        paint.Shader = SKShader.CreateLinearGradient(
            default, new SKPoint(128, 0), [clear, SKColors.White, SKColors.White, clear], SKShaderTileMode.Clamp);
        canvas.DrawPaint(paint);
    }).Soft();

    /// <summary>White rays that fade out towards their ends.</summary>
    public static Sprite Rays { get; } = Sprite.Painted(700, 700, canvas =>
    {
        using var paint = Fading(350);
        for (var angle = 0; angle < 360; angle += 24)
        {
            canvas.DrawArc(SKRect.Create(700, 700), angle, 12, useCenter: true, paint);
        }
    }).Soft();

    public static Sprite Panel(Color color) => Once(nameof(Panel), color, () => Sliced(48, canvas =>
    {
        var body = Square(48).Inset(1, bottom: 10);
        canvas.Round(Square(48).Inset(1), 38, Theme.Ink.WithAlpha(.35f));
        canvas.Round(body, 38, Theme.Ink);
        canvas.Round(body.Inset(Line + 1), 31, color.Lighter(.6f), color.Mix(Palette.Wood, .35f));
        canvas.Round(body.Inset(Line + 1, top: Line + 6, bottom: Line + 8), 29, color);
    }));

    /// <summary>The face of a button: a glossy gradient on a darker lip.</summary>
    public static Sprite Raised(Color color) =>
        Once(nameof(Raised), color, () => Sprite.Painted(108, 108, canvas => Raise(canvas, 108, 32, color)).Sliced(44));

    /// <summary>The face of a round button.</summary>
    public static Sprite Disc(Color color) =>
        Once(nameof(Disc), color, () => Sprite.Painted(140, 140, canvas => Raise(canvas, 140, 70, color)));

    /// <summary>What a bar fills with.</summary>
    public static Sprite Juice(Color color) => Once(nameof(Juice), color, () => Sliced(24, canvas =>
    {
        canvas.Round(Square(24), 24, color.Lighter(.3f), color.Darker(.1f));
        canvas.Round(new SKRect(12, 6, 40, 16), 5, Palette.White.WithAlpha(.45f));
    }));

    /// <summary>A striped, scalloped shop awning.</summary>
    public static Sprite Awning(float width, Color color) => s_made.GetOrAdd(
        (nameof(Awning), color, width), _ => Sprite.Painted(width, AwningHeight, canvas => Hang(canvas, width, color)));

    /// <summary>A picture that is made once for each colour.</summary>
    public static Sprite Once(string kind, Color color, Func<Sprite> make) =>
        s_made.GetOrAdd((kind, color, 0), _ => make());

    /// <summary>A square with a stretchable strip between its borders.</summary>
    private static SKRect Square(float border) => SKRect.Create(2 * border + 4, 2 * border + 4);

    private static Sprite Sliced(float border, Action<SKCanvas> paint) =>
        Sprite.Painted(Square(border).Width, Square(border).Height, paint).Sliced(border);

    private static SKPaint Fading(float radius) => new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateRadialGradient(
            new SKPoint(radius, radius), radius, [SKColors.White, SKColors.White.WithAlpha(0)], SKShaderTileMode.Clamp),
    };

    /// <summary>Paints the face of a square or round button.</summary>
    public static void Raise(SKCanvas canvas, float size, float radius, Color color) =>
        Raise(canvas, SKRect.Create(size, size), radius, color);

    /// <summary>Paints the face of a button of any shape, filling a rectangle.</summary>
    public static void Raise(SKCanvas canvas, SKRect whole, float radius, Color color)
    {
        var body = whole.Inset(1, bottom: 6);
        var face = body.Inset(Line, bottom: Line + 9);
        canvas.Round(whole.Inset(1), radius, Theme.Ink.WithAlpha(.35f));
        canvas.Round(body, radius, Theme.Ink);
        canvas.Round(body.Inset(Line), radius - Line, color.Darker(.3f));
        canvas.Round(face, radius - Line, color.Lighter(.7f), color);
        canvas.Round(face.Inset(0, top: 4), radius - Line, color.Lighter(.3f), color);
    }

    private static void Hang(SKCanvas canvas, float width, Color color)
    {
        const float Top = 5;
        const float Hem = 84;
        const float Drop = 30;
        const float Slant = 16;
        var count = (int)(width / 170) * 2 + 1;
        var step = (width - 2 * Top) / count;
        var topStep = (width - 2 * (Top + Slant)) / count;
        using var shadow = Plates.Brush(Theme.Ink.WithAlpha(.2f));
        using var pen = Plates.Pen(Theme.Ink, 2 * Line);
        for (var pass = 0; pass < 3; pass++)
        {
            for (var stripe = 0; stripe < count; stripe++)
            {
                var cloth = stripe % 2 == 0 ? color : Palette.White;
                using var brush = Plates.Brush(cloth.Darker(.12f), cloth.Lighter(.1f), Top, Hem);
                var (left, right) = (Top + Slant + stripe * topStep, Top + (stripe + 1) * step + .5f);
                using var path = SKPath.ParseSvgPathData(FormattableString.Invariant(
                    $"M{left},{Top + 2}h{topStep + .5f}L{right},{Hem}a{step / 2},{Drop} 0 0 1 {-step - .5f},0Z"));
                path.Offset(0, pass == 0 ? 16 : 0);
                canvas.DrawPath(path, pass == 0 ? shadow : pass == 1 ? pen : brush);
            }
        }
    }
}
