/*
 * Wraps a fixed array of outfits that callers pick from by position.
 */
using System.Collections.Immutable;

namespace GameEntities;

/// <summary>A list of complete outfits.</summary>
public sealed class ApparelConfigAsset(params ImmutableArray<ApparelDefinition> definitions)
{
    public ImmutableArray<ApparelDefinition> Definitions => definitions;
}
