/*
 * Models street objects, mostly from lathed profiles and boxes whose literal heights are chosen so
 * that parts meet or slightly overlap. Post is the shared base of both lamps, and some pieces
 * borrow from Fittings and Plants. Methods return a new assembly built from their arguments and
 * constants, so changing one dimension means checking the parts that touch it. Most stand on y =
 * 0, but Hoarding is measured from the middle of the billboard's face.
 */
using static SizzleStreet.Content.Kit.Palette;

namespace SizzleStreet.Content.Places;

/// <summary>What stands about on pavements and in yards.</summary>
internal static class StreetFurniture
{
    /// <summary>A tall lamp that leans out over +Z.</summary>
    public static Model SwanLamp(Color iron) => Model.Of(
        Post(iron, 6.6f),
        Shape.Tube(Spline.Arc(.8f, 180, 0, 9), .09f, 5).Turn(y: -90).At(0, 6.6f, .8f).Paint(iron),
        Shape.Dome(.62f, .45f).At(0, 6.2f, 1.6f).Paint(iron).TwoSided().Gloss(.5f),
        Fittings.Bulb(.36f).At(0, 6.15f, 1.6f));

    /// <summary>
    /// The glass spans 5.2 to 6.2, from the top of the post to the underside of the roof, and the
    /// collar at 5.1 covers the lower joint. Post, glass, roof and collar have six sides each, so
    /// their faces line up.
    /// </summary>
    public static Model Lantern(Color iron) => Model.Of(
        Post(iron, 5.2f),
        Shape.Cone(.34f, .55f, 1, 6).At(y: 5.7f).Paint(Lamplight).Unlit(.6f).Glow(),
        Shape.Lathe([new(0, 6.2f), new(.7f, 6.2f), new(.14f, 6.7f), new(0, 7.1f)], 6).Paint(iron),
        Shape.Cone(.1f, .4f, .25f, 6).At(y: 5.1f).Paint(iron));

    public static Model Hydrant() => Model.Of(
        Shape.Lathe([new(.42f, 0), new(.3f, .16f), new(.3f, 1), new(.42f, 1.05f), new(.25f, 1.35f), new(0, 1.5f)], 8),
        Shape.Rod(new(-.48f, .72f, 0), new(.48f, .72f, 0), .14f)).Paint(Red).Gloss(.6f);

    /// <summary>
    /// The legs are .4 high while the body starts at .35, so they run slightly into it. The slot
    /// and label lie at z = .52, just in front of the body's face at .5.
    /// </summary>
    public static Model PostBox(Color color) => Model.Of(
        Shape.Extrude(Contour.Arch(.55f, 1.4f, 6), 1).Bevel(.05f).At(y: .35f).Paint(color).Gloss(.5f),
        Shape.Box(.14f, .4f, .14f).On().At(.42f, 0, .38f).Around(4).Paint(color.Darker()),
        Shape.Panel(.7f, .14f).At(0, 1.7f, .52f).Paint(Black),
        Shape.Panel(.6f, .4f).At(0, 1.1f, .52f).Paint(White));

    /// <summary>
    /// The lid starts at 1.25, below the bin's top at 1.3, and is wider than it, so it overlaps the
    /// rim without a gap.
    /// </summary>
    public static Model LitterBin(Color color) => Model.Of(
        Shape.Cone(.42f, .52f, 1.3f, 8).On().Paint(color.Darker(.15f), color),
        Shape.Lathe([new(.58f, 1.25f), new(.56f, 1.42f), new(0, 1.65f)], 8).Paint(Silver).Gloss(.6f));

    /// <summary>The kerbed bed that a street tree grows from.</summary>
    public static Model TreeBed() => Model.Of(
        Shape.Lathe([new(.95f, 0), new(.9f, .2f), new(.72f, .2f), new(.7f, .1f)], 10).Paint(Stone),
        Shape.Disc(.74f, 10).At(y: .12f).Paint(Grass));

    /// <summary>
    /// PaintFaces colours whole faces, so the profile needs its rings at .48 and .78 to give the
    /// white band clean edges. Move a ring and its limit in the test together.
    /// </summary>
    public static Model TrafficCone() => Model.Of(
        Shape.Box(.8f, .1f, .8f).On().Paint(Orange),
        Shape.Lathe([new(.32f, .1f), new(.23f, .48f), new(.16f, .78f), new(.07f, 1.15f), new(0, 1.15f)], 8)
            .PaintFaces(p => p.Y is > .48f and < .78f ? White : Orange));

    /// <summary>
    /// The bearers are .22 high, and the slats, .08 thick and centred on .26, rest exactly on them.
    /// Five slats at .44 span 4 * .44 + .32 = 2.08, the length of a bearer.
    /// </summary>
    public static Model Pallet() => Model.Of(
        Shape.Box(2.2f, .08f, .32f).Row(5, z: .44f).At(y: .26f).Paint(Oak),
        Shape.Box(.25f, .22f, 2.08f).Row(3, x: .95f).On().Paint(Wood));

    /// <summary>
    /// Each jet leaves the centre at y = 2.5, peaks near 3.9 and ends at y = .7 and 1.9 out, just
    /// under the water at .72 and inside the basin wall. The water disc is wider than the wall's
    /// inner radius of 2.3, which hides its edge.
    /// </summary>
    public static Model Fountain() => Model.Of(
        Shape.Lathe([new(2.6f, 0), new(2.7f, .9f), new(2.3f, .9f), new(2.3f, .6f)], 14).Paint(Paving),
        Shape.Lathe([new(.5f, .6f), new(.3f, 2), new(1.3f, 2.5f), new(0, 2.45f)]).Paint(Paving),
        Shape.Disc(2.35f, 14).At(y: .72f).Paint(Aqua).Gloss().Glow(.5f),
        Shape.Tube(Spline.Of(t => new Vector3(1.9f * t, 2.5f + 7 * t - 8.8f * t * t, 0), 6), .1f, 4).Around(6)
            .Paint(Ice)
            .Unlit(.6f));

    /// <summary>A barrow of flowers under its own little awning.</summary>
    public static Model FlowerCart() => Model.Of(
        Shape.Box(3, .8f, 1.4f).At(y: 1.2f).Paint(Oak).Tiled(Surfaces.Siding, 2.2f),
        Shape.Torus(.6f, .1f, 10, 4).Turn(x: 90).At(.8f, .7f, .8f).MirrorX().MirrorZ().Paint(Forest),
        Shape.Box(1.2f, .08f, .06f).Turn(x: 90).Around(4).Turn(x: 90).At(.8f, .7f, .8f).MirrorX().MirrorZ().Paint(Oak),
        Plants.FlowerBox(2.8f, Wood, Magenta).At(0, 1.3f, .35f),
        Plants.FlowerBox(2.8f, Wood, Yellow).At(0, 1.65f, -.3f),
        Shape.Box(.1f, 3, .1f).At(1.45f, 2.9f, -.65f).MirrorX().Paint(White),
        Fittings.Awning(3.3f, Pink, 1.4f).At(0, 4.5f, -.7f));

    /// <summary>The frame behind a billboard's face, which is at the origin, with legs down to the ground.</summary>
    public static Model Hoarding(float legs)
    {
        var size = Layout.BillboardSize;
        // The frame's front lies at z = -.03, just behind the face. Each leg is centred at -legs /
        // 2, so it runs from y = 0 down to -legs; the argument is therefore the height of the
        // face's middle above the ground.
        return Model.Of(
            Shape.Box(size.X + .6f, size.Y + .6f, .3f).Bevel(.12f).At(z: -.18f).Paint(Ivory),
            Shape.Box(.4f, legs, .3f).At(size.X * .32f, -legs / 2, -.4f).MirrorX().Paint(Slate),
            Fittings.WallLamp(Slate).Row(3, x: size.X / 3).At(0, size.Y / 2 + .55f, -.2f));
    }

    /// <summary>
    /// Only the last point of the profile uses height, so it must be more than 1.5, where the
    /// moulded foot ends. The lamps place their heads to match the height they pass in.
    /// </summary>
    private static Model Post(Color iron, float height) =>
        Shape.Lathe([new(.4f, 0), new(.26f, .3f), new(.22f, 1.3f), new(.12f, 1.5f), new(.09f, height)], 6).Paint(iron)
            .Gloss(.4f);
}
