namespace GameData.MasterDatabase;

/// <summary>The game's database.</summary>
public sealed class BriskDatabaseAsset : DatabaseAsset;
