namespace GameData.MasterDatabase;

/// <summary>The levels of one upgradable part. The position in the list is the level.</summary>
public readonly record struct EstablishmentData(
    EstablishmentDataId Id,
    ReadOnlyMemory<EstablishmentUpgradeData> Upgrades) : IDataWithId<EstablishmentDataId>;
