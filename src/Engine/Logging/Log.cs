namespace SizzleStreet.Engine;

/// <summary>The current world's log.</summary>
public static class Log
{
    public static void Debug(string message) => Write(new LogEntry(LogLevel.Debug, message));

    public static void Warning(string message) => Write(new LogEntry(LogLevel.Warning, message));

    public static void Error(string message) => Write(new LogEntry(LogLevel.Error, message));

    /// <summary>Logs a failure with its stack. A cancellation is no failure and passes in silence.</summary>
    public static void Exception(Exception exception)
    {
        if (exception is not OperationCanceledException)
        {
            Write(new LogEntry(LogLevel.Error, $"{exception.GetType().Name}: {exception.Message}", exception));
        }
    }

    /// <summary>Runs a callback whose failure must not take the frame with it.</summary>
    public static void Guard(Action callback) => Guard(callback, static call => call());

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(T state, Action<T> callback)
    {
        try
        {
            callback(state);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    private static void Write(LogEntry entry)
    {
        if (World.HasCurrent && World.Current.Options.LogSink is { } sink)
        {
            sink(entry);
        }
        else if (entry.Level != LogLevel.Debug)
        {
            Console.Error.WriteLine(entry);
        }
    }
}
