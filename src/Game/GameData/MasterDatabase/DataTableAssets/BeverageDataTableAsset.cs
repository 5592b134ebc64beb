namespace GameData.MasterDatabase;

/// <summary>The drinks.</summary>
public sealed class BeverageDataTableAsset : ConsumableDataTableAsset;
