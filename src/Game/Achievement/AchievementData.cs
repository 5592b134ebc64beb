namespace Achievement;

/// <summary>A mission: its text, in which "#" stands for the target, and its tiers.</summary>
public readonly record struct AchievementData(string content, SubAchievement[] subAchievement);
