/*
 * Hands over the missions and milestones as raw text, so the strict parsing in Table does not
 * check them here; a missing file still throws.
 */
namespace SizzleStreet.Content.Tables;

/// <summary>Both restaurants' missions and milestones.</summary>
internal static class Missions
{
    public static AchievementManager Manager() => new()
    {
        jsonAchievement = Table.Text("burger-missions.json"),
        jsonAchievementMap2 = Table.Text("sandwich-missions.json"),
        jsonRewardCompleteAchievement = Table.Text("burger-milestones.json"),
        jsonRewardCompleteAchievementMap2 = Table.Text("sandwich-milestones.json"),
        iconSoftCurrency = Art.Coin,
        iconHardCurrency = Art.Gem,
    };
}
