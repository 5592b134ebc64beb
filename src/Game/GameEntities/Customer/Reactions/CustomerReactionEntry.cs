/*
 * Pairs a reaction type with its outfits and models, reading arrays left out as empty lists so
 * that callers need no null check.
 */
namespace GameEntities;

/// <summary>The outfits and models that one reaction's transformation uses.</summary>
public readonly struct CustomerReactionEntry(
    CustomerReactionType type, ApparelDefinition[]? definitions = null, Template[]? models = null)
{
    public CustomerReactionType Type => type;

    public IReadOnlyList<ApparelDefinition> Definitions => definitions ?? [];

    public IReadOnlyList<Template> Models => models ?? [];

    public bool IsValid => Models.Count > 0;

    /// <summary>
    /// An index out of range, or a row without models, gives null.
    /// </summary>
    public Template? GetModel(int index) => Models.ElementAtOrDefault(index);

    public ApparelDefinition GetIdSkin(int index) => Definitions.ElementAtOrDefault(index);
}
