/*
 * Plays the life of a food box, from purchase through shipping and unpacking to the bin, and
 * checks that neither paid items nor coins go astray when play is broken off, the clock moves or
 * the save holds odd values. Each test calls Start first, often with a callback that writes the
 * save the game will load, then acts through Bot and waits in game time before it counts.
 * BuyThreeBoxesAndGoOnUntil brings the game to a chosen Step and Interrupt breaks it off there.
 * The quantity kept constant is tray stock plus the items ItemsIn finds in the boxes.
 */
using SizzleStreet.Content.Places;
using SizzleStreet.Content.Tables;
using static GameData.MasterDatabase.ConsumableId;

namespace SizzleStreet.Game.Tests.Kitchen;

public sealed class DeliveryTests : KitchenTest
{
    private const int Stock = 5;
    private const int AnHour = 3600;

    /// <summary>More seconds than a 32-bit count holds.</summary>
    private const double ACentury = 100 * 365.25 * 24 * AnHour;
    /// <summary>
    /// Amount is the number of items in one box and Price is for a single item, so a box costs
    /// Price * Amount.
    /// </summary>
    private static readonly MenuItem Patties = Menu.Item(Meat);

    /// <summary>
    /// Each value is the index of an action in BuyThreeBoxesAndGoOnUntil, so the two lists must
    /// keep the same order and length. A value added here without its action makes the slice there
    /// run past the end.
    /// </summary>
    public enum Step
    {
        InTheBasket,
        Ordered,
        OneBoxOut,
        Delivered,
        Carried,
        HalfUnpacked,
        FlyingIntoTheBin,
        Binned,
    }

    public enum Interruption
    {
        Quit,
        Crash,
        Switch,
    }

    /// <summary>
    /// Crosses the 8 steps with the 3 interruptions, which gives 24 cases; a new value in either
    /// enum is covered without further work.
    /// </summary>
    public static IEnumerable<object[]> EveryCase =>
        from step in Enum.GetValues<Step>()
        from interruption in Enum.GetValues<Interruption>()
        select new object[] { step, interruption };

    private static int Coins => CurrenciesAPI.GetAmount(CurrencyType.Soft_Currency);

    [Theory]
    [MemberData(nameof(EveryCase))]
    public void No_paid_item_is_lost_or_doubled(Step step, Interruption interruption)
    {
        // The tray starts above zero so that losing the old stock would show as well as losing the
        // purchase.
        Start(() => Saves.Tray(Meat, Stock));
        BuyThreeBoxesAndGoOnUntil(step);
        // Read after the purchase, so the later comparison catches both a refund and a second
        // charge caused by the interruption.
        var coins = Coins;

        Interrupt(interruption);
        // Orders still on their way at the interruption need the full shipping time, and the 5
        // seconds over it let their boxes appear before they are counted.
        Bot.Wait(GameConstants.TIME_SHIPPING_ORDER + 5);

        // Items may be in the tray or still boxed, depending on the step, so only the sum is
        // fixed: 5 plus three boxes' worth.
        Assert.Equal((Stock + 3 * Patties.Amount, coins), (Bot.StockOf(Meat) + Bot.Boxes.Sum(ItemsIn), Coins));
    }

    /// <summary>Frames into a restaurant switch, which takes some 75 of them.</summary>
    public static TheoryData<int> FramesIntoASwitch => [.. Enumerable.Range(0, 6).Select(step => step * 15)];

    [Theory]
    [MemberData(nameof(FramesIntoASwitch))]
    public void A_crash_in_any_frame_of_a_restaurant_switch_loses_and_doubles_nothing(int frames)
    {
        Start(() => Saves.Tray(Meat, Stock));
        BuyThreeBoxesAndGoOnUntil(Step.HalfUnpacked);
        // A fourth box is ordered while the first is half unpacked, so the switch meets a tray,
        // opened and shut boxes and an open order all at once. Hence 4 * Patties.Amount at the
        // end.
        Bot.Buy(Meat);
        Bot.LeaveShop();
        var coins = Coins;

        GameplayManager.Instance.ChangeMap().Forget();
        // Turns the frame count into seconds; the cases stop the game 0, 15, 30, 45, 60 or 75
        // frames into the switch.
        Session.Run(frames * Session.FrameSeconds);
        Store.Flush();
        Session.Step();
        Session.Kill();
        Bot.WaitForPlay();
        // Depending on the frame, the save may already name the other restaurant. Going back then
        // makes the count look at the tray and boxes of the one where the food was bought.
        if (PlayerPrefsSave.StoreLevel != 0)
        {
            SwitchRestaurant();
        }

        Bot.Wait(GameConstants.TIME_SHIPPING_ORDER + 5);
        Assert.Equal((Stock + 4 * Patties.Amount, coins), (Bot.StockOf(Meat) + Bot.Boxes.Sum(ItemsIn), Coins));
    }

    [Fact]
    public void Orders_ripen_while_the_game_is_closed_and_their_boxes_come_back_where_they_lay()
    {
        Start();
        Bot.Buy(Meat, Pepper);
        Bot.LeaveShop();
        // The game is away for an hour, so the order has ripened by the time it loads, and a short
        // wait is enough for the two boxes to land.
        Restart(AnHour);
        Bot.Wait(4);
        // Name, kind and item count form the key, so the lookup after the restart also checks
        // them: a box that came back renamed or with other contents throws for a missing key.
        var before = Bot.Boxes.ToDictionary(box => (box.Name, box.Id, ItemsIn(box)), box => box.Transform.Position);
        Assert.Equal(2, before.Count);

        Restart();

        Assert.Equal(2, Bot.Boxes.Count);
        Assert.All(Bot.Boxes, box =>
            Assert.InRange(Vector3.Distance(before[(box.Name, box.Id, ItemsIn(box))], box.Transform.Position), 0, .1f));
    }

    [Fact]
    public void Gems_bring_a_delivery_at_once_even_after_the_clock_was_put_back()
    {
        // Grants the exact price of one skip.
        Start(() => Saves.Gems(GameConstants.GEM_NEED_SKIP_TIME_SHIP_BOXFOOD));
        Bot.Buy(Meat);
        Bot.LeaveShop();
        // The clock goes back after the order was placed, so the order's saved time lies an hour
        // in the future when the skip is clicked.
        Session.WallClock.Advance(-AnHour);

        Bot.Click(GameViewsManager.GetView<UIMainView>()._uiItemTimeOrderShop._btnSkipTimeGem);
        Bot.Wait(2);

        Assert.Single(Bot.Boxes);
    }

    /// <summary>
    /// The clock is moved back both while the game runs and while it is closed. The century is 100
    /// * 31,557,600 = 3,155,760,000 seconds, above the 2,147,483,647 that a signed int can hold, so
    /// a narrowing of the difference would show.
    /// </summary>
    [Theory]
    [InlineData(false, AnHour)]
    [InlineData(true, AnHour)]
    [InlineData(false, ACentury)]
    [InlineData(true, ACentury)]
    public void A_clock_put_back_does_not_make_a_delivery_take_longer(bool restarts, double secondsBack)
    {
        Start();
        Bot.Buy(Meat);
        Bot.LeaveShop();
        if (restarts)
        {
            Restart(-secondsBack);
        }
        else
        {
            Session.WallClock.Advance(-secondsBack);
        }

        // Only the ordinary shipping time and 3 seconds are allowed, however far back the clock
        // went.
        Bot.Wait(GameConstants.TIME_SHIPPING_ORDER + 3);

        Assert.Single(Bot.Boxes);
    }

    [Fact]
    public void A_save_before_the_shop_has_read_its_orders_does_not_wipe_them()
    {
        Start();
        Bot.Buy(Meat);
        Bot.LeaveShop();

        // Calls the session directly because the Restart helper would wait until play has begun,
        // and the frames before that are the ones under test.
        Session.Restart(AnHour);
        for (var frame = 0; frame < 60; frame++)
        {
            // Focus is lost on even frames and regained on odd ones, so the changes fall
            // throughout loading. The last frame, 59, leaves the game focused.
            Session.World.SetFocused(frame % 2 == 1);
            Session.Step();
        }

        Bot.WaitForPlay();
        Bot.WaitForBoxes(1);
        Assert.Single(Bot.Boxes);
    }

    /// <summary>
    /// Both orders carry the same time. A readable one is still shipping after 3 seconds, so no box
    /// is out yet; an unreadable one counts as due, so both boxes are. Either way two boxes must
    /// come, which shows that merging keeps the items of both orders.
    /// </summary>
    [Theory]
    [InlineData("05/06/2030 09:00:00", 0)]
    [InlineData("half past never", 2)]
    public void Saved_orders_of_one_second_are_merged_and_an_unreadable_time_is_due(string id, int boxesAtOnce)
    {
        Start(() =>
        {
            PlayerPrefsSave.SaveTotalOrder(2);
            for (var order = 0; order < 2; order++)
            {
                PlayerPrefsSave.SaveOrderTime(order, id);
                PlayerPrefsSave.SaveOrderDataArray(order, [Patties.Id]);
            }
        });
        Bot.Wait(3);
        Assert.Equal(boxesAtOnce, Bot.Boxes.Count);

        Bot.WaitForBoxes(2);
        // The order count must fall to zero too, or the same orders would be there to deliver
        // again after a restart.
        Assert.Equal((2, 0), (Bot.Boxes.Count, PlayerPrefsSave.GetTotalOrder()));
    }

    /// <summary>
    /// The first time is the last whole second a DateTime can hold, so adding a shipping time to it
    /// overflows. The second is long past but its wait of 1e30 seconds is far more than a TimeSpan
    /// can hold.
    /// </summary>
    [Theory]
    [InlineData("12/31/9999 23:59:59", GameConstants.TIME_SHIPPING_ORDER)]
    [InlineData("01/01/2020 09:00:00", 1e30f)]
    public void A_saved_order_from_far_ahead_or_with_an_endless_wait_still_comes(string id, float shippingTime)
    {
        Start(() =>
        {
            PlayerPrefsSave.SaveTotalOrder(1);
            PlayerPrefsSave.SaveOrderTime(0, id);
            PlayerPrefsSave.SaveOrderDataArray(0, [Patties.Id]);
            PlayerPrefsSave.SaveOrderShippingTime(0, shippingTime);
        });

        Bot.WaitForBoxes(1);
        Assert.Equal((1, 0), (Bot.Boxes.Count, PlayerPrefsSave.GetTotalOrder()));
    }

    [Fact]
    public void Saved_counts_are_held_to_what_a_box_and_a_tray_can_take()
    {
        Start(() =>
        {
            Saves.Tray(Meat, int.MaxValue);
            Saves.Tray(Tomato, -4);
            PlayerPrefsSave.TotalBoxFood = 1;
            PlayerPrefsSave.SavePosBoxFood("box_food_0_0", 16, 1, 0);
            PlayerPrefsSave.SaveConsumableIdBoxFood("box_food_0_0", ConsumableKind.Ingredient, Meat);
            PlayerPrefsSave.SaveTotalFoodInBox("box_food_0_0", 999);
        });

        // The tray is cut from int.MaxValue to 3000 and raised from -4 to 0, and the box is cut
        // from 999 items to 12.
        Assert.Equal((3000, 0, 12), (Bot.StockOf(Meat), Bot.StockOf(Tomato), ItemsIn(Bot.Boxes.Single())));
    }

    [Fact]
    public void A_binned_box_leaves_nothing_of_itself_in_the_save()
    {
        const string BinnedEarlier = "box_food_0_0";
        Start(() =>
        {
            Saves.EveryItemUnlocked();
            PlayerPrefsSave.TotalBoxFood = 1;
            PlayerPrefsSave.SaveConsumableIdBoxFood(BinnedEarlier, ConsumableKind.Ingredient, Meat);
            // A box with no items left stands for one that was emptied before this session; its
            // keys must be cleared as well.
            PlayerPrefsSave.SaveTotalFoodInBox(BinnedEarlier, 0);
        });
        Bot.Buy(Meat);
        Bot.LeaveShop();
        Bot.WaitForBoxes(1);
        // The name is taken while the box still exists, since it is needed to search the save once
        // the box is gone.
        var name = Bot.Boxes.Single().Name;
        // Proves that the box does write keys under this prefix; without it the final check could
        // pass on a wrong prefix. The underscore at the end keeps box_food_0_1 from matching
        // box_food_0_10.
        Assert.Contains(Store.Current.Values.Keys, key => key.StartsWith($"{name}_", StringComparison.Ordinal));

        Bot.Carry(Bot.Boxes.Single());
        Bot.Unpack();
        Bot.Bin();
        Bot.Wait(1);

        Assert.DoesNotContain(
            Store.Current.Values.Keys,
            key => key.StartsWith($"{name}_", StringComparison.Ordinal)
                || key.StartsWith($"{BinnedEarlier}_", StringComparison.Ordinal));
    }

    [Fact]
    public void A_flood_of_deliveries_comes_out_as_boxes_are_binned_and_none_is_lost()
    {
        const int Due = 2000;
        // Five boxes more than may be out at once, so some have to stay in the save until there is
        // room.
        const int Saved = ShopInteraction.MostBoxesOut + 5;
        Start(() =>
        {
            PlayerPrefsSave.SaveOrderReadyShipping(Enumerable.Repeat(Patties.Id, Due));
            PlayerPrefsSave.TotalBoxFood = Saved;
            for (var number = 0; number < Saved; number++)
            {
                var name = ShopInteraction.BoxName(number);
                // Lays the boxes in rows of five, using whole-number division for the row: number
                // 7 gets x = 14 + 2 * 2 = 18 and z = -6 + 1 * 2.5 = -3.5.
                PlayerPrefsSave.SavePosBoxFood(name, 14 + number % 5 * 2, 1, -6 + number / 5 * 2.5f);
                PlayerPrefsSave.SaveConsumableIdBoxFood(name, ConsumableKind.Ingredient, Meat);
                // One item each tells these boxes from deliveries, which hold Patties.Amount.
                PlayerPrefsSave.SaveTotalFoodInBox(name, 1);
            }
        });
        Bot.Wait(20);
        Assert.Equal(ShopInteraction.MostBoxesOut, Bot.Boxes.Count);
        // No delivery has left the queue, because the saved boxes take all the room.
        Assert.Equal(Due, PlayerPrefsSave.GetOrderReadyShipping().Count);

        // Room for one more brings one of the boxes that were still in the save, and then a delivery.
        foreach (var _ in Enumerable.Range(0, Saved - ShopInteraction.MostBoxesOut + 1))
        {
            // The highest free box has none lying on top of it.
            Bot.Carry(Bot.Boxes.Where(box => box.isFreeBox).MaxBy(box => box.Transform.Position.Y)!);
            Bot.Unpack();
            Bot.Bin();
            Bot.Wait(2);
            Assert.Equal(ShopInteraction.MostBoxesOut, Bot.Boxes.Count);
        }

        Assert.Equal(Due - 1, PlayerPrefsSave.GetOrderReadyShipping().Count);
        // Six boxes are binned: five make room for the saved ones left over and the sixth for a
        // delivery. Of the MostBoxesOut + 5 one-item boxes, MostBoxesOut - 1 remain.
        Assert.Equal(ShopInteraction.MostBoxesOut - 1, Bot.Boxes.Count(box => ItemsIn(box) == 1));
        Restart();
        Bot.Wait(5);
        Assert.Equal(ShopInteraction.MostBoxesOut, Bot.Boxes.Count);
        Assert.Equal(Due - 1, PlayerPrefsSave.GetOrderReadyShipping().Count);
    }

    [Fact]
    public void A_box_that_is_put_away_by_a_switch_leaves_nothing_in_the_next_ones_slots()
    {
        Start(Saves.EveryItemUnlocked);
        Bot.Buy(Meat);
        Bot.LeaveShop();
        Bot.WaitForBoxes(1);
        // Puts the meat box away while it is still full, so its slots hold food when the next box
        // is made.
        SwitchRestaurant();
        Assert.Empty(Bot.Boxes);

        Bot.Buy(Rag);
        Bot.LeaveShop();
        Bot.WaitForBoxes(1);

        // Hidden food is included, because a leftover patty in an inactive slot would not be seen
        // otherwise. The exact sequence then allows only rags, and only as many as one box holds.
        var inside = Bot.Boxes.Single().FindAllInChildren<Food>(includeInactive: true).Select(food => food.Id.SubId);
        Assert.Equal(Enumerable.Repeat(Rag, Menu.Item(Rag).Amount), inside);
    }

    [Fact]
    public void A_shut_box_is_one_mesh_and_opening_it_shows_its_flaps_and_food_until_it_is_shut_again()
    {
        Start();
        Bot.Buy(Meat);
        Bot.LeaveShop();
        Bot.WaitForBoxes(1);
        var box = Bot.Boxes.Single();
        Assert.Equal(["Shut carton"], Shown(box));

        Bot.Carry(box);
        Bot.Wait(1);
        string[] opened = ["Open carton", "Near flap", "Far flap", "Left flap", "Right flap"];
        var shown = Shown(box);
        // Intersect yields its matches in the order of the first sequence, so this checks the
        // order of the parts under the box as well as their presence.
        Assert.Equal(opened, shown.Intersect(opened));
        Assert.DoesNotContain("Shut carton", shown);
        Assert.True(shown.Length > opened.Length, "the food shows too");

        Bot.Throw();
        Bot.Wait(1);
        Assert.Equal(["Shut carton"], Shown(box));

        // Only active renderers are listed, so the names are those of the parts switched on at
        // that moment.
        static string[] Shown(BoxFood box) => [.. box.FindAllInChildren<MeshRenderer>().Select(shown => shown.Name)];
    }

    /// <summary>
    /// With a spare of 0 the purchase takes the last coin. With -1 the coins stay untouched and a
    /// video pays instead. The items are earned in both cases.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(-1, true)]
    public void Exactly_enough_money_buys_and_a_coin_less_asks_for_a_video(int spare, bool needsVideo)
    {
        var coins = Patties.Price * Patties.Amount + spare;
        // Replaces the starting coins, since this callback runs after Start has set them.
        Start(() => Saves.Coins(coins));

        Bot.Buy(Meat);

        Assert.Equal((needsVideo ? coins : 0, Patties.Amount), (Coins, PlayerPrefsSave.GetEarnItem(nameof(Meat))));
    }

    [Fact]
    public void A_locked_ingredient_is_not_sold_but_a_locked_prank_is()
    {
        Start();
        Assert.All(new[] { Beef, Shit }, item => Assert.True(Bot.FindInShop(item).objLock.ActiveSelf));

        Bot.Buy(Beef, Shit);

        // Both items show a lock, but only one price is taken; a sale of the other would leave
        // fewer coins.
        Assert.Equal(StartingCoins - Menu.Item(Shit).Price * Menu.Item(Shit).Amount, Coins);
    }

    [Fact]
    public void A_lesson_box_let_go_at_the_cooks_place_or_found_after_a_restart_has_an_arrow_over_it_until_taken_up()
    {
        Start(() =>
        {
            // Turns the box lesson back on for a player whose save is otherwise past the tutorial.
            PlayerPrefsSave.TutorialBoxFood = 1;
            PlayerPrefsSave.TotalBoxFood = 1;
            var name = ShopInteraction.BoxName(0);
            PlayerPrefsSave.SavePosBoxFood(name, 14, 1, 0);
            PlayerPrefsSave.SaveConsumableIdBoxFood(name, ConsumableKind.Ingredient, Meat);
            PlayerPrefsSave.SaveTotalFoodInBox(name, 2);
        });
        var arrow = TutorialManager.Instance.arrownFlowBoxFood;
        var box = Bot.Boxes.Single();
        Bot.Carry(box);
        Assert.False(arrow.ActiveInHierarchy);

        // Stepping into the cook's place with the box in hand lets it go.
        Bot.GoToKitchen();
        Assert.Null(Bot.Held);
        // The box must be at rest before its position is compared with the arrow's, or the check
        // would race the fall.
        Bot.IdleUntil(() => box is { IsPuttingBack: false, rb.IsSleeping: true }, "the box to land", 10);
        Assert.True(arrow.ActiveInHierarchy);
        AssertOver(arrow, box);

        // It lies where it was let go after a restart, and is pointed at again.
        Restart();
        // Box and arrow are looked up again because the restart replaces the running game, and the
        // old references belong to the one before it.
        box = Bot.Boxes.Single();
        arrow = TutorialManager.Instance.arrownFlowBoxFood;
        Bot.Wait(.5f);
        Assert.True(arrow.ActiveInHierarchy);
        AssertOver(arrow, box);

        Bot.Carry(box);
        Assert.False(arrow.ActiveInHierarchy);
        Bot.Unpack();
        // Carrying the box only hides the arrow; unpacking it is what ends the lesson.
        Assert.False(TutorialManager.IsTutorialBoxFood);
        Assert.False(arrow.ActiveInHierarchy);
    }

    [Fact]
    public void A_box_that_comes_to_rest_where_no_one_may_take_it_hops_back_out_and_can_be_unpacked()
    {
        // On the kitchen floor, and on the near row of trays, where the cook would see it in front of the patties.
        Vector3[] outOfReach = [new(0, 1, 0), new(2.6f, 2.6f, 4.6f)];
        Start(() =>
        {
            PlayerPrefsSave.TotalBoxFood = outOfReach.Length;
            for (var number = 0; number < outOfReach.Length; number++)
            {
                var name = ShopInteraction.BoxName(number);
                var point = outOfReach[number];
                PlayerPrefsSave.SavePosBoxFood(name, point.X, point.Y, point.Z);
                PlayerPrefsSave.SaveConsumableIdBoxFood(name, ConsumableKind.Ingredient, Meat);
                PlayerPrefsSave.SaveTotalFoodInBox(name, 2);
            }
        });
        Bot.Wait(4);
        Assert.Equal(outOfReach.Length, Bot.Boxes.Count);
        Assert.All(Bot.Boxes, box => Assert.False(IsOutOfReach(box), $"{box.Name} is at {box.Transform.Position}"));

        // Thrown from where boxes are emptied, as far into the kitchen as it goes.
        var thrown = Bot.Boxes[0];
        Bot.Carry(thrown);
        Bot.WalkTo(Layout.RestockPlace);
        Bot.LookAt(new Vector3(-5, 4, -4));
        Bot.Throw();
        // The hop has to be seen to start before its end is awaited. Otherwise the next wait could
        // be met by a box that has not yet begun to hop.
        Bot.IdleUntil(() => thrown.IsPuttingBack, "the box to hop back out", 10);
        Bot.IdleUntil(() => thrown is { IsPuttingBack: false, rb.IsSleeping: true }, "the box to land", 10);
        Assert.False(IsOutOfReach(thrown), $"the box is at {thrown.Transform.Position}");

        var stock = Bot.StockOf(Meat);
        Bot.Carry(thrown);
        Bot.Unpack();
        Assert.Equal(stock + 2, Bot.StockOf(Meat));
    }

    [Fact]
    public void Boxes_put_back_pile_two_high_beside_the_kitchen_and_the_rest_go_to_the_yard()
    {
        const int Boxes = 9;
        Start(() =>
        {
            PlayerPrefsSave.TotalBoxFood = Boxes;
            for (var number = 0; number < Boxes; number++)
            {
                var name = ShopInteraction.BoxName(number);
                // Builds three layers of three on the kitchen floor: number 4 gets x = -3 + 1 *
                // 2.5 = -0.5 and y = 1 + 1 * 1.2 = 2.2.
                PlayerPrefsSave.SavePosBoxFood(name, -3 + number % 3 * 2.5f, 1 + number / 3 * 1.2f, -1);
                PlayerPrefsSave.SaveConsumableIdBoxFood(name, ConsumableKind.Ingredient, Meat);
                PlayerPrefsSave.SaveTotalFoodInBox(name, 1);
            }
        });

        // Both conditions are needed: a box still waiting for its turn is not being put back yet
        // but is out of reach, and one in mid-hop may already be outside the area.
        Bot.IdleUntil(() => !Bot.Boxes.Any(box => box.IsPuttingBack || IsOutOfReach(box)), "every box to be put back", 20);
        Bot.Wait(2);

        var beside = Bot.Boxes.Count(box => Layout.Room.Contains(box.Transform.Position));
        // Six boxes find room beside the kitchen and the other three land in the yard; the two
        // counts together account for all nine.
        Assert.Equal((6, 3), (beside, Bot.Boxes.Count(box => Layout.Yard.Contains(box.Transform.Position))));
        Assert.All(Bot.Boxes, box => Assert.InRange(box.Transform.Position.Y, 0, 2));
    }

    /// <summary>
    /// The reason differs with the obstacle: hands already full with another box, or standing in
    /// the cook's place with empty hands.
    /// </summary>
    [Theory]
    [InlineData(false, GameConstants.NOTIFICATION_HAND_PLAYER_NOT_FREE)]
    [InlineData(true, GameConstants.NOTIFICATION_NOT_GRAB_BOX_FOOD)]
    public void A_box_that_cannot_be_taken_up_says_why_once_the_aim_rests_on_it(bool fromTheCooksPlace, string reason)
    {
        Vector3[] places = [new(7.9f, 1, -1.2f), new(7.9f, 1, 1.2f)];
        Start(() =>
        {
            PlayerPrefsSave.TotalBoxFood = places.Length;
            for (var number = 0; number < places.Length; number++)
            {
                var name = ShopInteraction.BoxName(number);
                PlayerPrefsSave.SavePosBoxFood(name, places[number].X, places[number].Y, places[number].Z);
                PlayerPrefsSave.SaveConsumableIdBoxFood(name, ConsumableKind.Ingredient, Meat);
                PlayerPrefsSave.SaveTotalFoodInBox(name, 2);
            }
        });
        Bot.Wait(2);
        var (carried, aimed) = (Bot.Boxes[0], Bot.Boxes[1]);
        if (fromTheCooksPlace)
        {
            Bot.GoToKitchen();
        }
        else
        {
            Bot.Carry(carried);
        }

        Bot.AimAt(aimed);
        Bot.Wait(.2f);
        // After 0.2 seconds the message must not be there yet, which also rules out one left over
        // from before. It must be there 0.5 seconds later, so the delay lies between 0.2 and 0.7
        // seconds of steady aim.
        Assert.NotEqual(reason, Bot.View<UINotificationView>().notificationText.Text);
        Assert.False(Bot.Controls.btnInteraction.IsReachable);
        Bot.Wait(.5f);
        Assert.Equal(reason, Bot.View<UINotificationView>().notificationText.Text);
    }

    private static void AssertOver(SceneObject arrow, BoxFood box)
    {
        var over = arrow.Transform.Position - box.Transform.Position;
        // The arrow has to be straight above the box, within 0.01 sideways, and more than 2 units
        // up.
        Assert.True(over.Flat.Length() < .01f && over.Y > 2, $"the arrow is {over} from the box");
    }

    private static bool IsOutOfReach(BoxFood box) =>
        Layout.BoxesOutOfReach.Any(area => area.Contains(box.Transform.Position));

    /// <summary>
    /// Counts inactive food too, since the food in a shut box is hidden and would otherwise count
    /// as none.
    /// </summary>
    private static int ItemsIn(BoxFood box) => box.FindAllInChildren<Food>(includeInactive: true).Count;

    /// <summary>
    /// Runs the actions from the first up to and including the one for the given step, so each step
    /// builds on the state the earlier ones left. OneBoxOut has index 2, for example, and runs the
    /// first three.
    /// </summary>
    private void BuyThreeBoxesAndGoOnUntil(Step last)
    {
        Action[] steps =
        [
            () => Bot.Buy(Meat, Meat, Meat),
            Bot.LeaveShop,
            () => Bot.IdleUntil(() => Bot.Boxes.Count == 1, "the first box", 40),
            () => Bot.WaitForBoxes(3),
            () => Bot.Carry(Bot.Boxes.MaxBy(box => box.Transform.Position.Y)!),
            () => Bot.Unpack(count: 5),
            () =>
            {
                // Takes out what the five items of the step before left in the box, so it is empty
                // when thrown. The step ends with the box in the air; the wait after it lets the
                // bin finish.
                Bot.Unpack();
                Bot.ThrowInto(Bot.Machines<RecycleBin>().Single());
            },
            () => Bot.Wait(1),
        ];
        Array.ForEach(steps[..((int)last + 1)], step => step());
    }

    private void Interrupt(Interruption interruption)
    {
        switch (interruption)
        {
            case Interruption.Quit:
                Restart();
                break;
            case Interruption.Crash:
                // Anything may flush the store, in any frame, without the shop or the boxes being told.
                Store.Flush();
                // One more frame runs between the flush and the kill, so the game dies a little
                // past the state that was flushed.
                Session.Step();
                Session.Kill();
                Bot.WaitForPlay();
                break;
            default:
                SwitchRestaurant();
                Assert.Empty(Bot.Boxes);
                // The second switch returns to the restaurant where the food was bought, whose
                // tray and boxes the caller then counts.
                SwitchRestaurant();
                break;
        }
    }
}
