/*
 * Models the parts of a face that move, each bound to its own bone so that it can move apart from
 * the rest. Eyeballs and lids are shaped round the origin and set into the sockets by InSockets,
 * while brows, lashes and drawn eyes are pasted onto the skull. Parts are made for the right side
 * and then copied to the left.
 */
namespace SizzleStreet.Content.Characters;

/// <summary>Eyes and brows, bound to the bones that <see cref="FaceRig"/> moves.</summary>
internal static class Features
{
    private const float Radius = Skull.EyeRadius;
    /// <summary>
    /// Wider than the eyeball's outermost layer, the glint at 1.06, so that a lid can pass over it.
    /// </summary>
    private const float LidRadius = Radius * 1.13f;

    /// <summary>
    /// The white, the pupil and the glint are caps of growing radius, 1, 1.03 and 1.06, so each
    /// lies clear of the one beneath. The glint follows the pupil's bone and so moves with it.
    /// </summary>
    public static Model Eyeballs() => InSockets(
        Cap(Radius, 105, 12, 4).Paint(Palette.White).Glow(.25f).FollowingRight(Bones.Eye),
        Cap(Radius * 1.03f, 37, 12, 2).Paint(Palette.Black).Gloss(.5f).FollowingRight(Bones.Pupil),
        Cap(Radius * 1.06f, 11, 6, 1).Turn(x: -16, y: 13).Glow().FollowingRight(Bones.Pupil),
        Shape.Lathe(Contour.Arc(LidRadius * 1.01f, -9, 3, 1), 8, sweep: 200)
            .Paint(Palette.Ink).FollowingRight(Bones.Lid));

    public static Model Lids() => InSockets(
        Shape.Dome(LidRadius, LidRadius, 10).Paint(Palette.White.Mix(Palette.Brick, .16f)).FollowingRight(Bones.Lid));

    public static Model Brows(Color color) => Shape
        .Tube(Spline.Of(t => new Vector3(.26f * t - .125f, .035f * float.SinPi(t) - .015f * t, 0), 4), Thickness, 4)
        .Pasted(Skull.EyeX, Skull.BrowY, .015f)
        .Paint(color)
        .FollowingRight(Bones.Brow)
        .BothSides();

    public static Model EyeDrawings() => Model.Of(
        Stroke(Spline.Arc(.16f, 215, 325, 4)).Pasted(Skull.EyeX, Skull.EyeY + .1f, .015f)
            .FollowingRight(Bones.Lashes).BothSides(),
        Drawn(Eyes.Happy, Stroke(Spline.Arc(.12f, 5, 175, 5)).At(y: -.05f)),
        Drawn(Eyes.Screwed, Model.Of(Dash(-.11f, 0, .11f, .085f), Dash(-.11f, 0, .12f, -.06f))),
        Drawn(Eyes.Crosses, Dash(-.1f, -.1f, .1f, .1f).MirrorX()),
        Drawn(Eyes.Hearts, Shape.Flat(Contour.Heart(.37f)).At(z: .035f).Paint(Palette.Red).Glow(.6f)));

    /// <summary>
    /// Thickest before the middle: about .036 at the start, .044 at .375 and .024 at the end.
    /// </summary>
    private static float Thickness(float along) => .024f + .02f * float.SinPi(.2f + .8f * along);

    private static Model Stroke(Vector3[] path) => Shape.Tube(path, .028f, 3).Paint(Palette.Ink);

    private static Model Dash(float fromX, float fromY, float toX, float toY) =>
        Stroke([new(fromX, fromY, 0), new(toX, toY, 0)]);

    /// <summary>
    /// Both eyes of a drawing follow one bone, so a single bone governs the pair. The cross in
    /// EyeDrawings uses the same mirroring to make two strokes from one.
    /// </summary>
    private static Model Drawn(Eyes eyes, Model right) =>
        right.Pasted(Skull.EyeX, Skull.EyeY, .015f).MirrorX().Following(Bones.Of(eyes));

    /// <summary>The front of a ball, out to an angle from +Z.</summary>
    private static Model Cap(float radius, float degrees, int segments, int rings) =>
        Shape.Lathe(Contour.Arc(radius, 90 - degrees, 90, rings), segments, smooth: true).Turn(x: 90);

    /// <summary>
    /// The order counts: the parts are stretched along their own axes before they are turned and
    /// moved. Scaling after the turn would skew them.
    /// </summary>
    private static Model InSockets(params Model[] parts) => Model.Of(parts)
        .Scale(Skull.EyeShape.X, Skull.EyeShape.Y, Skull.EyeShape.Z)
        .Turn(y: Skull.EyeYaw)
        .At(Skull.EyeCentre)
        .BothSides();
}
