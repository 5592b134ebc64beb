namespace GameData.MasterDatabase;

/// <summary>The spices, sauces and potions.</summary>
public sealed class SpiceDataTableAsset : ConsumableDataTableAsset;
