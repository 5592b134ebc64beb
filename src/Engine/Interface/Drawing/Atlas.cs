using SkiaSharp;

namespace SizzleStreet.Engine.Interface;

/// <summary>Packs pictures onto shelves of shared pages, so that a whole screen is drawn from one texture.</summary>
internal sealed class Atlas
{
    public const int PageWidth = 2048;
    public const int PageHeight = 1024;
    private const int Gap = 1;
    private const int ShelfStep = 8;

    private readonly List<Patchwork> _pages = [];
    private readonly List<Shelf> _shelves = [];
    private int _nextShelfTop = PageHeight;

    public IReadOnlyList<Patchwork> Pages => _pages;

    public void Clear()
    {
        _pages.ForEach(page => page.Discard());
        _pages.Clear();
        _shelves.Clear();
        _nextShelfTop = PageHeight;
    }

    /// <summary>Gives one page back. Whatever was placed on it must be placed again.</summary>
    public void Drop(Patchwork page)
    {
        var wasLast = _pages.Count > 0 && _pages[^1] == page;
        page.Discard();
        _pages.Remove(page);
        _shelves.RemoveAll(shelf => shelf.Page == page);

        // New shelves go on the page that is now the last, below its own.
        if (wasLast)
        {
            _nextShelfTop = _pages.Count == 0
                ? PageHeight
                : _shelves.Where(shelf => shelf.Page == _pages[^1]).Select(shelf => shelf.Top + shelf.Height)
                    .DefaultIfEmpty(0).Max();
        }
    }

    public AtlasRegion Add(int width, int height, Action<SKCanvas> paint)
    {
        var slot = Reserve(width, height);
        slot.Fill(Texture.PaintApart(width, height, paint));
        return slot.Region;
    }

    /// <summary>Whether a picture of that size goes on a page at all.</summary>
    public static bool Fits(int width, int height) => width + Gap <= PageWidth && ShelfHeight(height + Gap) <= PageHeight;

    public AtlasSlot Reserve(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(width + Gap, PageWidth);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(ShelfHeight(height + Gap), PageHeight);
        var shelf = ShelfFor(width + Gap, height + Gap);
        var slot = new AtlasSlot(shelf.Page, SKRectI.Create(shelf.Used, shelf.Top, width, height));
        shelf.Used += width + Gap;
        return slot;
    }

    private Shelf ShelfFor(int width, int height) =>
        _shelves.Find(shelf =>
            shelf.Height >= height && shelf.Height <= height * 1.4f + ShelfStep && shelf.Used + width <= PageWidth)
        ?? OpenShelf(ShelfHeight(height));

    private static int ShelfHeight(int height) => (height + ShelfStep - 1) / ShelfStep * ShelfStep;

    private Shelf OpenShelf(int height)
    {
        if (_nextShelfTop + height > PageHeight)
        {
            _nextShelfTop = 0;
            _pages.Add(new Patchwork("Atlas", PageWidth, PageHeight));
        }

        _shelves.Add(new Shelf(_pages[^1], _nextShelfTop, height));
        _nextShelfTop += height;
        return _shelves[^1];
    }

    private sealed record Shelf(Patchwork Page, int Top, int Height)
    {
        public int Used { get; set; }
    }
}
