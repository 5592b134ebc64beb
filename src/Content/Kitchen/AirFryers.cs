/*
 * Builds an air fryer as one scene object: a mesh for the housing and pulled-out basket, boxes for
 * aim and collision, two food slots, and a label that holds two timers. Build makes the timers
 * before anything else, because both the label and the AirFryer component need them. Halves drives
 * the slots and the timers alike, so index i means the same half of the basket in both arrays.
 * Body, with its Panel and Basket, is pure geometry, shared between fryers of one livery.
 */
namespace SizzleStreet.Content.Kitchen;

/// <summary>An air fryer with its basket pulled out, and a timer over each half of the basket.</summary>
internal static class AirFryers
{
    /// <summary>
    /// The size of one canvas unit in the fryer's space. Distances are divided by it to get canvas
    /// units, so a height of 1.9 becomes about 328.
    /// </summary>
    private const float CanvasUnit = .0058f;
    private static readonly float[] Halves = [.37f, -.37f];

    public static SceneObject Build(Livery livery)
    {
        // The sign of x is turned for the canvas and the spread drawn in a little: the slot at x =
        // .37 gets its timer at about -60.6 units.
        var timers = Array.ConvertAll(Halves, x => Timer().At(-x / CanvasUnit * .95f, 1.9f / CanvasUnit));
        // Starts at scale zero, so the timers stay out of sight until the transform given to the
        // bubble component is scaled up.
        var content = Ui.Box("Timers").Scaled(0).Holding(timers);
        var label = Ui.WorldCanvas("Label", 0, 0, CanvasUnit, isOnTop: true)
            .With(new CanvasGroup(), out var fade)
            .Holding(content);
        var bubble = label.Add(new CustomerOrderWorldUIComponent { _canvasGroup = fade, _content = content.Transform });
        var fryer = Model.Shared(() => Body(livery), livery).Build("Air fryer")
            .Holding(label, Fx.Steam().At(y: 1.5f, z: -.4f));

        // The boxes stop short of the food in the basket, which is aimed at by itself.
        var body = Layout.Span((-.9f, .9f), (0, 1.5f), (-.9f, .05f));
        var basket = Layout.Span((-.85f, .85f), (0, .26f), (0, 1));
        // AimedAt leaves both boxes as triggers here, so anything that should be blocked depends
        // on Scenery.Solids over the same two volumes.
        return fryer.Holding(Scenery.Solids(body, basket)).AimedAt(body).AimedAt(basket).With(new AirFryer
        {
            _transformsPosFood = Array.ConvertAll(Halves, x => fryer.FoodSlot(new Vector3(x, .38f, .48f), .8f)),
            _customerOrderWorldUIComponent = bubble,
            _imgIconTimeCook = Array.ConvertAll(timers, timer => timer.Transform),
        });
    }

    /// <summary>
    /// The housing is 1 deep about z = -.42, which puts its front face at z = .08, where the panel
    /// sits. The basket's z = .48 is also that of the food slots in Build, so move them together.
    /// </summary>
    private static Model Body(Livery livery) => Model.Of(
        Shape.Block((-.8f, .8f), (0, .12f), (-.8f, .8f), .05f).Paint(Palette.Charcoal),
        Shape.Box(1.74f, 1.4f, 1).Bevel(.3f, steps: 3).At(y: .78f, z: -.42f)
            .Paint(livery.Accent).Shade(.15f).Gloss(.7f),
        Shape.Cylinder(.3f, .06f).Bevel(.02f).At(y: 1.49f, z: -.42f).Paint(Palette.Chrome).Gloss(),
        Shape.Sheet(.36f, .04f).Row(4, z: .09f).At(y: 1.525f, z: -.42f).Paint(Palette.Charcoal),
        Shape.Extrude(Contour.Rectangle(1.44f, .36f, .12f), .08f).At(y: .52f, z: .045f).Paint(Palette.Black),
        Shape.Rod(new(-.58f, 0, 0), new(.58f, 0, 0), .018f, 4).Row(2, y: .07f).At(y: .56f, z: .1f)
            .Paint(Palette.Orange).Unlit().Glow(),
        Panel(livery).At(y: 1, z: .08f),
        Basket(livery).At(z: .48f));

    private static Model Panel(Livery livery) => Model.Of(
        Shape.Extrude(Contour.Rectangle(1.26f, .48f, .16f), .08f).Bevel(.025f).Paint(livery.Light).Unlit(.6f),
        Badges.Dial(.14f, Palette.Charcoal, 35).At(x: .36f, z: .04f),
        Lettering.Flat("AIR FRY", .105f, .62f).At(-.22f, .09f, .045f).Paint(Palette.Ink),
        Badges.Lamp(.05f, Palette.Lime).At(-.1f, -.1f, .04f),
        Badges.Lamp(.05f, Palette.Red).At(-.34f, -.1f, .04f));

    /// <summary>
    /// The wires lie .01 above the dark floor sheet, so that the surfaces do not flicker through
    /// each other.
    /// </summary>
    private static Model Basket(Livery livery) => Model.Of(
        Shape.Extrude(Contour.Rectangle(1.62f, .86f, .14f), .24f, Contour.Rectangle(1.52f, .76f, .1f))
            .Turn(x: 90).At(y: .24f).Paint(Palette.Steel, Palette.Silver).Gloss(),
        Shape.Sheet(1.52f, .76f).At(y: .2f).Paint(Palette.Charcoal),
        Shape.Sheet(.018f, .76f).Row(13, x: .115f).At(y: .21f).Paint(Palette.Silver),
        Shape.Sheet(1.52f, .018f).Row(6, z: .115f).At(y: .21f).Paint(Palette.Silver),
        Shape.Box(1.66f, .27f, .08f).Bevel(.035f).At(y: .22f, z: .45f).Paint(livery.Accent).Gloss(.7f),
        Shape.Capsule(.07f, .42f, 8).Turn(x: 100).At(y: .2f, z: .64f).Paint(Palette.Charcoal).Gloss(.4f));

    /// <summary>The rules drain the timer's first child.</summary>
    private static SceneObject Timer() => Disc(Palette.Ink, 110).Holding(
        Ui.Box("Time left", 96, 96)
            .With(new Image { Sprite = Art.Circle, Color = Palette.Orange, FillMode = FillMode.Radial }),
        Disc(Palette.Cream, 64),
        Ui.Icon(Art.Flame, 50));

    /// <summary>
    /// Timer stacks these at 110 and 64 around a 96 dial, which leaves a ring of (96 - 64) / 2 = 16
    /// units showing.
    /// </summary>
    private static SceneObject Disc(Color color, float size) =>
        Ui.Box("Disc", size, size).With(new Image { Sprite = Art.Circle, Color = color });
}
