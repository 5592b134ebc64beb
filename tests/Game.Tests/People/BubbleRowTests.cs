/*
 * Checks how the order cards over customers' heads are laid out across a view that runs from 0 to
 * 1. Arrange takes cards with a middle, a half width, a vertical span and a distance, and gives
 * back a middle and scale for each in the order they were passed. The tests cover a row that must
 * shrink, a pair that must part and a set that must stay put.
 */
using Card = GameEntities.BubbleRow.Card;

namespace SizzleStreet.Game.Tests.People;

public sealed class BubbleRowTests
{
    private const float Margin = .01f;

    /// <summary>In an upright window four customers at the counter stand wider apart than the view, their cards wider still.</summary>
    [Fact]
    public void A_row_too_wide_for_the_view_shrinks_alike_and_keeps_its_order_inside_the_view()
    {
        // The full widths add up to 1.56, so no shifting alone could fit them into a view of 1.
        Card[] cards = [new(-.1f, .2f, .6f, .8f, 3), new(.3f, .2f, .6f, .8f, 3), new(.7f, .18f, .6f, .8f, 3),
            new(1.1f, .2f, .62f, .8f, 3)];

        var placed = GameEntities.BubbleRow.Arrange(cards, Margin);

        var sides = cards.Zip(placed, (card, at) => (Left: at.Middle - card.HalfWidth * at.Scale,
            Right: at.Middle + card.HalfWidth * at.Scale)).ToList();
        Assert.All(placed, at => Assert.Equal(placed[0].Scale, at.Scale));
        Assert.InRange(placed[0].Scale, .5f, .99f);
        Assert.True(sides[0].Left >= Margin - 1e-5f && sides[^1].Right <= 1 - Margin + 1e-5f, $"{string.Join(", ", sides)}");
        // Neighbours keep the margin between them, and 1e-5 allows for float rounding.
        Assert.All(sides.Zip(sides.Skip(1)), pair => Assert.True(pair.First.Right + Margin <= pair.Second.Left + 1e-5f));
    }

    [Fact]
    public void Of_two_cards_in_the_same_place_the_farther_makes_way_for_the_nearer()
    {
        // The farther card, at distance 6, comes first, so its place in the array cannot be what
        // decides who moves.
        Card[] cards = [new(.52f, .1f, .5f, .7f, 6), new(.5f, .1f, .5f, .7f, 4)];

        var placed = GameEntities.BubbleRow.Arrange(cards, Margin);

        Assert.InRange(placed[1].Middle, .45f, .5f);
        // The half widths of .1 each plus the margin put the middles at least .21 apart.
        Assert.True(placed[0].Middle - placed[1].Middle >= .2f + Margin - 1e-5f);
        Assert.All(placed, at => Assert.Equal(1, at.Scale));
    }

    /// <summary>A card hung beneath the counter's ledge does not meet those over the faces, wherever it is across.</summary>
    [Fact]
    public void Cards_that_fit_keep_their_places_and_a_lower_one_keeps_its_own()
    {
        // The third card spans .15 to .35 across and overlaps the first, which spans .1 to .3, but
        // its height of .3 to .45 lies below .6.
        Card[] cards = [new(.2f, .1f, .6f, .8f, 3), new(.5f, .1f, .6f, .8f, 3), new(.25f, .1f, .3f, .45f, 3)];

        var placed = GameEntities.BubbleRow.Arrange(cards, Margin);

        Assert.Equal([(.2f, 1f), (.5f, 1f), (.25f, 1f)], placed.Select(at => (MathF.Round(at.Middle, 4), at.Scale)));
    }
}
