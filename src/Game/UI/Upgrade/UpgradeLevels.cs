namespace UI;

/// <summary>Looks up the levels of a part of the current restaurant.</summary>
internal static class UpgradeLevels
{
    /// <summary>By level; empty if the database has no such part.</summary>
    public static ReadOnlySpan<EstablishmentUpgradeData> Of(EstablishmentType part) =>
        CookingDatabaseAPI.TryGetDataTableAsset(out EstablishmentDataTableAsset? table)
            ? table.GetEntryByRef(new((ushort)PlayerPrefsSave.StoreLevel, part)).GetValueByRef().Upgrades.Span
            : [];
}
