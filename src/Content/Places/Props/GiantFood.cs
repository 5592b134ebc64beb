/*
 * Builds food models by stacking simple solids up the y axis, with Toast, Lettuce and Seed making
 * parts for the public properties and Stripe choosing face colours. Layer heights are literals, so
 * a thicker layer means moving what lies above it. Order matters within a chain: Turn before At
 * spins a part in place, while Turn(y) after At swings it round the y axis.
 */
using static SizzleStreet.Content.Kit.Palette;

namespace SizzleStreet.Content.Places;

/// <summary>Larger-than-life food, about a unit across and standing on y = 0, for roofs, signs and posters.</summary>
internal static class GiantFood
{
    /// <summary>
    /// The cheese corners lie about .62 from the centre, so Deform drops them by .12 and they drape
    /// over the patty. Seed repeats the top bun's radius, height and base, so change them together.
    /// </summary>
    public static Model Burger => Model.Shared(() => Model.Of(
        Shape.Cylinder(.5f, .17f, 16).Bevel(.06f).On().Paint(Bun.Darker(.1f), Bun),
        Shape.Cylinder(.53f, .15f, 16).Bevel(.06f).On(.17f).Paint(Patty),
        Shape.Sheet(.88f, .88f, 4, 4).Deform(p => p - Vector3.Up * MathF.Max(p.Length() - .5f, 0)).TwoSided()
            .Turn(y: 45).At(y: .34f).Paint(Yellow),
        Shape.Cylinder(.48f, .08f, 16).Bevel(.03f).On(.34f).Paint(Red),
        Lettuce(.58f).At(y: .45f),
        Shape.Cylinder(.51f, .04f, 16).On(.46f).Paint(Bun.Darker(.1f)),
        Shape.Dome(.52f, .36f, 16).At(y: .49f).Paint(Bun.Lighter(.15f), Bun.Mix(Orange, .4f)).Gloss(.4f),
        Model.Repeat(12, Seed)));

    /// <summary>
    /// On comes last because the tilt moves one edge below y = 0.
    /// </summary>
    public static Model Sandwich => Model.Shared(() => Model.Of(
        Toast(),
        Lettuce(.66f).At(y: .21f),
        Shape.Cylinder(.3f, .07f).Bevel(.03f).Turn(z: -8).At(x: .3f).Around(4).At(y: .28f).Paint(Pink),
        Shape.Box(.9f, .04f, .9f).Turn(y: 45).At(y: .35f).Paint(Yellow),
        Shape.Cylinder(.24f, .08f).Bevel(.03f).At(.27f, .41f, .27f).Around(4).Paint(Red),
        Toast().At(y: .45f),
        Shape.Cylinder(.015f, .5f, 4).On(.6f).Paint(Oak),
        Shape.Ellipsoid(.09f, .11f, .09f, 8).At(y: .92f).Paint(Olive, Lime).Gloss()).Turn(x: 14).On());

    /// <summary>
    /// i % 5 is the column and i / 5, an integer division, the row. Fry 0 stands at x = -.14 turned
    /// 14 degrees and fry 4 at x = .14 turned -14, so they fan out.
    /// </summary>
    public static Model Fries => Model.Shared(() => Model.Of(
        Shape.Box(.6f, .6f, .34f).Bevel(.05f).On().Taper(1.25f).Paint(Cherry, Red),
        Shape.Flat(Contour.Star(.17f, .08f)).Turn(x: 4).At(0, .3f, .2f).Paint(Cream),
        Model.Repeat(10, i => Shape.Box(.1f, Noise.Between(.8f, 1.05f, i), .1f).On(.1f)
            .Turn(z: (2 - i % 5) * 7).At((i % 5 - 2) * .07f, 0, i / 5 * .14f - .07f).Paint(Gold, Butter))));

    public static Model Soda => Model.Shared(() => Model.Of(
        Shape.Cone(.24f, .33f, .85f).On().PaintFaces(p => Stripe(p) ? Red : White),
        Shape.Cylinder(.36f, .08f).Bevel(.03f).On(.83f).Paint(Snow),
        Shape.Tube([new(0, .9f, 0), new(.04f, 1.2f, 0), new(.24f, 1.3f, 0)], .04f).Paint(Aqua)));

    public static Model Sundae => Model.Shared(() => Model.Of(
        Shape.Cone(.02f, .27f, .65f, 10).On().Paint(Wood, Oak),
        Shape.Sphere(.3f, 10).Roughen(.02f, 6).At(y: .76f).Paint(Pink),
        Shape.Sphere(.24f, 10).Roughen(.02f, 6).At(y: 1.07f).Paint(Cream),
        Shape.Sphere(.08f, 6).At(y: 1.34f).Paint(Red).Gloss()));

    public static Model Juice => Model.Shared(() => Model.Of(
        Shape.Cone(.24f, .33f, .85f).Bevel(.03f).On().Paint(Orange, Yellow).Gloss(),
        Shape.Cylinder(.2f, .05f).Turn(x: 90).At(.3f, .88f, .1f).Paint(Lime),
        Shape.Tube([new(0, .8f, 0), new(-.08f, 1.15f, 0), new(-.28f, 1.25f, 0)], .04f).Paint(Pink)));

    public static Model Cheese => Model.Shared(() => Model.Of(
        Shape.Slab([new(-.55f, .3f), new(.5f, .3f), new(.35f, -.45f)], .45f, .03f).On().Paint(Gold, Yellow),
        Shape.Flat(Contour.Circle(.07f, 8)).AtEach(new(-.2f, .15f, .31f), new(.05f, .3f, .31f), new(.28f, .14f, .31f))
            .Paint(Orange)));

    private static Model Toast()
    {
        var slice = Contour.Rounded(
            [new(-.45f, .5f), new(-.45f, -.15f), new(-.6f, -.4f), new(0, -.58f), new(.6f, -.4f), new(.45f, -.15f),
                new(.45f, .5f)],
            .16f,
            2);
        return Model.Of(
            Shape.Slab(slice, .18f, .04f).On().Paint(Bun),
            Shape.Slab(slice, .02f).Scale(.85f).At(y: .18f).Paint(Cream));
    }

    /// <summary>
    /// The squared distance keeps the middle flat and lets the ruffle grow to about .04 at radius
    /// .58. The 28 sides give each of the seven waves four.
    /// </summary>
    private static Model Lettuce(float radius) =>
        Shape.Lathe([new(radius, -.03f), new(radius * .8f, .03f), new(0, .04f)], 28)
            .Deform(p => p + Vector3.Up * MathF.Sin(7 * MathF.Atan2(p.X, p.Z)) * .12f * p.XZ.LengthSquared())
            .Paint(Lime, Grass).TwoSided();

    private static Model Seed(int index)
    {
        // The angle runs down the bun from near its top: index 0 gives y = .84 and z = .13, index
        // 11 gives y = .66 and z = .46.
        var (spread, rise) = float.SinCos(.25f + .075f * index);
        return Shape.Ellipsoid(.022f, .016f, .042f, 4).Turn(y: 50 * index).Turn(x: 4 * index + 10)
            .At(0, .49f + .36f * rise, .52f * spread).Turn(y: 137.5f * index).Paint(Ivory);
    }

    /// <summary>
    /// Splits the circle into 12 sectors and takes the even ones. Adding 12 keeps the value between
    /// 6 and 18; without it the cast would round towards zero from both sides and make one
    /// double-width stripe.
    /// </summary>
    private static bool Stripe(Vector3 point) => (int)(MathF.Atan2(point.X, point.Z) / MathF.Tau * 12 + 12) % 2 == 0;
}
