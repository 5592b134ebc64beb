namespace Achievement;

/// <summary>A milestone: what is paid when so many tiers have been claimed.</summary>
public readonly record struct MissionComplete(
    int countComplete,
    int countReward,
    TypeRewardAchievement typeReward,
    ConsumableId nameReward)
{
    public RewardAchievement Reward => new(typeReward, nameReward, countReward);
}
