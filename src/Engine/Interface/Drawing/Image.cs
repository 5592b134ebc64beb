/*
 * Draws a rectangle as a sprite or plain colour, whole or in part. Draw picks the way: a ring
 * around the cutout, nine pieces for a sprite with a border, or otherwise one quad or a clock-like
 * fan. Each way gets a picture from the painter and tints it with Color. Positions are in the
 * rectangle's own space, where the pivot is the origin.
 */
namespace SizzleStreet.Engine.Interface;

/// <summary>Shows a sprite, or a plain colour when it has none.</summary>
public class Image : Graphic
{
    /// <summary>
    /// An eighth of a turn each, so that the square's corners fall on sector ends and every
    /// triangle's outer edge lies along one side.
    /// </summary>
    private const int Sectors = 8;
    private const int CutoutSides = 64;

    public Sprite? Sprite { get; set; }

    /// <summary>Shows the sprite in its own proportions, as big as the rectangle allows.</summary>
    public bool KeepsAspect { get; set; }

    public FillMode FillMode { get; set; }

    /// <summary>The share that is shown, from 0 to 1.</summary>
    public float FillAmount
    {
        get;
        // NaN is caught before clamping, so Draw can rely on a number from 0 to 1.
        set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value);
    } = 1;

    /// <summary>If set, the image is a plain colour everywhere but in the circle inside that rectangle.</summary>
    protected RectTransform? Cutout { get; set; }

    /// <summary>Takes the sprite's own size.</summary>
    public void SetNativeSize()
    {
        if (Sprite is not null)
        {
            // With both anchors at one point the parent's size adds nothing, and SizeDelta alone
            // is the size.
            Rect.AnchorMax = Rect.AnchorMin;
            Rect.SizeDelta = Sprite.Size;
        }
    }

    /// <summary>Shows a sprite at its own size.</summary>
    public void ShowNative(Sprite? sprite)
    {
        Sprite = sprite;
        SetNativeSize();
    }

    internal override void Draw(CanvasPainter painter)
    {
        var area = Area();
        if (Cutout is not null)
        {
            // Checked first, so a cutout is drawn whatever the sprite and FillAmount are.
            DrawAround(painter, Rect.FromScreen(Cutout.ScreenCenter), Cutout.Rect.Width / 2);
        }
        else if (FillAmount == 0 || area.IsEmpty)
        {
            return;
        }
        else if (Sprite is { Border: > 0 })
        {
            DrawSliced(painter, Sprite, area);
        }
        else
        {
            var scale = area.Size / (Sprite?.Size ?? Vector2.One);
            DrawFilled(painter, painter.Picture(Sprite, MathF.Max(scale.X, scale.Y)), area);
        }
    }

    private Rect Area()
    {
        var area = Rect.Rect;
        if (!KeepsAspect || Sprite is null)
        {
            return area;
        }

        // A 50 by 50 sprite in 200 by 100 has room (4, 2); the smaller factor makes it 100 by 100,
        // centred.
        var room = area.Size / Sprite.Size;
        var size = Sprite.Size * MathF.Min(room.X, room.Y);
        return new Rect(area.Center - size / 2, size);
    }

    /// <summary>
    /// Radial counts as horizontal here, which is how a sprite with a border fills in that mode.
    /// </summary>
    private Vector2 ShownShare() => FillMode == FillMode.Vertical ? new(1, FillAmount) : new(FillAmount, 1);

    private void DrawFilled(CanvasPainter painter, in AtlasRegion picture, in Rect area)
    {
        if (FillMode != FillMode.Radial || FillAmount == 1)
        {
            painter.Quad(
                picture.Part(Vector2.Zero, ShownShare()), area with { Size = area.Size * ShownShare() }, Color);
            return;
        }

        var centre = new Vector2(.5f);
        // At 0.3 the bound is 2.4, so sectors 0, 1 and 2 are drawn, and the last ends at 0.3
        // turns.
        for (var sector = 0; sector < FillAmount * Sectors; sector++)
        {
            var from = OnSquare((float)sector / Sectors);
            var to = OnSquare(MathF.Min((sector + 1f) / Sectors, FillAmount));
            painter.Shape(picture, area, [centre, from, to], Color);
        }
    }

    /// <summary>Where a clock hand meets the rim of the unit square.</summary>
    private static Vector2 OnSquare(float turns)
    {
        var (sin, cos) = MathF.SinCos(turns * MathF.Tau);
        // Dividing by the larger part pushes the hand out to the rim: 0 turns give (0.5, 1), an
        // eighth gives (1, 1).
        return new Vector2(.5f) + new Vector2(sin, cos) / (2 * MathF.Max(MathF.Abs(sin), MathF.Abs(cos)));
    }

    private void DrawSliced(CanvasPainter painter, Sprite sprite, Rect area)
    {
        // A rectangle too small for the borders shrinks all of them alike, so that round ends stay round.
        var border = MathF.Min(sprite.Border, MathF.Min(area.Width, area.Height) / 2);
        var picture = painter.Picture(sprite, border / sprite.Border);
        var size = area.Size * ShownShare();
        // A fill shorter than two borders squeezes them: 10 units leave at most 5 for each end, so
        // the cuts never cross.
        var rim = Vector2.Min(new Vector2(border), size / 2);
        var share = new Vector2(sprite.Border) / sprite.Size;
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + rim, area.Min + size - rim, area.Min + size];
        ReadOnlySpan<Vector2> shares = [Vector2.Zero, share, Vector2.One - share, Vector2.One];
        for (var y = 0; y < 3; y++)
        {
            for (var x = 0; x < 3; x++)
            {
                var part = picture.Part(Corner(shares, x, y), Corner(shares, x + 1, y + 1));
                painter.Quad(part, Engine.Rect.FromCorners(Corner(cuts, x, y), Corner(cuts, x + 1, y + 1)), Color);
            }
        }

        static Vector2 Corner(ReadOnlySpan<Vector2> lines, int x, int y) => new(lines[x].X, lines[y].Y);
    }

    private void DrawAround(CanvasPainter painter, Vector2 centre, float radius)
    {
        // Far enough from the circle's centre to pass every corner of this rectangle, wherever the
        // circle lies.
        var reach = radius + (Rect.Rect.Center - centre).Length() + Rect.Rect.Size.Length();
        var solid = painter.Picture(null, 1);
        var from = Vector2.UnitX;
        for (var side = 1; side <= CutoutSides; side++)
        {
            // The last side wraps to angle 0, so the ring closes exactly on its first point.
            var (sin, cos) = MathF.SinCos(side % CutoutSides * MathF.Tau / CutoutSides);
            var to = new Vector2(cos, sin);
            painter.Shape(
                solid, new Rect(centre, Vector2.One), [from * radius, from * reach, to * reach, to * radius], Color);
            from = to;
        }
    }
}
