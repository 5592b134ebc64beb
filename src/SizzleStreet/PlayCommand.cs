/*
 * Defines the game's options and runs one session from the parsed line. Run owns the lifetime: it
 * turns SIGINT and SIGTERM into a cancelled token, calls Play, maps the expected failures to exit
 * code 1 and closes the window last. Play opens the window, hands it back through a callback,
 * starts the world and stays in the window's loop until that returns. A bad size is found earlier,
 * by ParseSize during parsing.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Runtime.InteropServices;
using SizzleStreet.Content;
using SizzleStreet.Engine.Desktop;
using Cli = System.CommandLine;

namespace SizzleStreet;

/// <summary>The game's command line, and the run that it asks for.</summary>
internal sealed class PlayCommand : RootCommand
{
    private const string Title = "Sizzle Street";

    private static readonly (int Width, int Height) s_smallest = (320, 240);
    private static readonly (int Width, int Height) s_largest = (7680, 4320);

    private readonly Cli.Option<string> _dataFolder = new("--data-dir")
    {
        Description = "Where progress, settings and logs are kept.",
        HelpName = "DIR",
        DefaultValueFactory = _ => DataFolder.DefaultPath("SizzleStreet"),
    };

    private readonly Cli.Option<(int Width, int Height)?> _size = new("--size")
    {
        Description = "The window's size, 1280x720 unless given.",
        HelpName = "WxH",
        Arity = ArgumentArity.ExactlyOne,
        CustomParser = ParseSize,
    };

    private readonly Cli.Option<bool> _touch =
        new("--touch") { Description = "Play as on a phone: the mouse is the finger." };
    private readonly Cli.Option<bool> _verbose = new("--verbose") { Description = "Show debug lines on the console." };

    public PlayCommand()
        : base("Sizzle Street: cook, stack, serve and prank.")
    {
        Add(_dataFolder);
        Add(_size);
        Add(_touch);
        Add(_verbose);
        SetAction(Run);
    }

    private static (int, int)? ParseSize(ArgumentResult argument)
    {
        // The arity guarantees the single token. "1280x720" splits into two parts and passes the
        // range checks, "1280x720x2" splits into three and fails the pattern, and "100x720" is
        // under the smallest width.
        var text = argument.Tokens[0].Value;
        if (text.Split('x', 'X') is [var across, var down]
            && int.TryParse(across, out var width) && width >= s_smallest.Width && width <= s_largest.Width
            && int.TryParse(down, out var height) && height >= s_smallest.Height && height <= s_largest.Height)
        {
            return (width, height);
        }

        // The added error is what rejects the line; null alone would read as no size given, and
        // Play would take 1280x720.
        argument.AddError($"'{text}' is no window size: give WxH, from {s_smallest.Width}x{s_smallest.Height} "
            + $"to {s_largest.Width}x{s_largest.Height}.");
        return null;
    }

    private int Run(ParseResult line)
    {
        using var stop = new CancellationTokenSource();
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, StopGently);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, StopGently);
        // Kept out here, so that after Play has thrown, the catch block can still show the failure
        // in the open window. It stays null if opening itself failed.
        GameWindow? window = null;
        try
        {
            Play(line, opened => window = opened, stop.Token);
            return 0;
        }
        catch (Exception failure) when (failure is DesktopException or DataFolderException)
        {
            Console.Error.WriteLine(failure.Message);

            // Started without a console, a player would otherwise see the window come up and vanish, and never learn
            // why. The line above comes first, so a script that reads it need not wait for the window.
            window?.ShowNotice((width, height) => Launcher.Refusal(failure.Message, width, height), stop.Token);
            return 1;
        }
        finally
        {
            window?.Dispose();
        }

        void StopGently(PosixSignalContext signal)
        {
            // Suppresses the signal's default ending of the process, so that the loop can stop by
            // the token and the cleanup still runs.
            signal.Cancel = true;
            stop.Cancel();
        }
    }

    /// <param name="opened">Given the window as soon as it is open; the caller closes it.</param>
    private void Play(ParseResult line, Action<GameWindow> opened, CancellationToken stop)
    {
        var (width, height) = line.GetValue(_size) ?? (1280, 720);
        var still = Launcher.LoadingStill(width, height);
        var rehearsal = Launcher.Rehearse();
        var lowestShown = line.GetValue(_verbose) ? LogLevel.Debug : LogLevel.Warning;
        // Memory is shifted from bytes to mebibytes: 8 GiB, or 8589934592 bytes, becomes 8192.
        var options = new WorldOptions
        {
            Seed = Random.Shared.Next(),
            IsMobile = line.GetValue(_touch),
            ScreenSize = new Vector2(width, height),
            MemoryMegabytes = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20),
            Version = typeof(PlayCommand).Assembly.GetName().Version!.ToString(3),
            LogSink = Show,
        };

        var window = new GameWindow(Title, width, height, still: still);
        // Handed over before the world starts, so that Run closes the window even when that start
        // fails.
        opened(window);
        // Disposed as Play returns or throws, hence before Run disposes the window.
        using var world = Launcher.Start(line.GetRequiredValue(_dataFolder), options, window.Listen);
        Scenes.HoldLoadsUntil(rehearsal);
        GameWindow.SetIcon(Launcher.Icon);
        window.Run(world, stop);
        world.Quit();

        void Show(LogEntry entry)
        {
            if (entry.Level >= lowestShown)
            {
                Console.Error.WriteLine(entry);
            }
        }
    }
}
