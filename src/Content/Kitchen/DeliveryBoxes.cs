namespace SizzleStreet.Content.Kitchen;

/// <summary>The cardboard box that every purchase comes in, about its own middle.</summary>
internal static class DeliveryBoxes
{
    private const float Board = .025f;
    private const float Mass = 1.3f;

    public static Vector3 Size { get; } = new(1.5f, .8f, 1.1f);

    public static Template Template { get; } = new("Delivery box", Build);

    private static SceneObject Build()
    {
        var half = Size / 2;

        // The carton and its flaps show while the box is open. Shut, it is one mesh, so a yard full of boxes takes a
        // fifth of the draws.
        var contents = new SceneObject("Contents").Inactive().Holding(
            Model.Shared(Carton).Build("Open carton"),
            Model.Shared(() => OuterFlap).Build("Near flap").At(0, half.Y, -half.Z).As(out var near),
            Model.Shared(() => FarFlap).Build("Far flap").At(0, half.Y, half.Z).As(out var far),
            Model.Shared(() => InnerFlap).Build("Left flap").At(-half.X, half.Y - Board).As(out var left),
            Model.Shared(() => RightFlap).Build("Right flap").At(half.X, half.Y - Board).As(out var right));
        var shut = Model.Shared(ShutCarton).Build("Shut carton");
        var box = new SceneObject("Carton").Holding(shut, contents);
        var rules = new BoxFood
        {
            typeObjectGrab = TypeObjectGrab.TwoHand,
            _rotateInHand = new Vector3(-18, 0, 0),
            _contents = contents,
            _shut = shut,
            _transformsPos = [.. Enumerable.Range(0, 12).Select(i => contents.Marker("Slot", Slot(i)))],
            _partBot = near.Transform,
            _partTop = far.Transform,
            _partLeft = left.Transform,
            _partRight = right.Transform,
        };

        // The carton is a child, because carrying it changes the layer of whatever has a mesh.
        return new SceneObject("Delivery box").Holding(box).OnLayer("Item").Throwable(rules, Size, Mass);
    }

    /// <summary>Two layers of three by two. The far row empties last, since it is the one seen over the rim.</summary>
    private static Vector3 Slot(int i) => new((i % 3 - 1) * .46f, .02f + i / 6 * .24f, i / 3 % 2 == 0 ? .25f : -.23f);

    private static Model Carton()
    {
        var outside = Contour.Rectangle(Size.X, Size.Z, .04f, steps: 1);
        var inside = Contour.Rectangle(Size.X - Board * 2, Size.Z - Board * 2);
        return Model.Of(
            Shape.Extrude(outside, Size.Y, inside).Turn(x: 90).Paint(Palette.Cardboard).Shade(.18f),
            Shape.Flat(outside).Turn(x: 90).At(y: -Size.Y / 2).Paint(Palette.Cardboard.Darker(.2f)),
            Shape.Sheet(Size.X - Board, Size.Z - Board).At(y: -.1f).Paint(Palette.Sand),
            Model.Of(Print.At(z: Size.Z / 2 + .004f), HandHole.At(z: Size.X / 2 + .004f).Turn(y: 90)).Around(2));
    }

    /// <summary>The carton with its flaps down, where each flap lies when it is shut.</summary>
    private static Model ShutCarton()
    {
        var half = Size / 2;
        return Model.Of(
            Carton(),
            OuterFlap.At(0, half.Y, -half.Z),
            FarFlap.At(0, half.Y, half.Z),
            InnerFlap.At(-half.X, half.Y - Board),
            RightFlap.At(half.X, half.Y - Board));
    }

    private static Model Print => Model.Of(
        Shape.Panel(.2f, .2f).At(y: Size.Y / 2 - .1f).Paint(Palette.Red),
        Shape.Flat(Contour.Rectangle(.86f, .32f, .1f, steps: 2)).At(.2f, -.1f).Paint(Palette.Ivory),
        Lettering.Flat("FRESH", .16f, .72f).At(.2f, -.1f, .004f).Paint(Palette.Green),
        Signs.Arrow(.25f).Turn(z: -90).Row(2, x: .19f).At(-.48f, -.1f).Paint(Palette.Brown));

    private static Model HandHole =>
        Shape.Flat(Contour.Rectangle(.36f, .11f, .05f, steps: 2)).At(y: .15f).Paint(Palette.Walnut);

    /// <summary>Hinged at the origin and lying towards +Z, with its half of the tape.</summary>
    private static Model OuterFlap => Model.Of(
        Shape.Box(Size.X, Board, Size.Z / 2 - .008f).Paint(Palette.Cardboard.Lighter(.1f)),
        Shape.Sheet(.2f, Size.Z / 2).At(y: Board / 2 + .004f).Paint(Palette.Red).Gloss(.5f)).At(z: Size.Z / 4);

    private static Model FarFlap => OuterFlap.Turn(y: 180);

    private static Model RightFlap => InnerFlap.FlipX();

    /// <summary>Hinged at the origin and lying towards +X.</summary>
    private static Model InnerFlap => Shape.Box(.4f, Board, Size.Z - .08f).At(x: .2f).Paint(Palette.Cardboard);
}
