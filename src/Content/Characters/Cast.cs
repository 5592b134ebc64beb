using static SizzleStreet.Content.Characters.Trims;
using static SizzleStreet.Content.Kit.Palette;

namespace SizzleStreet.Content.Characters;

/// <summary>The people who belong to the restaurants. Each faces +Z and has its animator on its root.</summary>
internal static class Cast
{
    /// <summary>Where a worker holds a box, measured from between the feet.</summary>
    public static readonly Vector3 BoxAnchor = new(0, 1.2f, 1.1f);

    /// <summary>For each restaurant, in its colours.</summary>
    public static IReadOnlyList<IReadOnlyList<Character>> Crews { get; } =
    [
        [
            Staff("Max", Physique.Slim, SkinTones.Rosy, Hairs.Crop(Brick), Red, Cream),
            Staff("Otto", Physique.Stout, SkinTones.Bronze, Hairs.Crop(Black), Red, Cream, Accessories.Moustache(Black)),
            Staff("Sunny", Physique.Slim, SkinTones.Golden, Hairs.Crop(Gold), Red, Cream, Accessories.Goatee(Gold)),
        ],
        [
            Staff("Basil", Physique.Slim, SkinTones.Deep, Hairs.Crop(Black), Green, White, Accessories.Goatee(Black)),
            Staff("Rye", Physique.Stout, SkinTones.Fair, Hairs.Crop(Terracotta), Green, White, Accessories.FullBeard(Terracotta)),
            Staff("Pip", Physique.Slim, SkinTones.Tan, Hairs.Crop(Walnut), Green, White),
        ],
    ];

    public static IReadOnlyList<Character> Greeters { get; } =
    [
        Hostess(Hairs.Ponytail(Gold), Red, SkinTones.Rosy),
        Hostess(Hairs.Puffs(Black), Green, SkinTones.Bronze),
    ];

    /// <summary>The guests as their cards show them.</summary>
    public static IReadOnlyList<Character> SpecialGuests { get; } =
        [.. Outfits.SpecialGuests.Select((outfit, i) => new Character(outfit, i % 2 == 0 ? Physique.Stout : Physique.Slim, SkinTones.All[i]))];

    private static Character Postman { get; } = new(
        new Outfit("Courier", Hairs.Crop(Walnut), Shirts.Tee(Yellow, Collar(Blue), Belt(Navy), Emblem(Contour.Star(.17f, .08f), Blue)), Trousers.Shorts(Blue), Footwear.Trainers(Yellow))
        {
            Hat = Hats.Cap(Blue, Yellow),
        },
        Physique.Slim,
        SkinTones.Tan);

    public static SceneObject Worker(int restaurant, int index) => Crews[restaurant][index].Build(Repertoire.Worker).Root;

    public static SceneObject Courier() => Postman.Build(Repertoire.Courier).Root;

    public static SceneObject Greeter(int restaurant) => Greeters[restaurant].Build(Repertoire.Greeter).Root;

    public static SceneObject Mascot(int restaurant) => Mascots.Build(restaurant);

    private static Character Staff(
        string name, Physique physique, Material skin, Garment hair, Color house, Color shirt, Garment? beard = null) => new(
        new Outfit(name, hair, Shirts.Tee(shirt, Bib(house, Yellow), Collar(house)), Trousers.Long(Slate), Footwear.Trainers(house))
        {
            Hat = Hats.Cap(house, shirt),
            Beard = beard,
        },
        physique,
        skin);

    private static Character Hostess(Garment hair, Color house, Material skin) => new(
        new Outfit("Greeter", hair, Shirts.Tee(White, Jacket(house, Gold), BowTie(Gold)), Trousers.Skirt(house, White), Footwear.Pumps(house))
        {
            Hat = Hats.Bow(house),
            Earring = Accessories.Pearls(Gold),
        },
        Physique.Slim,
        skin);
}
