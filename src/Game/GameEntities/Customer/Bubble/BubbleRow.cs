namespace GameEntities;

/// <summary>
/// Lays the cards of the waiting orders side by side across the view, so that each can be read whole: in a narrow
/// window the customers at the counter stand wider apart than the view, and their cards would cover each other or lie
/// off its sides.
/// </summary>
internal static class BubbleRow
{
    /// <summary>More cards than this are laid out in arrays of their own, not on the stack.</summary>
    private const int MostOnStack = 64;

    /// <summary>A card as it would be drawn, in the view's shares: its middle and half its width, its bottom and top.</summary>
    internal readonly record struct Card(float Middle, float HalfWidth, float Low, float High, float Depth);

    /// <summary>
    /// Where each card's middle goes, and the share of its width that it keeps. Cards at the same height share a row:
    /// they keep their order from left to right, keep clear of each other and of the view's sides by a margin, and
    /// shrink alike where the row would not fit otherwise. Each moves as little as it can, the nearer ones least, as
    /// their customers stand in front of the others.
    /// </summary>
    public static (float Middle, float Scale)[] Arrange(IReadOnlyList<Card> cards, float margin)
    {
        var placed = new (float Middle, float Scale)[cards.Count];
        Arrange(cards, margin, placed);
        return placed;
    }

    /// <summary>The same, into a span, and without garbage: the bubbles are laid out every frame.</summary>
    public static void Arrange(IReadOnlyList<Card> cards, float margin, Span<(float Middle, float Scale)> placed)
    {
        var count = cards.Count;
        var order = count <= MostOnStack ? stackalloc int[count] : new int[count];
        var blocks = count <= MostOnStack ? stackalloc Block[count] : new Block[count];
        for (var index = 0; index < count; index++)
        {
            (placed[index], order[index]) = ((cards[index].Middle, 1), index);
        }

        // The cards that overlap in height, through one another, make a row.
        Sort(order, cards, static (a, b) => a.Low < b.Low);
        var (first, top) = (0, float.NegativeInfinity);
        for (var at = 0; at < count; at++)
        {
            var card = cards[order[at]];
            if (at > first && card.Low >= top)
            {
                ArrangeRow(cards, order[first..at], margin, placed, blocks);
                first = at;
            }

            top = at == first ? card.High : MathF.Max(top, card.High);
        }

        if (count > first)
        {
            ArrangeRow(cards, order[first..], margin, placed, blocks);
        }
    }

    /// <summary>
    /// Packs a row into blocks of cards that touch, each block as near as it can be to where its cards would be,
    /// weighed by their nearness, and within the view.
    /// </summary>
    private static void ArrangeRow(
        IReadOnlyList<Card> cards, Span<int> row, float margin, Span<(float Middle, float Scale)> placed,
        Span<Block> blocks)
    {
        // From left to right, the nearer first where two share a middle.
        Sort(row, cards, static (a, b) => a.Middle < b.Middle || (a.Middle == b.Middle && a.Depth < b.Depth));
        var (widths, nearest) = (0f, float.PositiveInfinity);
        foreach (var index in row)
        {
            (widths, nearest) = (widths + 2 * cards[index].HalfWidth, MathF.Min(nearest, cards[index].Depth));
        }

        var room = 1 - margin * (row.Length + 1);
        var scale = widths > room && widths > 0 ? MathF.Max(room, 0) / widths : 1;
        var stacked = 0;
        for (var at = 0; at < row.Length; at++)
        {
            var card = cards[row[at]];
            var halfWidth = card.HalfWidth * scale;
            var weight = MathF.Pow(nearest / card.Depth, 8);
            var block = new Block(at, at, weight, weight * (card.Middle - halfWidth), 2 * halfWidth);
            while (stacked > 0 && blocks[stacked - 1] is var before
                   && before.Left(margin) + before.Width + margin > block.Left(margin))
            {
                stacked--;
                var offset = before.Width + margin;
                block = new Block(
                    before.First, block.Last, before.Weight + block.Weight,
                    before.Pull + block.Pull - block.Weight * offset, offset + block.Width);
            }

            blocks[stacked++] = block;
        }

        foreach (var block in blocks[..stacked])
        {
            var left = block.Left(margin);
            for (var at = block.First; at <= block.Last; at++)
            {
                var halfWidth = cards[row[at]].HalfWidth * scale;
                placed[row[at]] = (left + halfWidth, scale);
                left += 2 * halfWidth + margin;
            }
        }
    }

    /// <summary>Sorts a handful of indices by their cards, keeping the order of those that tie.</summary>
    private static void Sort(Span<int> indices, IReadOnlyList<Card> cards, Func<Card, Card, bool> isBefore)
    {
        for (var at = 1; at < indices.Length; at++)
        {
            var index = indices[at];
            var to = at;
            for (; to > 0 && isBefore(cards[index], cards[indices[to - 1]]); to--)
            {
                indices[to] = indices[to - 1];
            }

            indices[to] = index;
        }
    }

    /// <summary>
    /// Cards that touch, from the first to the last of their places in the row, and the weighed pull on their left side.
    /// </summary>
    private readonly record struct Block(int First, int Last, float Weight, float Pull, float Width)
    {
        public float Left(float margin) => Math.Clamp(Pull / Weight, margin, MathF.Max(margin, 1 - margin - Width));
    }
}
