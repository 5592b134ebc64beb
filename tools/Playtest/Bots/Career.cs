using SizzleStreet.Content.Tables;

namespace SizzleStreet.Playtest.Bots;

/// <summary>
/// A fair player's way through the game, a day at a time: it claims missions, buys each upgrade once it can spare the
/// money, and moves on when the burger restaurant has nothing new left. It watches no video.
/// </summary>
internal sealed class Career(Bot bot)
{
    /// <summary>What is kept back from an upgrade, to be able to shop.</summary>
    private const int Reserve = 120;

    /// <summary>Free food hops across the counter, and a hand that reaches for a tray meanwhile may catch it.</summary>
    private const float UntilGiftsHaveLanded = 2.5f;

    /// <summary>The seconds that it idles after each customer.</summary>
    public float Breather { get; init; }

    public HashSet<OrderDataId> NeverServed { get; } = [.. Menu.Orders.Select(order => order.Id)];

    /// <summary>The day on which the way to the second restaurant opened.</summary>
    public int? OpeningDay { get; private set; }

    public bool IsComplete => NeverServed.Count == 0 && !Upgrades.Any();

    /// <summary>The current restaurant's upgrades that can be bought next, the cheapest first.</summary>
    private static IEnumerable<(EstablishmentType Part, int Price)> Upgrades =>
        from part in Enum.GetValues<EstablishmentType>()
        let level = PlayerPrefsSave.GetEstablishmentLevelBy(part)
        where level < UpgradeLevels.Of(part).Length - 1
        let price = UpgradeLevels.Of(part)[level].BuyTransaction.Amount
        orderby price
        select (part, price);

    private static bool HasMissionToClaim => AchievementManager.Instance.listAchievement.Index().Any(mission =>
        mission.Item.subAchievement.Index().Any(tier =>
            PlayerPrefsSave.GetProgressAchievement(mission.Index) >= tier.Item.countNeed
            && !PlayerPrefsSave.IsDoneSubAchievement(mission.Index, tier.Index)));

    /// <summary>Works until the daily report is up, and leaves it up.</summary>
    public Shift WorkADay()
    {
        if (OpeningDay is not null && PlayerPrefsSave.StoreLevel == 0 && NeverServed.All(order => order.StoreId != 0))
        {
            bot.ChangeRestaurant();
        }

        var shift = new Shift(bot) { Errand = RunErrand, Wishes = NeverServed, Breather = Breather };
        shift.Work();
        return shift;
    }

    private bool RunErrand() => TryClaim() || TryUpgrade();

    private bool TryClaim()
    {
        if (!HasMissionToClaim)
        {
            return false;
        }

        bot.ClaimMissions();
        bot.Wait(UntilGiftsHaveLanded);
        return true;
    }

    private bool TryUpgrade()
    {
        if (Upgrades.ToList() is not [var (part, price), ..] || bot.Coins < price + Reserve)
        {
            return false;
        }

        bot.Upgrade(part);
        OpeningDay ??= Upgrades.Any() ? null : PlayerPrefsSave.CurrentDay;
        return true;
    }
}
