/*
 * Builds the models of the street's cars, vans and lorries, and of a locomotive and its carriages.
 * A caller picks a road vehicle by index through Make, with Count as the bound, while Locomotive
 * and Carriage are called directly. Road vehicles start from Body, which sets its panels and two
 * Flank sides on a Chassis, and then add a Cabin or their own glasshouse and fittings. The rail
 * pieces put a Cabin straight on a Chassis. Nothing here changes state, and heights are measured
 * from the road at y = 0.
 */
using static SizzleStreet.Content.Kit.Palette;

namespace SizzleStreet.Content.Places;

/// <summary>The town's toy traffic. Each stands on y = 0 and drives along +Z.</summary>
internal static class Vehicles
{
    /// <summary>
    /// The position in this list is the index that Make takes, so reordering it changes which
    /// vehicle an index gives. It holds factories, not models, and nothing is built when the class
    /// loads.
    /// </summary>
    private static readonly Func<Model>[] s_makes =
    [
        () => Saloon(Coral), () => Estate(Aqua), () => Bubble(Lilac), () => Pickup(Green),
        Taxi, IceCreamVan, Lorry, Bus,
    ];

    public static int Count => s_makes.Length;

    /// <summary>
    /// Hands Shared the factory itself, the same delegate instance each time for a given index. The
    /// index must run from 0 to Count - 1, or the array access throws.
    /// </summary>
    public static Model Make(int index) => Model.Shared(s_makes[index]);

    /// <summary>
    /// The boiler is a cylinder turned to lie along Z, from z = -.9 to 3.1, and the cab's front is
    /// at -.8, so the two overlap by .1 and show no gap. The cab's floor at 1.2 likewise sinks .05
    /// into the chassis, whose top is at .75 + .5 = 1.25.
    /// </summary>
    public static Model Locomotive() => Model.Of(
        Chassis(3, 6.6f, .75f),
        Shape.Cylinder(1.2f, 4).Bevel(.2f).Turn(x: 90).At(0, 2.4f, 1.1f).Paint(Blue).Gloss(),
        Shape.Cone(.35f, .65f, 1.5f, 8).At(0, 4.1f, 2.2f).Paint(Charcoal),
        Shape.Dome(.5f, .6f, 8).At(0, 3.5f, .5f).Paint(Gold).Gloss(),
        Cabin(3, 3.2f, 2.4f, Red, 1).At(0, 1.2f, -2));

    /// <summary>
    /// Four windows over 6.6 give a pitch of 1.5. The cabin is .4 shorter than its chassis, which
    /// shows at both ends.
    /// </summary>
    public static Model Carriage(Color color) => Model.Of(Chassis(3, 7, .75f), Cabin(3, 3, 6.6f, color, 4).At(y: 1.2f));

    /// <summary>
    /// The glasshouse starts at y = 1.65, well below the body's top at about 2.13, so that its join
    /// is hidden. The three pillars lean inwards with its taper: for i = 0, 1, 2 their feet are at
    /// z = -1.75, 0, 1.75 and their tops at -1.45, 0, 1.45, all then moved by the same -.4 as the
    /// glass.
    /// </summary>
    private static Model Saloon(Color paint) => Model.Of(
        Body(3.7f, 7.2f, paint),
        Shape.Box(3.3f, 1.9f, 4).Bevel(.5f, 2).Taper(.82f).At(0, 2.6f, -.4f).Paint(Blue, Sky).Gloss(),
        Shape.Box(2.95f, .4f, 3.5f).Bevel(.19f).At(0, 3.42f, -.4f).Paint(Ivory).Gloss(),
        Model.Repeat(3, i => Shape.Rod(new(1.52f, 2, 1.75f * (i - 1)), new(1.33f, 3.35f, 1.45f * (i - 1)), .13f, 5))
            .At(z: -.4f).MirrorX().Paint(Ivory));

    /// <summary>A saloon drawn out behind into a long glasshouse, a surfboard on the rails of its roof.</summary>
    private static Model Estate(Color paint) => Model.Of(
        Body(3.7f, 7.6f, paint),
        Shape.Box(3.3f, 1.9f, 5.4f).Bevel(.5f, 2).Taper(.88f).At(0, 2.6f, -1.05f).Paint(Blue, Sky).Gloss(),
        Shape.Box(2.95f, .4f, 5).Bevel(.19f).At(0, 3.42f, -1.05f).Paint(Ivory).Gloss(),
        Model.Repeat(4, i => Shape.Rod(new(1.52f, 2, 1.7f - 1.75f * i), new(1.37f, 3.35f, 1.45f - 1.6f * i), .13f, 5))
            .MirrorX().Paint(Ivory),
        Shape.Box(.12f, .12f, 4.4f).At(1.1f, 3.7f, -1.05f).MirrorX().Paint(Chrome).Gloss(),
        Shape.Capsule(.62f, 6, 10).Turn(x: 90).Scale(y: .16f).At(0, 3.86f, -1.1f)
            .Paint(at => MathF.Abs(at.X) < .14f ? White : Orange).Gloss(.7f));

    /// <summary>A short round runabout under a bubble of glass, its spare wheel on its back.</summary>
    private static Model Bubble(Color paint) => Model.Of(
        Body(3.5f, 6.2f, paint),
        Shape.Ellipsoid(1.5f, 1.4f, 2.15f, 12).At(0, 2.05f, -.3f).Paint(Blue, Sky).Gloss(),
        Shape.Ellipsoid(1.1f, .28f, 1.4f, 12).At(0, 3.3f, -.4f).Paint(paint.Lighter(.1f)).Gloss(),
        Model.Of(
                Shape.Tube(Spline.Arc(1, 0, 180, 8), .09f, 5).Scale(1.4f, 1.3f, 1).At(z: .6f),
                Shape.Tube(Spline.Arc(1, 0, 180, 8), .09f, 5).Scale(1.3f, 1.22f, 1).At(z: -1.3f))
            .At(y: 2.05f).Paint(Ivory).Gloss(),
        Model.Of(
                Shape.Cylinder(.62f, .36f, 12).Bevel(.12f).Paint(Black),
                Shape.Disc(.4f).At(y: .19f).Paint(Ivory),
                Shape.Dome(.22f, .12f, 8).At(y: .19f).Paint(Steel).Gloss())
            .Turn(x: -90).At(0, 2.05f, -3.25f));

    /// <summary>
    /// Each black box runs right across the car and stands .02 proud of its 3.7 width, so one box
    /// makes a check on both sides. Even ones sit at y = 1.45 and odd ones .22 higher, which gives
    /// the chequered band.
    /// </summary>
    private static Model Taxi() => Model.Of(
        Saloon(Yellow),
        Signs.Board("TAXI", 1.8f, .65f, Charcoal, Yellow).Turn(y: 90).Around(2).At(0, 3.92f, -.4f),
        Model.Repeat(9, i => Shape.Box(3.74f, .22f, .22f).At(0, 1.45f + i % 2 * .22f, (i - 4) * .22f)).Paint(Black));

    /// <summary>
    /// Two rows of two make four crates behind the cab. Their rims are 1.48 wide at a spacing of
    /// 1.5, so wider crates would run into each other.
    /// </summary>
    private static Model Pickup(Color paint) => Model.Of(
        Body(3.8f, 7.6f, paint),
        Cabin(3.4f, 2.2f, 2.5f, paint, 1).At(0, 1.5f, .6f),
        Furniture.Produce(Orange, Fruit.Orange, segments: 5).Row(2, x: 1.5f).Row(2, z: 1.2f).At(0, 2, -2.1f));

    /// <summary>
    /// The awning reaches towards +Z as built, so it is turned to face +X and set at 1.9, half the
    /// cabin's width, before the mirror gives the other side its own.
    /// </summary>
    private static Model IceCreamVan() => Model.Of(
        Body(4, 8, Pink),
        Cabin(3.8f, 3, 6.4f, Ivory, 3).At(0, 1.6f, -.6f),
        Fittings.Awning(5.4f, Magenta, .6f).Scale(y: .5f).Turn(y: 90).At(1.9f, 4.5f, -.6f).MirrorX(),
        GiantFood.Sundae.Scale(1.9f).Turn(x: -20).At(0, 4.1f, 0));

    /// <summary>
    /// The load is modelled about its own middle and moved into place by one last step, so its
    /// parts keep their places if it is shifted. Its widest strip ends at z = 1.35, just behind the
    /// cab's back at 1.4.
    /// </summary>
    private static Model Lorry() => Model.Of(
        Body(4, 9.4f, Blue),
        Cabin(3.7f, 2.4f, 2.4f, Blue, 1).At(0, 1.6f, 2.6f),
        Model.Of(
            Shape.Box(4.2f, 3.8f, 5.9f).Bevel(.25f).Paint(Snow.Darker(.06f), Snow),
            Shape.Box(4.34f, 3.3f, .16f).Bevel(.05f).Row(4, z: 1.86f).Paint(Ivory),
            Shape.Box(4.4f, .42f, 6.1f).Bevel(.16f).At(y: 1.85f).Paint(Orange).Gloss(.6f),
            Shape.Box(4.3f, .34f, 6).Bevel(.1f).At(y: -1.8f).Paint(Blue.Darker(.2f)),
            Shape.Box(1.95f, 3.1f, .1f).Bevel(.04f).Row(2, x: 2.05f).At(z: -2.97f).Paint(Ivory),
            Shape.Box(.12f, .7f, .12f).Bevel(.04f).At(.35f, 0, -3.05f).MirrorX().Paint(Chrome).Gloss()).At(0, 3.8f, -1.7f),
        Signs.Board("FRESH!", 4.8f, 1.8f, Orange, White).Turn(y: 90).At(x: 2).Around(2).At(0, 3.9f, -1.7f));

    /// <summary>
    /// Each side board is moved out to x = 2 before Around, so that the second copy swings to the
    /// far side and faces outwards. Five windows over 10.6 give a pitch of 2, and the boards fit
    /// below the panes.
    /// </summary>
    private static Model Bus() => Model.Of(
        Body(4.2f, 11, Red),
        Cabin(4.1f, 3.2f, 10.6f, Cream, 5).At(y: 1.7f),
        Shape.Box(3.7f, .4f, 10.2f).Bevel(.19f).At(y: 4.9f).Paint(Red).Gloss(),
        Signs.Board("TOWN TOURS", 6.4f, .85f, Teal, White).Turn(y: 90).At(x: 2).Around(2).At(y: 2.65f),
        Signs.Board("TOURS", 2.2f, .6f, Charcoal, Yellow).At(0, 5.35f, 4.8f),
        Shape.Box(4.18f, .1f, 10.4f).Bevel(.04f).At(y: 2.2f).Paint(Chrome).Gloss());

    /// <summary>Wheels, bumpers, lamps and the body up to its waist.</summary>
    private static Model Body(float width, float length, Color paint) => Model.Of(
        Chassis(width, length - .6f, .8f),
        Shape.Box(width, 1.55f, length).Bevel(.5f, 2).At(y: 1.35f).Paint(paint.Darker(.12f), paint).Gloss(),
        Shape.Capsule(.22f, width, 6).Turn(z: 90).At(0, .8f, length / 2).MirrorZ().Paint(Chrome).Gloss(),
        Shape.Box(1.4f, .44f, .1f).At(0, 1.35f, length / 2).Paint(Charcoal),
        Shape.Panel(.08f, .4f).Row(6, x: .22f).At(0, 1.35f, length / 2 + .06f).Paint(Chrome),
        Flank(length, paint).At(x: width / 2).MirrorX(),
        Model.Of(
                Shape.Cylinder(.4f, .4f).Paint(Chrome).Gloss(),
                Shape.Disc(.31f).At(y: .22f).Paint(Butter).Unlit().Glow())
            .Turn(x: 90).At(width / 2 - .75f, 1.5f, length / 2 - .12f).MirrorX(),
        Shape.Box(.55f, .3f, .15f).At(width / 2 - .8f, 1.45f, -length / 2).MirrorX().Paint(Red).Unlit(.6f).Glow());

    /// <summary>Mudguards, a stripe and a door handle, on a side at x = 0.</summary>
    private static Model Flank(float length, Color paint) => Model.Of(
        Shape.Tube(Spline.Arc(.98f, 0, 180, 6), .2f, 5).Turn(y: 90).At(-.03f, .8f, length / 2 - 1.4f).MirrorZ()
            .Paint(paint.Darker(.15f)).Gloss(),
        Shape.Box(.06f, .12f, length - 5).At(y: 1.1f).Paint(Ivory),
        Shape.Box(.14f, .1f, .45f).At(y: 1.62f).Paint(Chrome).Gloss());

    /// <summary>
    /// The wheel argument is both the tyre's radius and the axle's height, which keeps the tyres on
    /// y = 0. A wheel is built flat with its hub on top, then turned so that the hub faces out, and
    /// mirrored into four. Axles lie 1.1 in from the chassis ends: a body 7.2 long has a 6.6
    /// chassis and axles at 2.2, where Flank puts its mudguards, at 3.6 - 1.4. Change both
    /// together.
    /// </summary>
    private static Model Chassis(float width, float length, float wheel) => Model.Of(
        Shape.Box(width - .4f, .6f, length).At(y: wheel + .2f).Paint(Charcoal),
        Model.Of(
            Shape.Cylinder(wheel, .6f, 16).Bevel(.15f).Paint(Black),
            Shape.Disc(wheel * .62f).At(y: .31f).Paint(Ivory),
            Shape.Dome(wheel * .38f, .16f, 8).At(y: .31f).Paint(Steel).Gloss())
            .Turn(z: -90).At(width / 2 - .18f, wheel, length / 2 - 1.1f).MirrorX().MirrorZ());

    /// <summary>A rounded box on y = 0, with a windscreen and a row of windows in each side.</summary>
    private static Model Cabin(float width, float height, float length, Color paint, int windows)
    {
        // Keeps .3 free at each end for the rounded corners. The count must be at least one, and
        // the pitch more than .3, since each pane is .3 narrower than it.
        var pitch = (length - .6f) / windows;
        // Side panes are set out along X and pushed to half the width before the turn carries them
        // to the side. All panes stand .02 clear of the walls so that the surfaces do not
        // coincide, and their tops are .45 below the roof, under the .35 bevel.
        return Model.Of(
            Shape.Box(width, height, length).Bevel(.35f, 2).On().Paint(paint).Gloss(.7f),
            Model.Of(
                    Shape.Flat(Contour.Rectangle(pitch - .3f, 1.2f, .25f, 2)).Row(windows, x: pitch)
                        .At(z: width / 2 + .02f)
                        .Turn(y: 90).MirrorX(),
                    Shape.Flat(Contour.Rectangle(width - .9f, 1.2f, .25f, 2)).At(z: length / 2 + .02f).MirrorZ())
                .At(y: height - 1.05f).Paint(Blue.Mix(Sky, .6f), Ice).Gloss().Glow(.5f));
    }
}
