namespace GameData.MasterDatabase;

/// <summary>The two-byte key of an item.</summary>
public record struct ConsumableDataId(ConsumableKind Kind, ConsumableId SubId);
