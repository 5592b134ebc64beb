/*
 * Furnishes the sandwich restaurant's dining room with seats, tables, pictures, lamps and
 * trimmings. The shared Interior code calls these overrides and sets the results in place, so they
 * build about their own origin; Trimmings is the exception and places its pieces in room
 * coordinates. The private builders below it make goods for the walls, hung from y = 0 where they
 * hang from a rail.
 */
using static SizzleStreet.Content.Kit.Palette;

namespace SizzleStreet.Content.Places;

internal sealed partial record Deli
{
    private Model Chair => Furniture.Chair(ByLevel(Yellow, Coral, Green), ByLevel(White, White, Gold));

    /// <summary>The colour of the tables' gingham.</summary>
    private Color Check => ByLevel(Green, Coral, Forest);

    /// <summary>
    /// The seats are moved behind the table first and then turned a quarter, which swings them to
    /// one side, and MirrorX gives the other side its own. Turning before moving would leave them
    /// behind the table.
    /// </summary>
    protected override Model Nook() => Model.Of(
        Furniture.LongTable(ByLevel(Oak, Oak, White), ByLevel(Wood, Walnut, Gold), Metal),
        Furniture.Runner(.85f, .9f, Check).At(0, Furniture.TableHeight + .012f, -.45f),
        Plants.Vase(ByLevel(Yellow, Pink, Red)).At(0, Furniture.TableHeight, -.8f),
        Furniture.Cruets().Turn(y: -90).At(-.45f, Furniture.TableHeight, -.65f),
        From(1, () => Appliances.Loaf().Turn(y: 70).At(0, Furniture.TableHeight, .3f)),
        (Level switch
        {
            0 => Chair.Row(2, x: 1.3f).At(z: .2f),
            1 => Furniture.Bench(2.7f, White, Forest),
            _ => Furniture.Settee(Forest, Green, White),
        }).At(z: -1.85f).Turn(y: 90).MirrorX());

    protected override Model Table() => Model.Of(
        Furniture.RoundTable(ByLevel(Oak, Oak, White), ByLevel(Wood, Walnut, Gold), Metal),
        Furniture.Tablecloth(.92f, Check).At(y: Furniture.TableHeight + .012f),
        Plants.Vase(Orange).At(y: Furniture.TableHeight),
        Furniture.Cruets().Turn(y: 20).At(.4f, Furniture.TableHeight, .25f),
        Chair.At(z: -1.45f).Around(2));

    protected override Model Showpiece() => Level == 0
        ? Model.Of(Furniture.Barrel(), Furniture.Produce(Red).Turn(x: 8).At(y: 1.5f))
        : Appliances.Dresser(ByLevel(Oak, Wood, White), Level);

    protected override Model Plant() =>
        Level == 0 ? Plants.Potted(Terracotta) : Plants.Topiary(ByLevel(White, Terracotta, White));

    protected override Model Lamp() =>
        Level == 2 ? Fittings.Chandelier(Gold) : Fittings.Pendant(ByLevel(Green, Brass, Gold), Walnut);

    /// <summary>
    /// Interior asks for 0, 1 and 2; index 2 has no arm of its own and takes the last one.
    /// </summary>
    protected override Model Picture(int index) => index switch
    {
        0 => Signs.Poster("FRESH!", () => GiantFood.Sandwich, Green, Wood),
        1 => Signs.Poster("SAY CHEESE", () => GiantFood.Cheese, Coral, Wood),
        _ => Signs.Poster("SQUEEZED", () => GiantFood.Juice, Teal, Wood),
    };

    protected override Model OverEntrance() => Model.Of(
        Signs.Board("FRESH EVERY DAY", 6, 1.05f, Forest, Ivory, ByLevel(Oak, Brass, Gold)),
        From(2, () => Signs.Bulbs(6, 1.05f)));

    /// <summary>
    /// The rug's three layers lie .01 apart in height so that they don't flicker against each
    /// other. Its rosette has a radius of 1.55 give or take .4, so at most 1.95, inside the cream
    /// disc's 2.3, and repeats whenever turn grows by 45: eight lobes in a full 360. The three
    /// strings of lights slant across the room from z = 10 to 13, 13 to 16 and 16 to 19.
    /// </summary>
    protected override Model Trimmings() => Model.Of(
        Model.Of(((float[])[-2.65f, 9.4f]).Select(x => Pantry().At(Layout.FrontWall.Inside(x, 5.85f)))),
        Larder().At(Layout.GardenWall.Inside(11.6f, 6.75f)),
        From(1, () => Plants.Hanging().AtEach(new(-4.6f, 7.4f, 14.25f), new(-4.6f, 7.4f, 9.2f), new(11, 7.4f, 7))),
        From(1, () => Model.Of(
            Shape.Disc(2.7f, 20).Paint(ByLevel(Green, Green, Forest)),
            Shape.Disc(2.3f, 20).At(y: .01f).Paint(Cream),
            Shape.Flat(Contour.Radial(turn => 1.55f + .4f * float.CosPi(turn / 22.5f), 48)).Turn(x: -90).At(y: .02f)
                .Paint(ByLevel(Mint, Lime, Gold))).At(3.4f, .015f, 14.2f)),
        Level == 1 ? StreetFurniture.FlowerCart().Scale(.8f).At(Kerbside) : Model.Empty,
        From(2, () => Model.Repeat(3, i =>
            Fittings.FairyLights(new(-5.4f, 7.2f, 10 + 3 * i), new(12.2f, 7.2f, 13 + 3 * i)))));

    /// <summary>
    /// A rail of cured sausages and braids of garlic, hung over a window as a deli keeps its stores, in front of a
    /// wall at z = 0 and hanging from y = 0.
    /// </summary>
    private static Model Larder()
    {
        // The brackets, 3.15 apart, and the goods, spread over 2.8, are both derived from this, so
        // they stay within the rail's ends.
        const float Width = 3.4f;
        const float Out = .24f;
        return Model.Of(
            Shape.Rod(new(-Width / 2, 0, Out), new(Width / 2, 0, Out), .05f, 6).Paint(Walnut),
            Shape.Box(.12f, .32f, .3f).Bevel(.03f).At(0, .06f, .14f).Row(2, x: Width - .25f)
                .Paint(Walnut.Darker()),
            Model.Repeat(7, i =>
            {
                // Pieces 1 and 4 are garlic, with 5 and 4 bulbs; the other five are sausages.
                var hung = i % 3 == 1 ? Garlic(4 + i % 2) : Salami(Noise.Between(.7f, 1.05f, i), i);
                // Turning comes before moving, so a piece swings about its own top at the rail.
                // The pieces run from x = -1.4 to 1.4; the divisor 6 is one less than their number
                // and must follow it.
                return hung.Turn(y: Noise.Between(-30, 30, i, 1), z: Noise.Between(-4, 4, i, 2))
                    .At((i / 6f - .5f) * (Width - .6f), 0, Out);
            }));
    }

    /// <summary>A plump cured sausage on a loop of string, a little narrower at its top, tied round with twine.</summary>
    private static Model Salami(float length, int seed)
    {
        const float Radius = .12f;
        // The string runs .04 below this, into the casing, so no gap shows between them.
        const float Top = -.12f;
        var casing = ((Color[])[Cherry.Mix(Brown, .55f), Brick.Mix(Brown, .4f)])[seed % 2];
        // The twine follows the taper: the ring at share .3 has a radius of about .112 and the one
        // at .62 about .118, with .004 added to keep it outside the casing. A different taper
        // needs a different .14.
        return Model.Of(
            Shape.Rod(Vector3.Zero, new(0, Top - .04f, 0), .014f, 3).Paint(Sand),
            Shape.Capsule(Radius, length, 8).Taper(.8f).At(y: Top - length / 2)
                .Paint(casing.Darker(.15f), casing.Lighter(.1f)).Gloss(.35f),
            Model.Of(((float[])[.3f, .62f]).Select(share =>
                    Shape.Torus(Radius * (1 - .14f * (1 - share)) + .004f, .012f, 8, 3).At(y: Top - length * share)))
                .Paint(Sand.Lighter(.1f)));
    }

    /// <summary>White bulbs of garlic plaited on a cord, each with a pointed tip.</summary>
    private static Model Garlic(int bulbs) => Model.Of(
        Shape.Rod(Vector3.Zero, new(0, -.22f * bulbs - .1f, 0), .02f, 3).Paint(Sand.Mix(Wood, .3f)),
        Model.Repeat(bulbs, i => Model.Of(
                Shape.Ellipsoid(.13f, .11f, .13f, 6).Paint(Stone.Mix(Blush, .3f), Snow),
                Shape.Lathe([new(.05f, .08f), new(0, .2f)], 5).Paint(Snow))
            .Turn(z: i % 2 == 0 ? 18 : -18)
            .At(i % 2 == 0 ? .07f : -.07f, -.22f * (i + 1), .02f)));

    private static Model Pantry() => Furniture.Shelf(
        4,
        Oak,
        [Furniture.Jar(Cherry, White), Plants.Herb(White, 4), GiantFood.Cheese.Scale(.8f), Furniture.Jar(Olive, Gold)]);
}
