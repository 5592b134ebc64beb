namespace SizzleStreet.Engine;

/// <summary>One line of the log, with the failure behind it if there is one.</summary>
public sealed record LogEntry(LogLevel Level, string Message, Exception? Exception = null)
{
    /// <summary>The level and the message on one line, and any stack indented below.</summary>
    public override string ToString()
    {
        var level = Level switch
        {
            LogLevel.Error => "ERROR",
            LogLevel.Warning => "WARN",
            _ => "DEBUG",
        };
        var text = Exception is null ? Message : $"{Message}\n{Exception}";
        return $"{level} {text.ReplaceLineEndings("\n    ")}";
    }
}
