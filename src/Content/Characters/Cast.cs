/*
 * Defines the restaurants' crews, greeters, courier and special guests as shared Character
 * objects, and turns the staff into scene objects on request. The tables are filled once, when the
 * class initialises, while Worker, Courier and Greeter build a new figure on every call. A
 * restaurant is a plain index, 0 for the red house and 1 for the green, so Crews and Greeters must
 * keep the same order. Special guests take their skin by position from the six tones in
 * SkinTones.All, so a seventh outfit would run out of range.
 */
using static SizzleStreet.Content.Characters.Trims;
using static SizzleStreet.Content.Kit.Palette;

namespace SizzleStreet.Content.Characters;

/// <summary>The people who belong to the restaurants. Each faces +Z and has its animator on its root.</summary>
internal static class Cast
{
    /// <summary>The middle of the box that a worker holds, measured from between the feet.</summary>
    public static readonly Vector3 BoxAnchor = new(0, 1.45f, 1.17f);

    /// <summary>For each restaurant, in its colours.</summary>
    public static IReadOnlyList<IReadOnlyList<Character>> Crews { get; } =
    [
        [
            new(Uniform("Max", Red, hair: Brick), Physique.Slim, SkinTones.Rosy),
            new(Uniform("Otto", Red, hair: Black, Accessories.Moustache(Black)), Physique.Stout, SkinTones.Bronze),
            new(Uniform("Sunny", Red, hair: Gold, Accessories.Goatee(Gold)), Physique.Slim, SkinTones.Golden),
        ],
        [
            new(Uniform("Basil", Green, hair: Black, Accessories.Goatee(Black)), Physique.Slim, SkinTones.Deep),
            new(Uniform("Rye", Green, hair: Brick, Accessories.FullBeard(Brick)), Physique.Stout, SkinTones.Fair),
            new(Uniform("Pip", Green, hair: Walnut), Physique.Slim, SkinTones.Tan),
        ],
    ];

    public static IReadOnlyList<Character> Greeters { get; } =
    [
        Hostess(Hairs.Ponytail(Gold), Red, SkinTones.Rosy),
        Hostess(Hairs.Puffs(Black), Green, SkinTones.Bronze),
    ];

    /// <summary>The guests as their cards show them.</summary>
    public static IReadOnlyList<Character> SpecialGuests { get; } =
    [
        .. Outfits.SpecialGuests.Select((outfit, index) =>
            new Character(outfit, index % 2 == 0 ? Physique.Stout : Physique.Slim, SkinTones.All[index])),
    ];

    private static Character Postman { get; } = new(
        new Outfit(
            "Courier",
            Hairs.Crop(Walnut),
            Shirts.Tee(Yellow, Collar(Blue), Belt(Navy), Emblem(Contour.Star(.17f, .08f), Blue)),
            Trousers.Shorts(Blue),
            Footwear.Trainers(Yellow))
        {
            Hat = Hats.Cap(Blue, Yellow),
        },
        Physique.Slim,
        SkinTones.Tan);

    public static SceneObject Worker(int restaurant, int index)
    {
        // Each keeps a time of his own, so that a crew standing in line does not blink and sway as one.
        var figure = Crews[restaurant][index].Build(Repertoire.Worker);
        // By index the speeds are 1.06, .99 and .92, so loops that start together drift apart.
        figure.Animator.Speed = 1.06f - .07f * index;
        return figure.Root;
    }

    public static SceneObject Courier() => Postman.Build(Repertoire.Courier).Root;

    /// <summary>
    /// Greeters and mascots carry an Attention on their root, which workers and the courier go
    /// without.
    /// </summary>
    public static SceneObject Greeter(int restaurant) =>
        Greeters[restaurant].Build(Repertoire.Greeter).Root.With(new Attention());

    public static SceneObject Mascot(int restaurant) => Mascots.Build(restaurant).With(new Attention());

    /// <summary>
    /// The house colour goes on the bib, collar, shoes and cap, while the ivory shirt and slate
    /// trousers are common to both crews. Leaving out the beard keeps it null, as for Max and Pip.
    /// </summary>
    private static Outfit Uniform(string name, Color house, Color hair, Garment? beard = null) => new(
        name,
        Hairs.Crop(hair),
        Shirts.Tee(Ivory, Bib(house, Ivory), Collar(house)),
        Trousers.Long(Slate),
        Footwear.Trainers(house))
    {
        Hat = Hats.Cap(house, Ivory),
        Beard = beard,
    };

    /// <summary>
    /// Both hostesses are named "Greeter", so tell them apart by restaurant index and not by name.
    /// </summary>
    private static Character Hostess(Garment hair, Color house, Material skin) => new(
        new Outfit(
            "Greeter",
            hair,
            Shirts.Tee(White, Jacket(house, Gold), BowTie(Gold)),
            Trousers.Skirt(house, White),
            Footwear.Pumps(house))
        {
            Hat = Hats.Bow(house),
            Earring = Accessories.Pearls(Gold),
        },
        Physique.Slim,
        skin);
}
