namespace SizzleStreet.Engine.Storage;

/// <summary>
/// The warnings and errors of one run. It stops growing at a limit, and keeps the first, which say why.
/// </summary>
public sealed class LogFile : IDisposable
{
    public const int MostCharacters = 1 << 20;

    private readonly StreamWriter _writer;
    private int _room = MostCharacters;

    /// <summary>A log that cannot be opened, held by another program or in the way of a folder, is done without.</summary>
    public LogFile(string path)
    {
        try
        {
            _writer = new(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0));
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            _writer = StreamWriter.Null;
            Problem = $"{Path.GetFileName(path)} cannot be written, so this run keeps no log: {error.Message}";
        }
    }

    /// <summary>Why the log is not kept, to be told some other way.</summary>
    public string? Problem { get; }

    public void Write(LogEntry entry)
    {
        if (entry.Level == LogLevel.Debug || _room < 0)
        {
            return;
        }

        var text = entry.ToString();
        _room -= text.Length + 1;
        try
        {
            _writer.WriteLine(_room < 0 ? "WARN The log is full, and the rest of this run is left out." : text);
            _writer.Flush();
        }
        catch (IOException)
        {
            // A full disk must not turn every warning into a crash.
            _room = -1;
        }
    }

    public void Dispose()
    {
        _room = -1;
        _writer.Dispose();
    }
}
