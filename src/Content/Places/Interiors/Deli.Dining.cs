using static SizzleStreet.Content.Kit.Palette;

namespace SizzleStreet.Content.Places;

internal sealed partial record Deli
{
    private Model Chair => Furniture.Chair(ByLevel(Yellow, Coral, Green), ByLevel(White, White, Gold));

    protected override Model Nook() => Model.Of(
        Furniture.LongTable(ByLevel(Oak, Oak, White), ByLevel(Wood, Walnut, Gold), Metal),
        Plants.Vase(ByLevel(Yellow, Pink, Red)).At(0, Furniture.TableHeight, -.8f),
        From(1, () => Appliances.Loaf().Turn(y: 70).At(0, Furniture.TableHeight, .3f)),
        (Level switch
        {
            0 => Chair.Row(2, x: 1.3f).At(z: .2f),
            1 => Furniture.Bench(2.7f, White, Forest),
            _ => Furniture.Settee(Forest, Green, White),
        }).At(z: -1.85f).Turn(y: 90).MirrorX());

    protected override Model Table() => Model.Of(
        Furniture.RoundTable(ByLevel(Oak, Oak, White), ByLevel(Wood, Walnut, Gold), Metal),
        Plants.Vase(Orange).At(y: Furniture.TableHeight),
        Chair.At(z: -1.45f).Around(2));

    protected override Model Showpiece() => Level == 0
        ? Model.Of(Furniture.Barrel(), Furniture.Produce(Red).Turn(x: 8).At(y: 1.5f))
        : Appliances.Dresser(ByLevel(Oak, Wood, White), Level);

    protected override Model Plant() =>
        Level == 0 ? Plants.Potted(Terracotta) : Plants.Topiary(ByLevel(White, Terracotta, White));

    protected override Model Lamp() =>
        Level == 2 ? Fittings.Chandelier(Gold) : Fittings.Pendant(ByLevel(Green, Brass, Gold), Walnut);

    protected override Model Picture(int index) => index switch
    {
        0 => Signs.Poster("FRESH!", () => GiantFood.Sandwich, Green, Wood),
        1 => Signs.Poster("SAY CHEESE", () => GiantFood.Cheese, Coral, Wood),
        _ => Signs.Poster("SQUEEZED", () => GiantFood.Juice, Teal, Wood),
    };

    protected override Model OverEntrance() => Model.Of(
        Signs.Board("FRESH EVERY DAY", 6, 1.05f, Forest, Ivory, ByLevel(Oak, Brass, Gold)),
        From(2, () => Signs.Bulbs(6, 1.05f)));

    protected override Model Trimmings() => Model.Of(
        Model.Of(((float[])[-2.65f, 9.4f]).Select(x => Pantry().At(Layout.FrontWall.Inside(x, 5.85f)))),
        From(1, () => Plants.Hanging().AtEach(new(-4.6f, 7.4f, 14.25f), new(-4.6f, 7.4f, 9.2f), new(11, 7.4f, 7))),
        From(1, () => Model.Of(
            Shape.Disc(2.7f, 20).Paint(ByLevel(Green, Green, Forest)),
            Shape.Disc(2.3f, 20).At(y: .01f).Paint(Cream),
            Shape.Flat(Contour.Radial(turn => 1.55f + .4f * float.CosPi(turn / 22.5f), 48)).Turn(x: -90).At(y: .02f)
                .Paint(ByLevel(Mint, Lime, Gold))).At(3.4f, .015f, 14.2f)),
        Level == 1 ? StreetFurniture.FlowerCart().Scale(.8f).At(Kerbside) : Model.Empty,
        From(2, () => Model.Repeat(3, i =>
            Fittings.FairyLights(new(-5.4f, 7.2f, 10 + 3 * i), new(12.2f, 7.2f, 13 + 3 * i)))));

    private static Model Pantry() => Furniture.Shelf(
        4,
        Oak,
        [Furniture.Jar(Cherry, White), Plants.Herb(White, 4), GiantFood.Cheese.Scale(.8f), Furniture.Jar(Olive, Gold)]);
}
