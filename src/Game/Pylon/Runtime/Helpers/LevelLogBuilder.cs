/*
 * Collects the data of one attempt in a single ProgressParam through chained calls. A Create
 * method sets level, mode and status, the Add methods fill in optional details, and LogRequest
 * must come last. A second Create call on the same builder overwrites those three but leaves other
 * fields, such as the statistics, as they were.
 */
namespace Pylon.Analytics.Runtime.Helpers;

/// <summary>Puts together the report of one attempt at a level, which <see cref="LogRequest"/> sends.</summary>
public sealed class LevelLogBuilder(AnalyticService analyticService)
{
    private readonly AnalyticService _analyticService = analyticService;
    private readonly ProgressParam _progressParam = new();
    private List<ExtraParam>? _extraParams;

    public LevelLogBuilder CreateStartLevel(int level, string gameMode)
    {
        AddRequired(level, gameMode);
        _progressParam.Status = StatusType.Start;
        return this;
    }

    public LevelLogBuilder CreateWinLevel(int level, string gameMode, TimeSpan duration) =>
        End(level, gameMode, StatusType.Win, duration);

    public LevelLogBuilder CreateLoseLevel(int level, string gameMode, TimeSpan duration, string loseReason)
    {
        // End does not touch StatusNote, so the reason set here is kept.
        _progressParam.StatusNote = loseReason;
        return End(level, gameMode, StatusType.Lose, duration);
    }

    /// <summary>
    /// A quit is reported as a loss, and only the reason "quit" tells it apart.
    /// </summary>
    public LevelLogBuilder CreateQuitLevel(int level, string gameMode, TimeSpan duration) =>
        CreateLoseLevel(level, gameMode, duration, "quit");

    public LevelLogBuilder AddStatistic(int movesUsed, int livesUsed, int hintsUsed)
    {
        _progressParam.MoveUsed = movesUsed;
        _progressParam.LivesUsed = livesUsed;
        _progressParam.HintUsed = hintsUsed;
        return this;
    }

    public LevelLogBuilder AddExtraParams(List<ExtraParam> extraParams)
    {
        // Replaces any list given earlier instead of adding to it.
        _extraParams = extraParams;
        return this;
    }

    public void AddRequired(int level, string gameMode)
    {
        _progressParam.Level = level;
        _progressParam.GameMode = gameMode;
    }

    /// <summary>
    /// Resets nothing, so a second call sends the same data again.
    /// </summary>
    public void LogRequest() => _analyticService.LogProgressionEvent(_progressParam, _extraParams);

    private LevelLogBuilder End(int level, string gameMode, StatusType status, TimeSpan duration)
    {
        AddRequired(level, gameMode);
        _progressParam.Status = status;
        // Two minutes is stored as 120.
        _progressParam.Duration = duration.TotalSeconds;
        return this;
    }
}
