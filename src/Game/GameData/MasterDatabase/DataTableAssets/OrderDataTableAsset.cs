namespace GameData.MasterDatabase;

/// <summary>The menus of both restaurants.</summary>
public sealed class OrderDataTableAsset : DataTableAsset<OrderDataId, OrderData>;
