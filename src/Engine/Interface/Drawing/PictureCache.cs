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

    /// <summary>Beyond so many pages, the one shown longest ago is given back, once it has gone unseen a while.</summary>
    private const int FewPages = 2;

    /// <summary>More pages than this are mostly sizes that the window no longer has.</summary>
    private const int MostPages = 16;

    /// <summary>Bigger pictures get a page each, so that text and icons stay on one page and in one batch.</summary>
    private const float LargePixels = 300;

    /// <summary>
    /// A large picture, or a page of the atlas, that has not been shown for so many seconds gives its pixels back. Time
    /// rather than frames, so that a game drawn now and then holds what one drawn in full would.
    /// </summary>
    private const double IdleSeconds = 2;

    /// <summary>
    /// A sprite of a texture keeps the texture's pixels for so many seconds after it was last painted, which spares
    /// making them again when it is soon painted at another size.
    /// </summary>
    private const double KeepSourceSeconds = 4;

    private readonly Atlas _atlas = new();
    private readonly Dictionary<(Sprite Sprite, int Level), Picture> _pictures = [];
    private readonly Dictionary<(char Character, GlyphLayer Layer, int Level), Glyph> _glyphs = [];
    private readonly Dictionary<Sprite, Picture> _standIns = [];
    private readonly Dictionary<Sprite, Picture> _paintings = [];
    private readonly Dictionary<Sprite, double> _paintedAt = [];
    private readonly Dictionary<Patchwork, double> _pageShownAt = new(ReferenceEqualityComparer.Instance);
    private readonly Sprite _solid = Sprite.Painted(4, 4, canvas => canvas.Clear(SKColors.White));
    private Patchwork? _lastShown;
    private double _now;
    private double _shownBefore;
    private double _sweptAt;

    public AtlasRegion Solid => Get(_solid, 1).Part(new Vector2(.5f), new Vector2(.5f));

    /// <summary>Regions handed out in earlier frames are void afterwards.</summary>
    public void BeginFrame()
    {
        (_shownBefore, _now, _lastShown) = (_now, Time.Clock.UnscaledNow, null);
        if (_atlas.Pages.Count > MostPages)
        {
            Clear();
        }

        if (_now - _sweptAt >= IdleSeconds)
        {
            _sweptAt = _now;
            DropLargePictures(shownBefore: _now - IdleSeconds);
            DropIdlePages(shownBefore: _now - IdleSeconds);
            LetGoOfSources(paintedBefore: _now - KeepSourceSeconds);
        }
    }

    /// <summary>
    /// While a picture is being painted, the sprite shows at another size, or else not at all. A sprite is painted at
    /// one size at a time, so that one which grows or shrinks quickly skips the sizes it has already left.
    /// </summary>
    /// <param name="density">Screen pixels to one of the sprite's units.</param>
    public AtlasRegion Get(Sprite sprite, float density)
    {
        if (_paintings.TryGetValue(sprite, out var painted) && painted.Painting!.IsCompleted)
        {
            _paintings.Remove(sprite);
            Fill(sprite, painted);
        }

        var extent = MathF.Max(sprite.Size.X, sprite.Size.Y);
        var level = Math.Min(Level(extent * density), Level(extent * sprite.MaxDensity));
        var picture = Find(sprite, level);
        if (picture is null && !_paintings.ContainsKey(sprite))
        {
            _pictures[(sprite, level)] = picture = Rasterise(sprite, Pixels(level) / extent);
            if (picture.Painting!.IsCompleted)
            {
                Fill(sprite, picture);
            }
            else
            {
                _paintings[sprite] = picture;
            }
        }

        picture ??= _paintings[sprite];
        var shown = picture.Painting is null ? picture : _standIns.GetValueOrDefault(sprite, picture);
        MarkShown(picture);
        MarkShown(shown);
        return shown.Slot.Region;
    }

    public Glyph Get(char character, GlyphLayer layer, float pixelsToTheEm)
    {
        var level = Level(pixelsToTheEm);
        if (!_glyphs.TryGetValue((character, layer, level), out var glyph))
        {
            _glyphs[(character, layer, level)] = glyph = Glyph.Rasterise(_atlas, character, layer, Pixels(level));
        }

        Shown(glyph.Picture.Page);
        return glyph;
    }

    public void Dispose()
    {
        Clear();
        LetGoOfSources(paintedBefore: double.PositiveInfinity);
    }

    /// <summary>
    /// A size a step finer does as well, which spares painting anew a sprite whose size wavers about a step.
    /// </summary>
    private Picture? Find(Sprite sprite, int level)
    {
        if (_pictures.TryGetValue((sprite, level), out var picture) && picture.Painting is null)
        {
            return picture;
        }

        return _pictures.TryGetValue((sprite, level + 1), out var finer) && finer.Painting is null ? finer : picture;
    }

    private void MarkShown(Picture picture)
    {
        picture.ShownAt = _now;
        Shown(picture.Slot.Page);
    }

    /// <summary>
    /// Puts the pixels in place. Large pictures of other sizes that went unshown in the last frame are over, as the
    /// sprite now stands in at this one.
    /// </summary>
    private void Fill(Sprite sprite, Picture picture)
    {
        picture.Slot.Fill(picture.Painting!.Result);
        picture.Painting = null;
        _standIns[sprite] = picture;
        _paintedAt[sprite] = _now;
        foreach (var (key, other) in _pictures)
        {
            if (key.Sprite == sprite && other.IsLarge && other != picture && other.Painting is null
                && other.ShownAt < _shownBefore)
            {
                DropPicture(key, other);
            }
        }
    }

    private static int Level(float pixels)
    {
        var wanted = MathF.Max(pixels, MathF.Min(pixels, SmallPixels) * Oversampling);
        return (int)MathF.Ceiling(MathF.Log2(Math.Clamp(wanted, LeastPixels, MostPixels)) * 2);
    }

    private static float Pixels(int level) => MathF.Pow(2, level / 2f);

    private void Clear()
    {
        DropLargePictures(shownBefore: int.MaxValue);
        foreach (var picture in _pictures.Values)
        {
            LetGoOfPainting(picture);
        }

        _atlas.Clear();
        _pictures.Clear();
        _standIns.Clear();
        _paintings.Clear();
        _glyphs.Clear();
        _pageShownAt.Clear();
        _lastShown = null;
    }

    /// <summary>A frame's glyphs mostly come from one page, which is then marked once.</summary>
    private void Shown(Patchwork page)
    {
        if (page != _lastShown)
        {
            _lastShown = page;
            _pageShownAt[page] = _now;
        }
    }

    private void DropLargePictures(double shownBefore)
    {
        foreach (var (key, picture) in _pictures)
        {
            if (picture.IsLarge && picture.ShownAt < shownBefore)
            {
                DropPicture(key, picture);
            }
        }
    }

    private void DropPicture((Sprite Sprite, int Level) key, Picture picture)
    {
        LetGoOfPainting(picture);
        picture.Slot.Page.Discard();
        _pictures.Remove(key);
        _pageShownAt.Remove(picture.Slot.Page);
        if (_standIns.GetValueOrDefault(key.Sprite) == picture)
        {
            _standIns.Remove(key.Sprite);
        }

        if (_paintings.GetValueOrDefault(key.Sprite) == picture)
        {
            _paintings.Remove(key.Sprite);
        }
    }

    /// <summary>What is still being painted for a picture that is given up is given back once it is done.</summary>
    private static void LetGoOfPainting(Picture picture) => picture.Painting?.ContinueWith(
        static painting => painting.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);

    /// <summary>Sizes that the window had a while ago fill pages that nothing shows any more.</summary>
    private void DropIdlePages(double shownBefore)
    {
        while (_atlas.Pages.Count > FewPages)
        {
            var oldest = _atlas.Pages.MinBy(page => _pageShownAt.GetValueOrDefault(page))!;
            if (_pageShownAt.GetValueOrDefault(oldest) >= shownBefore)
            {
                return;
            }

            foreach (var (key, picture) in _pictures)
            {
                if (picture.Slot.Page == oldest)
                {
                    DropPicture(key, picture);
                }
            }

            foreach (var (key, glyph) in _glyphs)
            {
                if (glyph.Picture.Page == oldest)
                {
                    _glyphs.Remove(key);
                }
            }

            _atlas.Drop(oldest);
            _pageShownAt.Remove(oldest);
            _lastShown = null;
        }
    }

    /// <summary>Sprites that are still being painted keep their sources until they are done.</summary>
    private void LetGoOfSources(double paintedBefore)
    {
        foreach (var (sprite, paintedAt) in _paintedAt)
        {
            if (paintedAt < paintedBefore && !_paintings.ContainsKey(sprite))
            {
                sprite.LetGo();
                _paintedAt.Remove(sprite);
            }
        }
    }

    private Picture Rasterise(Sprite sprite, float density)
    {
        var size = Vector2.Max(Vector2.Round(sprite.Size * density), new Vector2(2));
        var (width, height) = ((int)size.X, (int)size.Y);
        var isLarge = Math.Max(width, height) > LargePixels;
        var slot = isLarge
            ? new AtlasSlot(new Patchwork("Picture", width, height), SKRectI.Create(width, height))
            : _atlas.Reserve(width, height);
        var canWait = RenderScene.Current.IsLive && sprite != _solid;
        return new Picture(slot, isLarge) { Painting = canWait ? Task.Run(Paint) : Task.FromResult(Paint()) };

        SKBitmap Paint() => Texture.PaintApart(width, height, canvas =>
        {
            canvas.Scale(size.X / sprite.Size.X, size.Y / sprite.Size.Y);
            sprite.Paint(canvas);
        });
    }

    private sealed record Picture(AtlasSlot Slot, bool IsLarge)
    {
        /// <summary>Until its pixels have been put into the slot.</summary>
        public Task<SKBitmap>? Painting { get; set; }

        public double ShownAt { get; set; }
    }
}
