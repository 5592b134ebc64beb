namespace SizzleStreet.Engine.Interface;

/// <summary>Cuts convex shapes to a rectangle. Masking the geometry itself never costs a draw call.</summary>
internal static class ConvexClipper
{
    /// <summary>The most corners that a quad can have once it is cut.</summary>
    public const int MaxCorners = 8;

    /// <summary>Cuts the first <paramref name="count"/> corners in place and returns how many there are now.</summary>
    public static int Clip(Span<CanvasVertex> corners, int count, in Rect bounds)
    {
        Span<CanvasVertex> other = stackalloc CanvasVertex[MaxCorners];
        count = KeepInside(corners[..count], other, Vector2.UnitX, bounds.Min.X);
        count = KeepInside(other[..count], corners, -Vector2.UnitX, -bounds.Max.X);
        count = KeepInside(corners[..count], other, Vector2.UnitY, bounds.Min.Y);
        return KeepInside(other[..count], corners, -Vector2.UnitY, -bounds.Max.Y);
    }

    private static int KeepInside(
        ReadOnlySpan<CanvasVertex> corners, Span<CanvasVertex> kept, Vector2 inward, float edge)
    {
        var count = 0;
        for (var index = 0; index < corners.Length; index++)
        {
            var from = corners[index];
            var to = corners[(index + 1) % corners.Length];
            var fromDepth = Vector2.Dot(from.Position, inward) - edge;
            var toDepth = Vector2.Dot(to.Position, inward) - edge;
            if (fromDepth >= 0)
            {
                kept[count++] = from;
            }

            if (fromDepth * toDepth < 0)
            {
                kept[count++] = CanvasVertex.Lerp(from, to, fromDepth / (fromDepth - toDepth));
            }
        }

        return count;
    }
}
