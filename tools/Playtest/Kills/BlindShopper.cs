using System.Diagnostics;

namespace SizzleStreet.Playtest.Kills;

/// <summary>
/// Plays the real window through xdotool, without seeing it: backs from the start into the shop, turns to the shelves
/// and buys whatever the wandering aim rests on; or opens the upgrades and buys them.
/// </summary>
internal static class BlindShopper
{
    /// <summary>Where the HUD puts its button for the upgrades, and the view its two parts, in the small window.</summary>
    private const string UpgradesButton = "20 20";

    private static readonly string[] s_upgradeButtons = ["123 201", "288 201"];

    private const double SecondsToShop = 2.6;
    private const int HalfTurnToShelves = 540;
    private const int WidestGlance = 25;
    private const int HighestAim = -90;
    private const int LowestAim = 20;

    public static void Shop(TimeSpan duration, bool disturbs = false)
    {
        var played = Begin(disturbs);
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

    /// <summary>Frees the pointer, opens the upgrades and presses the parts' buttons at random, view and all.</summary>
    public static void Upgrade(TimeSpan duration, bool disturbs = false)
    {
        var played = Begin(disturbs);
        Send($"key Tab sleep 0.3 search --name ^Sizzle mousemove --window %1 {UpgradesButton} click 1");
        while (played.Elapsed < duration)
        {
            var button = Random.Shared.GetItems(s_upgradeButtons, 1)[0];
            Send($"search --name ^Sizzle mousemove --window %1 {button} click 1 sleep 0.{Random.Shared.Next(1, 9)}");
        }
    }

    /// <summary>Points into the window, and resizes it if asked to.</summary>
    /// <returns>The time played since.</returns>
    private static Stopwatch Begin(bool disturbs)
    {
        var played = Stopwatch.StartNew();
        Send("search --name ^Sizzle mousemove --window %1 100 100");
        if (disturbs)
        {
            Disturb();
        }

        return played;
    }

    /// <summary>Squeezes or stretches the window, and gives it back its size, while the pointer is held.</summary>
    private static void Disturb() => Send(
        $"search --name ^Sizzle windowsize %1 {Random.Shared.Next(1, 1600)} {Random.Shared.Next(1, 900)} sleep 0.4 "
        + $"windowsize %1 {GameProcess.Width} {GameProcess.Height} sleep 0.3");

    private static void Send(string commands)
    {
        using var tool = Process.Start("xdotool", commands);
        tool.WaitForExit();
        Check.Equal(0, tool.ExitCode, $"the exit code of xdotool {commands}");
    }
}
