namespace SizzleStreet.Engine.Tests;

/// <summary>A test with a world of its own, which fails on any error that it has not taken out of the log.</summary>
public abstract class WorldTest : IDisposable
{
    protected WorldTest() => World = new World(new WorldOptions { Catalog = Catalog, LogSink = Logged.Add });

    protected World World
    {
        get
        {
            field.MakeCurrent();
            return field;
        }
    }

    protected Catalog Catalog { get; } = new();

    protected List<LogEntry> Logged { get; } = [];

    public void Dispose()
    {
        World.Dispose();
        Assert.Empty(TakeErrors());
        GC.SuppressFinalize(this);
    }

    protected void Step(int frames = 1, float fps = 60)
    {
        for (var i = 0; i < frames; i++)
        {
            World.Step(1 / fps);
        }
    }

    protected void Run(float seconds, float fps = 60) => Step((int)MathF.Round(seconds * fps), fps);

    protected List<LogEntry> TakeErrors()
    {
        var errors = Logged.FindAll(entry => entry.Level == LogLevel.Error);
        Logged.RemoveAll(errors.Contains);
        return errors;
    }
}
