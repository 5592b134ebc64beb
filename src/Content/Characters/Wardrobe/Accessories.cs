/*
 * Models small things worn on the face and ears, placed from the measurements in Skull and bound
 * to the head bone by Garment.OnHead. A factory only wraps a lambda, so no shape is built until
 * the garment's cut runs. Glasses, Earrings and Whiskers take a bare shape and add the shared name
 * prefix, place, mirroring or paint; the other factories see to this themselves.
 */
namespace SizzleStreet.Content.Characters;

/// <summary>What goes on a face: glasses, teeth, earrings and whiskers.</summary>
internal static class Accessories
{
    /// <summary>
    /// The middle of the +X lens, about (.245, 2.655, .622). By Skull's numbers the front of an eye
    /// stands .155 * .55 - .015 = .07 off the face, so the lift of .11 keeps a lens clear of it.
    /// </summary>
    private static Vector3 Lens => Skull.OnFace(Skull.EyeX + .01f, Skull.EyeY, .11f);

    public static Garment Spectacles(Color frame) => Glasses("round", frame, () => Ring(.2f, .024f).Paint(frame));

    public static Garment SquareGlasses(Color frame) => Glasses("square", frame, () =>
        Shape.Extrude(Contour.Rectangle(.45f, .39f, .1f, 2), .04f, Contour.Rectangle(.36f, .3f, .08f, 2)).Paint(frame));

    public static Garment StarGlasses(Color frame) => Glasses("stars", frame, () =>
        Shape.Extrude(Contour.Star(.32f, .2f), .04f, Contour.Circle(.16f, 10)).Paint(frame).Gloss());

    public static Garment Shades(Color frame) => Glasses("shades", frame, () => Model.Of(
        Shape.Ellipsoid(.22f, .17f, .035f, 10).Paint(Palette.Navy, Palette.Black).Gloss(),
        Shape.Box(.44f, .06f, .06f).At(y: .13f).Paint(frame)));

    /// <summary>
    /// Not mirrored, so there is one lens, on the +X side. The chain starts at the outer edge of
    /// the turned ring, about .19 across and .05 back from Lens.
    /// </summary>
    public static Garment Monocle() => Garment.OnHead("glasses-monocle", () => Model.Of(
        Ring(.2f, .026f).Turn(y: 14).At(Lens),
        Shape.Tube(
            Spline.Through([Lens + new Vector3(.19f, -.05f, -.04f), new(.56f, 2.3f, .36f), new(.45f, 2.05f, .25f)]),
            .012f,
            3))
        .Paint(Palette.Gold).Gloss());

    /// <summary>
    /// The strip runs from 110 to -110 degrees around, centred 84 degrees down. Its half-height is
    /// 12 degrees over the nose and swells to 21 at about 26 degrees either side, near the eyes.
    /// </summary>
    public static Garment Mask(Color color) => Garment.OnHead("glasses-mask", () => Shape
        .Surface(
            (u, v) =>
                Skull.At(110 - 220 * u, 84 + (2 * v - 1) * (12 + 9 * MathF.Abs(float.SinPi(4.2f * (u - .5f)))), .018f),
            18,
            3)
        .Paint(color));

    public static Garment BuckTeeth() => Garment.OnHead("tooth-buck", () =>
        Shape.Box(.062f, .085f, .02f).Bevel(.01f).At(.034f).MirrorX().Pasted(0, Skull.MouthY - .045f, .035f));

    public static Garment GoldTooth() => Garment.OnHead("tooth-gold", () =>
        Shape.Box(.06f, .07f, .02f).Bevel(.01f).Pasted(.08f, Skull.MouthY - .02f, .035f).Paint(Palette.Gold).Gloss());

    public static Garment Dummy() => Garment.OnHead("tooth-dummy", () => Model.Of(
        Shape.Ellipsoid(.16f, .11f, .04f, 10).Paint(Palette.Aqua),
        Ring(.075f, .022f).Turn(x: -30).At(0, -.05f, .08f).Paint(Palette.Yellow))
        .Gloss().Turn(x: 20).At(Skull.OnFace(0, Skull.MouthY - .02f, .04f)));

    public static Garment RedNose() => Garment.OnHead("tooth-red-nose", () =>
        Shape.Sphere(.135f, 10).At(Skull.OnFace(0, Skull.NoseY + .02f, .07f)).Paint(Palette.Red).Gloss());

    public static Garment Hoops(Color metal) => Earrings("hoops", metal, () => Ring(.1f, .02f).At(y: -.09f));

    public static Garment Pearls(Color color) => Earrings("pearls", color, () => Shape.Sphere(.06f, 6).At(y: -.02f));

    public static Garment Moustache(Color color, float curl = 0) => Whiskers("moustache", color, () => Handlebar(curl));

    public static Garment Goatee(Color color) => Whiskers("goatee", color, () =>
        Shape.Lathe([new(0, -.24f), new(.11f, -.06f), new(.1f, .02f), new(0, .05f)], 7, smooth: true)
            .Turn(x: -25).At(Skull.At(0, 146)));

    /// <summary>
    /// The jaw tube drops from 98 degrees down beside the ears to 152 under the chin, and thickens
    /// from .06 to .17 on the way.
    /// </summary>
    public static Garment FullBeard(Color color) => Whiskers("full", color, () => Model.Of(
        Handlebar(0),
        Shape.Tube(
            Spline.Of(t => Skull.At(160 * t - 80, 98 + 54 * float.SinPi(t), .01f), 10),
            along => .06f + .11f * float.SinPi(along)).Roughen(.02f, 7)));

    private static Model Ring(float radius, float thickness) => Shape.Torus(radius, thickness, 12, 4).Turn(x: 90);

    /// <summary>
    /// Curl lifts the tip by its full value and the point before it by a quarter, so the end bends
    /// more than the rest. The half is mirrored while flat, and then Pasted bends both sides onto
    /// the face.
    /// </summary>
    private static Model Handlebar(float curl) => Shape
        .Tube(
            Spline.Through(
                [new(0, 0, 0), new(.11f, -.015f, 0), new(.22f, -.03f + curl / 4, 0), new(.3f, -.06f + curl, 0)], 2),
            along => .012f + .05f * float.SinPi(.2f + .8f * along),
            5)
        .MirrorX()
        .Pasted(0, Skull.NoseY - .08f, .035f);

    /// <summary>
    /// The bridge and arm are fixed numbers that a lens has to meet. Turned by 14 degrees about
    /// Lens, a ring of radius .2 has its inner edge near x .05, z .67, where the bridge ends, and
    /// its outer edge near x .44, z .57, where the arm starts.
    /// </summary>
    private static Garment Glasses(string name, Color frame, Func<Model> lens) =>
        Garment.OnHead($"glasses-{name}", () => Model.Of(
            lens().Turn(y: 14).At(Lens),
            Shape.Rod(new(0, 2.7f, .665f), new(.06f, 2.69f, .665f), .02f, 4).Paint(frame),
            Shape.Tube([new(.44f, 2.69f, .57f), new(.6f, 2.69f, .3f), new(.64f, 2.66f, 0)], .02f, 4).Paint(frame))
        .MirrorX());

    private static Garment Earrings(string name, Color color, Func<Model> earring) =>
        Garment.OnHead($"earring-{name}", () => earring().At(.69f, 2.42f, .04f).MirrorX().Paint(color).Gloss());

    private static Garment Whiskers(string name, Color color, Func<Model> shape) =>
        Garment.OnHead($"beard-{name}", () => shape().Paint(color));
}
