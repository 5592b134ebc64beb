/*
 * Gives the burger restaurant its colours, surfaces, outside and counter, as the overrides that
 * the shared Interior code calls while it builds a room. ByLevel, From and tests on Level decide
 * what a level shows, with later levels mostly adding pieces or changing metals. Checks supplies
 * the chequered band for the splashback, panelling, plinth and counter: it takes a floor pattern,
 * stands it upright and sets it .04 out from the wall, so whatever lies behind it must be thinner
 * than that.
 */
using static SizzleStreet.Content.Kit.Palette;

namespace SizzleStreet.Content.Places;

/// <summary>The burger restaurant: a red, cream and chrome diner that ends up in gold and neon.</summary>
internal sealed partial record Diner(int Level) : Interior(Level)
{
    protected override Color Main => Red;

    protected override Color Metal => ByLevel(Chrome, Chrome, Gold);

    protected override Color Joinery => ByLevel(Red, Red, Cherry);

    protected override Color Cupboards => ByLevel(Red.Mix(Coral, .15f), Red, Cherry);

    protected override Color Worktop => Silver;

    protected override Color Enamel => Mint.Mix(Teal, .5f);

    protected override Color CounterTop => ByLevel(Enamel, Blue.Mix(Teal, .35f), Charcoal.Mix(Slate, .3f));

    protected override Surfaces.Blocks CounterGrain => Surfaces.Tiles;

    protected override Color CounterEdge => ByLevel(Cream, Chrome, Gold);

    /// <summary>
    /// The floor grows shinier with the level: a gloss of .15, .35 and then .55.
    /// </summary>
    protected override Model DiningFloor(Vector2 size) =>
        Surfaces.Chequer(size, 1.25f, Ivory, ByLevel(Coral, Red, Charcoal)).Gloss(.15f + .2f * Level);

    protected override Model KitchenFloor(Vector2 size) => Surfaces.Chequer(size, 1, Ivory, Mint.Mix(Teal, .35f));

    protected override Model Ceiling(Vector2 size) =>
        Surfaces.Chequer(size, 2, Ivory, Ivory.Mix(ByLevel(Butter, Mint, Blush), .3f));

    protected override Model InnerFace(Model masonry) =>
        masonry.Paint(ByLevel(Cream.Mix(Butter, .6f), Mint, Blush.Mix(Cream, .4f))).Tiled(Surfaces.Stripes, 1.1f);

    protected override Model OuterFace(Model masonry) =>
        masonry.Paint(ByLevel(Cream, Mint, Ivory)).Tiled(Surfaces.Siding, 5);

    /// <summary>
    /// The checks cover the top .6 of the tiles, so the kitchen's height of 3.6 puts them between 3
    /// and 3.6. The height must be at least .6 to keep them off the floor.
    /// </summary>
    protected override Model Splashback(float length, float height) => Model.Of(
        Fittings.Facing(length, 0, height).Paint(Mint, White).Tiled(Surfaces.Metro, 2.4f).Gloss(.3f),
        Checks(length, height - .6f, .6f));

    protected override Model Panelling(float length) => Model.Of(
        Fittings.Facing(length, 0, Dado).Paint(Cupboards).Tiled(Surfaces.Tiles, 2).Gloss(.3f),
        Fittings.Moulding(length, 0, .25f, .08f, Cherry.Darker()),
        From(1, () => Checks(length, 1.3f, .6f)),
        Fittings.Moulding(length, Dado - .1f, Dado + .06f, .1f, ByLevel(Ivory, Chrome, Gold)).Gloss());

    /// <summary>
    /// The lower strip hangs directly under the upper one, meeting it at -.4. Unlit gets 1 at level
    /// 2, so the aqua strip looks like a light, and 0 before that, which leaves it shaded.
    /// </summary>
    protected override Model Cornice(float length) => Model.Of(
        Fittings.Moulding(length, -.4f, 0, .2f, Joinery),
        Fittings.Moulding(length, -.52f, -.4f, .12f, ByLevel(Ivory, Chrome, Aqua)).Unlit(Level == 2 ? 1 : 0));

    protected override Model Plinth(float length) => Model.Of(
        Fittings.Facing(length, 0, Dado).Paint(Red).Tiled(Surfaces.Tiles, 2).Gloss(.4f),
        Checks(length, 1.2f, .8f),
        Fittings.Moulding(length, 6.75f, 6.95f, .08f, Metal).Gloss(),
        Fittings.Moulding(length, 7.05f, 7.25f, .08f, ByLevel(Red, Red, Pink)).Glow());

    /// <summary>
    /// Eleven bulbs 1.55 apart cover 15.5 units. They sit at 7.12, just where the beam's underside
    /// ends at 7.15, so they show from below.
    /// </summary>
    protected override Model Overhead() => Model.Of(
        Shape.Box(Layout.Room.Size.X, .5f, 1.2f).Bevel(.14f).At(Layout.Room.Center.X, 7.4f, 5.6f).Paint(Joinery)
            .Brightened(),
        Fittings.Bulb(.17f).Row(11, x: 1.55f).At(Layout.Room.Center.X, 7.12f, 5.6f),
        From(2, () => Model.Of(
            Shape.Torus(2.3f, .08f, 24, 4).Paint(Pink), Shape.Torus(1.8f, .08f, 24, 4).Paint(Aqua))
            .At(2.6f, 7.35f, 14.2f).Unlit().Glow()));

    /// <summary>
    /// The tube follows the same four corners as the ivory panel, but starts at the bottom right
    /// and stays open, so the trim runs up, over and down without crossing the bottom edge; a
    /// change to one list needs the same change to the other. The bulbs repeat the marquee's 12 by
    /// 2.2 for a like reason. The soda and fries are moved before they are scaled, so their 2.45
    /// becomes 8.33 from the middle. The canopy is half a unit circle stretched to 7 wide and 2.2
    /// deep.
    /// </summary>
    protected override Model Facade() => Model.Of(
        Shape.Extrude(Contour.Rounded([new(-7.4f, 0), new(7.4f, 0), new(6.6f, 2.6f), new(-6.6f, 2.6f)], .8f), .6f)
            .At(0, 7.4f, -.1f).Paint(Ivory),
        Shape.Tube(
                [.. Contour.Rounded([new(7.4f, 0), new(6.6f, 2.6f), new(-6.6f, 2.6f), new(-7.4f, 0)], .8f, closed: false)
                    .Select(p => new Vector3(p, 0))],
                .16f,
                5)
            .At(0, 7.4f, .22f).Paint(Metal).Gloss(),
        Model.Of(
            Signs.Marquee("SIZZLE BURGER", 12, 2.2f, Red, Ivory, ByLevel(Cherry, Chrome, Gold)),
            From(1, () => Signs.Bulbs(12, 2.2f))).At(0, 8.3f, .3f),
        GiantFood.Burger.Scale(ByLevel(3.8f, 4.6f, 5.6f)).At(0, 9.9f, -.6f).Glow(.5f),
        Fittings.Awning(4.8f, Red).At(6.05f, 6.3f).MirrorX(),
        Shape.Slab([.. Contour.Arc(1, 0, 180, 10).Select(p => p * new Vector2(3.5f, 2.2f))], .4f, .1f).At(y: 5.7f)
            .Paint(ByLevel(Ivory, Silver, Gold)).Brightened(),
        Fittings.Bulb(.14f).Row(5, x: 1.1f).At(0, 5.45f, 1.1f),
        From(1, () => Model.Of(GiantFood.Soda.At(x: -2.45f), GiantFood.Fries.At(x: 2.45f)).Scale(3.4f)
            .At(0, 8.1f, -.7f).Glow(.5f)),
        From(2, () => Shape.Extrude(Contour.Star(.9f, .45f), .3f).Bevel(.08f).At(4.4f, 11).MirrorX()
            .Paint(Gold).Glow()));

    /// <summary>
    /// At level 1 the checks move out by another .04, to .08, or the .06 deep base would cover
    /// them. The chrome strip is doubled about its own height and lifted by .32, which puts the
    /// pair at .38 to .48 and 1.02 to 1.12, framing the checks from .5 to 1. At level 2 the cast
    /// rounds the number of pads down so that they stay within the length: 4 gives seven pads,
    /// covering 3.62.
    /// </summary>
    protected override Model CounterFront(float length) => Model.Of(
        Fittings.Moulding(length, .1f, 1.3f, .06f, Cupboards).Gloss(.4f),
        Level switch
        {
            0 => Fittings.Moulding(length, .62f, .88f, .08f, Cream),
            1 => Model.Of(
                Checks(length, .5f, .5f).At(z: .04f),
                Fittings.Moulding(length, .38f, .48f, .12f, Chrome).Row(2, y: .64f).At(y: .32f).Gloss()),
            _ => Model.Of(
                Shape.Box(.5f, .85f, .2f).Bevel(.1f).Row((int)(length / .52f), x: .52f).At(0, .72f, .08f).Paint(Red)
                    .Gloss(),
                Fittings.Moulding(length, .1f, .28f, .2f, Gold).Gloss(),
                Fittings.Moulding(length, 1.16f, 1.22f, .2f, Aqua).Unlit().Glow()),
        });

    protected override Model LedgeOrnament() => Level switch
    {
        0 => Furniture.Napkins(),
        1 => Furniture.Condiments(),
        _ => Model.Of(
            Shape.Cone(.3f, .2f, .16f).On().Paint(Charcoal),
            GiantFood.Burger.Scale(.55f).At(y: .16f).Paint(Gold).Gloss()),
    };

    protected override Model[] MenuBoards() =>
    [
        Signs.Menu(
            Charcoal,
            Red,
            ("BURGERS", () => GiantFood.Burger),
            ("FRIES", () => GiantFood.Fries),
            ("SODA", () => GiantFood.Soda)),
        Signs.Menu(Charcoal, Red, ("SUNDAES", () => GiantFood.Sundae), ("EXTRA CHEESE", () => GiantFood.Cheese)),
    ];

    /// <summary>A band of two rows of black and white squares.</summary>
    private static Model Checks(float length, float bottom, float height) =>
        Surfaces.Chequer(new Vector2(length, height), height / 2, White, Charcoal).Turn(x: 90)
            .At(0, bottom + height / 2, .04f);
}
