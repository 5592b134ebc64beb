/*
 * Builds the bench command, which gathers its figures in one JSON object. With --window it first
 * starts the game in a real window, timing start-up, frames at both qualities, upgrades and, if
 * asked, the standpoints. It then steps the busy scene without a window, three times over, for
 * step times and allocations. Launch and Steps supply the sessions, TimeEach times the repeated
 * work, and Percentile and Round turn the times into figures. The order within the window part
 * matters, as later measurements change the restaurant or start a second game.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json.Nodes;
using SizzleStreet.Content.Places;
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
    /// <summary>
    /// Meat stocked for the last of the step runs, to show what a large stock costs against the
    /// ordinary busy save.
    /// </summary>
    private const int FullTray = 3000;

    /// <summary>Fewer frames for each standpoint, which are many.</summary>
    private const int StandpointFrames = 30;

    public static Command Create()
    {
        var draws =
            new System.CommandLine.Option<bool>("--window") { Description = "Also measures start-up and drawing." };
        var views = new System.CommandLine.Option<bool>("--views")
        {
            Description = "With --window, also measures what is in view from standpoints all over both restaurants.",
        };
        var shots = new System.CommandLine.Option<string>("--shots")
        {
            Description = "Where the pictures from the standpoints go.",
            HelpName = "DIR",
        };
        var command = new Command("bench", "Measures the busy scene.") { draws, views, shots };
        command.SetAction(parsed =>
        {
            var figures = new JsonObject();
            // The other two options count only inside this branch, and --shots only together with
            // --views, since MeasureViews alone takes pictures.
            if (parsed.GetValue(draws))
            {
                MeasureWindow(figures, parsed.GetValue(views), parsed.GetValue(shots));
            }

            MeasureSteps(figures);
            Console.WriteLine(figures.ToJsonString());
        });
        return command;
    }

    /// <summary>Runs first, so that the start is a cold one and the peak of memory is that of one game.</summary>
    private static void MeasureWindow(JsonObject figures, bool measuresViews, string? shots)
    {
        var still = Content.Launcher.LoadingStill(1280, 720);
        var rehearsal = Content.Launcher.Rehearse();
        using var process = Process.GetCurrentProcess();
        using var window = new GameWindow("Playtest: bench", 1280, 720, still: still);
        using var session = Launch(window, BusyScene.Save, rehearsal);
        // Counts from the start of the process, so the runtime's own start-up is included, up to
        // the moment Launch finds the game playable.
        figures["startSeconds"] = Round((DateTime.Now - process.StartTime).TotalSeconds);

        BusyScene.Reach(new Bot(session));
        var tiers = new[] { ("frameMsLow", RenderQuality.Low), ("frameMsHigh", RenderQuality.High) };
        foreach (var (name, quality) in tiers)
        {
            RenderScene.Current.Quality = quality;
            // Draws 180 frames and drops the first 60, so that the cost of switching quality stays
            // out of the median.
            var times =
                TimeEach(SettlingFrames + MeasuredFrames, () => window.Show(session.World, session.FrameSeconds));
            figures[name] = Round(Percentile(times[SettlingFrames..], .5));
        }

        // The statistics are read after the loop and so belong to its last tier, High; reordering
        // the tiers would change what they mean.
        figures["drawCalls"] = window.Stats.DrawCalls;
        figures["triangles"] = window.Stats.Triangles;
        // Process keeps the values it has read, so the peak needs a refresh. It is read before the
        // second game is launched.
        process.Refresh();
        figures["peakMegabytes"] = process.PeakWorkingSet64 >> 20;
        var views = new JsonObject();
        if (measuresViews)
        {
            MeasureViews(window, session, Standpoint.Burgers, views, shots);
        }

        // Last in the burger restaurant, which it changes.
        figures["upgradeFrameMs"] = Math.Max(
            MeasureUpgrade(window, session, EstablishmentType.Deco, +1),
            MeasureUpgrade(window, session, EstablishmentType.Counter, -1));
        if (measuresViews)
        {
            // The same window is about to show another session, so the first world is told to quit
            // beforehand.
            session.World.Quit();
            using var second = Launch(window, BusyScene.SecondSave);
            second.Run(30);
            MeasureViews(window, second, Standpoint.Sandwiches, views, shots);
            figures["views"] = views;
            // Taken over the standpoints of both restaurants, as the two calls of MeasureViews
            // fill the same object.
            figures["mostDrawCalls"] = views.Max(view => (int)view.Value!["drawCalls"]!);
            figures["mostTriangles"] = views.Max(view => (int)view.Value!["triangles"]!);
        }
    }

    /// <summary>
    /// Starts a session in the window and returns once the bot finds the game playable. The
    /// window's loop runs until the token is cancelled, which the check in the Commit phase does.
    /// </summary>
    private static Session Launch(GameWindow window, Action save, Task? rehearsal = null)
    {
        // The check stays in the loop for good, so the source outlives this call.
        var playable = new CancellationTokenSource();
        var session = new Session(save: save);
        window.Listen(session.World);
        if (rehearsal is not null)
        {
            Scenes.HoldLoadsUntil(rehearsal);
        }

        session.World.Loop.Add(FramePhase.Commit, () =>
        {
            if (Bot.IsPlayable)
            {
                // Called again on later playable frames, where cancelling a cancelled source does
                // nothing.
                playable.Cancel();
            }
        });
        window.Run(session.World, playable.Token);
        return session;
    }

    /// <summary>The longest frame at Low, seen from the cook's place, when the decoration goes up a level.</summary>
    private static double MeasureUpgrade(GameWindow window, Session session, EstablishmentType type, int change)
    {
        var bot = new Bot(session);
        bot.Player.MovePlayerToTarget(Layout.CookPlace.Position);
        session.Run(.5f);
        bot.LookAt(Standpoint.Burgers[0].Look);
        void Show() => window.Show(session.World, session.FrameSeconds);
        RenderScene.Current.Quality = RenderQuality.Low;
        // Lets the switch to Low and the new view settle, so that their slow frames are not taken
        // for the upgrade's.
        TimeEach(SettlingFrames, Show);
        // The busy save has decoration at 1 and counter at 2, so +1 gives decoration 2 and -1
        // gives counter 1.
        var level = PlayerPrefsSave.GetEstablishmentLevelBy(type) + change;
        PlayerPrefsSave.SetEstablishmentLevelBy(type, level);
        bot.Player.PostEvent(EventID.UpgradeEstablishmentEvent, new UpgradeEstablishmentMessage(type, level));
        // The maximum, not the median: the upgrade's cost may fall on a single frame, which a
        // median would hide.
        return Round(TimeEach(SettlingFrames, Show).Max());
    }

    /// <summary>
    /// What is drawn at High from each standpoint, and how long a frame takes there at Low; pictures of both, if asked.
    /// </summary>
    private static void MeasureViews(
        GameWindow window, Session session, IReadOnlyList<Standpoint> standpoints, JsonObject views, string? shots)
    {
        var bot = new Bot(session);
        foreach (var standpoint in standpoints)
        {
            // Some standpoints are in corners that no path leads into.
            bot.Player.MovePlayerToTarget(standpoint.Stand);
            session.Run(.5f);
            bot.LookAt(standpoint.Look);
            void Show() => window.Show(session.World, session.FrameSeconds);
            RenderScene.Current.Quality = RenderQuality.High;
            TimeEach(SettlingFrames, Show);
            var view = new JsonObject
            {
                ["drawCalls"] = window.Stats.DrawCalls,
                ["triangles"] = window.Stats.Triangles,
            };
            if (shots is not null)
            {
                Pictures.Save(window.Capture(session.World, session.FrameSeconds), shots, standpoint.Name);
            }

            RenderScene.Current.Quality = RenderQuality.Low;
            // Draws 45 frames and drops the first 15, which leaves 30 for the median.
            var times = TimeEach(SettlingFrames / 4 + StandpointFrames, Show);
            view["frameMsLow"] = Round(Percentile(times[(SettlingFrames / 4)..], .5));
            if (shots is not null)
            {
                Pictures.Save(window.Capture(session.World, session.FrameSeconds), shots, standpoint.Name + "-low");
            }

            // Names must differ across both restaurants, or a later view would replace an earlier
            // one.
            views[standpoint.Name] = view;
        }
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
        // Whole-number division, so a fraction of a byte is dropped.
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
        // Covers this thread only. The array in TimeEach is counted too, which adds 8 bytes a
        // step.
        var before = GC.GetAllocatedBytesForCurrentThread();
        var times = TimeEach(MeasuredSteps, session.Step);
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        // Game time must have advanced by nearly all the steps; a held clock would make them look
        // cheap. The .99 leaves room for rounding.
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

    /// <summary>
    /// Picks a measured value without interpolating: of 1200 values, .99 takes index 1188 in
    /// ascending order. The share must stay below 1, or the index falls past the end.
    /// </summary>
    private static double Percentile(double[] values, double share) =>
        values.Order().ElementAt((int)(values.Length * share));

    private static double Round(double value) => Math.Round(value, 3);
}
