namespace SizzleStreet.Content.Offers;

/// <summary>Small things that the offers in the world have in common.</summary>
internal static class OfferProps
{
    private const string Floater = "Floater";

    private static readonly AnimatorController s_floating = new(new AnimatorLayer([
        ClipScript.Loop("float", 4, Pose.Rest)
            .Swing(Pose.Rest.Move(Floater, y: .08f), cycles: 2)
            .Swing(Pose.Rest.Turn(Floater, y: 22))
            .Build(),
    ]));

    /// <summary>The sign that something costs a video: a play button, read from both sides.</summary>
    public static Model VideoBadge => Model.Shared(() => Model.Of(
        Shape.Extrude(Contour.Rectangle(.86f, .66f, .2f), .1f).Paint(Palette.Ink),
        Shape.Extrude(Contour.Rectangle(.76f, .56f, .16f), .16f).Paint(Theme.Video, Palette.Yellow),
        Shape.Extrude([new(.12f, .17f), new(-.19f, 0), new(.12f, -.17f)], .04f).At(z: .09f).Around(2))
        .Unlit(.6f));

    /// <summary>A gold coin that faces +Z.</summary>
    public static Model Coin => Model.Shared(() => Model.Of(
        Shape.Cylinder(.5f, .16f, 16).Bevel(.04f).Turn(x: 90).Paint(Palette.Gold),
        Shape.Flat(Contour.Circle(.37f, 16)).At(z: .085f).Paint(Palette.Orange),
        Shape.Extrude(Contour.Star(.3f, .14f), .2f).Paint(Palette.Butter))
        .Gloss());

    /// <summary>Lets a model bob and sway in the air, to catch the eye.</summary>
    public static SceneObject Floating(string name, Model model) => new SceneObject(name)
        .Holding(model.Build(Floater, castsShadows: false))
        .With(new Animator { Controller = s_floating });

    /// <summary>An object that the aim finds anywhere in a box standing on the floor.</summary>
    public static SceneObject Aimable(string name, Vector3 size, bool isSolid) => new SceneObject(name)
        .With(new BoxCollider { Size = size, Center = new Vector3(0, size.Y / 2, 0), IsTrigger = !isSolid })
        .OnLayer("Interactable");
}
