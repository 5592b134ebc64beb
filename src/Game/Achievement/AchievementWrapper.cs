namespace Achievement;

/// <summary>The JSON text of a restaurant's missions.</summary>
public sealed record AchievementWrapper(List<AchievementData> listAchievement);
