namespace UI;

/// <summary>How the mission views word a tier and picture a reward.</summary>
internal static class MissionLooks
{
    public static string Wording(AchievementData mission, int target) => mission.content.Replace("#", $"{target}");

    public static bool IsItem(TypeRewardAchievement type) =>
        type is TypeRewardAchievement.Ingredient or TypeRewardAchievement.Spice;

    /// <summary>A drink has no icon of its own, and leaves the image's picture as it is.</summary>
    public static void ShowReward(this Image image, TypeRewardAchievement type, ConsumableId item)
    {
        var missions = AchievementManager.Instance;
        image.ShowNative(type switch
        {
            TypeRewardAchievement.SoftCurrency => missions.iconSoftCurrency,
            TypeRewardAchievement.HardCurrency => missions.iconHardCurrency,
            TypeRewardAchievement.Ingredient => missions.GetIconIngredient(new(ConsumableKind.Ingredient, item)),
            TypeRewardAchievement.Spice => missions.GetIconSpice(new(ConsumableKind.Spice, item)),
            _ => image.Sprite,
        });
    }
}
