namespace SizzleStreet.Engine.Storage;

/// <summary>
/// The warnings and errors of one run. It stops growing at a limit, and keeps the first, which say why.
/// </summary>
public sealed class LogFile(string path) : IDisposable
{
    public const int MostCharacters = 1 << 20;

    private readonly StreamWriter _writer =
        new(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0));

    private int _room = MostCharacters;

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
