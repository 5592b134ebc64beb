/*
 * Makes the street picture in two ways: as live elements for the boot scene and the game scene,
 * and as a flat painting for a first frame or for another screen's background. Build and View
 * share Stage, whose animation they hand to their own component; only Build adds the bar. Still
 * and PaintStreet draw on a bare canvas with the same PaintBlock and the same measures. Both ways
 * must agree in place, scale and colour, or the picture jumps when the live screen replaces the
 * painted one.
 */
using SkiaSharp;

namespace SizzleStreet.Content.Screens;

/// <summary>The loading screen: the logo in turning rays, over a row of shop fronts and a chequered floor.</summary>
internal static class LoadingScreen
{
    private const int OverEverything = 100;
    private const float FloorHeight = 72;
    private const float BlockWidth = 900;
    private const float BlockHeight = 372;
    private const int Blocks = 5;
    private const float BarWidth = 820;
    private const float BarHeight = 58;
    private const float BarLift = 142;

    /// <summary>
    /// Sixteen units of width are enough, as the colours only run downwards and Stage stretches the
    /// sprite. PaintStreet repeats both colours, so change them together.
    /// </summary>
    private static readonly Sprite s_sky = Sprite.Painted(16, 256, canvas =>
        canvas.Round(SKRect.Create(16, 256), 0, Palette.Red, Palette.Gold)).Soft();

    private static readonly Sprite s_block = Sprite.Painted(BlockWidth, BlockHeight, PaintBlock);
    private static readonly Sprite s_logo = Sprite.Painted(900, 640, PaintLogo);

    /// <summary>The boot scene's loading screen.</summary>
    public static SceneObject Build()
    {
        var screen = new UILoadingScene();
        return Ui.ScreenCanvas("Loading screen", OverEverything).With(screen, new Curtain()).Holding(
            Stage().Its(out screen._animation),
            Ui.Bar(BarWidth, BarHeight, Theme.Go, out screen._loadingBar).Pin(Anchor.Bottom, y: BarLift));
    }

    /// <summary>The same picture as a view of the game scene.</summary>
    public static SceneObject View()
    {
        var view = new UILoading();
        return Ui.Layer("Loading").Inactive().With(view).Holding(Stage().Its(out view._animation));
    }

    /// <summary>
    /// The boot scene's first frame, before the logo, the rays and the words pop in: a window shows it at once, while
    /// the game is still being put together behind it.
    /// </summary>
    public static Texture Still(int width, int height) =>
        new("Loading screen", width, height, () => Texture.Paint(width, height, canvas => Paint(canvas, width, height)))
        {
            HasMipmaps = false,
        };

    /// <summary>The sky and the street, without the bar: what another screen before the game can stand on.</summary>
    public static void PaintStreet(SKCanvas canvas, int width, int height)
    {
        // Undoes the moves below on return, so that Paint can call ToScreenCanvas again from plain
        // pixels.
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Round(SKRect.Create(width, height), 0, Palette.Red, Palette.Gold);
        ToScreenCanvas(canvas, width, height);
        // Blocks overlap by one unit to hide the seams, so five span 5 * 900 - 4 = 4496 units, and
        // the first starts 2248 left of the middle. One unit hangs below the bottom edge. Stage
        // gets the same layout from a spacing of -1 and its lift of BlockHeight / 2 - 1.
        canvas.Translate(-(Blocks * BlockWidth - (Blocks - 1)) / 2, 1 - BlockHeight);
        for (var block = 0; block < Blocks; block++)
        {
            PaintBlock(canvas);
            canvas.Translate(BlockWidth - 1, 0);
        }
    }

    /// <summary>
    /// Turns to the units of a screen canvas, scaled as its CanvasScaler does, from the middle of the bottom edge.
    /// </summary>
    public static void ToScreenCanvas(SKCanvas canvas, int width, int height)
    {
        canvas.Translate(width / 2f, height);
        canvas.Scale(ScreenCanvasScale(width, height));
    }

    /// <summary>
    /// The smaller ratio wins, so that at least 1600 by 1080 units fit: 1920 by 1080 gives min(1,
    /// 1.2) = 1, and 1280 by 1024 gives min(.95, .8) = .8.
    /// </summary>
    public static float ScreenCanvasScale(int width, int height) => MathF.Min(height / 1080f, width / 1600f);

    private static void Paint(SKCanvas canvas, int width, int height)
    {
        PaintStreet(canvas, width, height);
        ToScreenCanvas(canvas, width, height);

        // The empty bar, as the track's slices come out at its height.
        var bar = SKRect.Create(-BarWidth / 2, -BarLift - BarHeight / 2, BarWidth, BarHeight);
        // The insets and radii below are for a height of 64, so they shrink by 58 / 64: the outer
        // radius of 32 becomes 29, half the bar's height.
        var slice = BarHeight / 64;
        canvas.Round(bar.Inset(slice), 32 * slice, Theme.Ink);
        canvas.Round(bar.Inset(8 * slice), 26 * slice, Palette.Walnut, Palette.Brown);
    }

    private static SceneObject Stage()
    {
        var animation = new LoadingAnimation { _waveHeight = 12 };
        var street = Enumerable.Range(0, Blocks).Select(_ => Ui.Picture(s_block, BlockWidth, BlockHeight));
        return Ui.Picture(s_sky).Fill().Solid().With(animation, new FreesPointer()).Holding(
            Ui.Rays(2200, Palette.Butter.WithAlpha(.8f)).At(y: 140).Its(out animation._effectCircle),
            Ui.Row(-1, street).Pin(Anchor.Bottom, y: BlockHeight / 2 - 1),
            Ui.Picture(s_logo, s_logo.Size.X, s_logo.Size.Y).At(y: 150).Its(out animation._logo),
            Ui.Text("Loading...", 50, 500).Pin(Anchor.Bottom, y: 222).Its(out animation._loadingText));
    }

    private static void PaintLogo(SKCanvas canvas)
    {
        foreach (var (x, y, scale, lean) in new[] { (300, 290, 1.8f, -30f), (600, 280, 1.8f, 30f) })
        {
            // Ends each flame's turn before the next, or the two leans would add up.
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.RotateDegrees(lean, x, y);
            Art.Flame.Paint(canvas, x - 64 * scale, y - 128 * scale, scale);
        }

        Art.Burger.Paint(canvas, 290, 0, 1.25f);
        // Tilts the sign and both words together; the burger is already painted and stays upright.
        canvas.RotateDegrees(-4, 450, 440);
        var sign = SKRect.Create(190, 470, 520, 140);
        canvas.Round(sign.Inset(0, top: 10, bottom: -12), 50, Theme.Ink);
        canvas.Round(sign.Inset(11, bottom: 4), 42, Palette.Aqua, Palette.Teal);
        canvas.Round(SKRect.Create(200, 330, 500, 120), 0, Theme.Ink);
        PaintWord(canvas, "STREET", 92, 582, Palette.White, Theme.Paper);
        PaintWord(canvas, "Sizzle", 250, 462, Palette.Butter, Palette.Orange);
    }

    private static void PaintWord(SKCanvas canvas, string word, float size, float baseline, Color upper, Color lower)
    {
        using var font = Typeface.CreateFont(size);
        using var letters = font.GetTextPath(word);
        letters.Offset(450 - letters.TightBounds.MidX, baseline);
        Typeface.PaintLetters(canvas, letters, Theme.Ink, size * .22f, size * .06f);
        using var brush = Plates.Brush(upper, lower, baseline - size * .7f, baseline + size * .1f);
        brush.Style = SKPaintStyle.StrokeAndFill;
        brush.StrokeWidth = size * .05f;
        brush.StrokeJoin = SKStrokeJoin.Round;
        canvas.DrawPath(letters, brush);
    }

    /// <summary>A stretch of street that joins up with itself.</summary>
    private static void PaintBlock(SKCanvas canvas)
    {
        const float Ground = BlockHeight - FloorHeight;
        var left = 0f;
        // The widths must add up to BlockWidth (170 + 130 + 210 + 150 + 240 = 900), or the street
        // gets a gap or a jutting house. Each wall runs 20 units below the ground, where the
        // floor, painted later, hides its rounded foot.
        foreach (var (width, height) in new[] { (170, 230), (130, 290), (210, 180), (150, 260), (240, 205) })
        {
            var wall = Palette.Cherry.Mix(Palette.Orange, (300 - height) / 400f);
            canvas.Round(SKRect.Create(left, Ground - height, width, height + 20), 10, wall, wall.Darker());
            for (var y = Ground - height + 28; y < Ground - 50; y += 62)
            {
                // Half the remainder centres the windows: a house 170 wide has 170 % 52 / 2 + 12 =
                // 19, so windows start at 19, 71 and 123, and the last ends 19 short of the far
                // wall.
                for (var x = left + width % 52 / 2 + 12; x < left + width - 36; x += 52)
                {
                    // Position alone decides which windows are lit, so each painting of the block
                    // comes out the same.
                    canvas.Round(
                        SKRect.Create(x, y, 28, 38), 6, Palette.Lamplight.WithAlpha((x + y) % 3 < 1 ? .8f : .3f));
                }
            }

            left += width;
        }

        const float Tile = 30;
        canvas.Round(SKRect.Create(0, Ground, BlockWidth, FloorHeight), 0, Theme.Ink);
        // Even tiles lie in the bottom row and odd ones in the row above, which leaves a dark kerb
        // of 72 - 60 = 12 units. The count of 30 is even, so the pattern carries on into the next
        // block.
        for (var tile = 0; tile < BlockWidth / Tile; tile++)
        {
            canvas.Round(SKRect.Create(tile * Tile, BlockHeight - (1 + tile % 2) * Tile, Tile, Tile), 0, Theme.Paper);
        }
    }
}
