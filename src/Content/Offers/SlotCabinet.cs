/*
 * Assembles the slot machine from models around a common origin on the floor, and wires up its
 * components. Build makes wheels, labels and lamps as arrays, hangs them on the cabinet, then
 * gives the same objects to SlotMachineLightTween and SlotMachine. The light component is attached
 * first, because SlotMachine needs a reference to it. The wheels' rewards come from SlotWheel; the
 * constants here keep windows, buttons, lamps and labels lined up with the wheels.
 */
namespace SizzleStreet.Content.Offers;

/// <summary>The slot machine: its cabinet, wheels, lamps, handle and payout labels.</summary>
internal static class SlotCabinet
{
    private const float WheelHeight = 2.55f;
    /// <summary>
    /// Has to exceed SlotWheel.Width: .6 against .54 leaves a gap of .06 between neighbours.
    /// </summary>
    private const float WheelPitch = .6f;
    /// <summary>
    /// Where the straight sides end and the round top begins. The arch stands at 1.8 with sides of
    /// 3.35 - 1.8 = 1.55, and the marquee and lamps are centred on this height.
    /// </summary>
    private const float Shoulder = 3.35f;
    private const float HalfWidth = 1.1f;

    /// <summary>In degrees a second, at which a spin lasts about five seconds from the pull of the handle.</summary>
    private const float SpinSpeed = 800;

    private static readonly Material s_unlit = new("Lamp off") { Color = Palette.Sand, Gloss = 1 };

    /// <summary>
    /// Also sets the number of lamps, as Build makes one for each material.
    /// </summary>
    private static readonly Material[] s_lit =
    [
        .. new[] { Palette.Yellow, Palette.Pink, Palette.Aqua, Palette.Lime, Palette.Orange }
            .Select(color => new Material("Lamp on") { Color = color.Lighter(), IsUnlit = true }),
    ];

    public static SceneObject Build(int restaurant)
    {
        var paint = restaurant == 0 ? Palette.Red : Palette.Green;

        // The player sees the machine from +Z, where the first wheel, on the left, has the greatest x.
        float[] columns = [WheelPitch, 0, -WheelPitch];
        // The front of a wheel comes to .12 + .7 = .82, past the black panel at .585 but short of
        // the window frame's face at .87.
        var wheels = Array.ConvertAll(columns, x => SlotWheel.Build(restaurant).At(x, WheelHeight, .12f));
        // Built from the same columns as the wheels, so label and wheel of one index belong
        // together.
        var labels = Array.ConvertAll(columns, PayoutLabel);
        var lamps = s_lit.Select((_, index) => Lamp(index)).ToArray();
        return OfferProps.Aimable("Slot machine", new Vector3(2 * HalfWidth, 4.4f, 1.9f), isSolid: true)
            .Holding(
                Model.Shared(() => Cabinet(paint), paint).Build("Cabinet"),
                Model.Shared(Handle).Build("Handle").At(-HalfWidth, 2.2f, .3f).As(out var handle),
                OfferProps.Floating("Video sign", OfferProps.VideoBadge).At(y: 5).As(out var sign))
            .Holding([.. wheels, .. labels, .. lamps])
            .With(
                new SlotMachineLightTween
                {
                    _meshRenderers = Array.ConvertAll(lamps, lamp => lamp.Get<MeshRenderer>()),
                    _defaultMaterial = s_unlit,
                    _materials = s_lit,
                },
                out var lights)
            .With(new SlotMachine
            {
                _spinSpeed = SpinSpeed,
                _lightTween = lights,
                _tfHandle = handle.Transform,
                _objAds = sign,
                _circleSlotMachines = Array.ConvertAll(wheels, wheel => wheel.Get<CircleSlotMachine>()),
                _floatingUIWorlds = Array.ConvertAll(labels, label => label.Get<MonoFloatingUIWorld>()),
                _spriteGlod = Art.Coin,
                _spriteGem = Art.Gem,
            });
    }

    private static Model Cabinet(Color paint) => Model.Of(
        Shape.Box(2.3f, .22f, 1.75f).Bevel(.06f).On().Paint(Palette.Charcoal),
        Shape.Box(2.1f, 1.6f, 1.55f).Bevel(.12f).On(.2f).Paint(paint.Darker(), paint),
        Shape.Extrude(Contour.Arch(HalfWidth, Shoulder - 1.8f), 1.35f).Bevel(.08f).At(y: 1.8f, z: -.1f).Paint(paint),
        Marquee(),
        WheelWindows(),
        ButtonDeck(),
        CoinTray()).Gloss(.6f);

    private static Model Marquee() => Model.Of(
        Shape.Tube(Spline.Of(t => new Vector3(Contour.Polar(HalfWidth - .08f, 180 * t), 0), 10), .11f)
            .Paint(Palette.Gold),
        Shape.Flat(Contour.Arch(.92f, .12f)).At(y: -.12f, z: .01f).Paint(Palette.Plum, Palette.Purple),
        Lettering.Raised("LUCKY", .3f, .05f, 1.4f).At(y: .4f).Paint(Palette.Yellow).Unlit(.7f),
        Lettering.Raised("SPIN", .22f, .05f).At(y: .05f).Unlit(.7f),
        Shape.Flat(Contour.Star(.12f, .055f)).At(.62f, .05f, .02f).MirrorX().Paint(Palette.Yellow).Unlit(.7f))
        .At(y: Shoulder, z: .6f);

    /// <summary>
    /// The three windows are holes in the gold frame, spaced by WheelPitch like the wheels behind
    /// them. The black panel closes the view into the cabinet around the wheels.
    /// </summary>
    private static Model WheelWindows() => Model.Of(
        Shape.Extrude(Contour.Rectangle(2.14f, 1.22f, .16f), .3f, Window(-WheelPitch), Window(0), Window(WheelPitch))
            .At(z: .72f).Paint(Palette.Gold),
        Shape.Panel(1.9f, .8f).At(z: .585f).Paint(Palette.Black),
        Shape.Extrude([new(1.05f, .11f), new(.85f, 0), new(1.05f, -.11f)], .06f).At(z: .89f).MirrorX()
            .Paint(Palette.Cherry))
        .At(y: WheelHeight);

    /// <summary>
    /// Slightly narrower than the wheel, .52 against .54, so the frame covers .01 of each edge.
    /// </summary>
    private static Vector2[] Window(float x) =>
        Array.ConvertAll(Contour.Rectangle(SlotWheel.Width - .02f, .68f, .07f, 1), point => point + new Vector2(x, 0));

    private static Model ButtonDeck() => Model.Of(
        Shape.Box(2.26f, .2f, .75f).Bevel(.07f).Paint(Palette.Cream),
        Model.Of(new[] { Palette.Sky, Palette.Yellow, Palette.Pink }.Select((color, index) =>
            Shape.Dome(.15f, .09f, 10).At((index - 1) * WheelPitch, .1f, .17f).Paint(color).Glow(.6f))))
        .Turn(x: 16).At(y: 1.78f, z: .72f);

    /// <summary>
    /// The three coins fan out: i = 0, 1, 2 gives x of -.3, 0, .3 and a second angle of 25, 0, -25.
    /// </summary>
    private static Model CoinTray() => Model.Of(
        Shape.Flat(Contour.Rectangle(1.7f, .46f, .14f)).At(y: 1.32f, z: .79f).Paint(Palette.Cream),
        Lettering.Flat("EVERY SPIN WINS", .2f, 1.5f).At(y: 1.32f, z: .8f).Paint(Palette.Cherry),
        Shape.Flat(Contour.Rectangle(1.1f, .4f, .1f)).At(y: .76f, z: .79f).Paint(Palette.Black),
        Shape.Box(1.3f, .2f, .42f).Bevel(.07f).At(y: .52f, z: .9f).Paint(Palette.Chrome),
        Model.Repeat(3, i => OfferProps.Coin.Scale(.32f).Turn(-35, 25 - 25 * i).At(.3f * (i - 1), .72f, .93f)));

    /// <summary>
    /// Modelled around its hub, so that turning the object swings the arm about the hub instead of
    /// moving the whole handle.
    /// </summary>
    private static Model Handle() => Model.Of(
        Shape.Cylinder(.22f, .3f, 10).Bevel(.05f).Turn(z: 90).At(-.1f).Paint(Palette.Steel),
        Shape.Tube([new(-.2f, 0, 0), new(-.34f, .15f, .04f), new(-.34f, 1.05f, .3f)], .05f).Paint(Palette.Chrome),
        Shape.Sphere(.19f, 10).At(-.34f, 1.15f, .33f).Paint(Palette.Yellow)).Gloss();

    /// <summary>
    /// Turned half round to face the player at +Z, and spread wider than the wheels: the outer
    /// labels stand at .6 * 1.25 = .75.
    /// </summary>
    private static SceneObject PayoutLabel(float column) =>
        FloatingLabels.Reward().Turned(yaw: 180).At(column * 1.25f, WheelHeight + .1f, 1.15f);

    /// <summary>
    /// Five lamps sit at 16, 53, 90, 127 and 164 degrees, evenly about the top. A sixth would land
    /// at 201, below the shoulder, so another colour in s_lit calls for a new step here.
    /// </summary>
    private static SceneObject Lamp(int index) => Model.Shared(() => Shape.Sphere(.16f, 8).With(s_unlit))
        .Build("Lamp", castsShadows: false)
        .At(new Vector3(Contour.Polar(HalfWidth - .04f, 16 + 37 * index), 0) + new Vector3(0, Shoulder, .7f));
}
