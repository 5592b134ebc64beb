namespace GameData.MasterDatabase;

/// <summary>The items of one kind.</summary>
public abstract class ConsumableDataTableAsset : DataTableAsset<ConsumableDataId, ConsumableData>;
