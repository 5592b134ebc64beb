/*
 * Compares icons of raw and cooked items pixel by pixel, to hold two opposing rules: cooking must
 * change the picture clearly, yet leave an item's telling colours in place. Icon draws a model
 * with its cooking preview applied, and Near counts the pixels close to a colour. No world or
 * kitchen is started for this.
 */
using System.Runtime.InteropServices;
using SizzleStreet.Content.Items;
using SizzleStreet.Content.Kit;
using SizzleStreet.Content.Tables;
using static GameData.MasterDatabase.ConsumableId;

namespace SizzleStreet.Game.Tests.Kitchen;

/// <summary>What the grill and the fryer make of an item, as its icon shows it: cooked, and still itself.</summary>
public sealed class CookedLookTests
{
    private const int Pixels = 64;

    public static TheoryData<ConsumableId, StatusCooking> AskedForCooked
    {
        get
        {
            var cases = new TheoryData<ConsumableId, StatusCooking>();
            // The pairs come from the menu itself, so a newly ordered cooked item is tested too;
            // Distinct keeps one that several orders share from running twice.
            foreach (var (id, status) in Menu.Orders.SelectMany(order => order.Lines)
                         .Where(line => line.Status != StatusCooking.UnCooking)
                         .Select(line => (line.Id.SubId, line.Status))
                         .Distinct())
            {
                cases.Add(id, status);
            }

            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(AskedForCooked))]
    public void A_bubble_shows_a_cooked_item_plainly_apart_from_a_raw_one(ConsumableId id, StatusCooking status)
    {
        var raw = Icon(id, StatusCooking.UnCooking);
        var cooked = Icon(id, status);

        // The mean change of a channel, over what both pictures show.
        var both = raw.Zip(cooked).Where(pair => pair.First.A == 255 && pair.Second.A == 255).ToList();
        // Only pixels opaque in both pictures count. Channel changes of 30, 20 and 10 average 20,
        // which is just too little to pass.
        var change = both.Average(pair =>
            (Math.Abs(pair.First.R - pair.Second.R) + Math.Abs(pair.First.G - pair.Second.G)
                + Math.Abs(pair.First.B - pair.Second.B)) / 3.0);

        Assert.True(change > 20, $"{id} {status} is too like it was raw: a channel moves by {change:0} on average");
    }

    /// <summary>The bits that say what a thing is come through cooking: a pizza's salami, a yolk, a prank's eyes.</summary>
    [Theory]
    [InlineData(PizzaSlice, 0xE8372F)]
    [InlineData(EggFried, 0xFF8C26)]
    [InlineData(Shit, 0xFFFFFF)]
    public void What_marks_an_item_out_keeps_its_colour_on_the_grill_and_in_the_fryer(ConsumableId id, int colour)
    {
        Color32 mark = Color.Hex((uint)colour);
        var raw = Near(Icon(id, StatusCooking.UnCooking), mark);

        // Without enough marked pixels on the raw item, the comparison below would prove little.
        Assert.True(raw > 10, $"raw {id} shows {raw} pixels of its mark");
        foreach (var status in new[] { StatusCooking.DoneGrill, StatusCooking.DoneAirFryer })
        {
            var cooked = Near(Icon(id, status), mark);
            // The halving is integer division: with 11 raw pixels, the cooked icon needs at least
            // 6.
            Assert.True(cooked > raw / 2, $"{id} {status} shows {cooked} pixels of its mark, raw {raw}");
        }
    }

    private static Color32[] Icon(ConsumableId id, StatusCooking status) =>
        MemoryMarshal.Cast<byte, Color32>(Icons.Draw(
            CookingMaterials.Preview(ItemModels.For(id), status), new IconView(Pixels, Pixels))).ToArray();

    /// <summary>
    /// The three channel differences are added up, so a pixel off by 20 in each reaches 60 and no
    /// longer counts.
    /// </summary>
    private static int Near(Color32[] picture, Color32 colour) => picture.Count(pixel =>
        pixel.A == 255
        && Math.Abs(pixel.R - colour.R) + Math.Abs(pixel.G - colour.G) + Math.Abs(pixel.B - colour.B) < 60);
}
