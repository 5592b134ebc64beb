/*
 * Builds a cup-and-saucer model from lathed profiles, rings and discs, and turns it into the
 * sprite that Picture holds once the type is initialised.
 */
namespace SizzleStreet.Content.Offers;

/// <summary>The steaming cup of the tea break.</summary>
internal static class TeaCup
{
    public static Sprite Picture { get; } = Art.Icon(Icons.Of(Build, new IconView(384, 384, 0, 22, Outline: .018f)));

    /// <summary>
    /// The drink is a disc at .72, a little below the rim ring at .82, so the cup's wall shows
    /// above it.
    /// </summary>
    private static Model Build() => Model.Of(
        Shape.Lathe([new(0, 0), new(.5f, 0), new(.86f, .13f), new(.84f, .17f), new(.45f, .08f), new(0, .08f)], 28),
        Shape.Torus(.85f, .03f, 28).At(y: .16f).Paint(Palette.Teal),
        Shape.Lathe(
            Contour.Through([new(.24f, .08f), new(.48f, .3f), new(.6f, .82f), new(.55f, .82f), new(.5f, .6f)]), 28),
        Shape.Torus(.58f, .04f, 28).At(y: .82f).Paint(Palette.Teal),
        Shape.Disc(.54f, 28).At(y: .72f).Paint(Palette.Wood),
        Shape.Torus(.2f, .06f).Turn(x: 90).At(-.66f, .5f),
        Shape.Extrude(Contour.Heart(.3f), .06f).Turn(x: 14).At(y: .48f, z: .55f).Paint(Palette.Coral),
        Model.Repeat(3, Steam)).Gloss(.5f);

    /// <summary>
    /// Wisps 0, 1 and 2 stand at x = -.28, 0 and .28, the middle one .1 higher.
    /// </summary>
    private static Model Steam(int wisp) => Shape
        .Tube(Spline.Of(t => new Vector3(.06f * MathF.Sin(t * 7), t * .55f, 0), 12), .045f)
        .At(.28f * (wisp - 1), wisp == 1 ? 1.12f : 1.02f)
        .Unlit();
}
