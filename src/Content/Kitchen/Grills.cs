/*
 * Builds the grill as one tree of scene objects and wires its parts into the Grill component.
 * Build puts the turntable, a switched-off camera and the flame thrower under the painted range,
 * catching each in an out variable, and attaches the component last because its fields need those
 * parts. The private methods describe models, apart from FlameThrower, which makes live objects,
 * and Grip, which makes the animation that every flame thrower shares through s_grip.
 */
namespace SizzleStreet.Content.Kitchen;

/// <summary>The grill: a range with a turntable, and the flame thrower and the view of its minigame.</summary>
internal static class Grills
{
    private const float Top = Layout.CounterHeight;
    /// <summary>
    /// The level of the plate's upper face: the turntable's model has its origin there, and the
    /// body's box ends there, so both follow this value.
    /// </summary>
    private const float TurntableHeight = Top + .14f;
    private const float TurntableRadius = .98f;
    private const int Places = 3;

    /// <summary>From the flame's tip to the nozzle, in world axes: the cook stands towards +X.</summary>
    private static readonly Vector3 ToNozzle = new(1, .34f, .42f);

    /// <summary>
    /// Lazy puts off building the clips until the first flame thrower asks, and builds them once
    /// even if several threads ask together.
    /// </summary>
    private static readonly Lazy<AnimatorController> s_grip = new(Grip);

    /// <summary>
    /// The caller places the result, and must turn it by Layout.Grill.Yaw: the Reach object inside
    /// is turned by the negative of that yaw, so that the two cancel. With a yaw of 90, Reach
    /// stands at -90 and its axes are the world's again.
    /// </summary>
    public static SceneObject Build(Livery livery)
    {
        var grill = Model.Shared(() => Range(livery), livery).Build("Grill").Holding(
            Fx.Embers(TurntableRadius + .1f, 1.2f).At(y: Top - .02f),
            Model.Shared(Turntable).Build("Turntable").At(y: TurntableHeight).As(out var turntable),
            new SceneObject("Grill view").At(y: 3.3f, z: 3.2f).Turned(pitch: 25, yaw: 180)
                .With(new VirtualCamera { FieldOfView = 46, BlendSeconds = .6f }).Inactive().As(out var view),

            // The rules steer the flame thrower along the world's axes.
            new SceneObject("Reach").At(y: TurntableHeight).Turned(yaw: -Layout.Grill.Yaw)
                .Holding(FlameThrower(livery, out var flame, out var hand).As(out var thrower)));
        // With three places the angles are 90, 210 and 330 degrees, on a circle well inside the
        // plate's radius. The points are flat, so their Y becomes the slot's Z below.
        var slots = Enumerable.Range(0, Places).Select(i => Contour.Polar(.48f, 90 + 360f * i / Places));
        var body = Layout.Span((-1.7f, 1.7f), (0, TurntableHeight), (-1.3f, 1.3f));
        // This box follows the steel plate in Backsplash, which is 3.3 wide and reaches 1.1 above
        // Top around z -1.2. Change the two together.
        var splash = Layout.Span((-1.65f, 1.65f), (Top, Top + 1.1f), (-1.3f, -1.1f));
        // AimedAt makes triggers unless told otherwise, and those stop nobody, so the same two
        // boxes also go to Scenery.Solids.
        return grill.Holding(Scenery.Solids(body, splash)).AimedAt(body).AimedAt(splash).With(new Grill
        {
            _transformsPosFood = [.. slots.Select(at => turntable.FoodSlot(new Vector3(at.X, .13f, at.Y), .88f))],
            _itemFlameThrower = thrower,
            _flame = flame,
            _itemCameraGrill = view,
            _objRotate = turntable.Transform,
            _animatorHand = hand,
            moveSpeed = .22f,

            // High enough and near enough the middle that the torch and the glove stay over the grill, clear of its edges.
            minBounds = new Vector2(.3f, -1.1f),
            maxBounds = new Vector2(.95f, .7f),
            _distanceMax = .75f,
        });
    }

    /// <summary>
    /// The grate's bars are 2.24 long and the chrome frame's opening is 2.2 deep, so each end
    /// overlaps the frame by .02. Shorter bars would hang in the air over the coals.
    /// </summary>
    private static Model Range(Livery livery) => Model.Of(
        Shape.Cylinder(.13f, .24f, 8).At(1.4f, .12f, .95f).MirrorX().MirrorZ().Paint(Palette.Charcoal),
        Shape.Block((-1.62f, 1.62f), (.2f, Top - .2f), (-1.2f, 1.15f), .14f).Paint(livery.Main).Shade().Gloss(.5f),
        Door(livery).At(.78f, .58f, 1.16f).MirrorX(),
        Fascia(livery).Turn(x: -12).At(y: 1.17f, z: 1.2f),
        Shape.Extrude(Contour.Rectangle(3.4f, 2.55f, .25f), .24f, Contour.Rectangle(3, 2.2f, .15f)).Bevel(.05f)
            .Turn(x: 90).At(y: Top - .08f).Paint(Palette.Chrome).Gloss(),
        Coals.At(y: Top - .17f),
        Shape.Rod(new(0, 0, -1.12f), new(0, 0, 1.12f), .035f, 5).Row(13, x: .23f).At(y: Top).Paint(Palette.Charcoal),
        Backsplash(livery).At(y: Top, z: -1.2f));

    /// <summary>
    /// The 40 lumps lie in 8 columns and 5 rows: i % 8 is the column and i / 8, a whole-number
    /// division, the row. Odd columns shift by .05 and even ones by -.05 in Z, which breaks up the
    /// grid. Lump 13 is in column 5 and row 1, at x .555 before the noise and z -.37.
    /// </summary>
    private static Model Coals => Model.Of(
        Shape.Sheet(3, 2.2f).Paint(Palette.Orange).Unlit().Glow(),
        Model.Repeat(40, i => Shape.Dome(Noise.Between(.15f, .21f, i), .12f, 6)
            .At((i % 8 - 3.5f) * .37f + Noise.Between(-.06f, .06f, i, 1), 0, (i / 8 - 2) * .42f + i % 2 * .1f - .05f)
            .Paint(Palette.Red, Palette.Ink).Unlit(.6f)));

    /// <summary>
    /// A door is 1.36 wide and Range sets its middle at x .78, so it covers .1 to 1.46 and leaves a
    /// gap of .2 to its mirror image.
    /// </summary>
    private static Model Door(Livery livery) => Model.Of(
        Shape.Box(1.36f, .6f, .08f).Bevel(.04f).Paint(livery.Light),
        Shape.Panel(.8f, .04f).Row(3, y: .09f).At(y: -.1f, z: .045f).Paint(Palette.Slate),
        Shape.Tube([new(-.4f, 0, 0), new(-.36f, 0, .13f), new(.36f, 0, .13f), new(.4f, 0, 0)], .035f)
            .At(y: .17f, z: .03f).Paint(Palette.Chrome).Gloss());

    /// <summary>
    /// The four dials stand at x -.825, -.275, .275 and .825, and their last argument steps through
    /// -50, -10, 30 and 70, so that no two look alike.
    /// </summary>
    private static Model Fascia(Livery livery) => Model.Of(
        Shape.Box(3.2f, .42f, .14f).Bevel(.05f).Paint(Palette.Charcoal),
        Model.Repeat(4, i => Badges.Dial(.115f, livery.Main, 40 * i - 50).At((i - 1.5f) * .55f, 0, .07f)),
        Badges.Lamp(.06f, Palette.Orange).At(1.35f, 0, .07f).MirrorX());

    private static Model Backsplash(Livery livery) => Model.Of(
        Shape.Extrude(Contour.Rectangle(3.3f, 1.3f, .3f), .14f).Bevel(.04f).At(y: .45f)
            .Paint(Palette.Chrome).Gloss(.7f),
        Shape.Extrude(Contour.Rectangle(2, .56f, .2f), .06f).At(y: .66f, z: .09f).Paint(livery.Main).Unlit(.6f),
        Lettering.Flat("GRILL", .3f).At(y: .66f, z: .125f).Paint(livery.Light).Unlit(.6f),
        FlameEmblem().At(1.28f, .42f, .08f).MirrorX());

    /// <summary>
    /// The outline is lopsided on purpose of looking like a flame, and Backsplash mirrors it into a
    /// matching pair.
    /// </summary>
    private static Model FlameEmblem()
    {
        Vector2[] outline =
            [new(0, 0), new(.17f, .13f), new(.13f, .32f), new(0, .54f), new(-.06f, .33f), new(-.17f, .18f)];
        var flame = Shape.Flat(Contour.Through(outline, closed: true)).Unlit(.6f);
        // The yellow copy shrinks towards the outline's foot at the origin, so its tip comes to
        // .317 against .54. The step of .01 in Z keeps it in front of the orange one instead of in
        // the same plane.
        return Model.Of(flame.Paint(Palette.Orange), flame.Scale(.55f).At(y: .02f, z: .01f).Paint(Palette.Yellow));
    }

    private static Model Turntable() => Model.Of(
        Shape.Cylinder(.2f, .2f, 8).At(y: -.12f).Paint(Palette.Steel),
        Shape.Cylinder(TurntableRadius, .06f, 24).At(y: -.03f).Paint(Palette.Charcoal).Gloss(.3f),
        Shape.Torus(TurntableRadius, .05f, 24, 5).Paint(Palette.Chrome).Gloss(),
        Model.Repeat(9, i => Ridge((i - 4) * .2f)).Paint(Palette.Slate).Gloss(.5f));

    private static Model Ridge(float x)
    {
        // Half the chord of the plate at this x, less .1 to stay clear of the chrome rim. In the
        // middle that is .88, and for the outermost ridges, at x .8, about .47. An x beyond the
        // radius would give the root of a negative number, which is NaN.
        var reach = MathF.Sqrt(TurntableRadius * TurntableRadius - x * x) - .1f;
        return Shape.Rod(new(x, 0, -reach), new(x, 0, reach), .03f, 4);
    }

    /// <summary>Its origin is the spot that the flame reaches, which is what the rules move and measure.</summary>
    private static SceneObject FlameThrower(Livery livery, out SceneObject flame, out Animator hand)
    {
        // The flame is as long as ToNozzle, about 1.14, so that it ends at the flame thrower's
        // origin. A new offset changes the length and the direction together.
        var nozzle = new SceneObject("Nozzle").At(ToNozzle).Holding(
            Model.Shared(() => Torch(livery), livery).Build("Torch", castsShadows: false),
            flame = Fx.Torch(ToNozzle.Length()).Inactive());
        // The animator sits on the nozzle because the clips move a child by the name "Torch",
        // which has to stay the name given to the model above.
        hand = nozzle.Add(new Animator { Controller = s_grip.Value });
        // Turns the nozzle's +Z, along which the torch points, from the nozzle back to the origin.
        nozzle.Transform.LocalRotation = Quaternion.LookRotation(-ToNozzle);
        return new SceneObject("Flame thrower").At(y: .5f, z: .35f).Holding(nozzle).Inactive();
    }

    /// <summary>A cook's blowtorch in an oven glove, with its nozzle at the origin and pointing along +Z.</summary>
    private static Model Torch(Livery livery) => Model.Of(
        Model.Of(
            Shape.Cone(.04f, .06f, .16f).At(y: -.08f).Paint(Palette.Brass).Gloss(),
            Shape.Cylinder(.03f, .26f, 8).At(y: -.28f).Paint(Palette.Chrome).Gloss(),
            Shape.Capsule(.075f, .3f).At(y: -.5f).Paint(Palette.Charcoal).Gloss(.5f),
            Shape.Cylinder(.055f, .05f, 8).At(y: -.67f).Paint(Palette.Red)).Turn(x: 90),
        Model.Of(
            Shape.Capsule(.115f, .56f, 14).Paint(livery.Accent).Gloss(.7f),
            Shape.Cylinder(.118f, .09f, 14).At(y: .12f).Paint(Palette.Yellow),
            OvenGlove(livery).At(y: -.08f)).At(y: -.32f, z: -.5f));

    private static Model OvenGlove(Livery livery) => Model.Of(
        Shape.Torus(.115f, .065f, 12, 6, sweep: 250).Scale(y: 1.9f).Turn(y: 75).Paint(livery.Main),
        Shape.Ellipsoid(.11f, .13f, .16f).At(.08f, 0, -.13f).Paint(livery.Main),
        Shape.Tube([new(.02f, .03f, -.18f), new(-.1f, .07f, -.12f), new(-.14f, .08f, 0)], t => .06f - t * .012f, 8)
            .Paint(livery.Main.Lighter(.1f)),
        Shape.Rod(new(.08f, -.01f, -.24f), new(.115f, -.05f, -.35f), .14f, 12).Paint(livery.Light),
        Shape.Rod(new(.1f, -.035f, -.3f), new(.42f, -.4f, -1.3f), .11f, 10).Paint(Palette.White));

    /// <summary>
    /// The states are found by clip name, so the names in the transitions must match those of the
    /// clips. The two conditions leave no gap: a Fire of exactly 0 leads back to Aiming.
    /// </summary>
    private static AnimatorController Grip()
    {
        var aiming = ClipScript.Loop("Aiming", 2, Pose.Rest).Swing(Pose.Rest.Move("Torch", y: .008f));
        // The rest pose is already pushed back by .03 along the barrel, as a recoil, and three
        // swings in a loop of .3 make a quick shudder of .1 each.
        var firing = ClipScript.Loop("Firing", .3f, Pose.Rest.Move("Torch", z: -.03f))
            .Swing(Pose.Rest.Move("Torch", x: .004f, z: .008f), cycles: 3);
        return new AnimatorController(new AnimatorLayer(
            [aiming.Build(), firing.Build()],
            AnimatorTransition.When("Fire", fire => fire > 0, "Aiming", "Firing", .08f),
            AnimatorTransition.When("Fire", fire => fire <= 0, "Firing", "Aiming", .15f)));
    }
}
