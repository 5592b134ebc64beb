/*
 * Builds a mascot for a restaurant number by pairing a character entry with a model made of food
 * shapes and body parts. Build picks the entry, makes its figure with the mascot clips, then
 * reshapes the head bone. Mascot assembles the model: the cranium and topping follow the head, the
 * food layers follow the spine, and limbs made for the right side are mirrored to the left. Slice,
 * Lettuce and Cheese take the height at which they sit in the stack.
 */
namespace SizzleStreet.Content.Characters;

/// <summary>The restaurants' mascots: lunch on legs, with a person's face stretched wide across the top.</summary>
internal static class Mascots
{
    private static readonly Vector3 s_headShape = new(1.27f, 1.2f, 1.45f);

    /// <summary>
    /// The position in this list is the restaurant number given to Build, so the order matters and
    /// a number outside the list throws.
    /// </summary>
    private static readonly IReadOnlyList<Character> s_mascots =
    [
        new("Burger mascot", Physique.Balloon, () => Mascot(Palette.Bun, Palette.Red, Seeds(), BurgerLayers())),
        new("Sandwich mascot", Physique.Balloon, () => Mascot(Palette.Red, Palette.Green, Stalk(), SandwichLayers())),
    ];

    public static SceneObject Build(int restaurant)
    {
        var figure = s_mascots[restaurant].Build(Repertoire.Mascot);
        // The eyes, brows and mouths hang from the head bone, so they stretch and sink with it.
        figure[Bones.Head].Scaled(s_headShape).Transform.LocalPosition -= Vector3.UnitY * .1f;
        return figure.Root;
    }

    private static Model Mascot(Color head, Color house, Model topping, Model layers)
    {
        // Has to match the build named in s_mascots, or the limbs would not meet the skeleton's
        // joints.
        var physique = Physique.Balloon;
        return Model.Of(
            Features.Eyeballs(),
            Features.Lids().Paint(head.Darker(.1f)),
            Features.Brows(Palette.Ink),
            Features.EyeDrawings(),
            Mouths.All(),
            Model.Of(Body.Cranium().Recolor(blush => blush * head).Gloss(.45f), topping).Following(Bones.Head),
            layers.Following(Bones.Spine),
            Model.Of(Limbs.Arm(physique, -.04f), Limbs.Leg(physique, -.05f)).Paint(house).BothSides(),
            Model.Of(Limbs.Hand(physique, .025f), Limbs.Cuff(physique, 1.12f, 0)).BothSides(),
            Footwear.Flappers(house).ModelFor(physique));
    }

    private static Model Seeds() => Model.Repeat(16, i =>
    {
        // Steps of the golden angle, with a second angle growing by the square root from about 7.8
        // to 43.3, spread the seeds evenly without visible rows.
        var spot = Skull.At(i * 137.5f, 11 * MathF.Sqrt(i + .5f));
        return Shape.Ellipsoid(.05f, .02f, .028f, 5).Turn(y: i * 70).Pointing(spot - Skull.Centre).At(spot);
    }).Paint(Palette.Cream);

    private static Model Stalk() => Model.Of(
        Shape.Ellipsoid(.09f, .035f, .22f, 6).Turn(x: 16).At(0, -.02f, .2f).Around(6),
        Shape.Cone(.06f, .04f, .22f, 6).On().Turn(z: 15)).At(Skull.At(0, 0, .02f)).Paint(Palette.Green);

    private static Model BurgerLayers() => Model.Of(
        Lettuce(2.04f),
        Shape.Cylinder(.86f, .14f, 16).Bevel(.06f).At(y: 1.88f).Paint(Palette.Red).Gloss(.6f),
        Cheese(1.78f),
        Shape.Cylinder(.9f, .34f, 16).Bevel(.13f, 2).Roughen(.025f, 6).At(y: 1.57f).Paint(Palette.Patty),
        Shape.Cylinder(.88f, .46f, 16).Bevel(.2f, 2).At(y: 1.18f)
            .Paint(Palette.Bun.Darker(.12f), Palette.Bun.Lighter(.2f)));

    private static Model SandwichLayers() => Model.Of(
        Slice(1.94f),
        Lettuce(1.74f),
        Cheese(1.64f),
        Shape.Cylinder(.95f, .22f, 16).Bevel(.09f).Roughen(.04f, 4).At(y: 1.45f).Paint(Palette.Pink),
        Slice(1.17f));

    private static Model Slice(float y) => Model.Of(
        Shape.Box(1.7f, .32f, 1.6f).Bevel(.14f, 2).Paint(Palette.Oak),
        Shape.Box(1.45f, .35f, 1.35f).Bevel(.06f).Paint(Palette.Cream)).At(y: y);

    /// <summary>
    /// 18 half turns of the sine make nine ripples round the ring.
    /// </summary>
    private static Model Lettuce(float y) => Shape
        .Tube(
            Spline.Of(t => new(.88f * float.SinPi(2 * t), .06f * float.SinPi(18 * t), .88f * float.CosPi(2 * t)), 36),
            .1f,
            4)
        .At(y: y).Paint(Palette.Green, Palette.Lime);

    /// <summary>
    /// The middle of a side, .86 out, stays flat because it is within .95; a corner, about 1.22
    /// out, droops by about .3.
    /// </summary>
    private static Model Cheese(float y) => Shape.Sheet(1.72f, 1.72f, 8, 8).Turn(y: 45)
        .Deform(p => p with { Y = -MathF.Max(p.Length() - .95f, 0) * 1.1f })
        .At(y: y).Paint(Palette.Yellow);
}
