namespace GameData.MasterDatabase;

/// <summary>The reaction that serving an item brings about.</summary>
public readonly record struct FeedbackData(ConsumableDataId Id, CustomerReactionType Reaction, short Multiplier)
    : IDataWithId<ConsumableDataId>;
