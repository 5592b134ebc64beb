/*
 * Saves, damages and reloads a game's data in a temporary folder, to check that the last good
 * commit survives. Launch stands for starting the game, and Save for a whole session that changes
 * something, flushes and quits. SaveTwice sets the scene for most damage tests: day 2 in save.json
 * and day 1 in save.json.bak. The last tests turn to DataFolder, which holds the folder for one
 * game and keeps its log.
 */
using System.Text.Json;

namespace SizzleStreet.Engine.Tests.Storage;

public sealed class StoreTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance for each test, so no test sees another's files.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("sizzle-store-").FullName;
    /// <summary>
    /// Gathers the entries of all worlds launched in one test, so the counts below cover every
    /// launch.
    /// </summary>
    private readonly List<LogEntry> _logged = [];

    private string SavePath => Path.Combine(_folder, "save.json");

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void AFlushKeepsItsWholeFrameAndNothingLater()
    {
        using (var world = Launch())
        {
            Store.SetInt("coins", 5);
            Store.Flush();
            // Set after Flush but in the same frame, so it belongs to the commit.
            Store.SetString("goods", "bun");
            world.Step(.01f);
            // Set a frame later and never flushed, so neither the step nor the world's end may
            // write it.
            Store.SetInt("coins", 0);
            world.Step(.01f);
        }

        using var file = JsonDocument.Parse(File.ReadAllText(SavePath));
        Assert.Equal(5, file.RootElement.GetProperty("ints").GetProperty("coins").GetInt32());
        Assert.Equal("bun", file.RootElement.GetProperty("strings").GetProperty("goods").GetString());
    }

    [Fact]
    public void AKeyHoldsOneTypeAndReadsAsTheDefaultInAnyOther()
    {
        using var world = Launch();
        Store.SetInt("key", 3);
        // A stored 0 can be told from the default of 1 asked for below, and it replaces the whole
        // number under the same key.
        Store.SetFloat("key", 0);

        Assert.Equal((7, 0, "no"), (Store.GetInt("key", 7), Store.GetFloat("key", 1), Store.GetString("key", "no")));
        Assert.True(Store.HasKey("key"));
        Store.DeleteKey("key");
        Assert.False(Store.HasKey("key"));
    }

    /// <summary>
    /// The rest of the key adds 11 characters, so keys of 11, 71, 75 and 211 are tried. The write
    /// passes an interpolated string and the read a plain one, and both must find the same entry.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(60)]
    [InlineData(64)]
    [InlineData(200)]
    public void AComposedKeyIsTheSameKeyAsItsTextAtAnyLength(int length)
    {
        using var world = Launch();
        var prefix = new string('k', length);
        Store.SetInt($"{prefix}{1234}-{DayOfWeek.Friday}", 9);

        Assert.Equal(9, Store.GetInt(prefix + "1234-Friday"));
    }

    /// <summary>
    /// JSON has no number for NaN or the infinities, so they need a form of their own that loads
    /// without being taken for damage.
    /// </summary>
    [Theory]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    [InlineData(float.NegativeInfinity)]
    [InlineData(599.9f)]
    public void EveryFloatComesBack(float value)
    {
        Save(() => Store.SetFloat("time", value));

        using var world = Launch();
        Assert.Equal(value, Store.GetFloat("time"));
        Assert.Empty(_logged);
    }

    [Fact]
    public void AFileCutShortAtAnyLengthGivesTheCommitBeforeAndIsKept()
    {
        SaveTwice();
        var whole = File.ReadAllBytes(SavePath);
        // Runs from an empty file to one lacking just its last byte; even that one must count as
        // damaged.
        for (var length = 0; length < whole.Length; length++)
        {
            File.WriteAllBytes(SavePath, whole[..length]);
            using var world = Launch();
            Assert.Equal(1, Store.GetInt("day"));
        }

        // Each damaged file gets a name of its own, so none replaces an earlier one.
        Assert.Equal(whole.Length, Directory.GetFiles(_folder, "save.json.damaged*").Length);
        Assert.Equal(whole.Length, _logged.Count);
    }

    /// <summary>
    /// Covers text that is not JSON, a root of the wrong kind, missing sections, a value of the
    /// wrong type, a number too large for an int, and null for a string or a section.
    /// </summary>
    [Theory]
    [InlineData("\0\0\0\0")]
    [InlineData("null")]
    [InlineData("[1, 2]")]
    [InlineData("{}")]
    [InlineData("""{"ints": {"day": "two"}, "floats": {}, "strings": {}}""")]
    [InlineData("""{"ints": {"day": 1e40}, "floats": {}, "strings": {}}""")]
    [InlineData("""{"ints": {}, "floats": {}, "strings": {"name": null}}""")]
    [InlineData("""{"ints": {}, "floats": null, "strings": {}}""")]
    public void ADamagedFileIsSetAsideAndNeverBecomesTheBackup(string damage)
    {
        SaveTwice();
        File.WriteAllText(SavePath, damage);

        // Day 2 is lost with the damaged file, so the backup's 1 is loaded and 1 + 10 = 11 is
        // saved.
        Save(() => Store.SetInt("day", Store.GetInt("day") + 10));

        Assert.Equal(damage, File.ReadAllText(SavePath + ".damaged"));
        Assert.Contains("\"day\": 11", File.ReadAllText(SavePath));
        // The backup still has the good commit: the damaged file was moved away before it could be
        // rotated in.
        Assert.Contains("\"day\": 1", File.ReadAllText(SavePath + ".bak"));
        Assert.Contains("damaged", Assert.Single(_logged).Message);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AKillWhileWritingLeavesTheLastCommit(bool betweenTheRenames)
    {
        SaveTwice();
        // A save is written under this name first, so half a file here is what a kill during
        // writing leaves.
        File.WriteAllText(SavePath + ".new", """{"ints": {"da""");
        if (betweenTheRenames)
        {
            // Here the old save has become the backup and no new one has taken its place, so day 2
            // must be read from there.
            File.Move(SavePath, SavePath + ".bak", overwrite: true);
        }

        using var world = Launch();
        Assert.Equal(2, Store.GetInt("day"));
    }

    [Fact]
    public void AFailedWriteIsReportedAndTriedAgainWhileTheOldFileStands()
    {
        SaveTwice();
        // A folder under the temporary name makes the write fail.
        var obstacle = Directory.CreateDirectory(SavePath + ".new");
        using (var world = Launch())
        {
            Store.SetInt("day", 3);
            Store.Flush();
            // Steps the world until the failure is logged, for a minute at most, as it need not be
            // reported in the first step.
            Assert.True(SpinWait.SpinUntil(StepUntilReported, TimeSpan.FromMinutes(1)));
            Assert.Contains("\"day\": 2", File.ReadAllText(SavePath));
            obstacle.Delete();

            bool StepUntilReported()
            {
                world.Step(.01f);
                return _logged.Count > 0;
            }
        }

        // No step follows the removal of the obstacle, so ending the world must have tried the
        // write again.
        Assert.Contains("\"day\": 3", File.ReadAllText(SavePath));
    }

    [Theory]
    [InlineData("save.json", 1)]
    [InlineData("save.json.bak", 2)]
    public void AFolderInThePlaceOfTheSaveOrItsBackupIsSetAsideOnceAndEverySaveIsKept(string name, int loaded)
    {
        SaveTwice();
        var obstacle = Path.Combine(_folder, name);
        File.Delete(obstacle);
        Directory.CreateDirectory(obstacle);
        File.WriteAllText(Path.Combine(obstacle, "note.txt"), "mine");

        // Writes -1 if the wrong commit was loaded, which makes the check of the backup below
        // fail. With the save blocked, the backup's 1 is loaded; with the backup blocked, the
        // save's 2.
        Save(() => Store.SetInt("day", Store.GetInt("day") == loaded ? 3 : -1));
        Save(() => Store.SetInt("day", 4));

        Assert.Contains("\"day\": 4", File.ReadAllText(SavePath));
        Assert.Contains("\"day\": 3", File.ReadAllText(SavePath + ".bak"));
        Assert.Equal("mine", File.ReadAllText(Path.Combine(SavePath + ".damaged", "note.txt")));
        // One entry for both sessions: the folder is out of the way by the second.
        Assert.Contains("folder", Assert.Single(_logged).Message);
    }

    [Fact]
    public void AFolderServesOneGameAtATime()
    {
        using (DataFolder.Open(_folder))
        {
            Assert.Contains("Another game", Assert.Throws<DataFolderException>(() => DataFolder.Open(_folder)).Message);
        }

        // Opens only if the first holder let go of the folder when disposed.
        DataFolder.Open(_folder).Dispose();
    }

    [Fact]
    public void AFolderThatCannotBeMadeGivesOneLine()
    {
        // An ordinary file stands where a parent folder would be needed, so the folder cannot be
        // made.
        File.WriteAllText(SavePath, "");

        var failure = Assert.Throws<DataFolderException>(() => DataFolder.Open(Path.Combine(SavePath, "inside")));
        // A dot does not match a line feed, so the pattern also checks that the message is one
        // line.
        Assert.Matches("^The data folder .* cannot be used: .*$", failure.Message);
    }

    [Fact]
    public void ALogThatCannotBeOpenedIsDoneWithoutAndTheFolderStillServes()
    {
        Directory.CreateDirectory(Path.Combine(_folder, "game.log"));

        using var folder = DataFolder.Open(_folder);
        // Neither opening nor writing throws; the trouble is told only by Problem.
        folder.LogFile.Write(new LogEntry(LogLevel.Error, "lost"));

        Assert.StartsWith("game.log cannot be written", folder.LogFile.Problem);
    }

    [Fact]
    public void TheLogLeavesDebugLinesOutAndStopsGrowing()
    {
        using (var folder = DataFolder.Open(_folder))
        {
            folder.LogFile.Write(new LogEntry(LogLevel.Debug, "chatter"));
            // Three million characters in all, to run into the limit.
            for (var i = 0; i < 300; i++)
            {
                folder.LogFile.Write(new LogEntry(LogLevel.Error, new string('x', 10_000)));
            }
        }

        // Read only after the folder is disposed, when the log is closed.
        var log = File.ReadAllText(Path.Combine(_folder, "game.log"));
        // The debug entry came first, so a log that kept it would start with it.
        Assert.StartsWith("ERROR x", log);
        Assert.InRange(log.Length, LogFile.MostCharacters / 2, LogFile.MostCharacters + 1000);
    }

    private World Launch()
    {
        var world = new World(new WorldOptions { LogSink = _logged.Add });
        world.Set(new KeyValueStore(new SaveFile(SavePath)));
        return world;
    }

    private void Save(Action change)
    {
        var world = Launch();
        change();
        // Changes count only once flushed, and Quit then ends the session with the file written,
        // so callers can read it at once.
        Store.Flush();
        world.Quit();
    }

    private void SaveTwice()
    {
        Save(() => Store.SetInt("day", 1));
        Save(() => Store.SetInt("day", 2));
    }
}
