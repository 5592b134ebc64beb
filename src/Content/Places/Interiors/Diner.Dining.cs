/*
 * Furnishes the burger restaurant's dining room, from seats and tables to pictures, neon and
 * trimmings. The shared Interior code calls these overrides and places the results, so they build
 * about their own origin, except Trimmings, which sets out its pieces in room coordinates. Level
 * decides the colours and which pieces appear.
 */
using static SizzleStreet.Content.Kit.Palette;

namespace SizzleStreet.Content.Places;

internal sealed partial record Diner
{
    /// <summary>
    /// The two Row calls multiply into four stools at x = ±1.6 and z = ±.65, two on each side, so
    /// they need no mirroring. The move, turn and mirror apply to the settee alone.
    /// </summary>
    protected override Model Nook() => Model.Of(
        Furniture.LongTable(ByLevel(Cream, White, Charcoal), ByLevel(Red, Chrome, Gold), Metal),
        Furniture.Condiments().At(0, Furniture.TableHeight, -.9f),
        From(2, () => GiantFood.Sundae.Scale(.6f).At(0, Furniture.TableHeight, .4f)),
        Level == 0
            ? Furniture.Stool(Teal, Chrome).Row(2, z: 1.3f).Row(2, x: 3.2f)
            : Furniture.Settee(Joinery, ByLevel(Red, Ivory, Gold), ByLevel(Red, Cherry, Charcoal)).At(z: -1.85f)
                .Turn(y: 90).MirrorX());

    protected override Model Table() => Model.Of(
        Furniture.RoundTable(ByLevel(Cream, White, Charcoal), ByLevel(Red, Chrome, Gold), Metal),
        Furniture.Condiments().At(y: Furniture.TableHeight),
        (Level == 0 ? Furniture.Stool(Teal, Chrome) : Furniture.Chair(Joinery, Metal)).At(z: -1.45f).Around(2));

    protected override Model Showpiece() =>
        Level == 0 ? Appliances.Gumballs() : Appliances.Jukebox(ByLevel(Red, Wood, Gold));

    protected override Model Plant() => Plants.Potted(ByLevel(Terracotta, White, Gold)).Scale(1.1f + .12f * Level);

    protected override Model Lamp() =>
        Level == 2 ? Fittings.Chandelier(Gold) : Fittings.Pendant(ByLevel(Red, Teal, Red), Chrome);

    protected override Model Picture(int index) => index switch
    {
        0 => Signs.Poster("JUICY!", () => GiantFood.Burger, Teal, Metal),
        1 => Signs.Poster("CRISPY!", () => GiantFood.Fries, Blue, Metal),
        _ => Signs.Poster("ICE COLD", () => GiantFood.Soda, Gold, Metal),
    };

    protected override Model OverEntrance() => Level == 0
        ? Signs.Board("SEE YOU SOON!", 5.4f, 1.05f, Red, Ivory)
        : Signs.Neon("SIZZLE BURGER", 6, 1.2f, ByLevel(Pink, Pink, Yellow), ByLevel(Aqua, Aqua, Pink));

    /// <summary>
    /// The two lengths of bunting leave x = .2 to 6.6 open between them. The records hang 1.95
    /// apart, from 10.4 to 18.2 along the wall. The turn lays the star flat but facing down, so
    /// InsideOut is needed to show it from above.
    /// </summary>
    protected override Model Trimmings() => Model.Of(
        Fittings.Bunting(new(-5.4f, 6.9f, 19.6f), new(.2f, 6.9f, 19.6f), .55f, Red, Yellow, Teal),
        Fittings.Bunting(new(6.6f, 6.9f, 19.6f), new(12.2f, 6.9f, 19.6f), .55f, Red, Yellow, Teal),
        From(1, () => Model.Repeat(5, i => Record(i).At(Layout.GardenWall.Inside(10.4f + 1.95f * i, 6.15f)))),
        From(2, () => Model.Of(
            Shape.Disc(2.7f, 24).Paint(Gold),
            Shape.Disc(2.5f, 24).At(y: .01f).Paint(Cherry),
            Shape.Flat(Contour.Star(2.2f, 1)).Turn(x: 90).InsideOut().At(y: .02f).Paint(Gold)).Gloss(.6f)
                .At(3.4f, .015f, 14.2f)),
        From(2, () => Furniture.Balloons(Red, Gold, Aqua).AtEach(new(-5, 2, 14.25f), new(7.9f, 1.4f, 14.6f))));

    /// <summary>
    /// Built lying down, then turned so that the label faces out along +z, and last moved clear of
    /// the wall.
    /// </summary>
    private static Model Record(int index) => Model.Of(
        Shape.Cylinder(.55f, .05f, 20).Paint(Black).Gloss(),
        Shape.Disc(.2f).At(y: .04f).Paint(index % 2 == 0 ? Red : Yellow)).Turn(x: 90).At(z: .04f);
}
