/*
 * Puts together the shop and its yard as one scene object, with models, lamps and colliders. Build
 * is the way in: it hands Scenery a function for each model, and passes the restaurant along
 * wherever the model depends on it, which the stock does not. Positions come mostly from Layout,
 * and parts modelled about their own origin are set against a wall through its Inside and Outside
 * spots. The colliders are listed apart from the models, so a change to one has to be carried over
 * to the other.
 */
using static SizzleStreet.Content.Kit.Palette;

namespace SizzleStreet.Content.Places;

/// <summary>The shop's building, without the shelves that it sells from, and the delivery yard before it.</summary>
internal static class Grocery
{
    /// <summary>
    /// The order matters: Building hangs a pendant at the first two, while the third is a light
    /// without a fitting.
    /// </summary>
    private static readonly Vector3[] s_lamps = [new(28, 7.5f, -3), new(28, 7.5f, 4.4f), new(31.5f, 7.5f, .7f)];

    /// <summary>
    /// The solids are measured by hand from the models. The first two are the fruit stalls, and the
    /// counter spans exactly the gap between them, z -4.6 to 6, so nobody slips past to the
    /// shelves. The last two, in the yard, cover the plant with the bench, and the pallet with its
    /// load.
    /// </summary>
    public static SceneObject Build(int restaurant) => new SceneObject("Grocery").Holding([
        Scenery.Shadowless("Building", () => Building(restaurant), restaurant),
        Scenery.Shadowless("Front", () => Front(restaurant), restaurant),
        Scenery.Piece("Stock", () => Stock().Brightened()),
        Scenery.Piece("Yard", () => Yard(restaurant), restaurant),
        .. s_lamps.Select(at => Scenery.Lamp(at, 10)),
        Scenery.Lamp(new(14, 6, .7f), 7, .8f),
        Scenery.Lamp(new(21.5f, 6, .7f), 7, .8f),
        Scenery.Lamp(new(18, 6, -4.5f), 6.5f, .7f),
        Scenery.Lamp(new(18, 6, 12), 7, .6f),
        Scenery.Walls(Layout.ShopWalls),
        Scenery.Solids([
            Layout.Span((25, 32), (0, 1.5f), (-6.5f, -4.6f)),
            Layout.Span((25, 32), (0, 1.5f), (6, 7.9f)),
            Layout.ShopCounter,
            Layout.Span((12.75f, 14.2f), (0, 1.5f), (4.8f, 10.4f)),
            Layout.Span((12.75f, 14.5f), (0, 3), (13.2f, 17.8f)),
        ]),
    ]);

    /// <summary>
    /// The shop's colour, shared by building, front, shutter and arrows; any restaurant but 0 gets
    /// orange.
    /// </summary>
    private static Color Paintwork(int restaurant) => restaurant == 0 ? Blue : Orange;

    private static Model Building(int restaurant)
    {
        var (room, color) = (Layout.ShopRoom, Paintwork(restaurant));
        // The ceiling is a floor sheet turned to face down. It hangs at 7.49, just under the
        // room's top of 7.5 where the roof slab begins, so that the two surfaces don't coincide.
        return Model.Of(
            Surfaces.Chequer(room.Size.XZ, 1.4f, Ivory, color.Lighter(.55f)).At(room.Center.Flat).Gloss(.3f),
            Surfaces.Chequer(room.Size.XZ, 2.8f, Ivory, Cream).InsideOut().At(room.Center with { Y = 7.49f })
                .DimmedRound(room).Unlit(.9f),
            Fittings.Pendant(color, Chrome).At(y: .5f).AtEach(s_lamps[..2]),
            Model.Of(Layout.ShopWalls.Select(wall => Model.Of(
                wall.Build(
                    inner => inner.Paint(Butter.Lighter()).Tiled(Surfaces.Stripes, 1.1f).DimmedAbove(room).Brightened(),
                    outer => outer.Paint(restaurant == 0 ? Butter : Cream).Tiled(Surfaces.Siding, 5)),
                wall.Line(length => Skirting(length, color)),
                wall.LineOutside(length => Skirting(length, color)),
                wall.Band(room.Max.Y, length => Fittings.Moulding(length, -.4f, 0, .2f, color)),
                wall.AtOpenings(opening => Fittings.Frame(opening, White))))),
            Signs.Poster("FARM FRESH", () => GiantFood.Cheese, Green, White).Scale(.8f)
                .At(Layout.ShopSouthWall.Inside(26, 5.4f)),
            Signs.Poster("SALE!", () => GiantFood.Sundae, Magenta, White).Scale(.8f)
                .At(Layout.ShopNorthWall.Inside(26, 5.4f)),
            Flags(Layout.ShopSouthWall, color),
            Flags(Layout.ShopNorthWall, color),
            Signs.Board("WE DELIVER!", 4.4f, 1, color, White).At(Layout.ShopFront.Inside(room.Center.Z, 6)));
    }

    /// <summary>
    /// Both side walls measure along world X, so the same two numbers make the strings hang
    /// opposite each other, .15 clear of the wall.
    /// </summary>
    private static Model Flags(Wall wall, Color color) => Fittings.Bunting(
        wall.Inside(27.6f, 6.7f, .15f).Position, wall.Inside(34.6f, 6.7f, .15f).Position, .6f, color, White, Green);

    /// <summary>
    /// The moulding starts at 1.4, overlapping the tiles' upper edge at 1.45, and ends at 1.55,
    /// just below the front windows' sills at 1.6.
    /// </summary>
    private static Model Skirting(float length, Color color) => Model.Of(
        Fittings.Facing(length, 0, 1.45f).Paint(color.Lighter(.15f)).Tiled(Surfaces.Tiles, 2.9f),
        Fittings.Moulding(length, 1.4f, 1.55f, .08f, White));

    private static Model Front(int restaurant)
    {
        var (room, color) = (Layout.ShopRoom, Paintwork(restaurant));
        // The slab is in world coordinates and reaches a little past the outer walls, which stand
        // .5 outside the room. The inner group is built about the foot of the shop front, with z
        // pointing out into the yard, and moved there as a whole.
        return Model.Of(
            Shape.Block((23.2f, 35.8f), (7.5f, 8.1f), (-7.2f, 8.5f), .1f).Paint(color),
            Model.Of(
                Pediment(color).At(y: 8),
                Signs.Marquee("SHOP", 6.4f, 2, color, White, Gold).At(0, 7.7f, .35f),
                Signs.Bulbs(6.4f, 2).At(0, 7.7f, .35f),
                GiantFood.Cheese.Scale(1.5f).At(0, 8.9f, .7f),
                Fittings.Awning(14.4f, color).At(y: 6.4f)).At(Layout.ShopFront.Outside(room.Center.Z)));
    }

    /// <summary>The half sun over the shop's sign: rays in the shop's colour and a fat rounded rim.</summary>
    private static Model Pediment(Color color)
    {
        const int Rays = 14;
        var size = new Vector2(5.5f, 2.6f);
        // The points are stretched from a unit half circle to a half ellipse 11 wide and 2.6 high
        // before the tube is made, so the rim keeps an even thickness. Slab and rays use the same
        // stretch and so meet the rim. Each ray takes 180 / 14, about 12.9 degrees, of the
        // unstretched arc.
        var rim = Contour.Arc(1, 0, 180, 20).Select(p => new Vector3(p * size, .22f)).ToArray();
        return Model.Of(
            Shape.Extrude([.. Contour.Arc(1, 0, 180, 20).Select(p => p * size)], .4f).Bevel(.1f).Paint(Ivory),
            Model.Repeat(Rays, i => Shape.Flat(
                    [Vector2.Zero, .. Contour.Arc(1, 180f * i / Rays, 180f * (i + 1) / Rays, 2).Select(p => p * size)])
                .Paint(i % 2 == 0 ? color.Lighter(.45f) : Ivory)).At(z: .21f),
            Shape.Tube(rim, .2f).Paint(color).Gloss(.5f),
            Shape.Box(2 * size.X + .6f, .3f, .7f).Bevel(.1f).At(y: .05f).Paint(color.Darker(.15f)));
    }

    private static Model Advertisement(int restaurant) => restaurant == 0
        ? Signs.Poster("HUNGRY?", () => GiantFood.Burger, Orange, White)
        : Signs.Poster("LUNCH?", () => GiantFood.Sandwich, Teal, White);

    /// <summary>
    /// Each stall needs four kinds of fruit, because Stall centres its crates with (i - 1.5) *
    /// 1.62: -2.43, -.81, .81 and 2.43. Its jars take the same colours in turn, the upper shelf
    /// starting one colour later.
    /// </summary>
    private static Model Stock() => Model.Of(
        Stall((Red, Fruit.Apple), (Orange, Fruit.Orange), (Lime, Fruit.Pear), (Purple, Fruit.Plum))
            .At(Layout.ShopSouthWall.Inside(28.5f)),
        Stall((Yellow, Fruit.Lemon), (Green, Fruit.Apple), (Coral, Fruit.Peach), (Cream, Fruit.Bulb))
            .At(Layout.ShopNorthWall.Inside(28.5f)),
        Counter());

    /// <summary>A run of cupboards facing the door, with the till at its southern end.</summary>
    private static Model Counter()
    {
        var counter = Layout.ShopCounter;
        var depth = counter.Size.X;
        // Built along X with its back at z = 0, then turned to face the door, so it is placed by
        // the collider's far side, Max.X. The till's offset, -5.3 + 1.2 = -4.1, becomes z = .7 -
        // 4.1 = -3.4. Only the cupboards are scaled to the depth; the till keeps its shape.
        return Model.Of(
                Appliances.Cupboards(counter.Size.Z, Oak, Cream, Brass).Scale(z: depth / 2),
                Appliances.Till(Red, Chrome).At(-counter.Size.Z / 2 + 1.2f, Layout.CounterHeight, depth / 2))
            .Turn(y: -90).At(counter.Max.X, 0, counter.Center.Z);
    }

    /// <summary>A stand of fruit against a wall, under two shelves of preserves.</summary>
    private static Model Stall(params (Color Color, Fruit Kind)[] fruit) => Model.Of(
        Appliances.Cupboards(6.8f, Oak, Wood, Brass).Scale(y: .75f, z: .92f),
        Model.Repeat(fruit.Length, i => Furniture.Produce(fruit[i].Color, fruit[i].Kind).Turn(x: 14)
            .At((i - 1.5f) * 1.62f, 1.25f, 1.05f)),
        Model.Repeat(2, row => Furniture.Shelf(
                6.4f, White,
                [.. Enumerable.Range(row, 7).Select(i => Furniture.Jar(fruit[i % fruit.Length].Color, White))])
            .At(y: 2.7f + 1.05f * row)));

    /// <summary>The roller shutter that deliveries come through, against a wall at z = 0.</summary>
    private static Model Hatch(Color paint) => Model.Of(
        Shape.Capsule(.15f, 4.9f, 6).Turn(z: 90).Scale(z: .5f).Row(9, y: .29f).At(y: 1.35f)
            .Paint(paint, paint.Lighter())
            .Gloss(.5f),
        Fittings.Facing(4.8f, 0, 2.8f).Paint(paint.Darker(.4f)),
        Shape.Box(.3f, 2.9f, .3f).Bevel(.05f).On().At(x: 2.45f).MirrorX().Paint(Cream),
        Shape.Box(.8f, .12f, .14f).Bevel(.04f).At(0, .5f, .12f).Paint(Chrome).Gloss(),
        Signs.Board("DELIVERIES", 5.4f, 1.05f, Yellow, Ink).At(0, 3.2f, .14f)).Brightened();

    /// <summary>The paint on the ground where boxes are set down, drawn upright.</summary>
    private static Model Bay() => Model.Of(
        Shape.Flat(Contour.Rectangle(8, 4.4f, .5f)).Paint(Steel.Mix(Slate, .4f)),
        Model.Of(
            Shape.Flat(Contour.Rectangle(7.6f, 4, .4f), Contour.Rectangle(7.2f, 3.6f, .25f)),
            Shape.Flat([new(-.35f, -.2f), new(0, -.2f), new(.35f, .2f), new(0, .2f)]).Row(8, x: .8f).Row(2, y: 2.7f),
            Lettering.Flat("KEEP CLEAR", .62f)).At(z: .015f).Paint(Yellow));

    private static Model Yard(int restaurant)
    {
        // The middle drop point places both the painted bay and the shutter behind it. The paint,
        // 8 wide, reaches from x 14.4 to 22.4 and so takes in the outer drops at 16.2 and 20.6.
        var bay = Layout.BoxDrops[1].Flat;
        var masonry = Neighbourhood.Of(restaurant).Masonry;
        // The short wall block ends at z -4.5, where the restaurant's own outer wall begins. Paint
        // and arrows lie .02 above the ground to stay visible. The flower boxes' z values are the
        // middles of the shop's windows, such as (4.1 + 7.2) / 2 = 5.65, and must follow them.
        // Bench and poster share z 8.6 on the yard wall.
        return Model.Of(
            Model.Of(
                Shape.Block((12.25f, 23.5f), (0, 4), (-7.5f, -7)), Shape.Block((12.25f, 12.75f), (0, 4), (-7, -4.5f)))
                .Paint(masonry).Tiled(Surfaces.Bricks, 4).Brightened(),
            Shape.Block((12.1f, 23.5f), (4, 4.3f), (-7.65f, -6.85f), .08f).Paint(Cream),
            Hatch(Paintwork(restaurant)).At(bay.X, 0, -7),
            Plants.Ivy(restaurant).At(14.1f, 4.2f, -6.9f),
            Plants.Ivy(restaurant + 2).At(22.3f, 4.2f, -6.9f),
            Bay().Turn(x: -90).At(bay + Vector3.Up * .02f),
            Model.Of(
                StreetFurniture.Pallet().Scale(x: .75f, z: 2).At(13.65f, 0, 15.5f),
                Furniture.Crate(Oak).Row(2, z: 1.6f).At(13.65f, .3f, 16.2f),
                Furniture.Crate(Cardboard).Turn(y: 12).At(13.65f, 1.76f, 16.1f),
                Furniture.Sack(Cream).At(13.65f, .3f, 13.95f)),
            Model.Of(((float[])[-4.25f, 5.65f]).Select(z => Plants.FlowerBox(3, White, Magenta)
                .At(Layout.ShopFront.Outside(z, 1, .45f)))),
            Signs.Arrow(1.5f).Turn(y: 180).Turn(x: 90).Row(3, x: 2.2f).At(19.4f, .02f, Layout.Doorway.Center.Z)
                .Paint(Paintwork(restaurant)),
            Plants.Potted(Teal).At(13.5f, 0, 5.4f),
            Furniture.Bench(3.6f, Oak, Teal).At(Layout.YardWall.Outside(8.6f, 0, .85f)),
            Advertisement(restaurant).Scale(1.35f).At(Layout.YardWall.Outside(8.6f, 4.3f)),
            Signs.Board("STAFF FOR HIRE", 6, 1.1f, Teal, White).At(new Spot(23.5f, 5.5f, 12.4f, Spot.West)),
            Fittings.FairyLights(new(13, 7.4f, 6), new(23.4f, 7.6f, 11)),
            Fittings.FairyLights(new(13, 7.4f, 18), new(23.4f, 7.6f, 11)));
    }
}
