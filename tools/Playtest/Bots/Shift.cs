using SizzleStreet.Content.Tables;

namespace SizzleStreet.Playtest.Bots;

/// <summary>
/// The bot running the restaurant for one day: it serves, shops and restocks, and keeps its own tally.
/// </summary>
internal sealed class Shift(Bot bot)
{
    private const int RunningOut = 2;
    private const int WorthTopping = 6;

    /// <summary>Later than this before closing, an errand would still be under way when the report comes up.</summary>
    private const float LastErrandSeconds = 45;

    private readonly int _day = PlayerPrefsSave.CurrentDay;
    private HashSet<CustomerController> _inside = [];

    /// <summary>Runs between customers, and says whether it did anything.</summary>
    public Func<bool>? Errand { get; init; }

    /// <summary>Cleared for a shift that only serves, from what the trays hold.</summary>
    public bool RunsErrands { get; init; } = true;

    /// <summary>Orders that go before any others. Each is struck off once it has been served right.</summary>
    public HashSet<OrderDataId> Wishes { get; init; } = [];

    /// <summary>The seconds that the bot idles after each customer.</summary>
    public float Breather { get; init; }

    public int Arrived { get; private set; }

    public List<OrderData> Served { get; } = [];

    public int BoxesBought { get; private set; }

    public int Revenue => Served.Sum(order => order.SellTransactionData.Amount);

    public int Spending => Served.SelectMany(CustomerOrderComponent.ItemsOf)
        .Where(item => item.id.Kind == ConsumableKind.Ingredient)
        .Sum(item => Menu.Item(item.id.SubId).Price);

    /// <summary>What the trays must hold for the orders that customers may ask for.</summary>
    public static IEnumerable<ConsumableId> Staples => OnTheMenu.SelectMany(FromTrays).Distinct();

    private static IEnumerable<MenuOrder> OnTheMenu => Menu.Orders.Where(order =>
        order.Id.StoreId == PlayerPrefsSave.StoreLevel
        && PlayerPrefsSave.IsUnlockOrder(order.Id.OrderId, order.Id.StoreId));

    private UIEndDay Report => bot.View<UIEndDay>();

    private static bool IsDeliveryDue =>
        PlayerPrefsSave.GetTotalOrder() > 0 || PlayerPrefsSave.GetOrderReadyShipping().Any();

    /// <summary>Works until the daily report is up, and leaves it up.</summary>
    public void Work()
    {
        bot.Session.Stepped += CountArrivals;
        bot.LeavesReportUp = true;
        while (!Report.IsRunning)
        {
            Check.That(PlayerPrefsSave.REMAINING_TIME_IN_DAY > -200, "the day ends soon after closing time");
            Check.That(!RunsErrands || !IsRuined(), "there is always something to sell, or the money to buy it");
            bot.DismissPopups();
            var hasTime = RunsErrands && PlayerPrefsSave.REMAINING_TIME_IN_DAY > LastErrandSeconds;
            if (!(hasTime && (TryRestock() || TryShop() || Errand?.Invoke() == true)) && !TryServe())
            {
                bot.Wait(.25f);
            }
        }

        bot.LeavesReportUp = false;
        bot.Session.Stepped -= CountArrivals;
    }

    /// <summary>Waits for the report to show all its figures.</summary>
    public UIEndDay ReadReport()
    {
        bot.WaitUntil(() => Report._btnNextDay.IsReachable, "the whole report");
        bot.Wait(.6f);
        return Report;
    }

    public void StartNextDay()
    {
        bot.Click(ReadReport()._btnNextDay);
        bot.WaitUntil(() => PlayerPrefsSave.CurrentDay == _day + 1, "the next day");
    }

    /// <summary>A generous guess at how long an order takes to make and hand over.</summary>
    private static float SecondsFor(Diner diner) => 8 + diner.Wants.Sum(item => item switch
    {
        { status: StatusCooking.DoneGrill } => 15,
        { status: StatusCooking.DoneAirFryer } => 11,
        { id.Kind: ConsumableKind.Beverage } => 7,
        _ => 2,
    });

    private static IEnumerable<ConsumableId> FromTrays(MenuOrder order) =>
        order.Lines.Where(line => line.Id.Kind != ConsumableKind.Beverage).Select(line => line.Id.SubId);

    private static int PriceOfBox(ConsumableId item) => Menu.Item(item).BoxPrice;

    /// <summary>No order can be made, not even by spending the last coin on what the trays lack for it.</summary>
    private bool IsRuined() => !IsDeliveryDue && OnTheMenu.All(order =>
        FromTrays(order).Where(item => bot.StockOf(item) == 0).Sum(PriceOfBox) > bot.Coins) && bot.Boxes.Count == 0;

    private void CountArrivals()
    {
        var inside = Diner.Inside;
        Arrived += inside.Except(_inside).Count();
        _inside = inside;
    }

    private bool CanMake(Diner diner) => diner.Ticket.RemainTime > SecondsFor(diner) && diner.Wants
        .Where(item => item.id.Kind != ConsumableKind.Beverage)
        .CountBy(item => item.id.SubId)
        .All(need => bot.StockOf(need.Key) >= need.Value);

    private bool TryServe()
    {
        var queue = Diner.Waiting.Where(CanMake)
            .OrderByDescending(diner => Wishes.Contains(diner.Order.Id))
            .ThenBy(diner => diner.Ticket.RemainTime - SecondsFor(diner));
        if (queue.FirstOrDefault() is not { } diner)
        {
            return false;
        }

        var order = diner.Order;
        bot.Make(order);
        if (diner.IsWaiting)
        {
            var dish = string.Join(", ", bot.Plate.Select(item => $"{item.id.SubId} {item.status}"));
            bot.Serve(diner);
            Check.That(diner.Ticket.IsOrderCorrect, $"the plate [{dish}] is right for {order.Name}");
            Served.Add(order);
            Wishes.Remove(order.Id);
            bot.Wait(Breather);
        }
        else
        {
            bot.ClearPlate();
        }

        return true;
    }

    private bool TryRestock()
    {
        if (bot.Boxes.Count == 0 || IsDeliveryDue)
        {
            return false;
        }

        bot.Wait(1);
        bot.Carry(bot.Boxes.MaxBy(box => box.Transform.Position.Y)!);
        bot.Unpack();
        bot.Bin();
        return true;
    }

    private bool TryShop()
    {
        if (IsDeliveryDue || !Staples.Any(item => bot.StockOf(item) <= RunningOut && CanAfford(item)))
        {
            return false;
        }

        foreach (var item in Staples.Where(item => bot.StockOf(item) < WorthTopping).OrderBy(bot.StockOf).ToList())
        {
            if (CanAfford(item))
            {
                bot.Buy(item);
                BoxesBought++;
            }
        }

        bot.LeaveShop();
        return true;
    }

    private bool CanAfford(ConsumableId item) => bot.Coins >= PriceOfBox(item);
}
