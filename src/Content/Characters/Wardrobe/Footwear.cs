namespace SizzleStreet.Content.Characters;

/// <summary>Shoes, all of them a size too big.</summary>
internal static class Footwear
{
    public static Garment Trainers(Color color) => Pair("trainers", _ => Model.Of(
        Shoe(color, Palette.White), Shape.Dome(.145f, .155f, 8).At(0, .05f, .235f)));

    public static Garment Smart(Color color) => Pair("smart", _ => Shoe(color, color.Darker(.5f)).Gloss(.8f));

    public static Garment Boots(Color color) => Pair("boots", physique => Model.Of(
        Shoe(color, Palette.Charcoal),
        Shape.Cone(physique.Limb + .07f, physique.Limb + .13f, .26f, 8).On(.14f).Paint(color)));

    public static Garment Pumps(Color color) => Pair("pumps", _ => Model.Of(
        Shoe(color, color.Darker()).Scale(.9f, 1, .88f).Gloss(.7f), Shape.Sphere(.055f, 5).At(0, .2f, .19f)));

    public static Garment Flappers(Color color) => Pair("flappers", _ => Model.Of(
        Shoe(color, Palette.White), Shape.Ellipsoid(.23f, .17f, .28f, 9).At(0, .17f, .4f).Paint(color)).Gloss());

    private static Model Shoe(Color upper, Color sole) => Model.Of(
        Shape.Dome(.17f, .21f, 10).At(y: .05f).Paint(upper),
        Shape.Cylinder(.178f, .06f, 10).On().Paint(sole)).Scale(z: 1.65f).At(z: .09f);

    private static Garment Pair(string name, Func<Physique, Model> shoe) => new($"shoe-{name}", physique =>
        shoe(physique).Scale(x: 1 + .15f * physique.Heft).At(physique.Hip).FollowingRight(Bones.Foot).BothSides());
}
