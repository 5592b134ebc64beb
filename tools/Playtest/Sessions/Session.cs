using SizzleStreet.Content;

namespace SizzleStreet.Playtest.Sessions;

/// <summary>
/// One player at the shipped game, over any number of launches on one data folder. Time passes only as frames are
/// stepped, and any error in the log fails the frame it came in.
/// </summary>
internal sealed class Session : IDisposable
{
    private readonly Queue<LogEntry> _unexpectedErrors = new();
    private int _launches;
    private long _frames;

    /// <param name="save">Writes the save to start from, see <see cref="Saves"/>.</param>
    public Session(SessionOptions? options = null, Action? save = null)
    {
        Options = options ?? new SessionOptions();
        DataPath = Options.DataPath ?? Directory.CreateTempSubdirectory("sizzle-playtest-").FullName;
        World = Launch(save);
    }

    /// <summary>Raised after every frame, for whoever must not miss a moment.</summary>
    public event Action? Stepped;

    public SessionOptions Options { get; }

    public string DataPath { get; }

    /// <summary>The running game. Each launch has a new one, with new objects.</summary>
    public World World { get; private set; }

    public FakeClock WallClock { get; } = new();

    public float FrameSeconds => 1f / Options.Fps;

    /// <summary>The warnings and errors of all launches.</summary>
    public List<LogEntry> Logged { get; } = [];

    /// <summary>Whether the last frame was drawn in the window.</summary>
    public bool WasShown { get; private set; }

    /// <summary>Runs one frame.</summary>
    public void Step()
    {
        WasShown = Options is { IsWatched: true, Window: not null } && _frames++ % Options.DrawEvery == 0;
        if (WasShown)
        {
            Options.Window!.Show(World, FrameSeconds);
        }
        else
        {
            World.Step(FrameSeconds);
        }

        EndFrame();
    }

    public void Run(float seconds)
    {
        for (var frames = MathF.Round(seconds * Options.Fps); frames > 0; frames--)
        {
            Step();
        }
    }

    public void RunUntil(Func<bool> condition, string what, float seconds = 30)
    {
        for (var frames = seconds * Options.Fps; !condition(); frames--)
        {
            if (frames <= 0)
            {
                throw new PlaytestFailure($"Waited {seconds} s in vain until {what}.");
            }

            Step();
        }
    }

    /// <summary>Runs one frame, and saves its picture if pictures were asked for.</summary>
    public void Shot(string name)
    {
        if (Options is not { Window: { } window, ShotsFolder: { } folder })
        {
            Step();
            return;
        }

        WasShown = true;
        Pictures.Save(window.Capture(World, FrameSeconds), folder, name);
        EndFrame();
    }

    /// <summary>Quits as closing the window does, and launches again after a while.</summary>
    public void Restart(double awaySeconds = 0)
    {
        World.Quit();
        Relaunch(awaySeconds);
    }

    /// <summary>Ends the game without a last word, as a crash does, and launches again.</summary>
    public void Kill(double awaySeconds = 0)
    {
        World.Dispose();
        Relaunch(awaySeconds);
    }

    public void Dispose()
    {
        if (!World.IsDisposed)
        {
            World.Quit();
        }

        if (Options.DataPath is null)
        {
            Directory.Delete(DataPath, recursive: true);
        }

        FailOnErrors();
    }

    private void Relaunch(double awaySeconds)
    {
        FailOnErrors();
        WallClock.Advance(awaySeconds);
        World = Launch(save: null);
    }

    private World Launch(Action? save)
    {
        var options = new WorldOptions
        {
            Seed = Options.Seed * 1000 + _launches++,
            WallClock = WallClock,
            IsMobile = Options.Touch,
            ScreenSize = Options.ScreenSize,
            LogSink = Record,
        };
        return Launcher.Start(DataPath, options, world =>
        {
            if (Options.Services is { } change)
            {
                world.Set(change(OutsideServices.Local(DataPath)));
            }

            if (Options.IsWatched)
            {
                Options.Window?.Listen(world);
            }

            if (save is not null)
            {
                save();
                Store.Flush();
            }
        });
    }

    private void Record(LogEntry entry)
    {
        if (entry.Level != LogLevel.Debug)
        {
            Logged.Add(entry);
        }

        if (entry.Level == LogLevel.Error)
        {
            _unexpectedErrors.Enqueue(entry);
        }
    }

    private void EndFrame()
    {
        WallClock.Advance(FrameSeconds);
        FailOnErrors();
        Stepped?.Invoke();
    }

    private void FailOnErrors()
    {
        if (_unexpectedErrors.Count > 0)
        {
            var errors = string.Join('\n', _unexpectedErrors.DistinctBy(error => error.Message));
            _unexpectedErrors.Clear();
            throw new PlaytestFailure(errors);
        }
    }
}
