using SizzleStreet.Content;

namespace SizzleStreet.Game.Tests.Foundation;

/// <summary>A test in a world with the game's content on offer and no scene loaded. Unclaimed errors fail it.</summary>
public abstract class BareWorldTest : IDisposable
{
    private readonly World _world;
    private readonly List<LogEntry> _logged = [];

    protected BareWorldTest() =>
        _world = new World(new WorldOptions { Catalog = GameContent.Catalog, LogSink = _logged.Add });

    public void Dispose()
    {
        _world.Dispose();
        Assert.DoesNotContain(_logged, entry => entry.Level == LogLevel.Error);
        GC.SuppressFinalize(this);
    }

    /// <summary>Takes the world's own context back from the test runner, before a task is started.</summary>
    protected void EnterLoop() => _world.MakeCurrent();

    protected void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            _world.Step(.02f);
        }
    }

    /// <summary>The warnings and errors since the last call.</summary>
    protected string[] TakeComplaints()
    {
        string[] complaints = [.. from entry in _logged where entry.Level != LogLevel.Debug select entry.Message];
        _logged.Clear();
        return complaints;
    }
}
