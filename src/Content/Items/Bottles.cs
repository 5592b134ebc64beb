/*
 * Builds each bottle as an ItemParts: a body that stands at about y = 0, a separate cap or cork,
 * and the colour it pours. Most bodies are profiles of radius and height spun by Turned, with an
 * emblem set on a badge by Label. Corked adds the same neck and cork to four different bellies, so
 * those methods supply only the belly, the neck's height and the label. Label's depth has to match
 * the body's radius at the label's height, or the badge sinks in or floats.
 */
namespace SizzleStreet.Content.Items;

/// <summary>The spices and potions: a family of shapes, told apart by colour and by the emblem on the label.</summary>
internal static class Bottles
{
    /// <summary>
    /// Used for the lathes, cylinders and badges alike; Crystal passes 6 to its lathe instead.
    /// </summary>
    private const int Sides = 10;

    /// <summary>
    /// The two body profiles share the point (.18, .36), so no gap shows between pepper and glass.
    /// Spiral lies flat in X and Z, while the emblem is drawn upright, hence its Z is passed as Y.
    /// The outermost corn reaches .3 * sqrt(6.5) + .2 = .96, which Label's scale of .115 brings to
    /// .11, inside the badge's .15.
    /// </summary>
    public static ItemParts PepperShaker() => new(
        Model.Of(
            Turned([new(0, 0), new(.19f, 0), new(.21f, .06f), new(.18f, .36f)])
                .Paint(at => Palette.Charcoal.Mix(Palette.Stone, Noise.At(at * 40) * .4f + .1f)),
            Turned([new(.18f, .36f), new(.14f, .56f)]).Paint(Palette.Ice),
            Label(Model.Repeat(7, i => Shape.Flat(Contour.Circle(.2f, 6))
                .At(Breads.Spiral(i, .3f).X, Breads.Spiral(i, .3f).Z)).Paint(Palette.Black), .22f, .2f)),
        Cap: Model.Of(
            Turned([new(.155f, .54f), new(.16f, .64f), new(.11f, .71f), new(0, .73f)])
                .Paint(Palette.Steel, Palette.Silver),
            Shape.Sphere(.018f, 4).At(.075f, .712f).Around(5).Paint(Palette.Black)))
    { Pour = Palette.Charcoal };

    /// <summary>
    /// The three peppercorns replace a label and are on the front only. Their centres lie on the
    /// wood, so they look half sunk: at y = .11 the profile's radius is about .1965, the same as
    /// the distance of (.05, .19) from the axis.
    /// </summary>
    public static ItemParts PepperMill() => new(
        Model.Of(
            Turned([new(0, 0), new(.19f, 0), new(.2f, .1f), new(.13f, .3f), new(.12f, .42f), new(.17f, .58f),
                new(.1f, .63f)])
                .Paint(Palette.Walnut, Palette.Wood),
            Shape.Cylinder(.13f, .04f, Sides).At(y: .63f).Paint(Palette.Chrome).Gloss(),
            Shape.Sphere(.035f, 5).AtEach(new(0, .17f, .175f), new(.05f, .11f, .19f), new(-.05f, .11f, .19f))
                .Paint(Palette.Black)),
        Cap: Model.Of(
            Shape.Ellipsoid(.16f, .12f, .16f, Sides).At(y: .75f).Paint(Palette.Brown, Palette.Wood),
            Shape.Sphere(.04f, 6).At(y: .89f).Paint(Palette.Chrome)).Gloss())
    { Pour = Palette.Walnut };

    /// <summary>
    /// The parts overlap to hide their seams: the collar spans .6 to .69 over a body that ends at
    /// .62, and the nozzle starts at .67.
    /// </summary>
    public static ItemParts Squeezer(Color sauce, Color cap, Model emblem) => new(
        Model.Of(
            Turned([new(0, 0), new(.16f, 0), new(.19f, .05f), new(.19f, .5f), new(.15f, .59f), new(.09f, .62f)])
                .Paint(sauce.Darker(.12f), sauce),
            Shape.Cone(.06f, .022f, .2f, 6).At(y: .77f).Paint(cap),
            Shape.Cylinder(.125f, .09f, Sides).Bevel(.02f).At(y: .645f).Paint(cap),
            Label(emblem, .29f, .195f)),
        Cap: Shape.Capsule(.036f, .1f, 6).At(y: .88f).Paint(cap.Darker(.2f)))
    { Pour = sauce };

    public static ItemParts Cruet(Color dressing, Model emblem) => Corked(
        Turned([new(0, 0), new(.21f, 0), new(.23f, .07f), new(.2f, .36f), new(.08f, .56f)]), dressing, neck: .55f,
            Label(emblem, .21f, .225f));

    /// <summary>
    /// The sphere's top is at .53, so a neck of .5, whose glass starts at .48, begins inside it.
    /// </summary>
    public static ItemParts RoundFlask(Color potion, Model emblem) =>
        Corked(Shape.Sphere(.27f, Sides).At(y: .26f).Gloss(), potion, neck: .5f, Label(emblem, .27f, .27f));

    /// <summary>
    /// The label's height of .3 falls where the profile keeps its widest radius, .28, and its depth
    /// of .285 puts it just beyond that.
    /// </summary>
    public static ItemParts Crystal(Color potion, Model emblem) => Corked(
        Shape.Lathe([new(0, 0), new(.15f, 0), new(.28f, .18f), new(.28f, .42f), new(.08f, .58f)], 6).Turn(y: 30)
            .Faceted().Gloss(),
        potion,
        neck: .56f,
        Label(emblem, .3f, .285f));

    public static ItemParts Tonic(Color tonic, Model emblem) => Corked(
        Shape.Box(.42f, .54f, .28f).Bevel(.07f, 2).At(y: .27f).Gloss(), tonic, neck: .53f, Label(emblem, .27f, .15f));

    public static ItemParts Dropper(Color drops, Model emblem) => new(
        Model.Of(
            Turned([new(0, 0), new(.18f, 0), new(.2f, .04f), new(.2f, .4f), new(.15f, .48f), new(.08f, .52f)])
                .Paint(drops.Darker(.25f), drops),
            Label(emblem, .23f, .205f)),
        Cap: Model.Of(
            Shape.Cylinder(.11f, .1f, Sides).At(y: .55f).Paint(Palette.Snow),
            Shape.Capsule(.07f, .3f, 8).Taper(1.15f, .7f).At(y: .7f).Paint(Palette.Charcoal).Gloss(.5f)))
    { Pour = drops };

    /// <summary>
    /// The belly must reach above neck - .02, where the neck's glass begins. With neck = .5 the
    /// glass runs from .48 to .68 and the cork from .67 to .79, so that its foot is hidden in the
    /// mouth.
    /// </summary>
    private static ItemParts Corked(Model belly, Color liquid, float neck, Model label) => new(
        Model.Of(
            belly.Paint(liquid.Darker(.2f), liquid.Lighter(.2f)),
            Turned([new(.09f, 0), new(.07f, .13f), new(.105f, .16f), new(.1f, .2f), new(0, .2f)]).At(y: neck - .02f)
                .Paint(liquid.Lighter(.5f), Palette.Ice),
            label),
        Cap: Shape.Cone(.06f, .08f, .12f, 8).At(y: neck + .23f).Paint(Palette.Cardboard))
    { Pour = liquid };

    /// <summary>
    /// A profile that starts at radius 0 closes the bottle's base; one that starts further out
    /// leaves that end open, to be covered by the part it meets.
    /// </summary>
    private static Model Turned(Vector2[] profile) => Shape.Lathe(profile, Sides, smooth: true).Gloss();

    /// <summary>A round badge on the front and on the back, so that it reads whichever way the bottle stands.</summary>
    private static Model Label(Model emblem, float height, float depth) => Model.Of(
        Shape.Cylinder(.15f, .08f, Sides).Turn(x: 90).At(z: -.035f).Keep(at => at.Z > -.07f).Paint(Palette.Ivory),
        emblem.Scale(.115f).At(z: .009f)).At(0, height, depth).Around(2);
}
