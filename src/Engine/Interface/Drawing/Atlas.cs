using SkiaSharp;

namespace SizzleStreet.Engine.Interface;

/// <summary>Packs pictures onto shelves of shared pages, so that a whole screen is drawn from one texture.</summary>
internal sealed class Atlas
{
    public const int PageSize = 2048;

    private const int Gap = 1;
    private const int ShelfStep = 8;
    private const int BytesPerPixel = 4;

    private readonly List<Texture> _pages = [];
    private readonly List<Shelf> _shelves = [];
    private int _nextShelfTop = PageSize;

    public int PagesInUse { get; private set; }

    /// <summary>Forgets every picture. The pages are kept, and painted over.</summary>
    public void Clear()
    {
        _shelves.Clear();
        _nextShelfTop = PageSize;
        PagesInUse = 0;
    }

    public AtlasRegion Add(int width, int height, Action<SKCanvas> paint)
    {
        var shelf = ShelfFor(width + Gap, height + Gap);
        var pixels = Texture.Paint(width, height, paint);
        var stride = width * BytesPerPixel;
        for (var row = 0; row < height; row++)
        {
            var start = ((shelf.Top + row) * PageSize + shelf.Used) * BytesPerPixel;
            pixels.AsSpan(row * stride, stride).CopyTo(shelf.Page.Pixels.AsSpan(start));
        }

        shelf.Page.MarkChanged();

        // Sampling between the centres of the outermost pixels keeps the neighbours out.
        var lowerLeft = new Vector2(shelf.Used + .5f, shelf.Top + height - .5f);
        var upperRight = new Vector2(shelf.Used + width - .5f, shelf.Top + .5f);
        shelf.Used += width + Gap;
        return new AtlasRegion(shelf.Page, lowerLeft / PageSize, upperRight / PageSize);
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

        static byte[] Blank() => new byte[PageSize * PageSize * BytesPerPixel];
    }

    private sealed record Shelf(Texture Page, int Top, int Height)
    {
        public int Used { get; set; }
    }
}
