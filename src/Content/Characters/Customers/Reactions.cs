/*
 * Pairs each reaction type with outfits to wear, with a model template to show, or with neither.
 * CustomerLooks hands the one shared asset to every customer's rendering component. An entry with
 * only a type adds no clothes or model here; the swan's wings, for one, are already on the
 * customer.
 */
using static GameData.MasterDatabase.CustomerReactionType;

namespace SizzleStreet.Content.Characters;

/// <summary>What each transformation turns a customer into.</summary>
internal static class Reactions
{
    public static CustomerReactionRenderAsset Asset { get; } = new(
        Dressed(YouthTransform, Outfits.Baby),
        Dressed(JokerTransform, Outfits.Clown),
        Dressed(SpecialDrinkEffect, Outfits.Hero),
        Dressed(SkeletonTransform, Outfits.Bony),
        Dressed(AlienTransform, Outfits.Aliens),
        new(FlyTransform, models: [Housefly.Template]),
        new(FatTransform, models: [Resized(Physique.Balloon)]),
        new(ThinTransform, models: [Resized(Physique.Slim)]),
        new(FrozenState, models: [IceBlock.Template]),
        new(SwanTransform),
        new(GenderTransform),
        new(Dance),
        new(Diarrhea));

    /// <summary>
    /// Takes a single outfit or a whole collection, and turns each into its apparel definition.
    /// </summary>
    private static CustomerReactionEntry Dressed(CustomerReactionType type, params IEnumerable<Outfit> outfits) =>
        new(type, [.. outfits.Select(ApparelTables.Definition)]);

    /// <summary>
    /// The body is built only when the template is used, and only its model is kept.
    /// </summary>
    private static Template Resized(Physique physique) =>
        new($"Body {physique.Name}", () => new DressableBody(physique, Repertoire.Resized, ownsSkinTone: false).Model);
}
