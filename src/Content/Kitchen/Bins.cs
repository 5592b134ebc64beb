/*
 * Builds the bin that things are thrown away in: one mesh per livery, a solid box that is also
 * what the aim hits, and two markers for the RecycleBin component. Build first puts the bin in its
 * place from Layout and only then works out the markers, which are in the bin's own space. The
 * model is made of separate parts that share Height, Radius and Sides, so a change to one of these
 * carries through the body, rim, hinge and lid.
 */
namespace SizzleStreet.Content.Kitchen;

/// <summary>A pedal bin with its lid up.</summary>
internal static class Bins
{
    private const float Height = 1.7f;
    private const float Radius = .72f;
    /// <summary>
    /// The shell, the rim and the lid are all cut into this many sides, so their edges meet corner
    /// to corner.
    /// </summary>
    private const int Sides = 22;

    public static SceneObject Build(Livery livery)
    {
        var bin = Model.Shared(() => Bin(livery), livery).Build("Bin").At(Layout.Bin);
        var aim = Scenery.Footprint(Vector3.Zero, Radius * 2, Height + .3f, Radius * 2);
        // Layout gives this point in world space, while markers are local, so the bin must already
        // stand in its place when it is converted.
        var approach = bin.Transform.InverseTransformPoint(Layout.BinApproach);
        // The Inside marker is at y = 1.7 - .4 = 1.3, below the rim and above the inner floor at
        // .8.
        return bin.AimedAt(aim, isSolid: true).With(new RecycleBin
        {
            _target = bin.Marker("Inside", new Vector3(0, Height - .4f, 0)),
            _recycleBinPoint = bin.Marker("Approach", approach),
        });
    }

    /// <summary>
    /// The lid is first slid forward by Radius, which brings its back edge to the origin, so that
    /// the turn swings it about that edge and not its middle. At 98 degrees it leans 8 past
    /// upright. Only then is it moved to the back of the rim.
    /// </summary>
    private static Model Bin(Livery livery) => Model.Of(
        Shape.Cylinder(Radius - .08f, .16f, Sides).Bevel(.04f).At(y: .08f).Paint(Palette.Charcoal),
        Shape.Lathe([new(Radius - .12f, .1f), new(Radius, Height)], Sides).Paint(livery.Accent).Shade().Gloss(.6f),
        Shape.Lathe([new(Radius - .04f, Height), new(Radius - .12f, .8f), new(0, .8f)], Sides)
            .Paint(Palette.Black, Palette.Slate),
        Shape.Torus(Radius - .02f, .07f, Sides).At(y: Height).Paint(Palette.Chrome).Gloss(),
        Shape.Torus(Radius - .1f, .03f, Sides, 4).At(y: .42f).Paint(livery.Light),
        Shape.Box(.4f, .07f, .34f).Bevel(.03f).Turn(x: -12).At(y: .13f, z: Radius).Paint(Palette.Chrome).Gloss(),
        Emblem.Turn(x: 4).At(y: 1.05f, z: Radius - .04f),
        Lid(livery).At(z: Radius).Turn(x: -98).At(y: Height + .04f, z: -Radius + .1f),
        Hinge.At(y: Height + .02f, z: -Radius + .06f));

    /// <summary>A bracket at the back of the rim, round a pin that the lid swings on, so that the lid is seen to hang.</summary>
    private static Model Hinge => Model.Of(
        Shape.Box(.42f, .12f, .16f).Bevel(.03f).Paint(Palette.Chrome).Gloss(),
        Shape.Rod(new(-.3f, 0, 0), new(.3f, 0, 0), .05f, 8).At(y: .05f, z: .06f).Paint(Palette.Steel).Gloss());

    /// <summary>
    /// Modelled shut and lying flat about its own middle. The disc and the lettering face down, the
    /// lettering .01 lower, and so they face the front once the lid is swung up.
    /// </summary>
    private static Model Lid(Livery livery) => Model.Of(
        Shape.Dome(Radius, .22f, Sides).Paint(livery.Accent).Gloss(.6f),
        Shape.Disc(Radius, Sides).Turn(x: 180).Paint(Palette.Silver),
        Lettering.Flat("TRASH", .23f, 1.1f).Turn(x: 90).At(y: -.01f).Paint(livery.Accent.Darker(.3f)),
        Shape.Torus(Radius, .045f, Sides, 4).Paint(Palette.Chrome).Gloss());

    /// <summary>Three arrows chasing each other.</summary>
    private static Model Emblem => Model.Of(
        Shape.Extrude(Contour.Circle(.33f, Sides), .12f).Paint(Palette.White),
        Model.Repeat(3, i => Shape.Flat(
        [
            .. Contour.Arc(.235f, 0, 68, 3),
            Contour.Polar(.29f, 68),
            Contour.Polar(.19f, 108),
            Contour.Polar(.09f, 68),
            .. Contour.Arc(.145f, 68, 0, 3),
        ]).Turn(z: 120 * i)).At(z: .065f).Paint(Palette.Green));
}
