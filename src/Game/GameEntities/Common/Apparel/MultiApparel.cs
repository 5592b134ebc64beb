using System.Collections.Immutable;

namespace GameEntities;

/// <summary>The models that can be worn in one slot.</summary>
public sealed class MultiApparel(ApparelType apparelType, params ImmutableArray<Template> models)
{
    public ApparelType ApparelType => apparelType;

    public ImmutableArray<Template> Models => models;

    public Template? GetModelAt(int index) => models.ElementAtOrDefault(index);

    public Template? GetRandom() => GetModelAt(Rng.Range(0, models.Length));
}
