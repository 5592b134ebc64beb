/*
 * Runs a series of launches on one save folder, each ended by a kill, and returns 0 only if every
 * check held and the run had something to prove. For each kill it resets the day in the save,
 * starts the game, lets BlindShopper play for a random time, kills the game, and then reads the
 * save for its age, its clock and its accounts. Coins and goods carry over from kill to kill, so
 * each audit covers the whole run so far. The first failed check ends the run.
 */
using System.CommandLine;

namespace SizzleStreet.Playtest.Kills;

/// <summary>
/// Kills the real executable at random moments of a shopping spree, and checks what it leaves behind: a whole save, a
/// few seconds old at most, whose coins and goods agree.
/// </summary>
internal static class KillsCommand
{
    private const double MostSecondsLost = 5;
    private const double ShortestPlay = 2;
    private const double LongestPlay = 11;

    public static Command Create()
    {
        var game = new Argument<FileInfo>("game") { Description = "The game's executable." }.AcceptExistingOnly();
        var count = new Argument<int>("count") { Description = "How often to kill it.", DefaultValueFactory = _ => 50 };
        var disturb = new System.CommandLine.Option<bool>("--disturb")
        {
            Description = "Also resizes the window at the start of each spree.",
        };
        var closing = new System.CommandLine.Option<bool>("--closing")
        {
            Description = "Also lets the day end during each spree, so that some kills come as it closes.",
        };
        var upgrading = new System.CommandLine.Option<bool>("--upgrading")
        {
            Description = "Buys upgrades instead of goods, so that the kills come as they are bought.",
        };
        var command = new Command("kills", "Kills the real game while it shops. Needs xdotool.")
        {
            game, count, disturb, closing, upgrading,
        };
        command.SetAction(parsed => Run(
            parsed.GetRequiredValue(game),
            parsed.GetValue(count),
            parsed.GetValue(disturb),
            parsed.GetValue(closing),
            parsed.GetValue(upgrading)));
        return command;
    }

    private static int Run(FileInfo executable, int count, bool disturbs, bool closes, bool upgrades)
    {
        var save = new ShopperSave(Directory.CreateTempSubdirectory("sizzle-kills-").FullName);
        var worstLoss = 0.0;
        var afterClosing = 0;
        for (var kill = 1; kill <= count; kill++)
        {
            // Must come before the launch: it writes the save that the game loads, and notes the
            // clock by which HasDayBegun sees time pass. The seconds to closing are drawn apart
            // from the length of play, so a day of 4 s closes in a spree of 9 s, but one of 10 s
            // may not in a spree of 3 s.
            save.StartMorning(closes ? double.Lerp(ShortestPlay, LongestPlay, Random.Shared.NextDouble()) : null);
            using var game = new GameProcess(executable, save.Folder);
            try
            {
                var lost = PlayAndKill(game, save, disturbs, upgrades);
                worstLoss = Math.Max(worstLoss, lost);
                var isClosed = save.HasDayClosed();
                afterClosing += isClosed ? 1 : 0;
                var (boxes, levels) = save.Audit();
                Console.WriteLine($"kill {kill}: {lost:0.00} s lost, {boxes} boxes and {levels} levels paid for and "
                    + "kept" + (isClosed ? ", the day closed" : ""));
            }
            catch (PlaytestFailure failure)
            {
                // Killing first lets the last console lines arrive before they are printed. The
                // folder is deleted only after a run without failures, so here it stays for study.
                game.Kill();
                Console.Error.WriteLine($"The game's console:\n{game.Output}\nIts data stay in {save.Folder}");
                Console.WriteLine($"kills: failed at kill {kill}. {failure.Message}");
                return 1;
            }
        }

        var (bought, raised) = save.Audit();
        Directory.Delete(save.Folder, recursive: true);
        // Sound accounts prove nothing if no coin was spent, so the run needs a purchase of the
        // kind it was asked for and, with --closing, at least one kill after the day closed. A
        // count of 0 therefore fails.
        var isProved = (upgrades ? raised : bought) > 0 && (!closes || afterClosing > 0);
        Console.WriteLine(isProved
            ? $"kills: {count} kills, {afterClosing} after the day closed, {bought} boxes and {raised} levels bought, "
                + $"at most {worstLoss:0.00} s lost"
            : "kills: failed. Nothing was bought, or no day closed, so nothing was proved.");
        return isProved ? 0 : 1;
    }

    /// <returns>The age of the save at the kill, in seconds.</returns>
    private static double PlayAndKill(GameProcess game, ShopperSave save, bool disturbs, bool upgrades)
    {
        game.WaitUntil(save.HasDayBegun, "the day had begun");
        var seconds = TimeSpan.FromSeconds(double.Lerp(ShortestPlay, LongestPlay, Random.Shared.NextDouble()));
        (upgrades ? (Action<TimeSpan, bool>)BlindShopper.Upgrade : BlindShopper.Shop)(seconds, disturbs);

        // A game that ended by itself during the spree must not pass for one that was killed.
        game.CheckRunning();
        // Taken before the kill, so that the time the kill needs does not count as lost play. A
        // save written 3.5 s earlier passes; one written 5.2 s earlier fails.
        var killedAt = DateTime.UtcNow;
        game.Kill();

        var lost = (killedAt - save.WrittenAt).TotalSeconds;
        Check.That(lost <= MostSecondsLost, $"at most {MostSecondsLost} s are lost, but the save is {lost:0.00} s old");
        return lost;
    }
}
