namespace GameData.MasterDatabase;

/// <summary>The reactions to particular items.</summary>
public sealed class FeedbackDataTableAsset : DataTableAsset<ConsumableDataId, FeedbackData>;
