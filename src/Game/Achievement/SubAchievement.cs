namespace Achievement;

/// <summary>One tier of a mission: its target, its rewards and the orders that claiming it unlocks.</summary>
public readonly record struct SubAchievement(
    int countNeed,
    RewardAchievement[] rewardAchievement,
    int[]? orderIdUnlocks = null,
    int pointAchievement = 0);
