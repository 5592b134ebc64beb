/*
 * Gives the burger street its look by filling in what Neighbourhood asks for: colours, shops,
 * ground finishes, trees, lamps and skyline. Neighbourhood.Build calls these members and places
 * the results, apart from the skyline, which Tower sets out on a ring itself.
 */
using static SizzleStreet.Content.Kit.Palette;

namespace SizzleStreet.Content.Places;

/// <summary>Round the burger restaurant: candy-coloured blocks and palms, with the city's towers behind.</summary>
internal sealed record MainStreet : Neighbourhood
{
    /// <summary>
    /// A shop's position here chooses its plot and also serves as its seed, so reordering changes
    /// brickwork, crest and door side as well as place. PETS, at 5, gets siding and a flat-topped
    /// crest.
    /// </summary>
    private static readonly House[] s_shops =
    [
        new("LAUNDRY", Wares.Shirt, Sky, Blue, 1),
        new("RECORDS", Wares.Record, Lilac, Purple, 2),
        new("BARBER", Wares.Bottle, Peach, Red, 1),
        new("TOYS", Wares.Teddy, Butter, Blue, 2),
        new("CANDY", Wares.Lollipop, Blush, Magenta, 1),
        new("PETS", Wares.Fish, Mint, Teal, 2),
        new("COMICS", Wares.Book, Coral, Navy, 1),
        new("FLOWERS", Wares.Flower, Sky, Magenta, 1),
        new("CINEMA", Wares.Star, Peach, Purple, 2),
        new("BIKES", Wares.Wheel, Aqua, Orange, 1),
        new("ARCADE", Wares.Star, Lilac, Teal, 1),
        new("SHOES", Wares.Boot, Butter, Coral, 2),
        new("HATS", Wares.Hat, Mint, Purple, 1),
    ];

    public override Color Accent => Red;

    public override string Beyond => "SANDWICH LANE";

    public override Color Masonry => Brick.Lighter(.12f);

    protected override Color Leaves => Grass;

    protected override House[] Shops => s_shops;

    public override Model Pavement(Model sheet) => sheet.Paint(Cream.Mix(Peach, .22f)).Tiled(Surfaces.Slabs, 7);

    /// <summary>
    /// The dashes lie .02 above the road so that the two surfaces do not coincide. The crossings
    /// are 43 apart, exactly eight dash steps of 5.375, so the line breaks alike at both.
    /// </summary>
    public override Model Roadway(Model sheet) => Model.Of(
        sheet.Paint(Asphalt.Mix(Lilac, .18f)).Tiled(Surfaces.Speckles, 8),
        Shape.Sheet(2.6f, .3f).Row(23, x: 5.375f).At(8.875f, .02f, 34).Keep(p => !Street.IsOnCrossing(p))
            .Paint(Yellow));

    protected override Model Front(House house, float width, int seed) => Houses.MainStreet(house, width, seed);

    protected override Model Tree(int seed) => seed % 2 == 0 ? Plants.Palm(seed) : Plants.Tree(Leaves, seed);

    protected override Model Lamp() => StreetFurniture.SwanLamp(Teal);

    protected override Model ParkTree() => Plants.Palm(1).Scale(1.5f);

    protected override Model Horizon() => Model.Repeat(26, Tower);

    private static Model Tower(int index)
    {
        var (width, height) = (Noise.Between(13, 20, index), Noise.Between(30, 62, index, 1));
        var color = ((Color[])[Sky, Lilac, Peach, Mint, Blush])[index % 5];
        // Parts are stacked from the ground: shaft, ledge, a 5 high top storey, then a mast of 1,
        // 7 or 13. Towers stand 360 / 26, about 13.8 degrees, apart at varied distances.
        return Model.Of(
                Shape.Box(width, height, width).On().Paint(color).Tiled(Surfaces.Storeys, 16).Glow(.35f),
                Shape.Box(width + 1, 1.2f, width + 1).On(height).Paint(Ivory),
                Shape.Box(width * .55f, 5, width * .55f).On(height).Paint(color),
                Shape.Cone(.5f, 0, index % 3 * 6 + 1, 4).On(height + 5).Paint(White))
            .At(Afar(index * 360f / 26, Noise.Between(105, 140, index, 2)));
    }
}
