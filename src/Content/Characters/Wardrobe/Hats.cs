/*
 * Builds hats that ride rigidly on the head bone through Garment.OnHead. Those that go through
 * Perched are modelled about the origin, then given a height and a tilt. The cap, bow, headphones
 * and bonnet are placed in head coordinates directly, so Perched's backward lean does not reach
 * them.
 */
namespace SizzleStreet.Content.Characters;

/// <summary>Hats. Most are modelled standing on the origin, and then perched on the head.</summary>
internal static class Hats
{
    public static Garment Party() => Perched("party", 3.16f, tilt: -14, () => Model.Of(
        Shape.Cone(.22f, .02f, .5f, 10).On().Paint(Palette.Magenta, Palette.Yellow),
        Shape.Torus(.21f, .04f, 10, 4).At(y: .03f).Paint(Palette.White),
        Shape.Sphere(.08f, 6).At(y: .52f).Paint(Palette.Aqua)));

    /// <summary>
    /// The peak is turned last, after being moved forward, so it swings round the head's upright
    /// axis while the shell and badge stay put. The shell is .12 thick, twice that of Hairs.Short,
    /// so it lies outside cropped hair.
    /// </summary>
    public static Garment Cap(Color crown, Color peak, float turn = 0) => Garment.OnHead("hat-cap", () => Model.Of(
        Hairs.Shell(new KeyCurve((0, 52), (90, 66), (180, 82)), .12f).Paint(crown),
        Shape.Sphere(.06f, 6).At(Skull.At(0, 0, .13f)).Paint(peak),
        Shape.Ellipsoid(.1f, .1f, .03f, 8).Turn(x: -55).At(Skull.At(0, 32, .12f)).Paint(Palette.White),
        Shape.Ellipsoid(.44f, .045f, .42f, 12).Turn(x: -10).At(0, 3.04f, .5f).Turn(y: turn).Paint(peak)));

    public static Garment Beanie(Color wool, Color trim) => Perched("beanie", 2.93f, tilt: 0, () => Model.Of(
        Shape.Dome(.59f, .5f, 14).Paint(wool),
        Shape.Torus(.57f, .095f, 16, 5).Scale(y: 1.2f).Paint(trim),
        Shape.Sphere(.15f, 7).Roughen(.02f, 9).At(y: .58f).Paint(trim)));

    /// <summary>
    /// Curl raises a point of the brim by curl times x squared, so the sides go up while the front
    /// and back stay level. Only the brim is deformed, since the crown and band are separate
    /// shapes.
    /// </summary>
    public static Garment Brimmed(Color felt, Color band, float brim = .85f, float curl = 0) =>
        Perched("brimmed", 2.98f, tilt: 4, () => Model.Of(
            Shape.Lathe([new(0, -.02f), new(brim * .7f, -.02f), new(brim, 0), new(brim * .7f, .04f), new(0, .04f)], 16)
                .Deform(p => p + Vector3.UnitY * curl * p.X * p.X)
                .Paint(felt),
            Shape.Cone(.54f, .42f, .46f, 14).Bevel(.12f).On().Paint(felt),
            Shape.Cone(.55f, .525f, .12f, 14).On(.06f).Paint(band)));

    public static Garment Topper(Color felt, Color band) => Perched("topper", 3.04f, tilt: -8, () => Model.Of(
        Shape.Cylinder(.62f, .06f, 16).Bevel(.025f).Paint(felt),
        Shape.Cone(.38f, .45f, .62f, 14).Bevel(.04f).On().Paint(felt),
        Shape.Cone(.4f, .415f, .15f, 14).On(.04f).Paint(band)).Gloss(.4f));

    public static Garment Beret(Color felt) => Perched("beret", 3.14f, tilt: -16, () => Model.Of(
        Shape.Ellipsoid(.6f, .19f, .56f, 14), Shape.Capsule(.035f, .16f, 5).At(y: .22f)).Paint(felt));

    /// <summary>
    /// The last group is one point of the crown with its two balls. It is set forward by about .35
    /// first, so that Around can spread six copies round the rim.
    /// </summary>
    public static Garment Crown() => Perched("crown", 3.12f, tilt: 8, () => Model.Of(
        Shape.Cone(.35f, .4f, .22f).On().Paint(Palette.Gold),
        Shape.Dome(.34f, .2f, 10).At(y: .2f).Paint(Palette.Cherry),
        Model.Of(
            Shape.Cone(.11f, .02f, .24f, 4).At(0, .32f, .35f).Paint(Palette.Gold),
            Shape.Sphere(.05f, 5).At(0, .46f, .35f).Paint(Palette.Butter),
            Shape.Sphere(.055f, 5).At(0, .13f, .37f).Paint(Palette.Aqua)).Around(6)).Gloss());

    /// <summary>
    /// The narrow ellipsoid is a ridge that stands .05 above the dome, .49 against .44. Its lower
    /// half is cut away, as it would reach down into the head.
    /// </summary>
    public static Garment HardHat() => Perched("hard", 2.95f, tilt: 0, () => Model.Of(
        Shape.Dome(.6f, .44f, 14),
        Shape.Ellipsoid(.68f, .05f, .76f, 14).At(z: .08f),
        Shape.Ellipsoid(.1f, .49f, .58f, 10).Keep(p => p.Y > 0)).Paint(Palette.Yellow).Gloss(.7f));

    public static Garment Bow(Color ribbon) => Garment.OnHead("hat-bow", () =>
        Trims.Bow(ribbon).Scale(2.1f).Turn(x: -20, z: -24).At(Skull.At(45, 28, .2f)));

    public static Garment Headphones(Color color) => Garment.OnHead("hat-headphones", () => Model.Of(
        Shape.Tube(Spline.Arc(.72f, 0, 180, 10), .05f, 5).At(y: 2.6f).Paint(Palette.Charcoal),
        Shape.Cylinder(.2f, .18f, 10).Bevel(.06f).Turn(z: 90).At(.69f, 2.55f).MirrorX().Paint(color).Gloss(.6f)));

    public static Garment Sweatband(Color color) =>
        Perched(
            "sweatband", 2.95f, tilt: 0, () => Shape.Torus(.53f, .07f, 16, 5).Scale(1.04f, 1.2f, .96f).Paint(color));

    /// <summary>
    /// The dome is tipped backwards so that its open side faces front. The frills run from -30 to
    /// 210 degrees round that opening, which leaves 120 degrees free under the chin.
    /// </summary>
    public static Garment Bonnet(Color color) => Garment.OnHead("hat-bonnet", () => Model.Of(
        Shape.Dome(.68f, .66f, 12).Turn(x: -90).At(0, 2.6f, -.02f).Paint(color),
        Model.Repeat(11, i => Shape.Ellipsoid(.14f, .14f, .06f, 6).At(new Vector3(Contour.Polar(.69f, 24 * i - 30), 0)))
            .At(y: 2.6f).Paint(color.Lighter(.35f))));

    /// <summary>
    /// Height is where the hat's origin would be on the head before tilting. The hat is lifted
    /// relative to the skull's centre, turned about it and then carried there, so a tilt slides it
    /// over the skull instead of rocking it on its base. Party's 3.16 becomes .56, just inside the
    /// skull's .57.
    /// </summary>
    private static Garment Perched(string name, float height, float tilt, Func<Model> hat) =>
        Garment.OnHead(
            $"hat-{name}", () => hat().At(y: height - Skull.Centre.Y).Turn(x: -13, z: tilt).At(Skull.Centre));
}
