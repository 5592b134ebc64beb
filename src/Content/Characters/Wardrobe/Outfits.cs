/*
 * Lists the looks of the townsfolk, the special guests and the transformed figures, and joins them
 * in All. ApparelTables fills its racks from All and finds garments again by instance, so it has
 * to be given these same outfits. Each call to a factory such as Hoops makes a new garment, even
 * in the same colour. Static members are initialised from top to bottom, so Gentleman and Lady
 * must stand above Townsfolk, and All below what it joins.
 */
using static SizzleStreet.Content.Characters.Accessories;
using static SizzleStreet.Content.Characters.Trims;
using static SizzleStreet.Content.Kit.Palette;

namespace SizzleStreet.Content.Characters;

/// <summary>Everybody's clothes.</summary>
internal static class Outfits
{
    /// <summary>The two whose hair, shirt and trousers a change of gender borrows.</summary>
    public static readonly Outfit Gentleman =
        new(
            "Gentleman",
            Hairs.Crop(Walnut),
            Shirts.Suit(Blue, White, Tie(Red)),
            Trousers.Long(Navy),
            Footwear.Smart(Brown));

    /// <summary>
    /// Kept in a field as well as listed in Townsfolk, since ApparelTables pins this very hair,
    /// shirt and trousers to fixed places; a second outfit that looked the same would not match.
    /// </summary>
    public static readonly Outfit Lady =
        new(
            "Lady",
            Hairs.Flowing(Gold),
            Shirts.Tee(Pink, Dots(White), Beads(Ivory)),
            Trousers.Skirt(Magenta, White),
            Footwear.Pumps(Red));

    /// <summary>
    /// Racks fill in the order of All, so adding or moving an entry here shifts the places of later
    /// garments. Definition works those out afresh, but the pinned garments stay where they are.
    /// </summary>
    public static IReadOnlyList<Outfit> Townsfolk { get; } =
    [
        new(
            "Surfer",
            Hairs.Quiff(Yellow),
            Shirts.Tee(Teal, Dots(Butter, asFlowers: true), Collar(White)),
            Trousers.Shorts(Coral),
            Footwear.Trainers(Blue)),
        new(
            "Painter",
            Hairs.Bob(Black),
            Shirts.LongSleeved(White, Stripes(Navy), Scarf(Red)),
            Trousers.Long(Charcoal),
            Footwear.Pumps(Red))
        {
            // The four optional slots that are not named here stay null, and ApparelTables writes
            // each as -1.
            Hat = Hats.Beret(Red),
        },
        Gentleman,
        new(
            "Granny",
            Hairs.Bun(Silver),
            Shirts.Suit(Lilac, Ivory, Beads(White)),
            Trousers.Skirt(Plum, Lilac),
            Footwear.Pumps(Plum))
        {
            Glasses = Spectacles(Magenta),
            Earring = Pearls(White),
        },
        new(
            "Skater",
            Hairs.Crop(Black),
            Shirts.LongSleeved(Orange, Hood(Orange.Darker(.12f))),
            Trousers.Long(Slate, .08f),
            Footwear.Trainers(Green))
        {
            // The 35 degrees swing only the peak; the badge keeps facing front.
            Hat = Hats.Cap(Purple, Lime, turn: 35),
        },
        new(
            "Runner",
            Hairs.Ponytail(Plum),
            Shirts.Vest(Lime, Emblem(Contour.Star(.2f, .1f), White)),
            Trousers.Tights(Purple),
            Footwear.Trainers(Pink))
        {
            Hat = Hats.Sweatband(Magenta),
        },
        new(
            "Grandpa",
            Hairs.Tufts(Snow),
            Shirts.LongSleeved(Butter, Braces(Cherry), BowTie(Forest)),
            Trousers.Long(Brown),
            Footwear.Smart(Walnut))
        {
            // Shares the name glasses-square with the Bookworm's black pair, yet is a garment with
            // its own place on the rack: a name does not identify a garment.
            Glasses = SquareGlasses(Walnut),
            Beard = Moustache(Snow),
        },
        new(
            "Schoolgirl",
            Hairs.Pigtails(Terracotta),
            Shirts.Tee(Yellow, Bib(Blue, White)),
            Trousers.Shorts(Blue),
            Footwear.Boots(Red))
        {
            Tooth = BuckTeeth(),
        },
        new(
            "Woodsman",
            Hairs.Crop(Brick),
            Shirts.LongSleeved(Red, Stripes(Cherry.Darker()), Buttons(Cream)),
            Trousers.Long(Navy),
            Footwear.Boots(Wood))
        {
            Hat = Hats.Beanie(Forest, Grass),
            Beard = FullBeard(Brick),
        },
        Lady,
        new(
            "Dancer",
            Hairs.Afro(Ink),
            Shirts.Suit(Purple, Yellow, Collar(White)),
            Trousers.Long(White),
            Footwear.Smart(Purple))
        {
            // Whiskers take no colour from the hair, so Ink has to be given to both.
            Beard = Moustache(Ink),
        },
        new(
            "Gardener",
            Hairs.Bob(Cherry),
            Shirts.Tee(White, Dots(Coral, asFlowers: true)),
            Trousers.Skirt(Green, Butter),
            Footwear.Boots(Yellow))
        {
            // Wider than the default of .85. The curl stays 0, which leaves the brim flat.
            Hat = Hats.Brimmed(Sand, Coral, brim: .98f),
        },
        new(
            "Punk",
            Hairs.Crest(Magenta),
            Shirts.Suit(Charcoal, Lime, Belt(Black)),
            Trousers.Tights(Cherry),
            Footwear.Boots(Black))
        {
            Earring = Hoops(Chrome),
            Beard = Goatee(Black),
        },
        new(
            "Disc jockey",
            Hairs.Puffs(Black),
            Shirts.LongSleeved(Aqua, Hood(Teal)),
            Trousers.Shorts(Magenta),
            Footwear.Trainers(Yellow))
        {
            Earring = Hoops(Gold),
        },
        new(
            "Builder",
            Hairs.Crop(Black),
            Shirts.Tee(Sky, Jacket(Orange, Butter)),
            Trousers.Long(Steel),
            Footwear.Boots(Brass))
        {
            Hat = Hats.HardHat(),
            Beard = Moustache(Black),
        },
        new(
            "Bookworm",
            Hairs.Parting(Terracotta),
            Shirts.Tee(Mint, Collar(White), Buttons(Forest), BowTie(Red)),
            Trousers.Shorts(Olive),
            Footwear.Smart(Brown))
        {
            Glasses = SquareGlasses(Black),
            Tooth = BuckTeeth(),
        },
        new(
            "Sweetheart",
            Hairs.Bob(Pink),
            Shirts.Suit(Red, Ivory, Emblem(Contour.Heart(.3f), Red)),
            Trousers.Skirt(Sky, White),
            Footwear.Trainers(Pink))
        {
            Hat = Hats.Bow(Blue),
            Earring = Pearls(Red),
        },
        new(
            "Cowhand",
            Hairs.Crop(Gold),
            Shirts.LongSleeved(Cream, Jacket(Wood, Sand), Scarf(Blue)),
            Trousers.Long(Blue),
            Footwear.Boots(Brown))
        {
            // At the side edge, .95 out, this curl raises the brim by .3 * .95 * .95, about .27.
            Hat = Hats.Brimmed(Wood, Walnut, brim: .95f, curl: .3f),
            Tooth = GoldTooth(),
        },
        new(
            "Gamer",
            Hairs.Spikes(Blue),
            Shirts.Tee(Purple, Emblem(Contour.Circle(.2f), Lime), Emblem(Contour.Circle(.12f, 3), White, .012f)),
            Trousers.Long(Charcoal),
            Footwear.Trainers(Orange))
        {
            // The band arches .72 above 2.6, so its top is at 3.32 and the middle spike, which
            // ends near 3.55, stands out past it.
            Hat = Hats.Headphones(Lime),
        },
        new(
            "Director",
            Hairs.Afro(Black, isWoman: true),
            Shirts.Suit(Coral, White, Beads(Gold)),
            Trousers.Skirt(Charcoal, Coral),
            Footwear.Pumps(Black))
        {
            // Looks the same as the hoops of the Disc jockey and the Pop star but is a separate
            // garment. One shared instance would give the three a single place on the rack.
            Earring = Hoops(Gold),
        },
    ];

    /// <summary>In the order of their index.</summary>
    public static IReadOnlyList<Outfit> SpecialGuests { get; } =
    [
        new(
            "King",
            Hairs.Parting(Snow),
            Shirts.LongSleeved(Purple, Cape(Cherry), Ruff(White), Belt(Gold), Buttons(Gold, .05f)),
            Trousers.Tights(White),
            Footwear.Smart(Gold))
        {
            // The full beard already contains a moustache; the one beard slot could not hold two
            // garments.
            Hat = Hats.Crown(),
            Beard = FullBeard(Snow),
        },
        new(
            "Pop star",
            Hairs.Flowing(Aqua),
            Shirts.Vest(Magenta, Dots(Butter, asFlowers: true), Scarf(White)),
            Trousers.Skirt(Gold, Magenta),
            Footwear.Boots(White))
        {
            Glasses = StarGlasses(Gold),
            Earring = Hoops(Gold),
        },
        new(
            "Tycoon",
            Hairs.Tufts(Silver),
            Shirts.Suit(Charcoal, Gold, BowTie(Red, 1.2f), Buttons(White)),
            Trousers.Long(Charcoal),
            Footwear.Smart(Black))
        {
            // A curl of .17 brings the moustache's tips to .11 above its middle, where a plain one
            // droops by .06.
            Hat = Hats.Topper(Charcoal, Gold),
            Glasses = Monocle(),
            Beard = Moustache(Silver, curl: .17f),
        },
        new(
            "Film star",
            Hairs.Quiff(Black),
            Shirts.Suit(White, Red, Beads(Gold), Belt(Black)),
            Trousers.Long(White),
            Footwear.Smart(Gold))
        {
            // These lenses are closed ellipsoids rather than open rings, so they cover the eyes.
            Glasses = Shades(Gold),
            Tooth = GoldTooth(),
        },
    ];

    /// <summary>
    /// Curl has "female" in its name, so by the rule stated on Hairs the baby gets a woman's voice.
    /// </summary>
    public static Outfit Baby { get; } =
        new(
            "Baby",
            Hairs.Curl(Gold),
            Shirts.Tee(Butter, Emblem(Contour.Heart(.3f), Pink), Collar(White)),
            Trousers.Nappy(),
            Footwear.Pumps(Sky))
        {
            // The dummy below goes in the tooth slot, as Outfit has no slot for the mouth itself.
            Hat = Hats.Bonnet(Sky),
            Tooth = Dummy(),
        };

    public static Outfit Clown { get; } =
        new(
            "Clown",
            Hairs.Tufts(Orange, .29f),
            Shirts.Gloved(Yellow, White, Dots(Blue), Ruff(White), Buttons(Red, .08f)),
            Trousers.Long(Teal, .1f),
            Footwear.Flappers(Red))
        {
            // Not the party hat that ApparelTables pins to place 0. That one comes from a call of
            // its own, so the hat rack holds two, and this one is found at its own later place.
            Hat = Hats.Party(),
            Tooth = RedNose(),
        };

    public static Outfit Hero { get; } =
        new(
            "Hero",
            Hairs.Quiff(Walnut),
            Shirts.Gloved(
                Teal,
                Orange,
                Cape(Orange),
                Belt(Plum),
                Emblem(Contour.Circle(.23f), Plum),
                Emblem(Contour.Star(.2f, .09f), Yellow, .012f)),
            Trousers.Tights(Teal),
            Footwear.Boots(Orange))
        {
            // The mask takes the glasses slot, so the same outfit cannot have glasses too.
            Glasses = Mask(Plum),
        };

    /// <summary>
    /// ReplacesHead keeps Worn from adding Body.Head, which would otherwise fill the same space as
    /// the skull in the hair slot.
    /// </summary>
    public static Outfit Bony { get; } =
        new(
            "Skeleton",
            Costumes.SkullHead(),
            Costumes.Ribs(),
            Trousers.Tights(Black),
            Footwear.Smart(Ivory))
        { ReplacesHead = true };

    /// <summary>Three kinds from three worlds, each with its own head and clothes.</summary>
    public static IReadOnlyList<Outfit> Aliens { get; } =
    [
        Alien(
            Costumes.Martian(Lime),
            Shirts.Gloved(Silver, Lime, Belt(Purple), Ruff(Purple), Emblem(Contour.Star(.17f, .07f, 4), Purple)),
            Trousers.Tights(Silver),
            Footwear.Boots(Purple)),
        Alien(
            Costumes.Brainy(Lilac, Pink),
            Shirts.Gloved(Teal, Lilac, HighCollar(Teal, Gold), Belt(Gold), Emblem(Contour.Circle(.16f), Gold)),
            Trousers.Robe(Teal, Gold, Plum),
            Footwear.Pumps(Gold)),
        Alien(
            Costumes.Squid(Aqua, Magenta),
            Shirts.Gloved(Orange, Aqua, Jetpack(Silver, Charcoal), Belt(Charcoal), Collar(Yellow)),
            Trousers.Tights(Orange),
            Footwear.Boots(Charcoal)),
    ];

    /// <summary>
    /// Must stay below the members it reads, which would still be null if this were initialised
    /// first. An outfit missing here has garments that no rack holds, so they come out as -1. The
    /// 31 outfits each have their own hair, shirt and trousers, which leaves 29 of each beside the
    /// pinned pair, enough to reach the pinned place of 15.
    /// </summary>
    public static IReadOnlyList<Outfit> All { get; } =
        [.. Townsfolk, .. SpecialGuests, Baby, Clown, Hero, Bony, .. Aliens];

    /// <summary>
    /// The aliens share one Name, so only their position in the list tells them apart. Setting
    /// ReplacesHead here covers the three, as each head passed in comes from AlienHead with its own
    /// cranium, eyes and mouths.
    /// </summary>
    private static Outfit Alien(Garment head, Garment suit, Garment legs, Garment feet) =>
        new("Alien", head, suit, legs, feet) { ReplacesHead = true };
}
