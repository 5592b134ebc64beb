/*
 * Builds the models of kitchen fittings, worktop things and dining room showpieces, each from its
 * arguments alone and with no shared state. Larger pieces are put together from smaller ones:
 * Cupboards and Dresser both use Doors, Sink adds a pile from Plates, Dresser lays out Loaf and
 * jars, and Jukebox draws its lights with NeonArch. Fronts face +Z, and details on a front are
 * layered at slightly different depths so that none hides in another. Parts are shaped about their
 * own origin first, then turned, then moved, and that order matters throughout.
 */
using static SizzleStreet.Content.Kit.Palette;

namespace SizzleStreet.Content.Places;

/// <summary>The kitchen's fixed furniture, and the showpieces of the dining rooms.</summary>
internal static class Appliances
{
    /// <summary>A run of cupboards two units deep, against a wall at z = 0.</summary>
    public static Model Cupboards(float width, Color doors, Color top, Color handles) => Model.Of(
        Shape.Block((-width / 2, width / 2), (0, .2f), (0, 1.7f)).Paint(Charcoal),
        Shape.Block((-width / 2, width / 2), (.2f, 1.34f), (0, 1.84f)).Paint(doors.Darker(.2f)),
        Doors(width, doors, handles).At(z: 1.84f),
        Shape.Block((-width / 2, width / 2), (1.32f, Layout.CounterHeight), (0, 2), .05f).Paint(top).Gloss(.5f));

    /// <summary>A row of cupboard doors, as high as those under a worktop.</summary>
    public static Model Doors(float width, Color color, Color handles)
    {
        // Takes the whole number of doors whose width comes nearest 1.5, then stretches them to
        // fill the run: a width of 4 gives 2.67, so three doors of 1.33 each. The width must be
        // more than .75, as anything less rounds to no doors and the divisions below need at least
        // one.
        var count = (int)MathF.Round(width / 1.5f);
        // One door is built about the origin and the whole of it repeated. Each is .12 narrower
        // than its share, which leaves the gaps between doors. The inset panel lies .005 in front
        // of the door's face at .07, and the handle's ends start at .06, inside the door, so that
        // they look fixed to it. Raised by .76, a door spans .26 to 1.26.
        return Model.Of(
            Shape.Box(width / count - .12f, 1, .14f).Bevel(.05f).Paint(color).Gloss(.3f),
            Shape.Panel(width / count - .4f, .48f).At(0, -.12f, .075f).Paint(color.Darker(.12f)),
            Shape.Tube([new(-.26f, 0, 0), new(-.2f, 0, .1f), new(.2f, 0, .1f), new(.26f, 0, 0)], .04f, 5)
                .At(0, .3f, .06f).Paint(handles).Gloss()).Row(count, x: width / count).At(y: .76f);
    }

    /// <summary>A basin of suds, a tap and a pile of plates, to stand on a worktop.</summary>
    public static Model Sink() => Model.Of(
        Shape.Extrude(Contour.Rectangle(1.7f, 1.25f, .3f), .1f, Contour.Rectangle(1.45f, 1, .22f)).Turn(x: 90).On()
            .Paint(Chrome).Gloss(),
        Shape.Sheet(1.5f, 1.05f).At(y: .03f).Paint(Sky).Gloss(),
        // Suds heaped in the basin, with loose bubbles round them.
        Model.Repeat(4, i => Shape.Dome(.2f - .03f * i, .18f - .03f * i, 9).At(.35f - .2f * i, .03f, i % 2 * .2f)),
        Shape.Sphere(.05f, 6).AtEach(new(.5f, .06f, -.2f), new(-.3f, .05f, .3f), new(.1f, .06f, -.3f), new(-.5f, .05f, -.1f)),
        Shape.Tube([new(-.3f, -.7f, 0), .. Spline.Arc(.3f, 180, 0, 5)], .06f).Turn(y: -90).At(0, .7f, -.42f)
            .Paint(Chrome).Gloss(),
        Model.Of(Shape.Cylinder(.1f, .16f, 8).On(), Shape.Dome(.1f, .07f, 8).At(y: .16f)).At(.4f, 0, -.74f).MirrorX()
            .PaintFaces(p => p.X > 0 ? Red : Blue).Gloss(.6f),
        Plates(5).At(x: -1.4f));

    /// <summary>
    /// Plates are .07 high at a spacing of .08, so a sliver of space tells them apart. On comes
    /// after Row so that the foot of the whole pile, and not its middle, rests on y = 0. Five
    /// plates stand .39 high.
    /// </summary>
    public static Model Plates(int count) =>
        Shape.Cone(.22f, .34f, .07f, 10).Row(count, y: .08f).On().Paint(White).Gloss(.5f);

    /// <summary>
    /// A single bar .84 long runs through the pot, which is .6 across, and shows .12 at each side
    /// as two handles. The lid overhangs the pot by .02, and the knob sinks a little into the lid's
    /// top at .54.
    /// </summary>
    public static Model Saucepan(Color color) => Model.Of(
        Shape.Cylinder(.3f, .42f, 10).On().Paint(color).Gloss(.7f),
        Shape.Dome(.32f, .12f, 10).At(y: .42f).Paint(Chrome).Gloss(),
        Shape.Box(.84f, .06f, .14f).At(y: .32f).Paint(Charcoal),
        Shape.Sphere(.06f, 5).At(y: .58f).Paint(Charcoal));

    /// <summary>A rail of pans and ladles, for a wall.</summary>
    public static Model Utensils(Color pans) => Model.Of(
        Shape.Rod(new(-1.5f, 0, .1f), new(1.5f, 0, .1f), .04f).Paint(Chrome).Gloss(),
        Model.Repeat(4, i => Model.Of(
            Shape.Box(.09f, .6f, .05f).At(y: -.28f).Paint(Walnut),
            Shape.Cone(.38f - .08f * i, .3f - .06f * i, .14f, 10).Turn(x: 90).At(y: -.88f + .08f * i)
                .Paint(i < 2 ? pans : Chrome).Gloss(.8f)).At(1.1f - i * (.95f - .07f * i), 0, .14f)));

    /// <summary>
    /// A rounded old fridge against a wall at z = 0: soft-cornered doors, chrome lever handles on posts, a chrome badge,
    /// stubby feet, and a note, a heart and a star stuck to the front.
    /// </summary>
    public static Model Fridge(Color enamel)
    {
        // Doors are lighter than the case and the badge's inset is darker, so one colour argument
        // settles the whole enamel.
        var door = enamel.Lighter(.2f);
        // The case is centred on z = 0 with its front at .85, and the doors stand out to .97. The
        // lower door ends at 2.76 and the upper begins at 2.845, which leaves the seam. Things on
        // the front each have a depth of their own beyond .97: note .98, its lines .985, star .99,
        // heart 1. The lines are turned after Row, so they tilt as one block by the same 8 degrees
        // as the note. Moving the doors forward means moving all of these.
        return Model.Of(
            Shape.Box(2.4f, 4.1f, 1.7f).Bevel(.28f, 3).On(.1f).Paint(enamel).Gloss(.6f),
            Shape.Box(2, .2f, 1.4f).On().Paint(Charcoal),
            Shape.Cylinder(.12f, .14f, 8).AtEach(new(-.95f, .07f, .6f), new(.95f, .07f, .6f)).Paint(Chrome).Gloss(),
            Shape.Box(2.2f, 1.15f, .3f).Bevel(.14f, 3).At(0, 3.42f, .82f).Paint(door).Gloss(.6f),
            Shape.Box(2.2f, 2.4f, .3f).Bevel(.14f, 3).At(0, 1.56f, .82f).Paint(door).Gloss(.6f),
            Model.Of(
                    Shape.Tube(
                        Spline.Through([new(0, -.36f, -.1f), new(0, -.3f, .05f), new(0, .3f, .05f), new(0, .36f, -.1f)],
                            3),
                        .055f,
                        8),
                    Shape.Sphere(.07f, 8).Scale(z: .5f).AtEach(new(0, -.38f, -.11f), new(0, .38f, -.11f)))
                .AtEach(new(.8f, 2.8f, 1.1f), new(.8f, 1.65f, 1.1f)).Paint(Chrome).Gloss(),
            Model.Of(
                    Shape.Extrude(Contour.Rectangle(.7f, .22f, .11f, 3), .04f).Bevel(.015f).Paint(Chrome).Gloss(),
                    Shape.Flat(Contour.Rectangle(.58f, .1f, .05f, 2)).At(z: .025f).Paint(enamel.Darker(.2f)))
                .At(.25f, 3.72f, .97f),
            Shape.Panel(.55f, .7f).Turn(z: 8).At(-.35f, 2, .98f).Paint(Ivory),
            Shape.Panel(.36f, .04f).Row(3, y: -.13f).Turn(z: 8).At(-.34f, 2.08f, .985f).Paint(Sky.Darker(.15f)),
            Shape.Flat(Contour.Heart(.24f)).At(-.38f, 2.33f, 1).Paint(Red),
            Shape.Flat(Contour.Star(.2f, .1f)).At(-.4f, 3.4f, .99f).Paint(Yellow));
    }

    /// <summary>The extractor over the grill, against a wall at z = 0 and up to the ceiling.</summary>
    public static Model Hood(Color metal, Color band) => Model.Of(
        Shape.Block((-1.8f, 1.8f), (5.1f, 6.2f), (0, 2.5f)).Taper(.42f).Faceted().Paint(metal).Gloss(.7f),
        Shape.Block((-1.9f, 1.9f), (4.7f, 5.15f), (0, 2.6f), .08f).Paint(band).Gloss(.6f),
        Shape.Flat(Contour.Star(.13f, .06f)).Row(5, x: .7f).At(0, 4.92f, 2.61f).Paint(Ivory),
        Shape.Cylinder(.55f, 1.4f).At(0, 6.8f, 1.25f).Paint(metal.Darker(.15f), metal).Gloss(.7f),
        Shape.Cylinder(.62f, .12f).Row(3, y: .45f).At(0, 6.75f, 1.25f).Paint(band).Gloss(.6f),
        Shape.Box(.3f, .04f, 1.6f).Row(7, x: .45f).At(0, 4.69f, 1.1f).Paint(Charcoal),
        Shape.Box(2.6f, .05f, .2f).At(0, 4.69f, 2.25f).Paint(Lamplight).Unlit().Glow());

    /// <summary>
    /// A fire extinguisher hung on a wall at z = 0, its middle at the origin: a glossy red cylinder with a rounded
    /// shoulder and a black foot, a white label with a flame, and a chrome valve with a carrying handle, a squeeze
    /// lever, a yellow pin and a gauge. Its black hose loops down to a nozzle clipped to its side.
    /// </summary>
    public static Model Extinguisher()
    {
        // The bands, label, flame and final offset from the wall are all reckoned from this, so
        // they follow if the cylinder is made thicker. The valve, hose and nozzle have fixed
        // positions and do not.
        const float Radius = .24f;
        // The outline gives radius and height, from the foot at -.55 to the neck at .5. It begins
        // and ends at radius 0, which closes the bottom and the top.
        var body = Shape.Lathe(
            [new(0, -.55f), new(Radius - .02f, -.55f), new(Radius, -.52f), new(Radius, .3f), new(Radius - .03f, .4f),
                new(.15f, .47f), new(.07f, .5f), new(0, .5f)],
            14,
            smooth: true);
        // The neck starts at .49, just inside the body's top at .5. Turned by -6 and 14 degrees,
        // the grip and the lever spread apart away from the valve. The gauge is stacked towards
        // +Z: its case ends at .11, then come the face at .112, the green patch at .114 and the
        // needle at .117. The patch is squashed along z before the turn, which makes it flat in
        // height afterwards.
        var valve = Model.Of(
            Shape.Cylinder(.065f, .1f, 8).At(y: .54f).Paint(Chrome),
            Shape.Box(.15f, .16f, .16f).Bevel(.04f).At(y: .64f).Paint(Chrome),
            Shape.Box(.46f, .05f, .1f).Bevel(.02f).Turn(z: -6).At(.14f, .73f, 0).Paint(Charcoal),
            Shape.Box(.42f, .05f, .1f).Bevel(.02f).Turn(z: 14).At(.13f, .8f, 0).Paint(Red),
            Shape.Torus(.035f, .01f, 8, 3).Turn(z: 90).At(-.09f, .7f, 0).Paint(Yellow),
            Shape.Cylinder(.075f, .04f, 12).Turn(x: 90).At(0, .64f, .09f).Paint(Chrome),
            Shape.Disc(.062f, 12).Turn(x: 90).At(0, .64f, .112f).Paint(White).Unlit(.3f),
            Shape.Disc(.05f, 6).Scale(z: .45f).Turn(x: 90).At(.012f, .655f, .114f).Paint(Green.Lighter(.2f)),
            Shape.Box(.008f, .05f, .004f).Turn(z: -35).At(.01f, .655f, .117f).Paint(Ink))
            .Gloss(.8f);
        // The path begins inside the valve and then keeps outside the cylinder: at its third point
        // it is about .31 from the axis, which leaves .04 between the hose's .03 radius and the
        // body's .24.
        var hose = Shape.Tube(
                Spline.Through(
                    [new(.08f, .62f, 0), new(.25f, .55f, .04f), new(.3f, .1f, .08f), new(.27f, -.3f, .1f)],
                    4),
                .03f,
                6)
            .Paint(Charcoal);
        // Turned upside down, so the cone's wide end and its chrome ring point to the floor. It is
        // .16 long about y = -.38, so its upper end is at -.3, just where the hose stops.
        var nozzle = Model.Of(
                Shape.Cone(.04f, .06f, .16f, 8).Paint(Charcoal),
                Shape.Cylinder(.045f, .03f, 8).At(y: .08f).Paint(Chrome))
            .Turn(z: 180).At(.27f, -.38f, .1f);
        // The red is plain up to y = -.3 and grows lighter above, by .096 at the top. Each wrapped
        // band has a radius slightly over the body's, or it would vanish into it. The label covers
        // 120 degrees at the front, while the chrome strap covers 200 and is turned to the back,
        // so the two do not meet. The last move comes after all turning about the axis and leaves
        // .02 between the cylinder's back and the wall.
        return Model.Of(
                body.Paint(at => Red.Lighter(.12f * Maths.Clamp01(at.Y + .3f))).Gloss(),
                Shape.Lathe([new(Radius + .008f, -.55f), new(Radius + .008f, -.46f)], 14).Paint(Charcoal),
                Shape.Lathe([new(Radius + .006f, -.22f), new(Radius + .006f, .18f)], 6, 120).Paint(White),
                Shape.Flat(Contour.Rounded([new(0, -.09f), new(.07f, .0f), new(0, .11f), new(-.07f, .0f)], .04f))
                    .At(0, -.03f, Radius + .012f).Paint(Red).Unlit(.2f),
                Shape.Lathe([new(Radius + .01f, .05f), new(Radius + .01f, .11f)], 14, 200).Turn(y: 180).Paint(Chrome),
                valve,
                hose,
                nozzle)
            .At(z: Radius + .02f);
    }

    /// <summary>
    /// The side outline is drawn with its depth along X, and the turn by -90 brings its low edge to
    /// +Z, towards whoever works the till. The slope falls .26 over .4, an angle of 33 degrees, so
    /// the twelve keys are tilted by 33 as one block. Change the outline and that angle with it.
    /// The lit display is .02 deeper than its housing and so shows in front and behind.
    /// </summary>
    public static Model Till(Color body, Color metal) => Model.Of(
        Shape.Box(.9f, .2f, .66f).Bevel(.04f).On().Paint(metal).Gloss(),
        Shape.Extrude([new(-.3f, 0), new(.3f, 0), new(.3f, .1f), new(-.1f, .36f), new(-.3f, .36f)], .8f).Bevel(.04f)
            .Turn(y: -90).At(y: .19f).Paint(body).Gloss(.6f),
        Shape.Box(.11f, .05f, .09f).Row(4, x: .16f).Row(3, z: .13f).Turn(x: 33).At(0, .43f, .11f).Paint(Ivory),
        Shape.Box(.5f, .22f, .12f).Bevel(.04f).At(0, .64f, -.2f).Paint(metal).Gloss(),
        Shape.Box(.38f, .12f, .14f).At(0, .64f, -.2f).Paint(Lime).Unlit(.7f));

    /// <summary>
    /// The button's foot is at .21, just inside the dome, whose top is at .22, so the parts join
    /// without a gap.
    /// </summary>
    public static Model Bell(Color metal) => Model.Of(
        Shape.Cylinder(.2f, .05f, 10).On().Paint(Charcoal),
        Shape.Dome(.17f, .17f, 10).At(y: .05f).Paint(metal).Gloss(),
        Shape.Cylinder(.03f, .08f, 4).At(y: .25f).Paint(metal));

    /// <summary>
    /// The globe's lowest point is at 1.9, below the stand's rim at 2, so it sits in the cup. The
    /// cap is a little wider than the globe where it rests.
    /// </summary>
    public static Model Gumballs() => Model.Of(
        Shape.Lathe([new(.5f, 0), new(.1f, .2f), new(.1f, 1.2f), new(.45f, 1.3f), new(.36f, 2)], 14).Paint(Red).Gloss(),
        Shape.Sphere(.52f, 14).At(y: 2.42f).Paint(Ice).Gloss(),
        // Only the fronts of the gumballs press against the glass, so each is a small dome on it; they fill the globe
        // from its foot to a little over half way up, spread evenly.
        Model.Repeat(24, i =>
        {
            // Limits of the filled part, as cosines of the angle from the globe's top: 65 degrees
            // gives about .42 and 150 about -.87. The cosine is the height on a sphere of radius
            // 1.
            var (top, bottom) = (MathF.Cos(65 * Maths.ToRadians), MathF.Cos(150 * Maths.ToRadians));
            // Equal steps of height cut a sphere into bands of equal area, so stepping by height
            // and not by angle spreads the gumballs evenly. The half puts each in the middle of
            // its band: the first lies at about 67 degrees and the last at about 147, inside both
            // limits.
            var fromTop = MathF.Acos(top + (bottom - top) * (i + .5f) / 24) * Maths.ToDegrees;
            // The dome is set at the top of the globe, tilted down by its angle, spun round, and
            // only then lifted to the globe's centre at 2.42, as both turns must be about that
            // centre. Its base at .5 lies within the .52 glass and its crown at .57 bulges out.
            // Steps of 137.5 degrees, the golden angle, keep neighbours from lining up in columns.
            return Shape.Dome(.12f, .07f, 8).At(y: .5f).Turn(x: fromTop).Turn(y: 137.5f * i).At(y: 2.42f)
                .Paint(((Color[])[Pink, Yellow, Blue, Lime, Orange])[i % 5]).Gloss(.6f);
        }),
        Shape.Dome(.3f, .18f, 12).At(y: 2.86f).Paint(Red).Gloss(),
        Shape.Box(.26f, .32f, .1f).At(0, 1.62f, .4f).Paint(Chrome).Gloss());

    /// <summary>
    /// The cabinet's front is at z = .55 and the parts on it are layered outwards, the panel at
    /// .57, the record at .59 and its label at .61. The two tubes, .08 thick in radius, just fit
    /// side by side between the panel's edge and the cabinet's, with .01 between them. All the
    /// arches share the height 2.2, which is also the record's centre.
    /// </summary>
    public static Model Jukebox(Color cabinet) => Model.Of(
        Shape.Extrude(Contour.Arch(.85f, 2.2f), 1.1f).Bevel(.08f).Paint(cabinet).Gloss(.6f),
        Shape.Flat(Contour.Arch(.55f, 2.2f)).At(z: .57f).Paint(Plum),
        Model.Of(NeonArch(.76f).Paint(Yellow), NeonArch(.59f).Paint(Aqua)).Unlit(.8f).Glow(),
        Shape.Flat(Contour.Circle(.36f)).At(0, 2.2f, .59f).Paint(Black),
        Shape.Flat(Contour.Circle(.13f, 8)).At(0, 2.2f, .61f).Paint(Red),
        Shape.Box(1, .26f, .2f).Bevel(.05f).At(0, 1.55f, .6f).Paint(Chrome).Gloss(),
        Shape.Panel(.07f, 1).Row(5, x: .19f).At(0, .75f, .59f).Paint(Gold));

    /// <summary>Open shelves of loaves and preserves.</summary>
    public static Model Dresser(Color wood, int shelves) => Model.Of(
        Shape.Box(1.7f, 1.3f, 1.1f).Bevel(.06f).On().Paint(wood),
        Doors(1.6f, wood.Lighter(.15f), Brass).At(z: .53f),
        Shape.Block((-.85f, .85f), (1.3f, 1.5f + .9f * shelves), (-.55f, -.45f)).Paint(wood.Darker(.15f)),
        Loaf().Turn(y: 90).Row(3, x: .5f).At(0, 1.3f, .05f),
        Model.Repeat(shelves, i => Shape.Box(1.7f, .1f, .7f).At(0, 2.05f + .85f * i, -.15f).Paint(wood)),
        Model.Repeat(3 * shelves, i => Furniture.Jar(((Color[])[Cherry, Gold, Olive, Plum])[i % 4], Ivory)
            .At((i % 3 - 1) * .54f, 2.1f + i / 3 * .85f, -.12f)));

    /// <summary>
    /// The loaf lies along X with its foot .04 below y = 0, so that it seems to rest its weight on
    /// the shelf. Each slash is turned before Row, which slants the cuts but keeps them in line
    /// along the loaf. They are set near the crown at .36, and their ends stand out where the crust
    /// curves down.
    /// </summary>
    public static Model Loaf() => Model.Of(
        Shape.Capsule(.2f, .85f, 8).Turn(z: 90).On(-.04f).Paint(Sand, Bun.Mix(Wood, .4f)),
        Shape.Box(.05f, .03f, .2f).Turn(y: 25).Row(3, x: .18f).At(y: .345f).Paint(Cream));

    /// <summary>
    /// Lifts the flat arch outline to z = .56, just in front of the cabinet's face at .55, so about
    /// half of the tube's thickness shows. Both the height 2.2 and this depth must follow the
    /// cabinet in Jukebox.
    /// </summary>
    private static Model NeonArch(float radius) =>
        Shape.Tube([.. Contour.Arch(radius, 2.2f).Select(p => new Vector3(p, .56f))], .08f, 5);
}
