/*
 * Draws a mouth for each value of Mouth and binds it to a bone of its own, so that a face can
 * carry them all and its rig can choose. Line, Oval and the open mouths all come down to Strip,
 * which fills the space between an upper and a lower curve. Those curves take a place from -1 to 1
 * and give a height; Round, Square and Droop are the shapes they are made from. Normals all face
 * forwards, so a mouth is shaded as one flat drawing.
 */
namespace SizzleStreet.Content.Characters;

/// <summary>Every mouth, drawn flat as strips between two lines and laid on the face.</summary>
internal static class Mouths
{
    private static readonly Color Inside = Palette.Cherry.Darker(.6f);

    /// <summary>
    /// The enum drives this, so a new value gets a model without a change here, but it looks like
    /// the last case of Drawing until it has its own.
    /// </summary>
    public static Model All() =>
        Model.Of(Enum.GetValues<Mouth>().Select(m => Drawing(m).Pasted(0, Skull.MouthY, .012f).Following(Bones.Of(m))));

    /// <summary>
    /// Teeth and tongues sit .008 or more in front of the dark shape, so that they don't flicker
    /// against it. In Grit the two rows of teeth stop .006 either side of the middle, which leaves
    /// a dark gap of .012.
    /// </summary>
    private static Model Drawing(Mouth mouth) => mouth switch
    {
        Mouth.Smile => Smile(),
        Mouth.Grin => Model.Of(
            Strip(.44f, x => .03f + .04f * x * x, x => .07f - .21f * Round(x), rows: 2).Paint(Inside),
            Strip(.36f, x => .026f + .027f * x * x, x => .05f - .07f * Round(x)).At(z: .008f),
            Tongue(.2f, -.095f)),
        Mouth.Frown => Line(.3f, x => .01f - .075f * x * x),
        Mouth.Flat => Line(.24f, x => -.015f + .015f * x, 4),
        Mouth.Oh => Model.Of(Oval(.19f, .2f).At(y: -.025f).Paint(Inside), Tongue(.11f, -.085f)),
        Mouth.Shout => Model.Of(
            Strip(.44f, x => -.1f + .18f * Square(x), x => -.1f - .06f * Square(x), rows: 2).Paint(Inside),
            Strip(.3f, x => .074f - .02f * x * x * x * x, _ => .022f, 4).At(z: .008f),
            Tongue(.24f, -.11f)),
        Mouth.Grit => Model.Of(
            Strip(.44f, x => Droop(x) + .085f * Square(x), x => Droop(x) - .085f * Square(x), rows: 2)
                .Paint(Palette.Ink),
            Strip(.39f, x => Droop(x) + .064f * Square(x), x => Droop(x) + .006f, 6).At(z: .008f),
            Strip(.39f, x => Droop(x) - .006f, x => Droop(x) - .064f * Square(x), 6).At(z: .008f)),
        Mouth.Wobble => Line(.36f, x => -.02f + .028f * float.CosPi(2.5f * x), 14),
        Mouth.Kiss => Model.Of(
            Shape.Torus(.048f, .032f, 7, 4).Turn(x: 90).At(z: .025f).Paint(Palette.Coral.Darker(.1f)),
            Oval(.07f, .07f).Paint(Inside)),
        _ => Model.Of(Smile(), Oval(.14f, .17f).Turn(z: 18).At(.07f, -.085f, .012f).Paint(Palette.Coral)),
    };

    /// <summary>
    /// The middle lies at -.045 and the corners at .05, which curls it upwards.
    /// </summary>
    private static Model Smile() => Line(.36f, x => -.045f + .095f * x * x);

    private static Model Tongue(float width, float y) => Oval(width, .075f).At(0, y, .008f).Paint(Palette.Coral);

    private static Model Oval(float width, float height) =>
        Strip(width, x => height / 2 * Round(x), x => -height / 2 * Round(x), 6);

    /// <summary>
    /// The stroke is .042 thick in the middle and tapers to nothing at both ends, as Square is 0
    /// there.
    /// </summary>
    private static Model Line(float width, Func<float, float> y, int columns = 8) =>
        Strip(width, x => y(x) + .021f * Square(x), x => y(x) - .021f * Square(x), columns).Paint(Palette.Ink);

    /// <summary>The lines take a place from -1 to 1 across the width.</summary>
    private static Model Strip(
        float width, Func<float, float> top, Func<float, float> bottom, int columns = 8, int rows = 1) =>
        Shape.Surface(
            (u, v) =>
                new Vector3(float.CosPi(u) * width / 2, float.Lerp(top(float.CosPi(u)), bottom(float.CosPi(u)), v), 0),
            columns,
            rows)
        .Map(vertex => vertex with { Normal = Vector3.UnitZ });

    /// <summary>
    /// The height of a half circle over x. Max keeps a rounding error near the ends from giving the
    /// root of a negative number.
    /// </summary>
    private static float Round(float x) => MathF.Sqrt(MathF.Max(1 - x * x, 0));

    /// <summary>
    /// A fuller curve than Round, with squarer corners: at x = .8 it is still about .88 where Round
    /// has dropped to .6.
    /// </summary>
    private static float Square(float x) => MathF.Sqrt(Round(x * x));

    /// <summary>
    /// The centre line of the gritted mouth, which sinks from -.015 in the middle to -.04 at the
    /// corners.
    /// </summary>
    private static float Droop(float x) => -.015f - .025f * x * x;
}
