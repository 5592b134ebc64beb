using System.Collections.Frozen;
using System.Collections.Immutable;

namespace GameEntities;

/// <summary>
/// The table of transformations. A reaction without a row does not play; of two rows the first counts.
/// </summary>
public sealed class CustomerReactionRenderAsset(params ImmutableArray<CustomerReactionEntry> reactionEntries)
{
    private readonly FrozenDictionary<CustomerReactionType, CustomerReactionEntry> _byType =
        reactionEntries.DistinctBy(entry => entry.Type).ToFrozenDictionary(entry => entry.Type);

    public ImmutableArray<CustomerReactionEntry> ReactionEntries => reactionEntries;

    public bool TryGetReactionEntry(CustomerReactionType type, out CustomerReactionEntry entry) =>
        _byType.TryGetValue(type, out entry);
}
