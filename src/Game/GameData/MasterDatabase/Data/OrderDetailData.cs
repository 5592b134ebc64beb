namespace GameData.MasterDatabase;

/// <summary>One line of an order.</summary>
public readonly record struct OrderDetailData(ConsumableDataId Id, StatusCooking Status, ushort Count);
