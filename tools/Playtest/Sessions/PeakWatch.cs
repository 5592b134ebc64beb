namespace SizzleStreet.Playtest.Sessions;

/// <summary>
/// Notes the frames in which the process reached a height of memory that it had never held before, and what the game
/// was doing then. The kernel keeps the height, so even a spike that lasts less than a frame is caught.
/// </summary>
internal sealed class PeakWatch : IDisposable
{
    /// <summary>Smaller rises are the heap settling, not worth a line.</summary>
    private const long NotableBytes = 2 << 20;

    private static readonly byte[] s_key = "VmHWM:"u8.ToArray();

    private readonly FileStream? _status = Open();
    private readonly byte[] _buffer = new byte[4096];
    private long _noted;

    /// <summary>The height of the working set so far, the driver's share too.</summary>
    public long PeakBytes { get; private set; }

    /// <summary>What the game was doing when it first reached <see cref="PeakBytes"/>.</summary>
    public string PeakMoment { get; private set; } = "";

    /// <summary>Each notable new height, with its moment.</summary>
    public List<string> Rises { get; } = [];

    /// <summary>Checks the height after a frame. The moment is only asked for at a new height.</summary>
    public void After(Func<string> moment)
    {
        var peak = Read();
        if (peak <= PeakBytes)
        {
            return;
        }

        PeakBytes = peak;
        PeakMoment = moment();
        if (peak >= _noted + NotableBytes)
        {
            _noted = peak;
            Rises.Add($"{peak >> 20} MB: {PeakMoment}");
        }
    }

    public void Dispose() => _status?.Dispose();

    private static FileStream? Open()
    {
        try
        {
            return new FileStream("/proc/self/status", FileMode.Open, FileAccess.Read, FileShare.ReadWrite, 1);
        }
        catch (IOException)
        {
            return null;
        }
        catch (UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Reads the height in place, without garbage that would move the heap it watches.</summary>
    private long Read()
    {
        if (_status is null)
        {
            return 0;
        }

        _status.Position = 0;
        var length = 0;
        for (int read; length < _buffer.Length && (read = _status.Read(_buffer, length, _buffer.Length - length)) > 0;)
        {
            length += read;
        }

        var text = _buffer.AsSpan(0, length);
        var at = text.IndexOf(s_key);
        if (at < 0)
        {
            return 0;
        }

        long kilobytes = 0;
        foreach (var symbol in text[(at + s_key.Length)..].TrimStart(" \t"u8))
        {
            if (symbol is < (byte)'0' or > (byte)'9')
            {
                break;
            }

            kilobytes = kilobytes * 10 + symbol - '0';
        }

        return kilobytes * 1024;
    }
}
