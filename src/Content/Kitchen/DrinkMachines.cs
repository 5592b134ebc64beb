/*
 * Builds the two drink machines, which differ in their body and in the BeverageMachine component
 * that runs them. Fountain and Freezer each make a body and a component, then pass both to
 * Assemble, which adds the product's template, the place where the cup stands, the ice and pouring
 * effects and the colliders. Both bodies start from Cabinet and Tap, and the constants for the
 * tray, spout and cup depth are used by the meshes and by Assemble, so that the drink lands where
 * the model shows it.
 */
namespace SizzleStreet.Content.Kitchen;

/// <summary>The fountain that keeps a drink ready by itself, and the freezer with a button for an ice.</summary>
internal static class DrinkMachines
{
    private const float DripTrayTop = .14f;
    private const float CupZ = .42f;
    /// <summary>
    /// The height of each tap's origin and the point where the ice and the stream begin.
    /// </summary>
    private const float SpoutHeight = 1.22f;

    public static SceneObject Fountain(MenuItem drink, Livery livery)
    {
        var fountain = Model.Shared(() => FountainBody(drink, livery), drink.Id).Build("Fountain");
        return Assemble(fountain, drink, new BeverageMachineAuto());
    }

    /// <summary>
    /// The button is an object of its own, not part of the body's mesh, because the component moves
    /// its transform.
    /// </summary>
    public static SceneObject Freezer(MenuItem ice, Livery livery)
    {
        // The rules press the button along its own -X, so its mount turns +X to the front.
        var freezer = Model.Shared(() => FreezerBody(ice, livery), ice.Id).Build("Freezer").Holding(
            new SceneObject("Button mount").At(-.56f, 1.62f, .74f).Turned(yaw: -90)
                .Holding(Model.Shared(Button).Build("Button").As(out var button)));
        return Assemble(freezer, ice, new BeverageMachineManual { _transformButton = button.Transform });
    }

    /// <summary>
    /// Finishes either machine. The component comes in already made, so that a caller can set what
    /// only its own kind has, and it is attached last, with its shared fields filled in.
    /// </summary>
    private static SceneObject Assemble(SceneObject body, MenuItem drink, BeverageMachine machine)
    {
        var id = drink.Id.SubId;
        var cupHeight = FoodTemplates.SizeOf(id).Y;
        // The distance from the spout to the rim of the cup: 1.22 - .14 = 1.08 above the tray,
        // less the height of the cup's body. A body .5 tall would leave .58. The body is measured
        // alone, since cupHeight covers the whole item.
        var fall = SpoutHeight - DripTrayTop - ItemModels.PartsOf(id).Body.ToMesh().Bounds.Size.Y;
        machine._prefabProduct = FoodTemplates.For(id);
        // A product's collider is centred on its origin, so the marker is raised by half the
        // height to rest the cup on the tray.
        machine._posProduct = body.Marker("Stand", new Vector3(0, DripTrayTop + cupHeight / 2, CupZ));
        // Both effects start inactive and hang at the spout, straight above the stand.
        machine._fx_ice = Fx.FallingIce(fall).At(0, SpoutHeight, CupZ).Inactive();
        machine._fx_water = Fx.Pour(ItemModels.PartsOf(id).Pour, fall).At(0, SpoutHeight, CupZ).Inactive();

        // Only the back is aimed at, so that the cup is in front of it.
        var back = Layout.Span((-1.05f, 1.05f), (-.3f, 2.4f), (-.85f, .05f));
        return body.Holding(machine._fx_ice, machine._fx_water, Scenery.Solids(back)).AimedAt(back).With(machine);
    }

    /// <summary>
    /// Of the three taps, at x = -.62, 0 and .62, the middle one is over the cup, and its badge is
    /// yellow. The lettering is at z = .765, just clear of the sign's front at .76.
    /// </summary>
    private static Model FountainBody(MenuItem drink, Livery livery) => Model.Of(
        Cabinet(livery.Main, livery.Accent),
        Shape.Extrude(Contour.Rectangle(1.74f, .66f, .2f), .06f).Bevel(.02f).At(y: 1.8f, z: .73f)
            .Paint(livery.Light).Unlit(.8f),
        Lettering.Flat(drink.Name.ToUpperInvariant(), .3f, 1.1f).At(-.2f, 1.8f, .765f).Paint(livery.Main).Unlit(),
        Model.Repeat(5, i => Shape.Flat(Contour.Circle(.04f + i % 3 * .03f, 10))
            .At(.56f + i % 2 * .15f, 1.6f + i * .1f, .765f))
            .Paint(ItemModels.PartsOf(drink.Id.SubId).Pour.Lighter(.2f)),
        Model.Repeat(3, i => Tap(i == 1 ? Palette.Yellow : livery.Accent).At(x: (i - 1) * .62f)),
        ItemModels.For(drink.Id.SubId).Scale(1.15f).Turn(z: -8).On(2.24f));

    /// <summary>
    /// It has a single tap, over the cup. The spare cones are stacked at x = .68 to keep out of the
    /// cup's way.
    /// </summary>
    private static Model FreezerBody(MenuItem ice, Livery livery) => Model.Of(
        Cabinet(Palette.Blush.Mix(Palette.Pink, .4f), Palette.Aqua),
        Icing.At(y: 2.16f),
        Lettering.Flat(ice.Name.ToUpperInvariant(), .2f, 1.06f).At(.32f, 1.64f, .71f).Paint(Palette.Plum).Unlit(),
        Shape.Cylinder(.25f, .06f, 16).Bevel(.02f).Turn(x: 90).At(-.56f, 1.62f, .71f).Paint(Palette.Chrome).Gloss(),
        Tap(livery.Accent),
        Shape.Cone(.11f, .16f, .16f, 10).Row(4, y: .07f).At(.68f, .33f, .4f).Paint(Palette.Sand, Palette.Bun),
        ItemModels.For(ice.Id.SubId).Scale(1.25f).On(2.28f));

    /// <summary>A lid of chocolate that has run down the front.</summary>
    private static Model Icing => Model.Of(
        Shape.Box(2.18f, .3f, 1.63f).Bevel(.14f, steps: 2).At(z: -.075f),
        Model.Repeat(8, i => Shape.Capsule(.1f, Noise.Between(.25f, .5f, i), 8).Scale(z: .45f)
            .At((i - 3.5f) * .245f, -.12f, .7f))).Paint(Palette.Brown).Gloss(.8f);

    /// <summary>
    /// The head reaches forward to z = .7 while the column behind stops at 0. That leaves the
    /// alcove where the cup stands at CupZ, under taps that hang from the head. Signs on the
    /// freezer's head are placed at .71 for the same reason.
    /// </summary>
    private static Model Cabinet(Color paint, Color recess) => Model.Of(
        Shape.Block((-1, 1), (0, DripTrayTop), (-.8f, .85f), .05f).Paint(Palette.Chrome).Gloss(),
        Shape.Sheet(.05f, .62f).Row(15, x: .115f).At(y: DripTrayTop + .005f, z: CupZ).Paint(Palette.Slate),
        Shape.Block((-.98f, .98f), (.05f, 1.6f), (-.82f, 0), .14f).Paint(paint).Shade().Gloss(.6f).Unlit(.3f),
        Sunburst(recess).At(y: .75f, z: .02f),
        Shape.Box(2.1f, .95f, 1.55f).Bevel(.18f, steps: 2).At(y: 1.8f, z: -.075f).Paint(paint).Gloss(.6f).Unlit(.45f));

    /// <summary>The lit panel behind the cup, with rays that spread from its foot.</summary>
    private static Model Sunburst(Color color)
    {
        // An odd number, so the rays at both ends get the same shade as the shades alternate.
        const int Rays = 9;
        return Model.Of(
            Shape.Extrude(Contour.Rectangle(1.72f, 1.36f), .08f, Contour.Rectangle(1.6f, 1.24f, .1f, steps: 2))
                .Paint(Palette.Chrome).Gloss(),
            Model.Repeat(Rays, i => Shape.Flat([Foot(i), Foot(i + 1), Head(i + 1), Head(i)])
                .Paint(color.Lighter(.7f), color.Lighter(i % 2 * .35f))).Unlit(.8f),
            Shape.Panel(1.64f, 1.28f).At(z: -.01f).Paint(color).Unlit(.8f));

        // Rays have one more edge than their count, and neighbours share an edge, so no gap opens.
        // Edges 0 to 9 run from x = -.3 to .3 here and from -.82 to .82 at the head.
        static Vector2 Foot(int edge) => new(.6f * edge / Rays - .3f, -.64f);
        static Vector2 Head(int edge) => new(1.64f * edge / Rays - .82f, .64f);
    }

    private static Model Tap(Color badge) => Model.Of(
        Shape.Box(.36f, .26f, .46f).Bevel(.05f).At(y: .16f, z: .12f).Paint(Palette.Charcoal),
        Shape.Flat(Contour.Rectangle(.24f, .14f, .05f, steps: 2)).At(y: .16f, z: .355f).Paint(badge).Unlit(.7f),
        Shape.Cone(.05f, .1f, .14f, 8).At(y: -.02f).Paint(Palette.Chrome).Gloss()).At(y: SpoutHeight, z: CupZ);

    /// <summary>
    /// Modelled facing +Z and then turned to face +X, which the mount's yaw of -90 brings round to
    /// the front again. Change one turn and the other must follow. The word sits .004 in front of
    /// the button's face.
    /// </summary>
    private static Model Button() => Model.Of(
        Shape.Cylinder(.19f, .12f, 16).Bevel(.035f).Turn(x: 90).At(z: .04f).Paint(Palette.Red).Gloss(.8f).Unlit(.6f),
        Lettering.Flat("PUSH", .08f, .3f).At(z: .104f).Paint(Palette.White).Unlit()).Turn(y: 90);
}
