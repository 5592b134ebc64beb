namespace SizzleStreet.Engine.Interface;

/// <summary>Places a rectangle's active children, at their own sizes, in rows from the top left.</summary>
/// <param name="Columns">How many children make a row.</param>
/// <param name="Alignment">Where the rows sit in the parent, as a share of its rectangle.</param>
/// <param name="FitsHeight">Whether the parent takes the height of its rows, as a scrolling list does.</param>
public sealed record FlowLayout(int Columns, Vector2 Spacing, Vector2 Alignment, bool FitsHeight = false)
{
    public static FlowLayout Row(float spacing) => Grid(int.MaxValue, spacing);

    public static FlowLayout Column(float spacing) => Grid(1, spacing);

    public static FlowLayout Grid(int columns, float spacing) => new(columns, new Vector2(spacing), new Vector2(.5f));

    internal void Arrange(RectTransform parent)
    {
        var rows = parent.Children.ToArray()
            .OfType<RectTransform>()
            .Where(child => child.SceneObject.ActiveSelf)
            .Chunk(Math.Clamp(parent.ChildCount, 1, Columns))
            .ToList();
        var height = MathF.Max(0, rows.Sum(row => Height(row) + Spacing.Y) - Spacing.Y);
        if (FitsHeight)
        {
            parent.SizeDelta = parent.SizeDelta with { Y = height };
        }

        var top = height * (1 - Alignment.Y);
        foreach (var row in rows)
        {
            Place(row, top - Height(row) / 2);
            top -= Height(row) + Spacing.Y;
        }
    }

    private static float Height(RectTransform[] row) => row.Max(child => child.SizeDelta.Y);

    private void Place(RectTransform[] row, float middle)
    {
        var left = -(row.Sum(child => child.SizeDelta.X + Spacing.X) - Spacing.X) * Alignment.X;
        foreach (var child in row)
        {
            var size = child.SizeDelta;
            child.AnchorMin = child.AnchorMax = Alignment;
            child.AnchoredPosition = new Vector2(left, middle - size.Y / 2) + size * child.Pivot;
            left += size.X + Spacing.X;
        }
    }
}
