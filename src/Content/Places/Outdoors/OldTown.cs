/*
 * Gives the sandwich street its look through the members that Neighbourhood calls, with timbered
 * houses, blossom and lanterns. Its horizon is a ring of hills, two of which carry windmills
 * placed by the same height, angle and distance as the hills beneath them.
 */
using static SizzleStreet.Content.Kit.Palette;

namespace SizzleStreet.Content.Places;

/// <summary>Round the sandwich restaurant: gables, cobbles and blossom, among green hills.</summary>
internal sealed record OldTown : Neighbourhood
{
    /// <summary>
    /// Matched to plots by position, far side first. INN, at 11, takes the near plot from 35 to 47;
    /// its two storeys reach 14.8 and its gable adds 6.
    /// </summary>
    private static readonly House[] s_shops =
    [
        new("CLOCKS", Wares.Clock, Cream, Navy, 1),
        new("BOOKS", Wares.Book, Blush, Forest, 1),
        new("TEA ROOM", Wares.Cupcake, Butter, Teal, 2),
        new("FLOWERS", Wares.Flower, Ivory, Magenta, 1),
        new("BAKERY", Wares.Cupcake, Peach, Brick, 1),
        new("HATS", Wares.Hat, Ice, Purple, 2),
        new("WOOL", Wares.Shirt, Mint, Cherry, 1),
        new("FISH", Wares.Fish, Ice, Blue, 2),
        new("POTTERY", Wares.Jar, Butter, Blue, 1),
        new("COBBLER", Wares.Boot, Ivory, Cherry, 1),
        new("HONEY", Wares.Jar, Cream, Orange, 1),
        new("INN", Wares.Bottle, Blush, Navy, 2),
        new("SWEETS", Wares.Lollipop, Butter, Magenta, 1),
    ];

    public override Color Accent => Green;

    public override string Beyond => "BURGER STREET";

    public override Color Masonry => Sand.Mix(Stone, .5f);

    protected override Color Leaves => Pink.Lighter(.15f);

    protected override House[] Shops => s_shops;

    public override Model Pavement(Model sheet) => sheet.Paint(Peach.Mix(Blush, .4f)).Tiled(Surfaces.Bricks, 5);

    public override Model Roadway(Model sheet) => sheet.Paint(Silver.Mix(Slate, .3f)).Tiled(Surfaces.Cobbles, 6);

    protected override Model Front(House house, float width, int seed) => Houses.OldTown(house, width, seed);

    /// <summary>
    /// Of the six street trees, those at 2 and 5 are lime and the others blossom.
    /// </summary>
    protected override Model Tree(int seed) => Plants.Tree(seed % 3 == 2 ? Lime : Leaves, seed);

    protected override Model Lamp() => StreetFurniture.Lantern(Charcoal);

    protected override Model ParkTree() => Plants.Fir(13);

    /// <summary>
    /// The mills share the angles of hills 1 and 6, 30 and 180 degrees, and sink 2 into the tops so
    /// that no gap shows under their feet. The one ahead is turned round to face the town.
    /// </summary>
    protected override Model Horizon() => Model.Of(
        Model.Repeat(12, Hill),
        Windmill().Turn(y: 180).At(Afar(30, 135) + Vector3.Up * (HillHeight(1) - 2)),
        Windmill().At(Afar(180, 135) + Vector3.Up * (HillHeight(6) - 2)));

    private static float HillHeight(int index) => Noise.Between(26, 44, index);

    private static Model Hill(int index)
    {
        const float Radius = 56;
        var height = HillHeight(index);
        // Twelve hills of radius 56, 30 degrees apart, overlap into an unbroken ridge. The firs
        // are turned by the hill's own angle plus 180, which keeps them on the slope facing town.
        return Model.Of(
            Shape.Dome(Radius, height, 14).Paint(Green, index % 2 == 0 ? Lime : Grass),
            Model.Repeat(
                3, i => Plants.Fir(11).At(0, height * .8f, Radius * .52f).Turn(y: 180 + 30 * index + 45 * (i - 1))))
            .At(Afar(30 * index, 135));
    }

    /// <summary>
    /// The sails are laid out flat round the y axis, skewed by 30 degrees, and only then stood
    /// upright, 4.8 forward to clear the cap's 4.2 radius.
    /// </summary>
    private static Model Windmill() => Model.Of(
        Shape.Cone(5, 3.4f, 15, 8).On().Paint(Ivory),
        Shape.Cone(4.2f, 0, 5, 8).On(15).Paint(Red),
        Shape.Box(2.6f, .3f, 10).At(1, 0, 6).Around(4).Turn(y: 30).Turn(x: 90).At(0, 15, 4.8f).Paint(Sand));
}
