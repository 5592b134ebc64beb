namespace GameData.MasterDatabase;

/// <summary>The currencies.</summary>
public sealed class CurrencyDataTableAsset : DataTableAsset<CurrencyType, CurrencyData>;
