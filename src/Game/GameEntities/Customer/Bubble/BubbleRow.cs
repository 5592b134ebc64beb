namespace GameEntities;

/// <summary>
/// Lays the cards of the waiting orders side by side across the view, so that each can be read whole: in a narrow
/// window the customers at the counter stand wider apart than the view, and their cards would cover each other or lie
/// off its sides.
/// </summary>
internal static class BubbleRow
{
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
        var placed = cards.Select(card => (card.Middle, Scale: 1f)).ToArray();
        foreach (var row in Rows(cards))
        {
            Arrange(cards, row, margin, placed);
        }

        return placed;
    }

    /// <summary>The cards that overlap in height, through one another, ordered by their middles.</summary>
    private static IEnumerable<List<int>> Rows(IReadOnlyList<Card> cards)
    {
        var row = new List<int>();
        var top = float.NegativeInfinity;
        foreach (var index in Enumerable.Range(0, cards.Count).OrderBy(index => cards[index].Low))
        {
            if (row.Count > 0 && cards[index].Low >= top)
            {
                yield return Ordered(row);
                row = [];
            }

            row.Add(index);
            top = MathF.Max(row.Count == 1 ? cards[index].High : top, cards[index].High);
        }

        if (row.Count > 0)
        {
            yield return Ordered(row);
        }

        List<int> Ordered(List<int> indices) =>
            [.. indices.OrderBy(index => cards[index].Middle).ThenBy(index => cards[index].Depth)];
    }

    /// <summary>
    /// Packs a row into blocks of cards that touch, each block as near as it can be to where its cards would be,
    /// weighed by their nearness, and within the view.
    /// </summary>
    private static void Arrange(IReadOnlyList<Card> cards, List<int> row, float margin, (float, float)[] placed)
    {
        var widths = row.Sum(index => 2 * cards[index].HalfWidth);
        var room = 1 - margin * (row.Count + 1);
        var scale = widths > room && widths > 0 ? MathF.Max(room, 0) / widths : 1;
        var nearest = row.Min(index => cards[index].Depth);
        var blocks = new Stack<Block>();
        foreach (var index in row)
        {
            var card = cards[index];
            var halfWidth = card.HalfWidth * scale;
            var weight = MathF.Pow(nearest / card.Depth, 8);
            var block = new Block(index, index, weight, weight * (card.Middle - halfWidth), 2 * halfWidth);
            while (blocks.TryPeek(out var before) && before.Left(margin) + before.Width + margin > block.Left(margin))
            {
                blocks.Pop();
                var offset = before.Width + margin;
                block = new Block(
                    before.First, block.Last, before.Weight + block.Weight,
                    before.Pull + block.Pull - block.Weight * offset, offset + block.Width);
            }

            blocks.Push(block);
        }

        foreach (var block in blocks)
        {
            var left = block.Left(margin);
            for (var at = row.IndexOf(block.First); at <= row.IndexOf(block.Last); at++)
            {
                var halfWidth = cards[row[at]].HalfWidth * scale;
                placed[row[at]] = (left + halfWidth, scale);
                left += 2 * halfWidth + margin;
            }
        }
    }

    /// <summary>Cards that touch, from the first to the last in the row, and the weighed pull on their left side.</summary>
    private readonly record struct Block(int First, int Last, float Weight, float Pull, float Width)
    {
        public float Left(float margin) => Math.Clamp(Pull / Weight, margin, MathF.Max(margin, 1 - margin - Width));
    }
}
