namespace Achievement;

/// <summary>An amount of a currency, or a number of the named item.</summary>
public readonly record struct RewardAchievement(
    TypeRewardAchievement typeReward,
    ConsumableId nameReward,
    int countReward)
{
    /// <summary>The ingredient or spice that it brings, if it is one.</summary>
    public ConsumableDataId? Item => typeReward switch
    {
        TypeRewardAchievement.Ingredient => new(ConsumableKind.Ingredient, nameReward),
        TypeRewardAchievement.Spice => new(ConsumableKind.Spice, nameReward),
        _ => null,
    };
}
