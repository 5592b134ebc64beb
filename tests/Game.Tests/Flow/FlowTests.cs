/*
 * Plays the whole game through crashes, restarts, restaurant changes and damaged saves. Start
 * takes a delegate that writes the save the game then opens, Bot plays as a person would, and
 * Session controls the process and its clocks. Session.Kill stands for a crash, which keeps just
 * what was already saved, while Restart quits in the regular way. After a Kill, Bot.WaitForPlay
 * has to come before the next action.
 */
using SizzleStreet.Content.Places;
using SizzleStreet.Game.Tests.Kitchen;

namespace SizzleStreet.Game.Tests.Flow;

public sealed class FlowTests : KitchenTest
{
    private static int Coins => CurrenciesAPI.GetAmount(CurrencyType.Soft_Currency);

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void SpaceSwitchesTheRestaurantOnlyForADeveloper(bool isDeveloper, int restaurant)
    {
        // The flag is part of the save, so it is set before the game starts. The same key press
        // must then leave restaurant 0 in place for an ordinary player.
        Start(() => PlayerPrefsSave.CheatGame = isDeveloper);

        Bot.Tap(Key.Space);

        Assert.Equal(restaurant, PlayerPrefsSave.StoreLevel);
    }

    [Fact]
    public void ACrashLosesAtMostFiveSecondsAndQuittingLosesNothing()
    {
        Start();
        // The times fall at different points of a five-second interval: 3.9 ends before the first
        // save is due, 8.7 and 12.2 some way after one. Each round goes on from what the last
        // crash left.
        foreach (var played in new[] { 3.9f, 8.7f, 12.2f })
        {
            Bot.Wait(played);
            var clock = PlayerPrefsSave.REMAINING_TIME_IN_DAY;
            Session.Kill();
            // The clock counts down, so an older saved value is the higher one and the difference
            // is the play time lost. It is read before the game runs again, which would move it.
            Assert.InRange(PlayerPrefsSave.REMAINING_TIME_IN_DAY - clock, 0, 5);
            Bot.WaitForPlay();
        }

        // Restart follows at once, with no time for an autosave, so the 7 coins survive only if
        // quitting saves them.
        CurrenciesAPI.Add(CurrencyType.Soft_Currency, 7);
        Restart();
        Assert.Equal(StartingCoins + 7, Coins);
    }

    [Fact]
    public void SlowFramesDoNotPutTheAutosaveOff()
    {
        Start();
        CurrenciesAPI.Add(CurrencyType.Soft_Currency, 7);
        // Five frames, each a full second apart on the wall clock. Their game time adds up to much
        // less than five seconds, so the save has to go by the wall clock to be due.
        for (var second = 0; second < 5; second++)
        {
            Session.WallClock.Advance(1);
            Session.Step();
        }

        Session.Kill();
        Bot.WaitForPlay();

        Assert.Equal(StartingCoins + 7, Coins);
    }

    [Fact]
    public void ThePlayerIsToldWhileTheGameCannotBeSavedAndNothingIsLostOnceItCanAgain()
    {
        Start();
        var toast = Bot.View<UINotificationView>().notificationText;
        var inTheWay = Path.Combine(Session.DataPath, "save.json.new");
        // A directory of this name stops a file from being written there, which makes saving fail
        // until it is deleted.
        Directory.CreateDirectory(inTheWay);
        CurrenciesAPI.Add(CurrencyType.Soft_Currency, 7);
        // Six seconds is longer than the five between autosaves, so at least one attempt falls
        // within it.
        Bot.Wait(6);
        Assert.Equal(GameConstants.NOTIFICATION_NOT_SAVED, toast.Text);

        // Emptied by hand, so that the check below shows that no new warning came once saving
        // worked.
        toast.Text = "";
        Directory.Delete(inTheWay);
        Bot.Wait(6);
        Assert.Empty(toast.Text);
        Session.Kill();
        Bot.WaitForPlay();

        Assert.Equal(StartingCoins + 7, Coins);
    }

    [Fact]
    public void LosingTheKeyboardSaves()
    {
        Start();
        // Takes the balance to 0, so a lost save would show up as StartingCoins coming back.
        CurrenciesAPI.Substract(CurrencyType.Soft_Currency, StartingCoins);

        Session.World.SetFocused(false);
        // A single frame is far too short for an autosave, so what is on disk after the kill was
        // written because focus was lost.
        Session.Step();
        Session.Kill();
        Bot.WaitForPlay();

        Assert.Equal(0, Coins);
    }

    [Fact]
    public void QuittingInAnyFrameOfTheStartLosesNothing()
    {
        Start(() =>
        {
            // The count is saved apart from the orders, which are numbered from 0: one order means
            // a count of 1 and data at index 0.
            PlayerPrefsSave.SaveTotalOrder(1);
            PlayerPrefsSave.SaveOrderDataArray(0, [new(ConsumableKind.Ingredient, ConsumableId.Meat)]);
            PlayerPrefsSave.SaveOrderTime(0, "05/06/2030 09:00:00");
            Saves.Tray(ConsumableId.Meat, 17);
        });
        // Quits after 0, 1, 2 and so on up to 15 frames of the start, the last of them by the
        // Restart after the loop. One save goes through them all, so a loss in any round is still
        // there at the end.
        for (var frames = 0; frames < 16; frames++)
        {
            Session.Restart();
            Bot.Wait(frames * Session.FrameSeconds);
        }

        // A minute away lets the order arrive. Exactly one box must come of it: none would mean a
        // lost order, two a repeated delivery.
        Restart(awaySeconds: 60);
        Bot.WaitForBoxes(1);
        Assert.Equal((StartingCoins, 17, 1), (Coins, Bot.StockOf(ConsumableId.Meat), Bot.Boxes.Count));
    }

    [Fact]
    public void TheDaysFiguresGoOnAfterARestart()
    {
        Start(() => Saves.OnlyOrders(4));
        ServeOne();
        var arrived = PlayerPrefsSave.TOTAL_CUSTOMERS_IN_DAY;

        Restart();
        ServeOne();

        // The figures are the sum of both servings: 24 is twice 12, and the 6 spent is twice 3.
        // Had the restart cleared them, one serving's 12 and 3 would be left.
        Assert.Equal((2, 24), (PlayerPrefsSave.TOTAL_CUSTOMERS_SERVED_IN_DAY, PlayerPrefsSave.REVENUE_IN_DAY));
        Assert.Equal(6, PlayerPrefsSave.TOTAL_MONEY_SPENT_IN_DAY);
        Assert.True(PlayerPrefsSave.TOTAL_CUSTOMERS_IN_DAY > arrived);

        void ServeOne()
        {
            var diner = Bot.NextCustomer();
            Bot.Make(diner.Order);
            Bot.Serve(diner);
            Bot.IdleUntil(() => diner.State == CustomerState.LeavingStore, "the customer to pay", seconds: 40);
        }
    }

    [Theory]
    [InlineData(EstablishmentType.Counter, 1, 2)]
    [InlineData(EstablishmentType.Deco, 2, 1)]
    public void EitherLastUpgradeOpensTheSecondRestaurant(EstablishmentType last, int counter, int decoration)
    {
        // One level is already at 2 and the other at 1, so the single upgrade below completes the
        // pair. The two rows do it in either order.
        Start(() =>
        {
            Saves.Coins(5000);
            Saves.Levels(counter, decoration);
        });

        Bot.Upgrade(last);

        Assert.Equal(TutorialManager.Map2Shown, PlayerPrefsSave.TutorialUnlockMap2);
        Assert.True(MapManager.Instance.GetCurrentMap().targetChangeMapTutorial.SceneObject.ActiveInHierarchy);
    }

    [Fact]
    public void QuittingInTheUpgradeViewDoesNotCostTheSecondRestaurantsReward()
    {
        // Both levels are at the top before the game starts, as when it was quit between the last
        // upgrade and the reward. Opening and closing the view, with nothing bought, must bring
        // the reward.
        Start(() => Saves.Levels(counter: 2, decoration: 2));

        Bot.Click(Bot.View<UIMainView>()._btnUpgrade);
        Bot.Click(Bot.View<UIUpgradeView>()._buttonClose);

        Bot.WaitUntil(() => Bot.View<UIUnlockMap2>().IsRunning, "the reward");
        Assert.Equal(TutorialManager.Map2Shown, PlayerPrefsSave.TutorialUnlockMap2);
    }

    [Fact]
    public void OnlyTheCurrentRestaurantCelebrates()
    {
        Start(() => Saves.Coins(5000));
        // Looked up before the switch, since GetCurrentMap gives the other restaurant afterwards.
        var left = MapManager.Instance.GetCurrentMap().FindInChildren<CounterUpgradeComponent>()!;
        SwitchRestaurant();
        var here = MapManager.Instance.GetCurrentMap().FindInChildren<CounterUpgradeComponent>()!;

        Bot.Upgrade(EstablishmentType.Counter);

        Assert.Equal((1, true), (here.Level, here._particleSystem.IsPlaying));
        Assert.Equal((0, false), (left.Level, left._particleSystem.IsPlaying));
    }

    [Fact]
    public void AnAbsurdSaveIsReportedAndStillPlays()
    {
        // The order matters, because the restaurant and the day are part of other values' keys.
        // StoreLevel is 1 while the levels, tray and boxes are written, and gets its own absurd 7
        // last of all. Setting it earlier would file them under a restaurant that is not the one
        // played.
        Start(() =>
        {
            PlayerPrefsSave.StoreLevel = 1;
            Saves.Levels(counter: 99, decoration: -4);
            Saves.Tray(ConsumableId.Cheese, -5);
            PlayerPrefsSave.TotalBoxFood = 3;
            foreach (var (box, x) in new[] { ("box_food_1_0", 1e9f), ("box_food_1_1", float.NaN), ("box_food_1_2", 0) })
            {
                PlayerPrefsSave.SavePosBoxFood(box, x, 0, 0);
                PlayerPrefsSave.SaveConsumableIdBoxFood(box, ConsumableKind.Ingredient, ConsumableId.Cheese);
                PlayerPrefsSave.SaveTotalFoodInBox(box, 4);
            }

            // Replaces the position that the loop gave the third box. The 1 before the constant is
            // the restaurant.
            Store.SetString($"box_food_1_2_1_{GameConstants.KEY_POSITION_BOX_FOOD}", "not a position");

            PlayerPrefsSave.REMAINING_TIME_IN_DAY = float.NaN;
            PlayerPrefsSave.SaveTimeWeapon(nameof(WeaponId.Ak47), 1e9f);
            PlayerPrefsSave.MascotRemainTime = 1e9f;
            (PlayerPrefsSave.COUNT_CUSTOMERS, PlayerPrefsSave.CurrentDay, PlayerPrefsSave.StoreLevel) = (-3, 0, 7);
        });

        // One report for each bad value: the restaurant, two levels, the tray, three box
        // positions, the day's clock, the weapon, the mascot, the customer count and the day.
        Assert.Equal(12, Session.Logged.Count(entry => entry.Message.StartsWith("The saved value")));
        Assert.InRange(PlayerPrefsSave.GetTimeWeapon(nameof(WeaponId.Ak47)), 0, GameConstants.TIME_REWARD_ADS_WEAPON);
        Assert.InRange(PlayerPrefsSave.MascotRemainTime, 0, NPCMascotReward.BoostSeconds);
        Bot.Wait(3);
        Assert.All(Bot.Boxes, box => Assert.True(Layout.Yard.Contains(box.Transform.Position)));
        Bot.Restock();
        // Three boxes of 4 make 12, so the tray's -5 has to count as 0.
        Assert.Equal(12, Bot.StockOf(ConsumableId.Cheese));
        // The saved restaurant 7 is brought back to 1, so its customers order from that
        // restaurant's menu.
        Assert.Equal(1, Bot.NextCustomer().Order.Id.StoreId);
    }

    /// <summary>
    /// A negative balance is used as 0. A huge one is cut to a thousand million, which leaves more
    /// than as much again below int.MaxValue, so payments can be added without wrapping round.
    /// </summary>
    [Theory]
    [InlineData(-500, 0)]
    [InlineData(int.MaxValue - 3, 1_000_000_000)]
    public void ABalanceThatNoPlayCouldReachIsReportedAndPaymentsAddUpFromWhatIsUsed(int saved, int used)
    {
        Start(() => Saves.Coins(saved));
        Assert.Contains(Session.Logged, entry => entry.Message.StartsWith("The saved value \"Soft_Currency\""));
        Assert.Equal(used, Coins);

        var diner = Bot.NextCustomer();
        Bot.Make(diner.Order);
        Bot.Serve(diner);
        // Waits for any change, upwards or down, so a sum that wrapped to a negative number
        // reaches the check below instead of timing out.
        Bot.IdleUntil(() => Coins != used, "the payment");

        Assert.True(Coins > used, $"{Coins} coins after being paid");
    }

    [Theory]
    [InlineData(int.MinValue)]
    [InlineData(-1)]
    [InlineData(int.MaxValue)]
    public void NoNumberAnywhereInASaveStopsTheGame(int absurd)
    {
        // Plays first, to fill the save with real entries: two delivered boxes, and a third
        // purchase made just before the values are spoilt.
        Start();
        Bot.Buy(ConsumableId.Meat, ConsumableId.Pepper);
        Bot.LeaveShop();
        Bot.WaitForBoxes(2);
        Bot.Buy(ConsumableId.Meat);
        // Copied to a list first, because the loop writes to the collection it reads from.
        foreach (var (key, value) in Store.Current.Values.ToList())
        {
            // Numbers are replaced where there are some, and nulls stay null, so each value keeps
            // its kind and texts stay as they were.
            Store.Current[key] = value with
            {
                Int = value.Int is null ? null : absurd,
                Float = value.Float is null ? null : absurd,
            };
        }

        // The spoilt values must be on disk before the kill, or the game would come back with the
        // good ones.
        Store.Flush();
        Session.Step();
        Session.Kill();
        Bot.WaitForPlay();
        Bot.Wait(30);

        Assert.Contains(Session.Logged, entry => entry.Message.StartsWith("The saved value"));
    }
}
