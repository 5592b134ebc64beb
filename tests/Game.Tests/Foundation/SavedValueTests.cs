/*
 * Fixes the form of saved games: the spelling of keys, the packing of lists, the defaults, and
 * what is made of damaged text. Values are written through PlayerPrefsSave or PackedArrays and
 * examined raw in Store, or the other way round. TakeComplaints both checks and clears the log,
 * which matters because an error left in it fails the test on disposal.
 */
using static SaveGame.PlayerPrefsSave;

namespace SizzleStreet.Game.Tests.Foundation;

public sealed class SavedValueTests : BareWorldTest
{
    /// <summary>
    /// Saved as kind 2 and id 13, and the potion below as kind 1 and id 26. These numbers appear in
    /// the raw texts of the tests.
    /// </summary>
    private static readonly ConsumableDataId s_chicken = new(ConsumableKind.Ingredient, ConsumableId.Chicken);
    private static readonly ConsumableDataId s_potion = new(ConsumableKind.Spice, ConsumableId.SpecialBottle1);

    /// <summary>
    /// The restaurant is set to 1 and the day to 3 before the other writes, since both end up in
    /// keys: REMAINING_TIME_IN_DAY3 belongs to day 3, and in Order__1_2 the 1 is the restaurant and
    /// the 2 the order's index. A change in any spelling would cut players off from what they have
    /// saved.
    /// </summary>
    [Fact]
    public void EveryKeyIsSpeltAsSavedGamesHaveIt()
    {
        (StoreLevel, CurrentDay) = (1, 3);
        (string Key, Action Write)[] keys =
        [
            ("COUNT_ENTER_GAME", () => CountEnterGame = 1),
            ("SOUND", () => SOUND = 0),
            ("MUSIC", () => MUSIC = 0),
            ("CheatGame", () => CheatGame = true),
            ("establishment1-Deco", () => SetEstablishmentLevelBy(EstablishmentType.Deco, 1)),
            ("CountEnterStore1", () => CountEnterStore = 1),
            ("Chicken", () => UnlockItem("Chicken")),
            ("110", () => UnlockOrder(11, 0)),
            ("ACHIEVEMENT4STORE_LEVEL1", () => SaveProgressAchievement(4, 1)),
            ("ACHIEVEMENT_SUB42STORE_LEVEL1", () => DoneSubAchievement(4, 2)),
            ("VIEW_ACHIEVEMENT_SUB42STORE_LEVEL1", () => DoneViewSubAchievement(4, 2)),
            ("MISSION_COMPLETE1", () => TotalMissionComplete = 1),
            ("MascotRemainTime1", () => MascotRemainTime = 1),
            ("TIME_SHELF_WORKER1Ann", () => SaveShelfWorkerTime("Ann", 1)),
            ("TIME_WEAPONAk47", () => SaveTimeWeapon("Ak47", 1)),
            ("Hard_Currency", () => Set_Currency(CurrencyType.Hard_Currency, 1)),
            ("EarnCurrencySoft_Currency", () => SetEarnCurrency(CurrencyType.Soft_Currency, 1)),
            ("SpendCurrencySoft_Currency", () => SetSpendCurrency(CurrencyType.Soft_Currency, 1)),
            ("TOTAL_BONUS_GEM", () => TotalBonusGem = 1),
            ("EarnItemMeat", () => SetEarnItem("Meat", 1)),
            ("SpendItemMeat", () => SetSpendItem("Meat", 1)),
            ("REMAINING_TIME_IN_DAY3", () => REMAINING_TIME_IN_DAY = 1),
            ("TOTAL_CUSTOMERS_IN_DAY3", () => TOTAL_CUSTOMERS_IN_DAY = 1),
            ("TOTAL_CUSTOMERS_SERVED_IN_DAY3", () => TOTAL_CUSTOMERS_SERVED_IN_DAY = 1),
            ("TOTAL_CUSTOMERS_LEAVE_IN_DAY3", () => TOTAL_CUSTOMERS_LEAVE_IN_DAY = 1),
            ("REVENUE_IN_DAY3", () => REVENUE_IN_DAY = 1),
            ("TOTAL_MONEY_SPENT_IN_DAY3", () => TOTAL_MONEY_SPENT_IN_DAY = 1),
            ("COUNT_CUSTOMERS", () => COUNT_CUSTOMERS = 1),
            ("TutorialStep", () => TutorialStep = 1),
            ("TutorialUnlockMap2", () => TutorialUnlockMap2 = 0),
            ("OrderCount_1", () => SaveTotalOrder(1)),
            ("Order__1_2", () => SaveOrderDataArray(2, [])),
            ("OrderTime__1_2", () => SaveOrderTime(2, "now")),
            ("OrderShippingTime__1_2", () => SaveOrderShippingTime(2, 1)),
            ("ORDER_READY_SHIPPING_1", () => SaveOrderReadyShipping(null)),
            ("TOTAL_BOX_FOOD_1", () => TotalBoxFood = 1),
            ("box_food_1_7_1_TOTAL_FOOD_IN_BOX", () => SaveTotalFoodInBox("box_food_1_7", 1)),
            ("box_food_1_7_1_CONSUMABLE_ID_BOX", () => SaveConsumableIdBoxFood("box_food_1_7", 0, 0)),
            ("box_food_1_7_1_POSITION_BOX_FOOD", () => SavePosBoxFood("box_food_1_7", 0, 0, 0)),
            ("KEY_FOOD_TRAYSpicePepper_1", () => Saves.Tray(ConsumableId.Pepper, 1)),
        ];

        Array.ForEach(keys, key => key.Write());

        // The first two keys come from setting the restaurant and the day. The comparison covers
        // order and number too, so a write that adds a second key, or none, fails.
        Assert.Equal(["establishment", "CurrentDay", .. keys.Select(key => key.Key)], Store.Current.Values.Keys);
    }

    [Fact]
    public void ReadingGivesTheDefaultsAndWritesNothing()
    {
        // The store is empty in this test, so these are the values a new player starts with.
        // Reading must not save them, as the check on Store shows.
        Assert.Equal((1, 600, 1, 1), (CurrentDay, REMAINING_TIME_IN_DAY, TutorialUnlockMap2, SOUND));
        Assert.Empty(GetOrderDataArray(0).Concat(GetOrderReadyShipping()));
        Assert.Empty(Store.Current.Values);
        Assert.Empty(TakeComplaints());
    }

    [Fact]
    public void ListsArePackedToTheByte()
    {
        // The bytes before the bar are a mark for the type and then the length of each string.
        // Both items are four characters long, "2,13" and "1,26", and are joined with nothing
        // between them, so the lengths alone tell where one ends.
        SaveOrderDataArray(0, [s_chicken, s_potion]);
        SaveOrderDataArray(1, []);
        SaveOrderReadyShipping([s_chicken, s_potion]);
        SavePosBoxFood("box", 1, -2, .5f);

        // 03 04 04, then 03 alone, then 00 | 00 00 80 3F | 00 00 00 C0 | 00 00 00 3F.
        Assert.Equal("AwQE|2,131,26", Store.GetString("Order__0_0"));
        // An empty list still writes its mark and the bar.
        Assert.Equal("Aw==|", Store.GetString("Order__0_1"));
        Assert.Equal("AAAAgD8AAADAAAAAPw==", Store.GetString("box_0_POSITION_BOX_FOOD"));
        // This list has a form of its own, with a colon inside an item and semicolons between
        // them.
        Assert.Equal("2:13;1:26", Store.GetString("ORDER_READY_SHIPPING_0"));
        Assert.Equal([s_chicken, s_potion], GetOrderDataArray(0));
        Assert.Equal(new Vector3(1, -2, .5f), GetPosBoxFood("box"));
    }

    [Fact]
    public void ARefusedListLeavesTheOldOneInPlace()
    {
        // The awkward cases that must survive: a string holding the bar itself, an empty one, and
        // one of 255 characters, the most that a one-byte length can state.
        string[] kept = ["a|b", "", new('x', 255)];
        Assert.True(PackedArrays.SetStringArray("k", kept));

        // A null item and a string of 256 characters are each refused with false and one
        // complaint, and nothing is written.
        Assert.False(PackedArrays.SetStringArray("k", ["a", null]));
        Assert.False(PackedArrays.SetStringArray("k", [new string('x', 256)]));

        Assert.Equal(kept, PackedArrays.GetStringArray("k"));
        Assert.Equal(2, TakeComplaints().Length);
    }

    /// <summary>
    /// The complaint tells damage from a sound list of another type. In the first row the lengths
    /// ask for 4 + 4 characters and seven are there.
    /// </summary>
    [Theory]
    [InlineData(true, "AwQE|2,131,2", "Corrupt preference file for k")]
    [InlineData(true, "AAAAgD8=", "Corrupt preference file for k")]
    [InlineData(true, "!!!!|x", "Corrupt preference file for k")]
    [InlineData(true, "AAE=|x", "k is not a string array")]
    [InlineData(false, "", "Corrupt preference file for k")]
    [InlineData(false, "AAAA", "Corrupt preference file for k")]
    [InlineData(false, "not Base64", "Corrupt preference file for k")]
    [InlineData(false, "AwAAgD8=", "k is not a Float array")]
    public void ADamagedListIsReportedAndReadsAsEmpty(bool asStrings, string stored, string complaint)
    {
        Store.SetString("k", stored);

        // The read happens inside this check, so the complaint is in the log for the next line.
        Assert.Equal(0, asStrings ? PackedArrays.GetStringArray("k").Length : PackedArrays.GetFloatArray("k").Length);
        Assert.Equal([complaint], TakeComplaints());
    }

    [Fact]
    public void AnUnreadableItemIsSkippedAndTheRestAreRead()
    {
        // The first and last items are read and the five between are dropped, two of them with a
        // complaint. The last gives the potion because the kind keeps its low byte: 257 - 256 = 1.
        Store.SetString("ORDER_READY_SHIPPING_0", "2:13;;2:13:4;2,13;a:13;2:99999999999;257:26");
        Assert.Equal([s_chicken, s_potion], GetOrderReadyShipping());
        Assert.Equal(2, TakeComplaints().Length);

        // Four of the five are dropped, three with a complaint, and the good one at the end is
        // still reached.
        PackedArrays.SetStringArray("Order__0_0", ["2,13,4", "", "x,13", "2,99999999999", "2,13"]);
        Assert.Equal([s_chicken], GetOrderDataArray(0));
        Assert.Equal(3, TakeComplaints().Length);

        // A box that was never saved gives false and a complaint, unlike an order list that was
        // never saved, which reads as empty in silence.
        Assert.False(GetConsumableIdBoxFood("box", out _, out _));
        Assert.Single(TakeComplaints());
    }
}
