/*
 * Assembles signs from thin layers stacked towards +Z, each a little in front of the last so that
 * surfaces do not coincide. Board and Marquee put modelled letters on a Plate, and Neon puts them
 * inside a Ring. Poster and Menu instead paint a canvas through Painting.Panel and mount it with
 * Framed. Most proportions follow from the height, so corners, rims and letters scale together.
 */
using static SizzleStreet.Content.Kit.Palette;

namespace SizzleStreet.Content.Places;

/// <summary>Things to read and look at. Each is centred on the origin, with its back against z = 0.</summary>
internal static class Signs
{
    /// <summary>
    /// Canvas pixels per unit of model size. The drawing coordinates in Poster and Menu are written
    /// for this value, so changing it means reworking them.
    /// </summary>
    private const float Pixels = 128;

    /// <summary>A rounded board with a rim and a line of letters that shine at night.</summary>
    public static Model Board(string text, float width, float height, Color ground, Color letters, Color? rim = null) =>
        Model.Of(
            Plate(width, height, ground, rim ?? letters),
            Lettering.Flat(text, height * .5f, width - height * .6f).At(z: .23f).Paint(letters).Unlit(.5f).Glow());

    /// <summary>The same with letters that stand out, for a name above a door.</summary>
    public static Model Marquee(string text, float width, float height, Color ground, Color letters, Color rim) =>
        Model.Of(
            Plate(width, height, ground, rim).Unlit(.5f),
            Lettering.Raised(text, height * .5f, .12f, width - height * .7f)
                .PaintFaces(p => p.Z > .11f ? letters : ground.Darker(.4f)).At(z: .2f).Unlit(.8f).Glow());

    /// <summary>A row of light bulbs round a board's edge.</summary>
    public static Model Bulbs(float width, float height)
    {
        // The turn points the dome's crown towards +Z, away from the board.
        var bulb = Shape.Dome(.12f, .14f, 6).Turn(x: 90).Paint(Butter).Unlit(.7f).Glow();
        var count = (int)(width / .7f);
        // Spreads the bulbs over the straight part of the edge, clear of the rounded corners. The
        // width must be at least 1.4, so that count is 2 or more and the division has a gap to
        // work with. A 5 by 1 board gets seven bulbs about .73 apart.
        return bulb.Row(count, x: (width - height * .6f) / (count - 1)).Row(2, y: height - .12f).At(z: .16f);
    }

    /// <summary>Glowing letters in a glowing frame, on a dark ground.</summary>
    public static Model Neon(string text, float width, float height, Color letters, Color frame) => Model.Of(
        Shape.Extrude(Contour.Rectangle(width, height, height * .4f), .1f).At(z: .05f).Paint(Plum.Darker(.5f)),
        Ring(width - .15f, height - .15f, .07f).At(z: .12f).Paint(frame).Unlit().Glow(),
        Lettering.Flat(text, height * .46f, width - height * .6f).At(z: .12f).Paint(letters).Unlit().Glow());

    /// <summary>
    /// The canvas is 256 by 320 pixels, so x = 128 is its middle. The tuple holds the caption and
    /// colours but not the subject, so calls that differ only in subject pass equal tuples.
    /// </summary>
    public static Model Poster(string caption, Func<Model> subject, Color ground, Color frame) => Model.Shared(
        () => Framed(2, 2.5f, frame, Painting.Panel(caption, new Vector2(2, 2.5f), Pixels, canvas =>
        {
            // Later calls paint over earlier ones, so the background comes first and the caption
            // last.
            canvas.Clear(ground.ToSkia());
            canvas.Sunburst(128, 130, ground.Lighter(.3f));
            canvas.Picture(subject(), 128, 130, 200);
            canvas.Text(caption, 128, 272, 52, White, 216, Ink);
        })),
        (caption, ground, frame));

    /// <summary>A wide board of dishes, each with its picture and its name.</summary>
    public static Model Menu(Color ground, Color frame, params (string Name, Func<Model> Picture)[] dishes)
    {
        const int Column = 256;
        // Each dish takes 256 / 128 = 2 units, so three dishes make a panel 6 units wide and 2
        // high.
        var size = new Vector2(dishes.Length * Column / Pixels, 2);
        return Framed(size.X, size.Y, frame, Painting.Panel("Menu", size, Pixels, canvas =>
        {
            canvas.Clear(ground.ToSkia());
            foreach (var (index, (name, picture)) in dishes.Index())
            {
                // The middle of the dish's column: 128, 384, 640 and so on.
                var x = (index + .5f) * Column;
                canvas.Circle(x, 100, 84, ground.Lighter(.14f));
                canvas.Picture(picture(), x, 100, 164);
                // The 226 pixels are less than the column's 256, which keeps neighbouring names
                // apart.
                canvas.Text(name, x, 218, 38, Butter, Column - 30);
            }
        }));
    }

    /// <summary>
    /// The dial is built lying flat and then turned to face +Z, so the small y offsets become depth
    /// and keep marks and hands in front of the disc. The hands start out along -Z, which the turn
    /// makes upright, and their own y turns set them either side of twelve.
    /// </summary>
    public static Model Clock(Color rim) => Model.Of(
        Shape.Torus(.72f, .11f, 24).Turn(x: 90).At(z: .1f).Paint(rim).Gloss(.7f),
        Model.Of(
            Shape.Disc(.72f, 16).Paint(Ivory).Glow(.5f),
            Shape.Sheet(.06f, .12f).At(0, .01f, .52f).Around(12).Paint(Ink),
            Shape.Sheet(.06f, .5f).At(0, .02f, -.2f).Turn(y: -60).Paint(Ink),
            Shape.Sheet(.09f, .36f).At(0, .02f, -.13f).Turn(y: 55).Paint(Red)).Turn(x: 90).At(z: .1f));

    /// <summary>A flat arrow that points to the reader's right.</summary>
    public static Model Arrow(float length) => Shape.Flat([
        new(.5f, .12f), new(-.1f, .12f), new(-.1f, .34f), new(-.5f, 0),
        new(-.1f, -.34f), new(-.1f, -.12f), new(.5f, -.12f),
    ]).Scale(length);

    /// <summary>A folding board that stands on the pavement.</summary>
    public static Model Easel(string top, string bottom, Color frame) => Model.Of(
        Shape.Box(1.5f, 2.2f, .1f).Bevel(.04f).Paint(frame),
        Shape.Panel(1.24f, 1.6f).At(0, .15f, .06f).Paint(Charcoal),
        Lettering.Flat(top, .3f, 1.1f).At(0, .5f, .08f).Paint(Butter),
        Lettering.Flat(bottom, .3f, 1.1f).At(0, .05f, .08f).Paint(White),
        Shape.Flat(Contour.Heart(.32f)).At(0, -.38f, .08f).Paint(Pink)).At(y: -1.1f).Turn(x: -12).On().Around(2);

    /// <summary>
    /// The rim is a full-size slab from z = 0 to .18, and the smaller ground sits at .2, leaving
    /// .08 of the height showing as a border on each side. Letters placed on a plate must start at
    /// .2 or beyond.
    /// </summary>
    private static Model Plate(float width, float height, Color ground, Color rim) => Model.Of(
        Shape.Extrude(Contour.Rectangle(width, height, height * .35f), .18f).At(z: .09f).Paint(rim),
        Shape.Flat(Contour.Rectangle(width - height * .16f, height * .84f, height * .29f)).At(z: .2f).Paint(ground));

    /// <summary>
    /// The second outline cuts the hole. Its corner radius is smaller by the line width, which
    /// keeps the band even round the corners, so line must stay below .4 of the height.
    /// </summary>
    private static Model Ring(float width, float height, float line) => Shape.Flat(
        Contour.Rectangle(width, height, height * .4f),
        Contour.Rectangle(width - 2 * line, height - 2 * line, height * .4f - line));

    /// <summary>
    /// The box runs from z = 0 to .14 and shows .14 beyond the picture on each side. The picture
    /// must already measure width by height, and it sits at .155, clear of the box's front.
    /// </summary>
    private static Model Framed(float width, float height, Color frame, Model picture) => Model.Of(
        Shape.Box(width + .28f, height + .28f, .14f).Bevel(.05f).At(z: .07f).Paint(frame).Gloss(.4f),
        picture.At(z: .155f).Unlit(.6f));
}
