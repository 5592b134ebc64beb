using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;
using Svg.Skia;

namespace SizzleStreet.Engine.Interface;

/// <summary>
/// A resolution-free picture. It is immutable and may be shared by every game of the process; it is only turned into
/// pixels when a window draws it, at the size it has there.
/// </summary>
public sealed partial class Sprite
{
    private static readonly Lock s_parser = new();

    /// <summary>Lets one texture at a time be made ahead.</summary>
    private static readonly SemaphoreSlim s_ahead = new(1, 1);

    private readonly Action<SKCanvas> _paint;

    /// <summary>The texture that a sprite of one is painted from.</summary>
    private Texture? Source { get; init; }

    private Sprite(Vector2 size, float border, Action<SKCanvas> paint)
    {
        Size = size;
        Border = border;
        _paint = paint;
    }

    /// <summary>The native size, in canvas units.</summary>
    public Vector2 Size { get; }

    /// <summary>
    /// The width of the rim that keeps its shape when the sprite is stretched; 0 stretches all of it.
    /// </summary>
    public float Border { get; }

    /// <summary>The most pixels to a unit that are worth making.</summary>
    internal float MaxDensity { get; private init; } = float.PositiveInfinity;

    /// <summary>A sprite painted on a surface of the given size, whose origin is at the top left.</summary>
    public static Sprite Painted(float width, float height, Action<SKCanvas> paint) =>
        new(new Vector2(width, height), 0, paint);

    /// <summary>A sprite as big as the drawing's view box.</summary>
    public static Sprite FromSvg(string svg)
    {
        var box = ViewBox().Match(svg);
        if (!box.Success)
        {
            throw new ArgumentException("The drawing needs a view box that starts at 0 0.", nameof(svg));
        }

        var drawing = new Lazy<SKSvg>(() => Parse(svg));
        return Painted(Extent(1), Extent(2), canvas => canvas.DrawPicture(drawing.Value.Picture));

        float Extent(int group) => float.Parse(box.Groups[group].ValueSpan, CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// A sprite of a texture, with a native size of its own if it is not to be one unit to the pixel.
    /// </summary>
    public static Sprite FromTexture(Texture texture, Vector2? size = null)
    {
        var native = size ?? new Vector2(texture.Width, texture.Height);
        return new Sprite(native, 0, Paint) { MaxDensity = texture.Width / native.X, Source = texture };

        // The window keeps what is painted here, and lets go of the texture's own pixels once it has not painted the
        // sprite for a while: a texture drawn from a model would otherwise be drawn again at each size it is shown.
        void Paint(SKCanvas canvas)
        {
            using var image = texture.ToSkia();
            var smooth = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
            canvas.DrawImage(image, SKRect.Create(native.X, native.Y), smooth);
        }
    }

    /// <summary>The same picture, never made finer than a pixel to the unit: for glows and gradients.</summary>
    public Sprite Soft() => new(Size, Border, _paint) { MaxDensity = 1, Source = Source };

    /// <summary>The same picture, stretched only between the borders.</summary>
    public Sprite Sliced(float border) => new(Size, border, _paint) { Source = Source };

    /// <summary>
    /// Has the texture behind the sprite made in the background, for a screen that is about to show it: a texture
    /// drawn from a model takes far longer to make than to paint into the atlas. Its pixels are kept squeezed until the
    /// sprite is painted, and let go of again a little while after it was last painted. Without a window nothing is
    /// painted, and nothing is made.
    /// </summary>
    public void Prepare()
    {
        if (RenderScene.Current.IsLive && Source is { } source)
        {
            // One at a time: a screen asks for a dozen pictures at once, and painting them side by side would hold
            // every one's buffers together.
            Task.Run(async () =>
            {
                await s_ahead.WaitAsync();
                try
                {
                    source.MakeAhead();
                }
                finally
                {
                    s_ahead.Release();
                }
            });
        }
    }

    /// <summary>Lets go of the pixels of the texture behind the sprite, which are made anew if it is painted again.</summary>
    internal void LetGo() => Source?.Release();

    /// <summary>Paints the sprite into another picture, with its top left corner at the given place.</summary>
    public void Paint(SKCanvas canvas, float x = 0, float y = 0, float scale = 1)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        canvas.Scale(scale);
        _paint(canvas);
    }

    /// <summary>Sprites are painted on any thread, and the parser is not promised to bear that.</summary>
    private static SKSvg Parse(string svg)
    {
        lock (s_parser)
        {
            return SKSvg.CreateFromSvg(svg);
        }
    }

    [GeneratedRegex("""viewBox=["']0 0 ([\d.]+) ([\d.]+)["']""")]
    private static partial Regex ViewBox();
}
