using SkiaSharp;

namespace SizzleStreet.Engine.Interface;

/// <summary>
/// Packs pictures onto shared pages, so that a whole screen is drawn from one texture. Each page keeps its skyline: the
/// edge below which it is taken, as runs across its width. A picture goes where it leaves the skyline lowest, so that
/// letters and icons of every size share the page's height, rather than each size taking a strip of its own.
/// </summary>
internal sealed class Atlas
{
    public const int PageWidth = 2048;
    public const int PageHeight = 512;
    private const int Gap = 1;

    private readonly List<Patchwork> _pages = [];
    private readonly Dictionary<Patchwork, List<Run>> _skylines = new(ReferenceEqualityComparer.Instance);

    public IReadOnlyList<Patchwork> Pages => _pages;

    public void Clear()
    {
        _pages.ForEach(page => page.Discard());
        _pages.Clear();
        _skylines.Clear();
    }

    /// <summary>Gives one page back. Whatever was placed on it must be placed again.</summary>
    public void Drop(Patchwork page)
    {
        page.Discard();
        _pages.Remove(page);
        _skylines.Remove(page);
    }

    public AtlasRegion Add(int width, int height, Action<SKCanvas> paint)
    {
        var slot = Reserve(width, height);
        slot.Fill(Texture.PaintApart(width, height, paint));
        return slot.Region;
    }

    /// <summary>Whether a picture of that size goes on a page at all.</summary>
    public static bool Fits(int width, int height) => width + Gap <= PageWidth && height + Gap <= PageHeight;

    /// <summary>
    /// The newest page is tried first: older ones hold sizes that the window mostly no longer has, and are given back
    /// once nothing on them is shown.
    /// </summary>
    public AtlasSlot Reserve(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(width + Gap, PageWidth);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(height + Gap, PageHeight);
        var (across, down) = (width + Gap, height + Gap);
        for (var i = _pages.Count - 1; i >= 0; i--)
        {
            if (TryPlace(_skylines[_pages[i]], across, down, out var corner))
            {
                return new AtlasSlot(_pages[i], SKRectI.Create(corner.X, corner.Y, width, height));
            }
        }

        var page = new Patchwork("Atlas", PageWidth, PageHeight);
        var skyline = _skylines[page] = [new Run(0, PageWidth, 0)];
        _pages.Add(page);
        TryPlace(skyline, across, down, out var first);
        return new AtlasSlot(page, SKRectI.Create(first.X, first.Y, width, height));
    }

    /// <summary>Takes the place that leaves the page's edge lowest, and the leftmost of equal ones.</summary>
    private static bool TryPlace(List<Run> skyline, int across, int down, out SKPointI corner)
    {
        var (best, bestTop) = (-1, int.MaxValue);
        for (var i = 0; i < skyline.Count; i++)
        {
            var top = TopFrom(skyline, i, across);
            if (top + down <= PageHeight && top < bestTop)
            {
                (best, bestTop) = (i, top);
            }
        }

        corner = best < 0 ? default : new SKPointI(skyline[best].Left, bestTop);
        if (best >= 0)
        {
            Raise(skyline, best, across, bestTop + down);
        }

        return best >= 0;
    }

    /// <summary>How high a picture that starts at a run's left end has to stand, or past the page if it is too wide.</summary>
    private static int TopFrom(List<Run> skyline, int first, int across)
    {
        var right = skyline[first].Left + across;
        if (right > PageWidth)
        {
            return int.MaxValue / 2;
        }

        var top = 0;
        for (var i = first; i < skyline.Count && skyline[i].Left < right; i++)
        {
            top = Math.Max(top, skyline[i].Top);
        }

        return top;
    }

    /// <summary>Lifts the skyline under a picture placed from a run's left end, and joins runs of one height.</summary>
    private static void Raise(List<Run> skyline, int first, int across, int top)
    {
        var (left, right) = (skyline[first].Left, skyline[first].Left + across);
        var covered = first;
        while (covered < skyline.Count && skyline[covered].Right <= right)
        {
            covered++;
        }

        // A run that the picture only partly covers keeps what sticks out on the right.
        if (covered < skyline.Count && skyline[covered].Left < right)
        {
            skyline[covered] = skyline[covered] with { Left = right };
        }

        skyline.RemoveRange(first, covered - first);
        skyline.Insert(first, new Run(left, right, top));
        if (first + 1 < skyline.Count && skyline[first + 1].Top == top)
        {
            skyline[first] = skyline[first] with { Right = skyline[first + 1].Right };
            skyline.RemoveAt(first + 1);
        }

        if (first > 0 && skyline[first - 1].Top == top)
        {
            skyline[first - 1] = skyline[first - 1] with { Right = skyline[first].Right };
            skyline.RemoveAt(first);
        }
    }

    /// <summary>A stretch of a page's width, taken from its top down to <see cref="Top"/>.</summary>
    private readonly record struct Run(int Left, int Right, int Top);
}
