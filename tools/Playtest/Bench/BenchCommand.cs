using System.CommandLine;
using System.Diagnostics;
using System.Text.Json.Nodes;
using SizzleStreet.Engine.Desktop;
using SizzleStreet.Playtest.Bots;

namespace SizzleStreet.Playtest.Bench;

/// <summary>Measures the busy scene, and prints the figures as one line of JSON.</summary>
internal static class BenchCommand
{
    private const int MeasuredSteps = 1200;
    private const int MeasuredFrames = 120;

    /// <summary>Enough drawn frames for shaders to be compiled and resting props to be merged.</summary>
    private const int SettlingFrames = 60;
    private const int FullTray = 3000;

    public static Command Create()
    {
        var draws =
            new System.CommandLine.Option<bool>("--window") { Description = "Also measures start-up and drawing." };
        var command = new Command("bench", "Measures the busy scene.") { draws };
        command.SetAction(parsed =>
        {
            var figures = new JsonObject();
            if (parsed.GetValue(draws))
            {
                MeasureWindow(figures);
            }

            MeasureSteps(figures);
            Console.WriteLine(figures.ToJsonString());
        });
        return command;
    }

    /// <summary>Runs first, so that the start is a cold one and the peak of memory is that of one game.</summary>
    private static void MeasureWindow(JsonObject figures)
    {
        var still = Content.Launcher.LoadingStill(1280, 720);
        var rehearsal = Content.Launcher.Rehearse();
        using var process = Process.GetCurrentProcess();
        using var window = new GameWindow("Playtest: bench", 1280, 720, still: still);
        using var playable = new CancellationTokenSource();
        using var session = new Session(save: BusyScene.Save);
        window.Listen(session.World);
        Scenes.HoldLoadsUntil(rehearsal);
        session.World.Loop.Add(FramePhase.Commit, () =>
        {
            if (Bot.IsPlayable)
            {
                playable.Cancel();
            }
        });
        window.Run(session.World, playable.Token);
        figures["startSeconds"] = Round((DateTime.Now - process.StartTime).TotalSeconds);

        BusyScene.Reach(new Bot(session));
        var tiers = new[] { ("frameMsLow", RenderQuality.Low), ("frameMsHigh", RenderQuality.High) };
        foreach (var (name, quality) in tiers)
        {
            RenderScene.Current.Quality = quality;
            var times =
                TimeEach(SettlingFrames + MeasuredFrames, () => window.Show(session.World, session.FrameSeconds));
            figures[name] = Round(Percentile(times[SettlingFrames..], .5));
        }

        figures["drawCalls"] = window.Stats.DrawCalls;
        figures["triangles"] = window.Stats.Triangles;
        process.Refresh();
        figures["peakMegabytes"] = process.PeakWorkingSet64 >> 20;
    }

    private static void MeasureSteps(JsonObject figures)
    {
        // A player's game has long been optimised by the runtime by the time it gets busy.
        Steps(BusyScene.Save);
        var (times, bytes) = Steps(BusyScene.Save);
        var (fullTrayTimes, _) = Steps(() =>
        {
            BusyScene.Save();
            Saves.Tray(ConsumableId.Meat, FullTray);
        });
        figures["stepMsMedian"] = Round(Percentile(times, .5));
        figures["stepMsP99"] = Round(Percentile(times, .99));
        figures["bytesPerFrame"] = bytes / MeasuredSteps;
        figures["stepMsFullTray"] = Round(Percentile(fullTrayTimes, .5));
    }

    private static (double[] Times, long Bytes) Steps(Action save)
    {
        using var session = new Session(save: save);
        BusyScene.Reach(new Bot(session));

        // Nobody is posed in a game that has never been drawn, which would flatter the figures.
        session.World.Step(session.FrameSeconds, draw: () => { });
        var start = Time.Now;
        var before = GC.GetAllocatedBytesForCurrentThread();
        var times = TimeEach(MeasuredSteps, session.Step);
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        Check.That(
            Time.Now - start > MeasuredSteps * session.FrameSeconds * .99f, "the game ran while it was measured");
        return (times, bytes);
    }

    private static double[] TimeEach(int count, Action work)
    {
        var milliseconds = new double[count];
        for (var i = 0; i < count; i++)
        {
            var start = Stopwatch.GetTimestamp();
            work();
            milliseconds[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        return milliseconds;
    }

    private static double Percentile(double[] values, double share) =>
        values.Order().ElementAt((int)(values.Length * share));

    private static double Round(double value) => Math.Round(value, 3);
}
