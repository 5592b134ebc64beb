/*
 * Builds the template of a small animated fly out of a thorax and two wings. The animator finds
 * the parts by name, so the names given to the objects in the template must be the ones that the
 * buzz clip moves and turns. The controller is made when the first fly is built, and later flies
 * share it.
 */
namespace SizzleStreet.Content.Characters;

/// <summary>The fly that a customer can be turned into. It hovers about its origin.</summary>
internal static class Housefly
{
    /// <summary>
    /// Names the object in the template and the target in the clip; the two must match for the body
    /// to move.
    /// </summary>
    private const string Thorax = "Thorax";

    /// <summary>
    /// One clip serves every state. The states bear the customer's own waiting and walking names
    /// for both bodies, so a request for any of them finds the buzz.
    /// </summary>
    private static readonly Lazy<AnimatorController> s_controller = new(() =>
    {
        var clip = Buzz().Build();
        return new(new AnimatorLayer(
            Repertoire.ForBothBodies("wait_1").Concat(Repertoire.ForBothBodies("walk_1"))
                .Select(state => new AnimatorState(state, clip))));
    });

    /// <summary>
    /// Both wings are the same model, which reaches out along x, so a yaw of 20 points one to one
    /// side and 160 points the other to the opposite side. They hang on the thorax and so share its
    /// drift and its scale.
    /// </summary>
    public static Template Template { get; } = new("Housefly", () => new SceneObject("Housefly")
        .With(new Animator { Controller = s_controller.Value, IsOnlyForShow = true })
        .Holding(Model.Shared(Insect).Build(Thorax).At(y: .5f).Scaled(1.35f).Holding(Bones.Sides.Select(side =>
            Model.Shared(Wing).Build(side.Of(Bones.Wing), castsShadows: false).At(0, .26f, -.1f)
                .Turned(yaw: side == Side.Left ? 160 : 20)))));

    /// <summary>
    /// The counts are cycles per loop of 2 seconds: the bobbing at 2 comes once a second, and the
    /// wings at 20 beat ten times a second. Whole counts let the loop close without a jump.
    /// </summary>
    private static ClipScript Buzz() => ClipScript.Loop("buzz", 2, Pose.Rest)
        .Swing(Pose.Rest.Move(Thorax, x: .35f).Turn(Thorax, z: 14))
        .Swing(Pose.Rest.Move(Thorax, y: .16f).Turn(Thorax, x: 8), 2)
        .Swing(Pose.Rest.Turn(Side.Left.Of(Bones.Wing), z: 30).Turn(Side.Right.Of(Bones.Wing), z: 30), 20);

    /// <summary>Far fewer triangles than the customer it replaces, so it can afford to be smooth.</summary>
    private static Model Insect() => Model.Of(
        Shape.Ellipsoid(.3f, .28f, .42f, 16).At(0, -.08f, -.36f)
            .PaintFaces(p => float.SinPi(p.Z * 7) > 0 ? Palette.Teal : Palette.Navy).Gloss(),
        Shape.Sphere(.3f, 16).At(z: .1f).Paint(Palette.Charcoal, Palette.Slate).Gloss(.3f),
        Model.Of(
            Shape.Sphere(.2f, 14).At(.17f, .17f, .27f).Gloss(),
            Shape.Sphere(.085f, 10).At(.15f, .17f, .42f).Paint(Palette.Black).Gloss(),
            Shape.Sphere(.028f, 6).At(.13f, .2f, .5f).Glow(),
            Shape.Tube([new(.06f, .26f, .1f), new(.12f, .52f, .12f), new(.24f, .6f, .24f)], .02f, 5)
                .Paint(Palette.Black),
            Shape.Sphere(.045f, 6).At(.24f, .6f, .24f).Paint(Palette.Black),
            Shape.Tube([new(.16f, -.18f, 0), new(.34f, -.3f, .04f), new(.26f, -.52f, .08f)], .03f, 5)
                .Row(3, z: .17f).Paint(Palette.Black),
            Shape.Sphere(.045f, 6).At(.26f, -.53f, .08f).Row(3, z: .17f).Paint(Palette.Black))
            .MirrorX(),
        Shape.Cone(.04f, .1f, .22f, 10).Turn(x: 115).At(0, -.12f, .44f).Paint(Palette.Pink));

    /// <summary>
    /// The ellipsoid reaches .4 either side of its centre at .42, which leaves its inner end at
    /// .02, next to the origin. The wing therefore flaps about its root and not its middle.
    /// </summary>
    private static Model Wing() =>
        Shape.Ellipsoid(.4f, .17f, .03f, 12).At(.42f).Turn(z: 30).Paint(Palette.Glass, Palette.White).Gloss();
}
