using SkiaSharp;

namespace SizzleStreet.Engine.Interface;

/// <summary>
/// Rasterises sprites and glyphs on first use, at the size they have on screen. Sizes are rounded up to half octaves,
/// so that near ones share their pixels.
/// </summary>
internal sealed class PictureCache : IDisposable
{
    /// <summary>
    /// Small things are made finer than the screen, which keeps them crisp when they lie between pixels.
    /// </summary>
    private const float Oversampling = 1.35f;

    private const float SmallPixels = 96;
    private const float LeastPixels = 12;
    private const float MostPixels = 1400;

    /// <summary>More pages than this are mostly sizes that the window no longer has.</summary>
    private const int MostPages = 8;

    /// <summary>Bigger pictures get a page each, so that text and icons stay on one page and in one batch.</summary>
    private const float LargePixels = 300;

    /// <summary>A large picture that has not been shown for so many frames gives its page back.</summary>
    private const int IdleFrames = 120;

    private readonly Atlas _atlas = new();
    private readonly Dictionary<(Sprite Sprite, int Level), AtlasRegion> _sprites = [];
    private readonly Dictionary<(char Character, GlyphLayer Layer, int Level), Glyph> _glyphs = [];
    private readonly Dictionary<(Sprite Sprite, int Level), (AtlasRegion Region, int Shown)> _large = [];
    private readonly HashSet<Sprite> _painted = [];
    private readonly List<(Sprite Sprite, AtlasSlot Slot, Task<byte[]> Pixels)> _underWay = [];
    private readonly Sprite _solid = Sprite.Painted(4, 4, canvas => canvas.Clear(SKColors.White));
    private int _frame;

    public AtlasRegion Solid => Get(_solid, 1).Part(new Vector2(.5f), new Vector2(.5f));

    /// <summary>Regions handed out in earlier frames are void afterwards.</summary>
    public void BeginFrame()
    {
        _frame++;
        if (_atlas.PageCount > MostPages)
        {
            Clear();
        }

        DropIdlePictures();
        CollectPaintings();
    }

    public void Dispose() => Clear();

    /// <param name="density">Screen pixels to one of the sprite's units.</param>
    public AtlasRegion Get(Sprite sprite, float density)
    {
        var extent = MathF.Max(sprite.Size.X, sprite.Size.Y);
        var level = Math.Min(Level(extent * density), Level(extent * sprite.MaxDensity));
        if (_sprites.TryGetValue((sprite, level), out var region))
        {
            return region;
        }

        var size = Vector2.Max(Vector2.Round(sprite.Size * Pixels(level) / extent), new Vector2(2));
        var (width, height) = ((int)size.X, (int)size.Y);
        if (Pixels(level) <= LargePixels)
        {
            return _sprites[(sprite, level)] = Rasterise(sprite, _atlas.Reserve(width, height));
        }

        region = _large.TryGetValue((sprite, level), out var kept)
            ? kept.Region
            : Rasterise(sprite, new AtlasSlot(new Patchwork("Picture", width, height), SKRectI.Create(width, height)));
        _large[(sprite, level)] = (region, _frame);
        return region;
    }

    public Glyph Get(char character, GlyphLayer layer, float pixelsToTheEm)
    {
        var level = Level(pixelsToTheEm);
        if (!_glyphs.TryGetValue((character, layer, level), out var glyph))
        {
            _glyphs[(character, layer, level)] = glyph = Glyph.Rasterise(_atlas, character, layer, Pixels(level));
        }

        return glyph;
    }

    private static int Level(float pixels)
    {
        var wanted = MathF.Max(pixels, MathF.Min(pixels, SmallPixels) * Oversampling);
        return (int)MathF.Ceiling(MathF.Log2(Math.Clamp(wanted, LeastPixels, MostPixels)) * 2);
    }

    private static float Pixels(int level) => MathF.Pow(2, level / 2f);

    private void Clear()
    {
        foreach (var (region, _) in _large.Values)
        {
            region.Page.Discard();
        }

        _large.Clear();
        _atlas.Clear();
        _sprites.Clear();
        _glyphs.Clear();
        _underWay.Clear();
    }

    private void DropIdlePictures()
    {
        foreach (var (key, (region, shown)) in _large)
        {
            if (_frame - shown > IdleFrames)
            {
                region.Page.Discard();
                _large.Remove(key);
                _painted.Remove(key.Sprite);
            }
        }
    }

    private void CollectPaintings()
    {
        for (var i = _underWay.Count - 1; i >= 0; i--)
        {
            if (_underWay[i] is (var sprite, var slot, { IsCompleted: true } pixels))
            {
                _underWay.RemoveAt(i);
                slot.Fill(pixels.Result);
                _painted.Add(sprite);
            }
        }
    }

    /// <summary>
    /// A sprite's first painting parses its drawing or pictures its model, which no live frame should wait for. Further
    /// sizes are quick, and must not blink.
    /// </summary>
    private AtlasRegion Rasterise(Sprite sprite, AtlasSlot slot)
    {
        if (RenderScene.Current.IsLive && sprite != _solid && !_painted.Contains(sprite))
        {
            _underWay.Add((sprite, slot, Task.Run(Paint)));
        }
        else
        {
            slot.Fill(Paint());
        }

        return slot.Region;

        byte[] Paint() => Texture.Paint(slot.Area.Width, slot.Area.Height, canvas =>
        {
            canvas.Scale(slot.Area.Width / sprite.Size.X, slot.Area.Height / sprite.Size.Y);
            sprite.Paint(canvas);
        });
    }
}
