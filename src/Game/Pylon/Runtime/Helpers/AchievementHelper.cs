/*
 * Sends an unlocked achievement as a custom event whose one parameter is its name; a null name is
 * sent as empty text.
 */
namespace Pylon.Analytics.Runtime.Helpers;

/// <summary>Reports achievements.</summary>
public static class AchievementHelper
{
    public static void LogAchievement(this AnalyticService service, string? unlockedAchievement) =>
        service.LogCustomEvent(
            EventName.ACHIEVEMENT_UNLOCK,
            [new(ParamName.ACHIEVEMENT_NAME, unlockedAchievement ?? "")]);
}
