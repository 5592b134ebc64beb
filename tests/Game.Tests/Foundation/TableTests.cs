/*
 * Checks the game's data tables: that the parser reports where a bad row is, and that menus,
 * orders, missions and restaurant parts agree with each other. Most tests compare whole sets taken
 * from Menu, so a row added to one table without its counterpart elsewhere fails here. Lookups
 * through CookingDatabaseAPI need its database initialized first, while Menu is read directly. The
 * tests about orders share OrdersOf, which picks out one restaurant's orders by store id.
 */
using SizzleStreet.Content.Tables;
using static GameData.MasterDatabase.ConsumableId;
using static GameData.MasterDatabase.StatusCooking;

namespace SizzleStreet.Game.Tests.Foundation;

public sealed class TableTests : BareWorldTest
{
    private const string GoodRow =
        """{"item": "Meat", "name": "Patty", "price": 4, "amount": 12, "scaleInBox": 1, "shop": "All"}""";

    /// <summary>
    /// Each pair is a text replacement in the good row: an unknown item, a number given as text, a
    /// missing field, an unknown field, a null name and an object that never closes. The fragment
    /// "4," occurs once, after the price, so the amount of 12 stays intact.
    /// </summary>
    [Theory]
    [InlineData("Meat", "Mince")]
    [InlineData("4,", "\"four\",")]
    [InlineData("\"price\": 4,", "")]
    [InlineData("\"price\"", "\"colour\": 1, \"price\"")]
    [InlineData("\"Patty\"", "null")]
    [InlineData("}", "")]
    public void AMalformedTableNamesItsFileAndRow(string good, string bad)
    {
        // The damaged row stands between two good ones, so "row 2" proves that rows are counted
        // from one.
        var json = $"[{GoodRow}, {GoodRow.Replace(good, bad)}, {GoodRow}]";

        var failure = Assert.Throws<InvalidDataException>(() =>
            Table.Parse("meat.json", json, (Menu.ItemRow row) => row));
        Assert.StartsWith("meat.json, row 2: ", failure.Message);
    }

    [Fact]
    public void LookupsFindRowsOnlyInAnOpenDatabase()
    {
        // The second id pairs a real item with the wrong kind, so a lookup that compared only the
        // sub id would wrongly find it.
        var (cola, missing) = (Menu.Item(Coca).Id, new ConsumableDataId(ConsumableKind.Spice, Coca));
        Assert.False(CookingDatabaseAPI.GetConsumable(cola).IsValid);
        CookingDatabaseAPI.Database!.Initialize();

        Assert.Equal("Cola", CookingDatabaseAPI.GetConsumable(cola).GetValueByRef().Name);
        Assert.Equal(CookingDatabaseAPI.GetConsumable(cola), CookingDatabaseAPI.GetConsumable(cola));
        Assert.Equal(default, CookingDatabaseAPI.GetConsumable(missing).GetValueByRef());
        Assert.Null(CookingDatabaseAPI.GetDataTableAsset2<ConsumableDataTableAsset>());
        Assert.False(CookingDatabaseAPI.SpiceDataTable!.TryGetRandomId(out _, EShop.None));
        Assert.True(CookingDatabaseAPI.SpiceDataTable.TryGetRandomId(out var spice, EShop.ShopSandwich));
        Assert.Equal(EShop.ShopSandwich, Menu.Item(spice.SubId).Shop);

        var sample = new GameData.MasterDatabase.Sample.MonoCookingDatabaseSample();
        Assert.True(sample.Get_1() && sample.Get_2().Id == cola && sample.Get_3() && sample.Get_4());
    }

    [Fact]
    public void EveryItemIsOnAMenuAndEveryReactionCanBeBroughtAbout()
    {
        // Sorted and compared with the enum, the list must hold each item exactly once; a
        // duplicate fails as surely as a gap.
        Assert.Equal(Enum.GetValues<ConsumableId>(), Menu.Items.Select(item => item.Id.SubId).Order());
        var ordered = Menu.Orders.SelectMany(order => order.Lines).Select(line => line.Id).ToHashSet();
        // The inequality works as an exclusive or: a prank must be in no order, and anything else
        // in at least one.
        Assert.All(Menu.Items, item => Assert.True(item.IsPrank != ordered.Contains(item.Id), item.Name));

        CustomerReactionType[] byVerdict =
        [
            CustomerReactionType.Angry, CustomerReactionType.Delicious, CustomerReactionType.SuperDelicious,
            CustomerReactionType.Dance, CustomerReactionType.FatTransform, CustomerReactionType.ThinTransform,
        ];
        var byItem = Menu.Feedback.Select(row => row.Reaction);

        // The snow reaction has nothing to show, so an item that caused it would be a waste of coins.
        var unused = Enum.GetValues<CustomerReactionType>().Except([.. byVerdict, .. byItem]);
        Assert.Equal([CustomerReactionType.SnowTransform], unused);
        string[] transforming = ["Hamburger5", "Hamburger6_special", "Sandwich5", "Sandwich6_special"];
        Assert.Empty(transforming.Except(Menu.Orders.Select(order => order.Name)));
    }

    [Fact]
    public void TheLessonsHaveTheirOrders()
    {
        // The number is a position in the first restaurant's orders, which equals the order id
        // only while the ids run from 0 without gaps.
        static (ConsumableId, StatusCooking)[] LinesOf(int number) =>
            [.. OrdersOf(0)[number].Lines.Select(line => (line.Id.SubId, line.Status))];

        Assert.Equal([(Chicken, UnCooking)], LinesOf(4));
        Assert.Equal([(Chicken, DoneAirFryer)], LinesOf(12));
        Assert.Equal([(Pepper, UnCooking), (Chicken, DoneGrill)], LinesOf(13));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void EveryOrderCanBeMadeAndSoldAtAProfit(int restaurant)
    {
        var orders = OrdersOf(restaurant);
        // Ids must match positions, and there must be at least 15 orders: with 14, the expected
        // range still has 15 numbers and the comparison fails.
        Assert.Equal(Enumerable.Range(0, Math.Max(orders.Length, 15)), orders.Select(order => (int)order.Id.OrderId));
        Assert.All(orders, order =>
        {
            Assert.InRange(order.Lines.Sum(line => line.Count), 1, 6);
            Assert.DoesNotContain(order.Lines.SkipLast(1), line => line.Id.Kind == ConsumableKind.Beverage);
            Assert.All(order.Lines.Where(line => line.Id.Kind != ConsumableKind.Ingredient), line =>
                Assert.Equal((UnCooking, 1), (line.Status, line.Count)));
            Assert.Empty(order.Lines.Select(line => Menu.Item(line.Id.SubId)).Except(Menu.ItemsOf(restaurant)));
            // Ingredients worth 8 coins need a price above 16; exactly double is not enough.
            Assert.True(order.Price > 2 * order.Lines.Sum(line => line.Count * Menu.Item(line.Id.SubId).Price));
        });
    }

    [Theory]
    [InlineData(0, "burger")]
    [InlineData(1, "sandwich")]
    public void MissionsUnlockEverythingAndNeverAnOrderWithoutItsItems(int restaurant, string file)
    {
        var text = Table.Text($"{file}-missions.json");
        var missions = AchievementManager.Parse<AchievementWrapper>(text).listAchievement;
        var chests = AchievementManager.Parse<MissionCompleteWrapper>(Table.Text($"{file}-milestones.json"));
        var tiers = missions.SelectMany(mission => mission.subAchievement).ToList();
        // The last milestone asks for 16 completions, the same as the number of tiers.
        Assert.Equal((9, 16, 16), (missions.Count, tiers.Count, chests.MissionComplete[^1].countComplete));

        var (firstItems, firstOrders) = InGameState.FirstUnlocks[restaurant];
        // The listed orders, with those unlocked at the start, must get by on the first items
        // alone.
        Assert.Empty(NeededFor([.. firstOrders, 0, 1, 3, 4, 12, 13]));
        // A tier may need only the first items and those it rewards itself; one handed out by an
        // earlier tier does not count.
        Assert.All(tiers, tier => Assert.Empty(NeededFor(tier.orderIdUnlocks ?? []).Except(ItemsOf(tier))));
        // Concat keeps duplicates, so an order unlocked twice fails, as does one never unlocked.
        Assert.Equal(
            Enumerable.Range(0, OrdersOf(restaurant).Length),
            tiers.SelectMany(tier => tier.orderIdUnlocks ?? []).Concat(firstOrders).Order());
        // Union drops duplicates, so here an item may be rewarded by more than one tier.
        Assert.Equal(
            Menu.ItemsOf(restaurant).Select(item => item.Id).Where(IsBought).Select(id => id.SubId).Order(),
            tiers.SelectMany(ItemsOf).Union(firstItems).Order());

        static bool IsBought(ConsumableDataId id) => id.Kind != ConsumableKind.Beverage;

        // A reward counts as an item only if its id matches the menu's id for its name; other
        // rewards are passed over.
        static IEnumerable<ConsumableId> ItemsOf(SubAchievement tier) =>
            from reward in tier.rewardAchievement
            where reward.Item == Menu.Item(reward.nameReward).Id
            select reward.nameReward;

        IEnumerable<ConsumableId> NeededFor(int[] orders) =>
            from number in orders
            from line in OrdersOf(restaurant)[number].Lines
            where IsBought(line.Id) && !firstItems.Contains(line.Id.SubId)
            select line.Id.SubId;
    }

    [Fact]
    public void EachRestaurantHasThreeLevelsOfBothPartsWorthAHundredStars()
    {
        CookingDatabaseAPI.Database!.Initialize();
        var parts = CookingDatabaseAPI.GetDataTableAsset2<EstablishmentDataTableAsset>()!.Entries.ToArray();

        Assert.Equal([3, 3, 3, 3], parts.DistinctBy(part => part.Id).Select(part => part.Upgrades.Length));
        // The first level is left out of the sum, so the 100 stars come from levels two and three
        // of both parts together.
        Assert.Equal([100, 100], parts.GroupBy(part => part.Id.Id).Select(restaurant =>
            restaurant.SelectMany(part => part.Upgrades[1..].ToArray()).Sum(level => level.NumberOfStar)));
    }

    private static MenuOrder[] OrdersOf(int restaurant) =>
        [.. Menu.Orders.Where(order => order.Id.StoreId == restaurant)];
}
