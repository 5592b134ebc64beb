using SizzleStreet.Content.Tables;

namespace SizzleStreet.Playtest.Kills;

/// <summary>
/// The data folder of a rich player who does nothing but shop and upgrade, so every missing coin must be a box or a
/// level.
/// </summary>
internal sealed class ShopperSave
{
    private const int StartingCoins = 900_000;
    private const string SaveName = "save.json";

    private static readonly EstablishmentData[] s_parts = Database.Parts();

    private float _clockAtStart = GameConstants.TIME_DAY;

    /// <summary>The levels bought and taken back on earlier mornings, and what they cost.</summary>
    private (int Count, int Coins) _earlierLevels;

    public ShopperSave(string folder)
    {
        Folder = folder;
        Change(() =>
        {
            Saves.AfterTutorial();
            Saves.Coins(StartingCoins);
            Store.SetInt(OptimizeSetting.QualityKey, 0);
        });
    }

    public string Folder { get; }

    /// <summary>A kill between the two renames of a commit leaves only the backup.</summary>
    public DateTime WrittenAt => Directory.GetFiles(Folder)
        .Where(file => Path.GetFileName(file) is SaveName or SaveName + ".bak")
        .Max(File.GetLastWriteTimeUtc);

    /// <summary>
    /// Winds the day and the count of launches back, which keeps popups from covering the shelves; or, given the
    /// seconds to closing, sets the clock to them. Takes back the levels bought, so that there is always one to buy.
    /// </summary>
    public void StartMorning(double? secondsToClosing = null) => Change(() =>
    {
        PlayerPrefsSave.CountEnterGame = 0;
        PlayerPrefsSave.REMAINING_TIME_IN_DAY = _clockAtStart = (float)(secondsToClosing ?? GameConstants.TIME_DAY);
        var levels = Levels();
        _earlierLevels = (_earlierLevels.Count + levels.Count, _earlierLevels.Coins + levels.Coins);
        foreach (var part in Enum.GetValues<EstablishmentType>())
        {
            PlayerPrefsSave.SetEstablishmentLevelBy(part, 0);
        }
    });

    public bool HasDayBegun()
    {
        try
        {
            using var world = Open();
            return PlayerPrefsSave.REMAINING_TIME_IN_DAY < _clockAtStart;
        }
        catch (DataFolderException)
        {
            // The running game renamed the file just as it was being opened.
            return false;
        }
    }

    public bool HasDayClosed()
    {
        using var world = Open();
        return PlayerPrefsSave.REMAINING_TIME_IN_DAY <= 0;
    }

    /// <summary>Checks the folder as a kill left it.</summary>
    /// <returns>The number of boxes and of levels bought so far.</returns>
    public (int Boxes, int Levels) Audit()
    {
        using var world = Open();
        Check.That(Directory.GetFiles(Folder, "*damaged*").Length == 0, "the save is whole");
        Check.Equal("", File.ReadAllText(Path.Combine(Folder, "game.log")), "the log");

        var goods = Goods().Select(id => Menu.Item(id.SubId)).ToList();
        var levels = Levels();
        var spent = StartingCoins - PlayerPrefsSave.Get_Currency(CurrencyType.Soft_Currency);
        Check.Equal(
            spent,
            goods.Sum(item => item.BoxPrice) + levels.Coins + _earlierLevels.Coins,
            "the worth of the goods and the levels");
        return (goods.Count, levels.Count + _earlierLevels.Count);
    }

    /// <summary>What is on order, what is due, and what stands in the yard.</summary>
    private static List<ConsumableDataId> Goods()
    {
        var orders = Enumerable.Range(0, PlayerPrefsSave.GetTotalOrder());
        var goods = PlayerPrefsSave.GetOrderReadyShipping();
        goods.AddRange(orders.SelectMany(PlayerPrefsSave.GetOrderDataArray));
        foreach (var box in Enumerable.Range(0, PlayerPrefsSave.TotalBoxFood).Select(ShopInteraction.BoxName))
        {
            if (PlayerPrefsSave.IsHasBoxFood(box)
                && PlayerPrefsSave.GetConsumableIdBoxFood(box, out var kind, out var id))
            {
                goods.Add(new ConsumableDataId(kind, id));
            }
        }

        return goods;
    }

    /// <summary>The levels that the parts of this restaurant stand at, and what it cost to raise them there.</summary>
    private static (int Count, int Coins) Levels()
    {
        var (count, coins) = (0, 0);
        foreach (var part in s_parts.Where(part => part.Id.Id == PlayerPrefsSave.StoreLevel))
        {
            var level = PlayerPrefsSave.GetEstablishmentLevelBy(part.Id.SubId);
            Check.That(level >= 0 && level < part.Upgrades.Length, $"{part.Id.SubId} at a level it has, not {level}");
            count += level;
            coins += part.Upgrades.Span[..level].ToArray().Sum(upgrade => upgrade.BuyTransaction.Amount);
        }

        return (count, coins);
    }

    private void Change(Action change)
    {
        using var world = Open();
        change();
        Store.Flush();
        world.Step(0);
    }

    /// <summary>A world with no scene, for its store alone.</summary>
    private World Open()
    {
        var world = new World();
        try
        {
            world.Set(new KeyValueStore(new SaveFile(Path.Combine(Folder, SaveName))));
            return world;
        }
        catch
        {
            world.Dispose();
            throw;
        }
    }
}
