using System.Collections.Immutable;
using System.Diagnostics.CodeAnalysis;

namespace GameEntities;

/// <summary>The wearable models of every slot. It never changes, so all characters can share one.</summary>
public sealed class ApparelTableAsset(params ImmutableArray<MultiApparel> apparelEntries)
{
    public ImmutableArray<MultiApparel> ApparelEntries => apparelEntries;

    public int EntriesCount => apparelEntries.Length;

    /// <summary>The first entry of a slot.</summary>
    public Option<MultiApparel> GetEntry(ApparelType slot) =>
        apparelEntries.FirstOrDefault(entry => entry.ApparelType == slot);

    public bool TryGetEntry(ApparelType slot, [NotNullWhen(true)] out MultiApparel? entry) =>
        GetEntry(slot).TryValue(out entry);
}
