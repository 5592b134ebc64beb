/*
 * Runs the boot scene's ads and analytics in a world whose save, services and event log share one
 * temporary folder. A test calls Launch or LaunchScripted first, then moves the game on with Run
 * or Await and reads the outcome from Logged or Events. Launching again quits the earlier world
 * but keeps the folder and Logged, so a test can look at what lasts from one session to the next.
 */
using System.Text.Json.Nodes;
using SizzleStreet.Content.Ads;

namespace SizzleStreet.Game.Tests.Ads;

/// <summary>A test of the boot scene's ads and analytics alone, on a data folder of its own.</summary>
public abstract class ServicesTest : IDisposable
{
    protected const string AllAdsOn = """{"Config_Cooking": {"onOffOpen": 1, "onOffBanner": 1, "onOffInter": 1}}""";

    private const float FrameSeconds = .05f;

    private readonly DataFolder _folder = DataFolder.Open(Directory.CreateTempSubdirectory("ads-").FullName);
    private World? _world;

    protected List<LogEntry> Logged { get; } = [];

    /// <summary>
    /// Evaluated afresh at each enumeration, so entries logged later show up too.
    /// </summary>
    protected IEnumerable<string> Complaints =>
        Logged.Where(entry => entry.Level != LogLevel.Debug).Select(entry => entry.Message);

    /// <summary>
    /// One hour short of midnight UTC, so one hour more brings the next day. Launch copies the
    /// value into the clock, so a change counts from the next launch on.
    /// </summary>
    protected DateTimeOffset Today { get; set; } = new(2030, 5, 17, 23, 0, 0, TimeSpan.Zero);

    public void Dispose()
    {
        // The world goes before the folder it writes to, and the folder is closed before its
        // directory is deleted, since an open file can block that.
        _world?.Dispose();
        _folder.Dispose();
        Directory.Delete(_folder.Root, recursive: true);
        GC.SuppressFinalize(this);
    }

    protected static void Run(float seconds)
    {
        // Rounded because .05 has no exact binary form: one second gives 20 frames, where a
        // quotient a hair above 20 would otherwise give 21.
        for (var frame = 0; frame < MathF.Round(seconds / FrameSeconds); frame++)
        {
            World.Current.Step(FrameSeconds);
        }
    }

    /// <summary>Waits for something that takes real time, while no game time passes.</summary>
    protected static void Await(Func<bool> condition)
    {
        for (var tries = 0; !condition(); tries++)
        {
            // With 5 ms of sleep a try, this gives up after some 30 seconds at the least.
            Assert.True(tries < 6000, "It never happened.");
            Thread.Sleep(5);
            World.Current.Step(0);
        }
    }

    /// <summary>Quits the game if it is running, and starts it on the same folder.</summary>
    protected void Launch(Func<OutsideServices, OutsideServices>? swap = null)
    {
        // Flushed before quitting, so that the next world opens a save with the last values in it.
        // On the first launch there is no world and both calls are skipped.
        _world?.Get<KeyValueStore>().Flush();
        _world?.Quit();
        var options = new WorldOptions { DataPath = _folder.Root, LogSink = Logged.Add, WallClock = new At(Today) };
        _world = new World(options);
        // The inner Set runs first, so the save is in the world before the store that is built on
        // it.
        _world.Set(new KeyValueStore(_world.Set(_folder.OpenSave())));
        _world.Set((swap ?? (local => local))(OutsideServices.Local(_folder.Root)));
        options.Catalog.Scenes["Boot"] = AdsAndAnalytics.ForBootScene;
        Scenes.Load("Boot");
        Run(3 * FrameSeconds);
    }

    private protected ScriptedMediation LaunchScripted()
    {
        var mediation = new ScriptedMediation();
        Launch(local => local with { Mediation = mediation });
        mediation.FinishInitializing();
        // Forgets the loads asked for while starting, so that a test sees those that its own steps
        // cause.
        mediation.Loads.Clear();
        return mediation;
    }

    protected string PathOf(string file) => _folder.PathOf(file);

    protected void Write(string file, string text) => File.WriteAllText(PathOf(file), text);

    /// <summary>The logged events whose names begin so, each as its name and its parameters' JSON.</summary>
    protected List<(string Name, JsonObject Params)> Events(string prefix = "") =>
    [
        .. File.ReadLines(PathOf("analytics.jsonl"))
            .Select(line => JsonNode.Parse(line)!)
            .Select(line => (Name: (string)line["event"]!, Params: line["params"]!.AsObject()))
            .Where(line => line.Name.StartsWith(prefix)),
    ];

    protected List<string> EventNames(string prefix = "") => Events(prefix).ConvertAll(line => line.Name);

    private sealed class At(DateTimeOffset now) : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => now;
    }
}
