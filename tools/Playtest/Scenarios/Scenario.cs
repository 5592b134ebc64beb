namespace SizzleStreet.Playtest.Scenarios;

/// <summary>A stretch of play with checks. Each subclass is a command of this tool and a test.</summary>
internal abstract class Scenario
{
    public string Name => GetType().Name.Replace(nameof(Scenario), "").ToLowerInvariant();

    public abstract string Description { get; }

    /// <summary>The ways in which the tests play it.</summary>
    public virtual IEnumerable<SessionOptions> TestRuns => [new()];

    /// <summary>Plays in one or more sessions, and throws when a check fails.</summary>
    /// <returns>One line on what was seen.</returns>
    public abstract string Play(SessionOptions options);
}
