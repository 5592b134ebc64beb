/*
 * Composes each weapon from primitive shapes that are painted, moved and turned in chained calls,
 * then given one gloss. The chain takes effect in written order: Turn before At spins a part in
 * place, while At before Turn swings it round the origin, which is how the Sixgun's sweets and
 * barrels form circles. Barrel, Ring and Muzzle put their parts on the line x = 0, y = Bore, so a
 * weapon gives only radii and distances along Z, and shifts the finished group when it needs
 * another height. Handle is shared by the guns; the bat has a grip of its own.
 */
using static SizzleStreet.Content.Kit.Palette;

namespace SizzleStreet.Content.Player;

/// <summary>
/// The prank weapons as toy-shop plastic. Each has its handle at the origin; the guns point along +Z.
/// </summary>
internal static class WeaponModels
{
    /// <summary>How far above the handle the guns' barrels run.</summary>
    public const float Bore = .33f;

    /// <summary>A squirt gun with a bubble tank and a row of fins.</summary>
    public static Model Pistol() => Model.Of(
        Handle(Teal, Yellow),
        Shape.Ellipsoid(.15f, .17f, .36f).At(0, Bore, .12f).Paint(Orange),
        Barrel(.06f, .4f, .72f).Paint(Cream),
        Model.Repeat(3, i => Ring(.11f - i * .018f, .025f, .48f + i * .08f)).Paint(Teal),
        Shape.Sphere(.07f, 8).At(0, Bore, .75f).Paint(Red),
        Shape.Capsule(.09f, .36f, 10).Turn(x: 90).At(0, Bore + .22f, .06f).Paint(Sky, Ice),
        Shape.Cylinder(.06f, .06f, 8).Turn(x: 90).At(0, Bore + .22f, -.13f).Paint(Yellow),
        Shape.Cylinder(.085f, .06f, 10).Bevel(.02f).Turn(x: 90).At(0, Bore, -.23f).Paint(Teal),
        Badge(.15f, Bore, .12f, Yellow)).Gloss(.7f);

    /// <summary>A foam-dart blaster with a banana for a magazine.</summary>
    public static Model Rifle() => Model.Of(
        Handle(Navy, Orange),
        Profile(.22f, .05f, new(-.2f, .18f), new(.62f, .18f), new(.7f, .3f), new(.62f, .48f), new(-.05f, .48f),
            new(-.2f, .4f))
            .Paint(Blue),
        Profile(.13f, .04f, new(-.15f, .24f), new(-.15f, .4f), new(-.5f, .38f), new(-.5f, .02f), new(-.4f, .04f))
            .Paint(Orange),
        Shape.Box(.235f, .05f, .7f).Bevel(.02f).At(0, .25f, .22f).Paint(Snow),
        Shape.Tube(Spline.Through([new(0, .2f, .38f), new(0, -.02f, .43f), new(0, -.2f, .62f)]), Banana).Paint(Yellow),
        Shape.Sphere(.035f, 6).At(0, -.2f, .625f).Paint(Brown),
        Barrel(.065f, .6f, 1.05f).Paint(Snow),
        Model.Repeat(3, i => Ring(.085f, .028f, .74f + i * .07f)).Paint(Navy),
        Muzzle(.1f, 1.06f, Orange),
        Model.Of(Barrel(.055f, .05f, .4f).Paint(Orange), Ring(.06f, .02f, .05f).Paint(Navy), Ring(.065f, .02f, .4f)
            .Paint(Navy))
            .At(y: .22f),
        Badge(.112f, .37f, .1f, Yellow)).Gloss(.7f);

    /// <summary>A gumball machine gone wrong; its barrels are <see cref="SixgunBarrels"/>.</summary>
    public static Model Sixgun() => Model.Of(
        Handle(Plum, Yellow),
        Shape.Cylinder(.21f, .56f, 14).Bevel(.07f, 2).Turn(x: 90).At(0, Bore + .04f, .1f).Paint(Purple),
        Ring(.2f, .035f, .34f).At(y: .04f).Paint(Gold),
        Shape.Cylinder(.1f, .05f, 10).Bevel(.02f).Turn(x: 90).At(0, Bore + .04f, -.19f).Paint(Gold),
        Shape.Cone(.1f, .16f, .12f).At(0, Bore + .28f, .1f).Paint(Gold),
        Model.Repeat(6, i =>
            Shape.Sphere(.062f, 6).At(i < 5 ? .088f : 0, i < 5 ? 0 : .07f).Turn(y: i * 72).Paint(Candy(i)))
            .At(0, Bore + .37f, .1f),
        Badge(.21f, Bore + .04f, .08f, Cream)).Gloss(.8f);

    /// <summary>Centred on the axis they spin about.</summary>
    public static Model SixgunBarrels() => Model.Of(
        Model.Repeat(6, i =>
            Model.Of(Shape.Cylinder(.052f, .72f, 8).Paint(Candy(i)), Shape.Disc(.034f, 8).At(y: .362f).Paint(Ink))
            .At(x: .115f).Turn(y: i * 60)),
        Shape.Cylinder(.19f, .06f).Bevel(.02f).AtEach(Vector3.Down * .12f, Vector3.Up * .24f).Paint(Snow))
        .Turn(x: 90).Gloss(.8f);

    /// <summary>A firework tube with a finned rocket in its mouth.</summary>
    public static Model Bazooka() => Model.Of(
        Handle(Forest, Red),
        Model.Of(
            Barrel(.19f, -.35f, .75f).Paint(Grass),
            Barrel(.198f, .4f, .5f).Paint(Yellow),
            Barrel(.198f, -.18f, -.08f).Paint(Yellow),
            Muzzle(.23f, .75f, Orange),
            Ring(.19f, .04f, -.35f).Paint(Orange),
            Shape.Dome(.18f, .1f).Turn(x: -90).At(0, Bore, -.35f).Paint(Yellow),
            Shape.Extrude(Contour.Star(.1f, .05f), .05f).At(0, Bore, -.44f).Paint(Red),
            Shape.Lathe([new(.12f, 0), new(.17f, .14f), new(.14f, .28f), new(0, .46f)], smooth: true)
                .PaintFaces(p => p.Y > .14f ? Red : Snow).Turn(x: 90).At(0, Bore, .76f),
            Shape.Torus(.085f, .018f, 10, 4).Turn(x: 90).At(-.1f, Bore + .27f, .45f).Paint(Red),
            Shape.Rod(new(-.08f, Bore + .15f, .45f), new(-.1f, Bore + .2f, .45f), .02f).Paint(Red),
            Badge(.192f, Bore, .16f, Snow)).At(y: .05f)).Gloss(.6f);

    /// <summary>A candy-striped blow-up bat, standing along +Y.</summary>
    public static Model Bat() => Model.Of(
        Shape.Lathe([.. Enumerable.Range(0, 9).Select(i => BatOutline(i / 8f)), new(.16f, 1.5f), new(0, 1.56f)], 14,
            smooth: true)
            .PaintFaces(p => (int)((p.Y - .2f) / .15f) % 2 == 0 ? Red : Cream),
        Shape.Cylinder(.066f, .48f, 10).Paint(Blue),
        Shape.Torus(.064f, .014f, 10, 4).Row(5, y: .09f).Paint(Navy),
        Shape.Ellipsoid(.11f, .055f, .11f, 10).At(y: -.26f).Paint(Yellow),
        Shape.Torus(.07f, .028f, 10, 5).At(y: .23f).Paint(Yellow)).Gloss();

    /// <summary>
    /// Gives one (radius, height) corner of the bat's lathe outline for along from 0 to 1. The
    /// radius swells smoothly from .06 to .21 while the height climbs evenly from .2 to 1.4;
    /// halfway, at .5, that is (.135, .8). Bat samples nine of these and adds two corners that
    /// close the top at radius 0. The lowest corner lies inside the blue grip, which reaches up to
    /// .24, so no gap shows between them.
    /// </summary>
    private static Vector2 BatOutline(float along) =>
        new(float.Lerp(.06f, .21f, Maths.SmoothStep(0, 1, along)), .2f + along * 1.2f);

    /// <summary>
    /// The tube's radius at a point along the spline: about .07 at the magazine's top, .095 at its
    /// thickest, where along is .375, and .035 at the far end, because SinPi(1) is 0. The brown tip
    /// in Rifle is a sphere of that same .035, so the two must change together.
    /// </summary>
    private static float Banana(float along) => .035f + .06f * float.SinPi(.2f + along * .8f);

    /// <summary>
    /// Valid for 0 to 5 only; any other index throws. The callers repeat six times, so the Sixgun's
    /// sweets and its barrels run through the same colours in the same order. The cast is there
    /// because a collection expression has no type of its own to index.
    /// </summary>
    private static Color Candy(int index) => ((Color[])[Red, Yellow, Lime, Sky, Pink, Orange])[index];

    /// <summary>
    /// The grip is .46 tall and centred on the origin, so the trim's foot at -.23 sits on its lower
    /// end, and its top reaches roughly .23. A gun's body has to come down to that height to look
    /// attached: the Bazooka's tube, lifted by .05, has its underside at .19. The torus is turned
    /// to stand in the side plane, as a loop in front of the grip.
    /// </summary>
    private static Model Handle(Color grip, Color trim) => Model.Of(
        Shape.Box(.13f, .46f, .17f).Bevel(.05f, 2).Turn(x: 10).Paint(grip),
        Shape.Box(.16f, .06f, .22f).Bevel(.025f).At(0, -.23f, -.04f).Paint(trim),
        Shape.Torus(.085f, .02f, 10, 4).Turn(z: 90).At(0, .13f, .17f).Paint(trim));

    /// <summary>A flat part given by its side view, as (forward, up) corners.</summary>
    private static Model Profile(float width, float bevel, params Vector2[] corners) =>
        Shape.Extrude(Contour.Rounded(corners, bevel, 2), width).Bevel(bevel * .7f).Turn(y: -90);

    /// <summary>
    /// A cylinder is made upright around its own centre, so it is laid along Z and moved to the
    /// middle of its span. From .4 to .72 gives a length of .32 centred at .56. Either end may be
    /// negative, behind the handle, but from must be the smaller or the length turns negative.
    /// </summary>
    private static Model Barrel(float radius, float from, float to) =>
        Shape.Cylinder(radius, to - from, 12).Turn(x: 90).At(0, Bore, (from + to) / 2);

    /// <summary>
    /// The torus is made lying flat, and the quarter turn makes it encircle the bore. The Pistol's
    /// three fins use radii of .11, .092 and .074 at z = .48, .56 and .64, so they taper towards
    /// the mouth.
    /// </summary>
    private static Model Ring(float radius, float thickness, float z) =>
        Shape.Torus(radius, thickness, 12, 4).Turn(x: 90).At(0, Bore, z);

    /// <summary>
    /// The flare is .14 long and centred on z, so it reaches .07 to either side. The dark disc sits
    /// at .072, just proud of the front face, where the flare's own end can't cover it. Both are
    /// turned as one model, which carries the disc's upward offset forward: at z = 1.06 it ends up
    /// at 1.132.
    /// </summary>
    private static Model Muzzle(float radius, float z, Color color) => Model.Of(
        Shape.Cone(radius * .82f, radius, .14f).Bevel(.02f).Paint(color),
        Shape.Disc(radius * .7f).At(y: .072f).Paint(Ink)).Turn(x: 90).At(0, Bore, z);

    /// <summary>
    /// The star is turned to face sideways, and x should match the body's half width there, as .15
    /// does on the Pistol's ellipsoid; less would bury it. MirrorX follows At, so the mirroring is
    /// across the weapon's middle plane and not through the star itself.
    /// </summary>
    private static Model Badge(float x, float y, float z, Color color) =>
        Shape.Extrude(Contour.Star(.085f, .042f), .03f).Turn(y: 90).At(x, y, z).MirrorX().Paint(color);
}
