/*
 * Hands out builders for level reports and sends the first win rate directly as a custom event.
 */
namespace Pylon.Analytics.Runtime.Helpers;

/// <summary>Reports levels.</summary>
public static class LevelHelper
{
    /// <summary>
    /// Returns a new builder each time; nothing is sent until its LogRequest is called.
    /// </summary>
    public static LevelLogBuilder CreateLevelLogBuilder(this AnalyticService service) => new(service);

    public static void LogFirstWinRate(this AnalyticService service, int level, string gameMode, double firstWinrate) =>
        service.LogCustomEvent(EventName.FIRST_WINRATE,
        [
            new(ParamName.FIRST_WINRATE, firstWinrate),
            new(ParamName.LEVEL, level),
            new(ParamName.MODE_PLAY, gameMode),
        ]);
}
