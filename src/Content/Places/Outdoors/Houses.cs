/*
 * Builds complete house fronts from simple shapes, in two styles. MainStreet and OldTown each get
 * the roof line from Height, then put their own roof and trim on the shared Body, Flanks, Windows
 * and ShopFront. The seed chooses colours, crest or roof, lit windows and the side of the door, so
 * neighbours differ without any stored state. The front wall lies on z = 0: trim sits at small
 * positive z, and the walls run back to -Depth.
 */
using static SizzleStreet.Content.Kit.Palette;

namespace SizzleStreet.Content.Places;

/// <summary>The fronts along the street. Each stands on the origin, faces +Z and reaches back from there.</summary>
internal static class Houses
{
    public const float Depth = 12;

    /// <summary>
    /// Upper floors are counted from here. The sign, awning, display and door use fixed heights of
    /// their own, so they do not follow a change to this value.
    /// </summary>
    private const float ShopHeight = 6.6f;
    private const float StoreyHeight = 3.9f;

    /// <summary>A flat-roofed brick block with a cornice and a raised middle.</summary>
    public static Model MainStreet(House house, float width, int seed)
    {
        var top = Height(house);
        return Model.Of(
            Body(width, top).Paint(house.Walls).Tiled(seed % 2 == 0 ? Surfaces.Bricks : Surfaces.Siding, 5),
            Shape.Block((-width / 2 - .15f, width / 2 + .15f), (top, top + .6f), (-Depth - .2f, .5f), .12f)
                .Paint(Ivory),
            Shape.Box(.35f, .4f, .3f).Row((int)width, x: 1).At(0, top - .2f, .15f).Paint(Ivory),
            Crest(width, seed).At(0, top + .55f, -.1f).Paint(house.Accent),
            Flanks(house, width, seed, Ivory),
            Windows(house, width, seed, shutters: false),
            ShopFront(house, width, seed));
    }

    /// <summary>A plastered, timber-framed house under a steep gable.</summary>
    public static Model OldTown(House house, float width, int seed)
    {
        var top = Height(house);
        var roof = ((Color[])[Terracotta, Brick, Teal, Slate])[seed % 4];
        // The gable is half as high as it is wide, which gives a 45 degree roof. At width 11 the
        // chimney's foot is 1.08 above the wall top while the roof there is 2.2 above it, so the
        // foot stays hidden inside.
        return Model.Of(
            Body(width, top).Paint(house.Walls),
            Model.Repeat(house.Storeys, storey =>
                Fittings.Moulding(width, 0, .35f, .12f, Brown).At(y: ShopHeight + storey * StoreyHeight)),
            Shape.Block((width / 2 - .4f, width / 2 + .02f), (ShopHeight, top), (-.3f, .1f)).MirrorX().Paint(Brown),
            Gable(width, width * .5f, Depth, house.Walls, roof, Brown).At(y: top),
            Shape.Torus(.75f, .14f, 10, 4).Turn(x: 90).At(0, top + width * .2f, .15f).Paint(White),
            Shape.Flat(Contour.Circle(.75f, 10)).At(0, top + width * .2f, .15f).Paint(Lamplight).Glow(),
            Shape.Box(1.2f, 4, 1.2f).At(width * .3f, top + width * .28f, -3).Paint(Brick).Tiled(Surfaces.Bricks, 3),
            Flanks(house, width, seed, Brown),
            Framing().At(new Spot(width / 2, 0, -Depth / 2, Spot.East)).MirrorX(),
            Windows(house, width, seed, shutters: true),
            ShopFront(house, width, seed));
    }

    /// <summary>A pitched roof whose gable faces +Z, resting on y = 0.</summary>
    public static Model Gable(float width, float height, float depth, Color wall, Color tiles, Color timber)
    {
        var half = width / 2;
        var slope = MathF.Atan2(height, half) * Maths.ToDegrees;
        var length = float.Hypot(half, height) + .6f;
        var pitch = Model.Of(
            Shape.Box(depth + .8f, .35f, length).Tiled(Surfaces.Cobbles, 6).Turn(y: 90).At(z: -depth / 2).Paint(tiles),
            Shape.Box(length, .55f, .25f).At(0, -.1f, .5f).Paint(timber));
        // The slab is moved along x before it is turned, so that it pivots at the ridge; the .1
        // makes both slopes overlap there. At width 10.5 and height 5.25 the slab is 8.02 long,
        // the last .6 of it forming the eaves. MirrorX comes last and adds the other slope.
        return Model.Of(
            Shape.Extrude([new(-half, 0), new(half, 0), new(0, height)], depth).At(z: -depth / 2).Paint(wall),
            Fittings.Moulding(width, -.1f, .3f, .12f, timber),
            pitch.At(x: length / 2 - .1f).Turn(z: -slope).At(y: height + .15f).MirrorX());
    }

    /// <summary>
    /// A window for an upper floor, centred on the origin. Those with their blinds down shine at night.
    /// </summary>
    public static Model Window(bool isLit) => Model.Of(
        Shape.Box(1.9f, 2.5f, .2f).Paint(White),
        isLit
            ? Shape.Panel(1.55f, 2.15f).At(z: .12f).Paint(Lamplight, Butter).Glow()
            : Shape.Panel(1.55f, 2.15f).At(z: .12f).Paint(Blue.Mix(Sky, .5f), Ice).Gloss(),
        Shape.Panel(.12f, 2.2f).At(z: .15f).Paint(White),
        Shape.Panel(1.6f, .12f).At(0, .3f, .15f).Paint(White),
        Shape.Box(2.2f, .2f, .5f).At(y: -1.3f).Paint(Ivory));

    /// <summary>
    /// One storey gives 6.6 + 3.9 + .4 = 10.9, and two give 14.8.
    /// </summary>
    private static float Height(House house) => ShopHeight + house.Storeys * StoreyHeight + .4f;

    private static Model Body(float width, float height) =>
        Shape.Block((-width / 2, width / 2), (0, height), (-Depth, 0));

    /// <summary>Both side walls, which show wherever the row has a gap or a neighbour is lower.</summary>
    private static Model Flanks(House house, float width, int seed, Color trim) => Model.Of(
            Fittings.Moulding(Depth, 0, 1.2f, .1f, house.Accent),
            Fittings.Moulding(Depth, ShopHeight - .3f, ShopHeight, .12f, trim),
            Model.Repeat(2 * house.Storeys, i => Window(Noise.Pick(i, seed + 1) < .5f)
                .At(i % 2 * 5 - 2.5f, ShopHeight + (i / 2 + .56f) * StoreyHeight)))
        .At(new Spot(width / 2, 0, -Depth / 2, Spot.East)).MirrorX();

    /// <summary>The posts and braces of a side wall's ground floor.</summary>
    private static Model Framing() => Model.Of(
        Shape.Panel(.35f, ShopHeight - 1.3f).Row(3, x: Depth / 2 - .3f),
        Shape.Panel(.3f, 5.6f).Turn(z: 28).At(x: 4.3f).MirrorX()).At(0, ShopHeight / 2 + .45f, .04f).Paint(Brown);

    /// <summary>
    /// Seeds 0, 1 and 2 give a rounded, a pointed and a flat-topped crest, then repeat. The first
    /// two grow with the width, but the last is 6.4 wide on any house.
    /// </summary>
    private static Model Crest(float width, int seed) => Shape.Extrude(
        (seed % 3) switch
        {
            0 => [.. Contour.Arc(1, 0, 180, 8).Select(p => p * new Vector2(width * .3f, 1.7f))],
            1 => [new(-width * .35f, 0), new(width * .35f, 0), new(0, 1.8f)],
            _ => [new(-3.2f, 0), new(3.2f, 0), new(2.2f, 1.4f), new(-2.2f, 1.4f)],
        },
        .7f);

    private static Model Windows(House house, float width, int seed, bool shutters)
    {
        // A shuttered window is 3.34 wide. Three columns on a 10.5 wide house stand only 3.17
        // apart, so shutters would overlap; two columns leave room.
        var columns = shutters ? 2 : 3;
        var dressing = shutters
            ? Model.Of(
                Shape.Box(.7f, 2.3f, .12f).At(1.32f, 0, .06f).MirrorX().Paint(house.Accent),
                Plants.FlowerBox(1.9f, Brown, seed % 2 == 0 ? Red : Pink).At(0, -1.7f, .45f))
            : Shape.Box(2.2f, .3f, .36f).At(y: 1.35f).Paint(house.Accent);
        // The index runs along a floor first, then up. At width 11 with three columns, i = 4 is
        // column 1 of storey 1, which lands at x = 0 and y = 12.68. The column offset needs 2f,
        // since two columns centre on a half.
        return Model.Repeat(columns * house.Storeys, i => Model.Of(Window(Noise.Pick(i, seed) < .45f), dressing).At(
            (i % columns - (columns - 1) / 2f) * (width - 1) / columns,
            ShopHeight + (i / columns + .56f) * StoreyHeight));
    }

    private static Model ShopFront(House house, float width, int seed)
    {
        var side = seed % 2 == 0 ? 1 : -1;
        // This 4.6 and the 1.35 shift below belong together. At any width they leave .2 between
        // the door frame and the window's sill, and .25 between the sill and the corner post. At
        // width 11 the display is 6.4 wide.
        var display = width - 4.6f;
        return Model.Of(
            Fittings.Moulding(width, 0, ShopHeight - .3f, .1f, house.Walls.Mix(house.Accent, .25f).Lighter(.3f)),
            Fittings.Moulding(width, 0, .7f, .2f, house.Accent.Darker()),
            Fittings.Moulding(width, ShopHeight - .3f, ShopHeight, .35f, Ivory),
            Shape.Block((width / 2 - .45f, width / 2), (0, ShopHeight - .3f), (0, .28f)).MirrorX().Paint(Ivory),
            Signs.Board(house.Shop, width - 3, 1.25f, house.Accent, Ivory).At(0, 5.6f, .1f),
            Model.Of(
                Display(house, display, seed), Fittings.Awning(display + .5f, house.Accent, 1.4f).At(y: 4.85f))
                .At(1.35f * side, 0, .1f),
            Door(house.Accent).At((2 - width / 2) * side, 0, .1f));
    }

    /// <summary>A lit shop window with cut-out wares on two shelves.</summary>
    private static Model Display(House house, float width, int seed)
    {
        // Steps of 3 through seven colours reach all of them before repeating: seed 0 gives 0, 3,
        // 6, 2, 5, 1, 4. A number of colours divisible by 3 would leave some out.
        Color[] colors = [Coral, Teal, Gold, Purple, Green, Pink, Blue];
        var count = (int)(width / 1.2f);
        // Even indices go on the lower shelf and odd ones on the upper, .01 above planks that end
        // at 1.37 and 2.52. A display 6.4 wide holds five wares a shelf; one under 1.2 holds none.
        return Model.Of(
            Shape.Box(width + .3f, 3.3f, .24f).At(y: 2.6f).Paint(house.Accent),
            Shape.Panel(width, 3).At(0, 2.6f, .14f).Paint(Lamplight.Lighter(.4f), Peach).Unlit(.8f).Glow(),
            Fittings.Moulding(width, 2.37f, 2.52f, .42f, Oak).Brightened(),
            Fittings.Moulding(width, 1, 1.37f, .42f, Oak).Brightened(),
            Model.Repeat(2 * count, i => house.Ware(colors[(i * 3 + seed) % colors.Length]).Scale(1.15f)
                .At((i / 2 - (count - 1) / 2f) * 1.2f, 1.38f + i % 2 * 1.15f, .3f)).Brightened().Glow(.6f),
            Shape.Box(width + .5f, .18f, .6f).At(y: .95f).Paint(Ivory));
    }

    /// <summary>
    /// Each layer sits a little further forward than the one it covers, so that no two faces share
    /// a plane. Frame and leaf spring from the same height, which keeps the rim .25 wide round the
    /// arch.
    /// </summary>
    private static Model Door(Color color) => Model.Of(
        Shape.Extrude(Contour.Arch(1.2f, 3.3f), .36f).Paint(Ivory),
        Shape.Flat(Contour.Arch(.95f, 3.3f)).At(z: .2f).Paint(color.Darker(.15f)),
        Shape.Flat(Contour.Arch(.62f, 1.1f)).At(0, 2.15f, .23f).Paint(Sky, Ice).Glow(.4f),
        Shape.Panel(1.25f, 1).At(0, 1, .23f).Paint(color),
        Shape.Sphere(.1f, 5).At(.72f, 1.8f, .28f).Paint(Gold).Gloss());
}
