using SkiaSharp;

namespace SizzleStreet.Engine.Interface;

/// <summary>
/// Rasterises sprites and glyphs on first use, at the size they have on screen. Sizes are rounded up to half octaves,
/// so that near ones share their pixels.
/// </summary>
internal sealed class PictureCache
{
    /// <summary>
    /// Small things are made finer than the screen, which keeps them crisp when they lie between pixels.
    /// </summary>
    private const float Oversampling = 1.35f;

    private const float SmallPixels = 96;
    private const float LeastPixels = 12;
    private const float MostPixels = 1400;

    /// <summary>More than this is mostly sizes that the window no longer has.</summary>
    private const int MostPages = 6;
    private const int MostLargePixels = 20_000_000;

    /// <summary>Bigger pictures get a page each, so that text and icons stay on one page and in one batch.</summary>
    private const float LargePixels = 300;

    private readonly Atlas _atlas = new();
    private readonly Dictionary<(Sprite Sprite, int Level), AtlasRegion> _sprites = [];
    private readonly Dictionary<(char Character, GlyphLayer Layer, int Level), Glyph> _glyphs = [];
    private readonly HashSet<Sprite> _painted = [];
    private readonly List<(Sprite Sprite, AtlasSlot Slot, Task<byte[]> Pixels)> _underWay = [];
    private readonly Sprite _solid = Sprite.Painted(4, 4, canvas => canvas.Clear(SKColors.White));
    private int _largePixels;

    public AtlasRegion Solid => Get(_solid, 1).Part(new Vector2(.5f), new Vector2(.5f));

    /// <summary>Starts afresh if too much has piled up. Regions handed out before are void afterwards.</summary>
    public void Trim()
    {
        if (_atlas.PagesInUse > MostPages || _largePixels > MostLargePixels)
        {
            _atlas.Clear();
            _largePixels = 0;
            _sprites.Clear();
            _glyphs.Clear();
            _underWay.Clear();
        }
    }

    /// <summary>Puts the pictures that the background has finished onto their pages.</summary>
    public void Collect()
    {
        for (var i = _underWay.Count - 1; i >= 0; i--)
        {
            if (_underWay[i] is (var sprite, var slot, { IsCompleted: true } pixels))
            {
                _underWay.RemoveAt(i);
                _painted.Add(sprite);
                slot.Fill(pixels.Result);
            }
        }
    }

    /// <param name="density">Screen pixels to one of the sprite's units.</param>
    public AtlasRegion Get(Sprite sprite, float density)
    {
        var extent = MathF.Max(sprite.Size.X, sprite.Size.Y);
        var level = Math.Min(Level(extent * density), Level(extent * sprite.MaxDensity));
        if (!_sprites.TryGetValue((sprite, level), out var region))
        {
            _sprites[(sprite, level)] = region = Rasterise(sprite, Pixels(level) / extent);
        }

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

    private AtlasSlot Reserve(int width, int height)
    {
        if (Math.Max(width, height) <= LargePixels)
        {
            return _atlas.Reserve(width, height);
        }

        _largePixels += width * height;
        return new AtlasSlot(Atlas.BlankPage(width, height), SKRectI.Create(width, height));
    }

    /// <summary>
    /// A sprite's first painting parses its drawing or pictures its model, which no live frame should wait for. Further
    /// sizes are quick, and must not blink.
    /// </summary>
    private AtlasRegion Rasterise(Sprite sprite, float density)
    {
        var size = Vector2.Max(Vector2.Round(sprite.Size * density), new Vector2(2));
        var slot = Reserve((int)size.X, (int)size.Y);
        if (RenderScene.Current.IsLive && sprite != _solid && !_painted.Contains(sprite))
        {
            _underWay.Add((sprite, slot, Task.Run(Paint)));
        }
        else
        {
            slot.Fill(Paint());
        }

        return slot.Region;

        byte[] Paint() => Texture.Paint((int)size.X, (int)size.Y, canvas =>
        {
            canvas.Scale(size.X / sprite.Size.X, size.Y / sprite.Size.Y);
            sprite.Paint(canvas);
        });
    }
}
