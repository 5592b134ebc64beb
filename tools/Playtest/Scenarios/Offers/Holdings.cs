/*
 * Takes a count of the player's possessions when constructed, and later tells what has changed by
 * taking a second count and subtracting. Describe turns both real and expected gains into the same
 * sorted text, so a test compares two strings. Gains looks up each new name in the old count, so
 * both have to be made with the same set of trays.
 */
namespace SizzleStreet.Playtest.Scenarios.Offers;

/// <summary>Everything that an offer can give, counted by name, to check that it gave that and no more.</summary>
internal sealed class Holdings
{
    public const string Coins = "coins";
    public const string Gems = "gems";
    public const string Workers = "workers";
    public const string Weapons = "weapons";
    public const string Boosts = "boosts";
    public const string Orders = "orders";
    public const string Boxes = "boxes";

    private readonly Dictionary<string, int> _counts;

    public Holdings()
    {
        var map = MapManager.Instance.GetCurrentMap();
        // Trays are keyed by the name of their item, and two trays with the same item would make
        // ToDictionary throw. The fixed names below share this dictionary and must differ from the
        // items' names.
        _counts = map.foodCounter._foodTrays.ToDictionary(tray => $"{tray.Id.SubId}", tray => tray.GetTotalFood());
        _counts[Coins] = CurrenciesAPI.Instance.GetAmount(CurrencyType.Soft_Currency);
        _counts[Gems] = CurrenciesAPI.Instance.GetAmount(CurrencyType.Hard_Currency);
        // Counts workers with time left, not the time itself, so extending a hired worker's time
        // does not show as a gain.
        _counts[Workers] = map.FindAllInChildren<ShelfWorkerAIComponent>()
            .Count(worker => PlayerPrefsSave.GetShelfWorkerTime(worker.Name) > 0);
        _counts[Weapons] = Enum.GetNames<WeaponId>().Count(weapon => PlayerPrefsSave.GetTimeWeapon(weapon) > 0);
        _counts[Boosts] = GameplayManager.IsMascot ? 1 : 0;
        _counts[Orders] = Enumerable.Range(0, PlayerPrefsSave.GetTotalOrder())
            .Sum(order => PlayerPrefsSave.GetOrderDataArray(order).Count);
        _counts[Boxes] = GameplayManager.Instance.boxFoodManager.BoxCount;
    }

    /// <summary>Gains as one line, such as "coins +500, gems +30".</summary>
    public static string Describe(params IEnumerable<(string What, int Amount)> gains)
    {
        // Adds up entries of the same name first: coins +200 and coins +300 become "coins +500",
        // while +5 and -5 cancel out and are dropped.
        var totals = gains.GroupBy(gain => gain.What, (what, same) => (what, Amount: same.Sum(gain => gain.Amount)))
            .Where(total => total.Amount != 0)
            .Select(total => $"{total.what} {total.Amount:+0;-0}");
        // Sorting makes the order in which rewards are listed irrelevant, and an empty list
        // becomes "nothing".
        return string.Join(", ", totals.Order().DefaultIfEmpty("nothing"));
    }

    /// <summary>What has changed since these holdings were counted.</summary>
    public string Gains() => Describe(new Holdings()._counts.Select(now => (now.Key, now.Value - _counts[now.Key])));
}
