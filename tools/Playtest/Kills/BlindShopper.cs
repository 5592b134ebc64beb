using System.Diagnostics;

namespace SizzleStreet.Playtest.Kills;

/// <summary>
/// Plays the real window through xdotool, without seeing it: backs from the start into the shop, turns to the shelves
/// and buys whatever the wandering aim rests on.
/// </summary>
internal static class BlindShopper
{
    private const double SecondsToShop = 2.6;
    private const int HalfTurnToShelves = 540;
    private const int WidestGlance = 25;
    private const int HighestAim = -90;
    private const int LowestAim = 20;

    public static void Shop(TimeSpan duration, bool disturbs = false)
    {
        var played = Stopwatch.StartNew();
        Send("search --name ^Sizzle mousemove --window %1 100 100");
        if (disturbs)
        {
            Disturb();
        }

        Send($"keydown s keydown d sleep {Math.Min(SecondsToShop, duration.TotalSeconds):0.00} keyup s keyup d");
        Send($"mousemove_relative -- {HalfTurnToShelves} 0 sleep 0.15 mousemove_relative -- {HalfTurnToShelves} 0");
        for (var height = 0; played.Elapsed < duration;)
        {
            var glance = Random.Shared.Next(-WidestGlance, WidestGlance);
            var aim = Random.Shared.Next(HighestAim, LowestAim);
            Send($"mousemove_relative -- {glance} {aim - height} sleep 0.25 key e sleep 0.{Random.Shared.Next(3)}5");
            height = aim;
        }
    }

    /// <summary>
    /// Squeezes and stretches the window, hides it and shows it again, and clicks on it to take the pointer back. The
    /// pointer stays where it is: moved while captured, it would turn the view.
    /// </summary>
    private static void Disturb()
    {
        var (width, height) = (Random.Shared.Next(1, 1600), Random.Shared.Next(1, 900));
        Send($"search --name ^Sizzle windowsize %1 {width} {height} sleep 0.4 windowsize %1 {GameProcess.Width} "
            + $"{GameProcess.Height} windowunmap %1 sleep 0.{Random.Shared.Next(1, 9)} windowmap %1 sleep 0.3");
        Send("click 1");
    }

    private static void Send(string commands)
    {
        using var tool = Process.Start("xdotool", commands);
        tool.WaitForExit();
        Check.Equal(0, tool.ExitCode, $"the exit code of xdotool {commands}");
    }
}
