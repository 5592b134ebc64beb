using System.Collections.Concurrent;
using System.Text.Json;

namespace SizzleStreet.Engine.Storage;

/// <summary>
/// A store on disk. Each commit is written beside the file on a background thread, synced and renamed over it, so a
/// kill at any moment leaves the last commit or the one before.
/// </summary>
public sealed class SaveFile(string path) : IStoreBacking
{
    private static readonly TimeSpan s_retryPause = TimeSpan.FromSeconds(1);

    private readonly object _gate = new();
    private readonly ConcurrentQueue<string> _problems = new();
    private KeyValuePair<string, StoredValue>[]? _pending;
    private Thread? _writer;
    private bool _closing;
    private volatile bool _failing;

    private string BackupPath => path + ".bak";

    /// <exception cref="DataFolderException">A save is there but can be neither read nor set aside.</exception>
    public IReadOnlyDictionary<string, StoredValue> Load()
    {
        try
        {
            return TryRead(path) ?? TryRead(BackupPath) ?? [];
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            // Starting afresh would write over progress that is probably still whole.
            throw new DataFolderException($"The saved game cannot be read: {error.Message}", error);
        }
    }

    public void Commit(KeyValuePair<string, StoredValue>[] values)
    {
        lock (_gate)
        {
            _pending = values;
            Monitor.Pulse(_gate);
        }

        if (_writer is null)
        {
            _writer = new Thread(WriteUntilClosed) { IsBackground = true, Name = "Save file" };
            _writer.Start();
        }
    }

    public bool TryTakeProblem(out string problem) => _problems.TryDequeue(out problem!);

    public bool IsFailing => _failing;

    /// <summary>Waits until the last commit is on disk, or has failed once more.</summary>
    public void Dispose()
    {
        lock (_gate)
        {
            _closing = true;
            Monitor.Pulse(_gate);
        }

        _writer?.Join();
    }

    private Dictionary<string, StoredValue>? TryRead(string file)
    {
        if (Directory.Exists(file))
        {
            SetAsideFolder(file);
            return null;
        }

        if (!File.Exists(file))
        {
            return null;
        }

        try
        {
            using var stream = File.OpenRead(file);
            return SaveFormat.Read(stream);
        }
        catch (JsonException)
        {
            var kept = SetAside(file);
            var next = file == path && File.Exists(BackupPath) ? "Loading the backup." : "Starting a new game.";
            _problems.Enqueue($"{Path.GetFileName(file)} is damaged and was kept as {Path.GetFileName(kept)}. {next}");
            return null;
        }
    }

    private string SetAside(string damaged)
    {
        var target = path + ".damaged";
        for (var number = 2; Path.Exists(target); number++)
        {
            target = $"{path}.damaged{number}";
        }

        if (Directory.Exists(damaged))
        {
            Directory.Move(damaged, target);
        }
        else
        {
            File.Move(damaged, target);
        }

        return target;
    }

    private void SetAsideFolder(string folder)
    {
        var kept = SetAside(folder);
        _problems.Enqueue($"{Path.GetFileName(folder)} was a folder and was kept as {Path.GetFileName(kept)}.");
    }

    private void WriteUntilClosed()
    {
        KeyValuePair<string, StoredValue>[]? unwritten = null;
        for (var last = false; !last;)
        {
            lock (_gate)
            {
                if (_pending is null && !_closing)
                {
                    Monitor.Wait(_gate, unwritten is null ? Timeout.InfiniteTimeSpan : s_retryPause);
                }

                unwritten = _pending ?? unwritten;
                _pending = null;
                last = _closing;
            }

            if (unwritten is not null && TryWrite(unwritten))
            {
                unwritten = null;
            }
        }
    }

    private bool TryWrite(KeyValuePair<string, StoredValue>[] values)
    {
        try
        {
            Replace(SaveFormat.Write(values));
            _failing = false;
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            if (!_failing)
            {
                _problems.Enqueue($"The game could not be saved and will try again: {error.Message}");
            }

            _failing = true;
        }

        return !_failing;
    }

    private void Replace(byte[] content)
    {
        var fresh = path + ".new";
        using (var stream = File.Create(fresh))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }

        // A folder in the backup's place would fail every save after the first, so it is moved out of the way.
        if (File.Exists(path) && Directory.Exists(BackupPath))
        {
            SetAsideFolder(BackupPath);
        }

        // Between these two renames only the backup exists, and loading falls back to it.
        if (File.Exists(path))
        {
            File.Move(path, BackupPath, overwrite: true);
        }

        File.Move(fresh, path, overwrite: true);
    }
}
