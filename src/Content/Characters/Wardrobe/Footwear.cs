/*
 * Builds pairs of shoes from a single one. Shoe models it about the origin; OnFeet widens it for
 * the build, moves it to the hip's position, binds it to the foot bone and mirrors it. Pair wraps
 * these steps into a garment, while Boots calls OnFeet itself because its leg part needs the
 * physique too.
 */
namespace SizzleStreet.Content.Characters;

/// <summary>Shoes, all of them a size too big.</summary>
internal static class Footwear
{
    public static Garment Trainers(Color color) => Pair("trainers", () =>
        Model.Of(
            Shoe(color, Palette.White), Shape.Box(.15f, .03f, .035f).Row(2, y: -.035f, z: .06f).At(0, .215f, .24f)));

    public static Garment Smart(Color color) => Pair("smart", () => Shoe(color, color.Darker(.5f)).Gloss(.8f));

    public static Garment Boots(Color color) => new("shoe-boots", physique => Model.Of(
        OnFeet(physique, Shoe(color, Palette.Charcoal)),
        Limbs.OnLeg(physique, Shape.Cone(physique.Limb + .06f, physique.Limb + .1f, .28f, 8).On(.12f))
            .Paint(color).BothSides()));

    public static Garment Pumps(Color color) => Pair("pumps", () => Model.Of(
        Shoe(color, color.Darker()).Scale(.9f, 1, .88f).Gloss(.7f), Shape.Sphere(.055f, 5).At(0, .2f, .19f)));

    public static Garment Flappers(Color color) => Pair("flappers", () => Model.Of(
        Shoe(color, Palette.White), Shape.Ellipsoid(.23f, .17f, .28f, 9).At(0, .17f, .4f).Paint(color)).Gloss());

    /// <summary>
    /// Stretched before it is moved, so the .09 forward is not scaled: the sole reaches from about
    /// -.2 at the heel to .38 at the toe.
    /// </summary>
    private static Model Shoe(Color upper, Color sole) => Model.Of(
        Shape.Dome(.17f, .21f, 10).At(y: .05f).Paint(upper),
        Shape.Cylinder(.178f, .06f, 10).On().Paint(sole)).Scale(z: 1.65f).At(z: .09f);

    private static Garment Pair(string name, Func<Model> shoe) =>
        new($"shoe-{name}", physique => OnFeet(physique, shoe()));

    /// <summary>
    /// Widening comes before the move, so it works about the shoe's own middle; afterwards it would
    /// push the shoe outwards as well.
    /// </summary>
    private static Model OnFeet(Physique physique, Model shoe) =>
        shoe.Scale(x: 1 + .15f * physique.Heft).At(physique.Hip).FollowingRight(Bones.Foot).BothSides();
}
