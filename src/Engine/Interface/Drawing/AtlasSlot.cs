using SkiaSharp;

namespace SizzleStreet.Engine.Interface;

/// <summary>The part of a page that is set aside for one picture. It is clear until it is filled.</summary>
internal readonly record struct AtlasSlot(Patchwork Page, SKRectI Area)
{
    /// <summary>Sampling between the centres of the outermost pixels keeps the neighbours out.</summary>
    public AtlasRegion Region => new(
        Page,
        new Vector2(Area.Left + .5f, Area.Bottom - .5f) / PageSize,
        new Vector2(Area.Right - .5f, Area.Top + .5f) / PageSize);

    private Vector2 PageSize => new(Page.Width, Page.Height);

    public void Fill(SKBitmap pixels) => Page.NewPieces.Enqueue((Area, pixels));
}
