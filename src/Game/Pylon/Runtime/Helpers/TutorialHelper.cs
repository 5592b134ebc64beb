/*
 * Sends a tutorial's start and completion, told apart by action type. Only completion has a
 * duration, which the caller measures because the start time is not kept.
 */
namespace Pylon.Analytics.Runtime.Helpers;

/// <summary>Reports tutorial steps.</summary>
public static class TutorialHelper
{
    public static void LogTutorialStart(this AnalyticService service, string tutorialId) =>
        service.LogTutorialEvent(new(tutorialId, TutorialActionType.Start));

    public static void LogTutorialComplete(this AnalyticService service, string tutorialId, TimeSpan duration) =>
        service.LogTutorialEvent(new(tutorialId, TutorialActionType.Complete, duration));
}
