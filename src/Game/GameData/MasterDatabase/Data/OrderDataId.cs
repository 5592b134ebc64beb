namespace GameData.MasterDatabase;

/// <summary>The key of an order: the restaurant's index and the order's number on its menu.</summary>
public record struct OrderDataId(ushort StoreId, ushort OrderId);
