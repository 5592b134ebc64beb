using SkiaSharp;

namespace SizzleStreet.Engine.Interface;

/// <summary>Packs pictures onto shelves of shared pages, so that a whole screen is drawn from one texture.</summary>
internal sealed class Atlas
{
    public const int PageSize = 2048;

    private const int Gap = 1;
    private const int ShelfStep = 8;

    private readonly List<Texture> _pages = [];
    private readonly List<Shelf> _shelves = [];
    private int _nextShelfTop = PageSize;

    public int PagesInUse { get; private set; }

    /// <summary>Forgets every picture. The pages are kept, and wiped.</summary>
    public void Clear()
    {
        foreach (var page in _pages)
        {
            Array.Clear(page.Pixels);
            page.Changes.Enqueue(SKRectI.Create(PageSize, PageSize));
        }

        _shelves.Clear();
        _nextShelfTop = PageSize;
        PagesInUse = 0;
    }

    public AtlasRegion Add(int width, int height, Action<SKCanvas> paint)
    {
        var slot = Reserve(width, height);
        slot.Fill(Texture.Paint(width, height, paint));
        return slot.Region;
    }

    public AtlasSlot Reserve(int width, int height)
    {
        var shelf = ShelfFor(width + Gap, height + Gap);
        var slot = new AtlasSlot(shelf.Page, SKRectI.Create(shelf.Used, shelf.Top, width, height));
        shelf.Used += width + Gap;
        return slot;
    }

    private Shelf ShelfFor(int width, int height) =>
        _shelves.Find(shelf =>
            shelf.Height >= height && shelf.Height <= height * 1.4f + ShelfStep && shelf.Used + width <= PageSize)
        ?? OpenShelf((height + ShelfStep - 1) / ShelfStep * ShelfStep);

    private Shelf OpenShelf(int height)
    {
        if (_nextShelfTop + height > PageSize)
        {
            _nextShelfTop = 0;
            if (PagesInUse++ == _pages.Count)
            {
                _pages.Add(new Texture("Atlas", PageSize, PageSize, Blank) { HasMipmaps = false });
            }
        }

        _shelves.Add(new Shelf(_pages[PagesInUse - 1], _nextShelfTop, height));
        _nextShelfTop += height;
        return _shelves[^1];

        static byte[] Blank() => new byte[PageSize * PageSize * Texture.BytesPerPixel];
    }

    private sealed record Shelf(Texture Page, int Top, int Height)
    {
        public int Used { get; set; }
    }
}
