/*
 * Launches the game on a given data folder, and lets a caller wait for a condition, check that the
 * game still runs, and kill it. Both console streams are read by event handlers into one queue,
 * from which the output is joined on request.
 */
using System.Collections.Concurrent;
using System.Diagnostics;

namespace SizzleStreet.Playtest.Kills;

/// <summary>One launch of the real executable, with all that it wrote to its console.</summary>
internal sealed class GameProcess : IDisposable
{
    /// <summary>Small, so that software rendering keeps up.</summary>
    public const int Width = 400;

    public const int Height = 240;

    private static readonly TimeSpan s_patience = TimeSpan.FromSeconds(90);
    private static readonly TimeSpan s_pollPause = TimeSpan.FromMilliseconds(50);

    private readonly ConcurrentQueue<string?> _lines = new();
    private readonly Process _process;

    public GameProcess(FileInfo executable, string dataPath)
    {
        string[] arguments = ["--data-dir", dataPath, "--size", $"{Width}x{Height}"];
        _process = Process.Start(new ProcessStartInfo(executable.FullName, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        // Data is null when a stream ends, so the queue takes nulls; they join as empty lines,
        // which Output trims off the end.
        _process.OutputDataReceived += (_, line) => _lines.Enqueue(line.Data);
        _process.ErrorDataReceived += (_, line) => _lines.Enqueue(line.Data);
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    public string Output => string.Join('\n', _lines).TrimEnd();

    public void WaitUntil(Func<bool> condition, string what)
    {
        // The condition is tested before the process, so one that already holds passes even if the
        // game has ended.
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(s_pollPause))
        {
            CheckRunning();
            Check.That(waited.Elapsed < s_patience, $"{what} within {s_patience.TotalSeconds} s");
        }
    }

    public void CheckRunning()
    {
        if (_process.HasExited)
        {
            throw new PlaytestFailure($"The game ended by itself, with exit code {_process.ExitCode}.");
        }
    }

    /// <summary>Ends it with no chance of a last word.</summary>
    public void Kill()
    {
        _process.Kill();
        // Without a timeout this also waits for the redirected streams to end, so that Output is
        // complete afterwards.
        _process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        _process.Dispose();
    }
}
