/*
 * Plays the kitchen through a scripted player and checks trays, fryers, the grill, drinks and
 * spices as they behave over time. Each test calls Start first, with a callback where it needs
 * particular saved state, then acts through Bot and lets time pass before it looks at the result.
 * Waits are part of the tests, since throws, pours and cooking take many frames. Where single
 * frames matter, the test steps Session itself and feeds the input devices directly.
 */
using SizzleStreet.Content.Kitchen;
using SizzleStreet.Content.Places;
using SizzleStreet.Content.Tables;
using static GameData.MasterDatabase.ConsumableId;

namespace SizzleStreet.Game.Tests.Kitchen;

public sealed class CookingTests : KitchenTest
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Every_tray_can_be_reached_and_gives_its_own_item(int restaurant)
    {
        Start(() => PlayerPrefsSave.StoreLevel = restaurant);
        // Beverages are left out because they are poured at a machine and not taken from a tray.
        foreach (var item in Menu.ItemsOf(restaurant).Where(item => item.Id.Kind != ConsumableKind.Beverage))
        {
            var stock = Bot.StockOf(item.Id.SubId);
            // The tuple is evaluated from left to right, so the item is taken before the stock is
            // read again.
            Assert.Equal((item.Id, stock - 1), (Bot.Take(item.Id.SubId).Id, Bot.StockOf(item.Id.SubId)));
        }
    }

    [Fact]
    public void A_tray_of_thousands_has_only_a_few_objects_and_still_gives_out_every_last_one()
    {
        Start(() =>
        {
            Saves.Tray(Meat, 3000);
            Saves.Tray(Tomato, 5);
            Saves.EveryItemUnlocked();
        });
        // The stock is a number, and only a few of the 3000 patties exist as objects.
        Assert.InRange(Scenes.FindAll<Food>().Count(food => food.Id.SubId == Meat), 1, 3);

        // Five tomatoes use up that tray exactly, while the meat goes from 3000 to 2999.
        Bot.PutOnPlate(Meat, Tomato, Tomato, Tomato, Tomato, Tomato);

        var tomatoes = (FoodTrayHideItem)Bot.TrayOf(Tomato);
        Assert.Equal((2999, 0), (Bot.StockOf(Meat), Bot.StockOf(Tomato)));
        Assert.Empty(tomatoes.FindAllInChildren<Food>());
        Assert.True(tomatoes._objAds!.ActiveSelf);

        // The refill needs this order: the badge must be aimed at before the reward button is
        // pressed, and the stock returns after the video.
        Bot.AimAt(tomatoes.FindInChildren<RewardItemOnTray>()!);
        Bot.Press(Bot.Controls.btnReward);
        Bot.WatchVideo();
        Bot.Wait(3);
        Assert.Equal((5, false), (Bot.StockOf(Tomato), tomatoes._objAds.ActiveSelf));
    }

    [Fact]
    public void The_refill_badge_swells_when_aimed_at_but_keeps_the_reach_that_the_aim_meets()
    {
        Start(() =>
        {
            Saves.EveryItemUnlocked();
            Saves.Tray(Tomato, 0);
        });
        var badge = Bot.TrayOf(Tomato).FindInChildren<RewardItemOnTray>()!;
        var reach = badge.Get<Collider>();
        var rest = (reach.Bounds, badge._sign.LocalScale.X);

        Bot.AimAt(badge);
        var widest = 0f;
        // Checked on each frame, because a change of the collider in the middle of the swelling
        // would be missed by a single look at the end.
        for (var frame = 0; frame < 30; frame++)
        {
            Session.Step();
            widest = MathF.Max(widest, badge._sign.LocalScale.X);
            Assert.Equal(rest.Bounds, reach.Bounds);
        }

        Assert.True(widest > rest.X, $"the sign swelled to {widest} from {rest.X}");
    }

    [Fact]
    public void A_plain_tray_takes_no_more_than_its_slots_and_the_rest_falls_where_it_is()
    {
        Start();
        var counter = Bot.Machines<FoodCounter>().Single();
        var stand = SceneObject.Create("Stand");
        var slot = stand.Marker("Slot", Vector3.Up);
        var tray = stand.Add(new FoodTray { _id = Menu.Item(Meat).Id, _arrayPosFood = [slot] });
        // The counter is left with a single tray of one slot, so the second of the two gifts can
        // find no room.
        counter._foodTrays = [tray];
        Food[] gifts = [.. Enumerable.Range(0, 2).Select(_ => FoodTemplates.For(Meat).Instantiate().Get<Food>())];

        Array.ForEach(gifts, gift => counter.PostEvent(EventID.OnMoveFoodFreeToTray, gift));
        Bot.Wait(1);

        Assert.Equal((1, Vector3.Up), (tray.GetTotalFood(), gifts[0].Transform.Position));
        // Not being kinematic leaves the second patty to physics, so it can fall.
        Assert.Equal((StatusFood.Free, false), (gifts[1].StatusFood, gifts[1].rb.IsKinematic));
    }

    [Fact]
    public void Cooked_food_that_is_put_back_into_a_full_tray_stays_cooked()
    {
        Start();
        var patty = (Ingredient)Bot.Fry(Meat);
        Bot.AddToPlate();
        Bot.Undo();
        // Taking another patty must not hand out the fried one, which is expected to be still in
        // the tray afterwards.
        Bot.PutOnPlate(Meat);

        Assert.Equal((StatusCooking.DoneAirFryer, Vector3.One), (patty.StatusCook, patty.Transform.LocalScale));
        Assert.Contains(patty, Bot.TrayOf(Meat).FindAllInChildren<Food>());
    }

    [Fact]
    public void Food_that_is_carried_back_to_the_counter_stays_put_in_its_tray()
    {
        // With one patty in stock, taking it empties the tray, so the final count of 1 can only be
        // the patty that came back.
        Start(() => Saves.Tray(Meat, 1));
        var patty = Bot.Take(Meat);
        Bot.WalkTo(Layout.RestockPlace);
        Bot.AimAt(Bot.Machines<FoodCounter>().Single());
        Bot.Machines<FoodCounter>().Single().OnTapToSelect();
        Bot.Wait(2);

        Assert.Equal((StatusFood.OnFoodCounter, true, 1), (patty.StatusFood, patty.rb.IsKinematic, Bot.StockOf(Meat)));
    }

    [Fact]
    public void The_end_of_a_pour_leaves_what_the_hand_has_picked_up_since()
    {
        Start();
        Bot.PutOnPlate(Pepper);
        var spice = Bot.Player.CurrentPlateManager!.FindInChildren<Spice>()!;
        Bot.Use(Bot.TrayOf(Chicken).FindInChildren<Food>()!);
        // Guards the test itself: if the pour had already ended, the chicken would be picked up
        // too late to prove anything.
        Assert.True(spice.IsRunning, "The pour should still be under way.");

        Bot.Wait(2);

        Assert.Equal((Chicken, false), ((Bot.Held as Food)?.Id.SubId, spice.IsRunning));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Chicken_can_be_thrown_into_either_fryer_from_beside_its_tray(int fryerNumber)
    {
        Start();
        var fryer = Bot.Machines<AirFryer>()[fryerNumber];
        // The tray's position fixes where the player stands, one tray width along x and at the
        // counter's near z edge.
        var tray = Bot.TrayOf(Chicken).Transform.Position;
        Bot.Take(Chicken);

        // At the counter, a tray's width to the right of the chicken.
        Bot.Charge(new Vector3(tray.X + Layout.TraySize.X, 0, Layout.Counter.Min.Z), 2);
        Bot.ThrowInto(fryer);
        Bot.Wait(1);

        Assert.True(fryer.IsHasFoodOnMachine(), $"thrown from {Bot.Position}");
    }

    [Fact]
    public void A_fryer_timer_is_drawn_over_the_machines_in_front_of_it()
    {
        Start();
        var fryer = Bot.Machines<AirFryer>()[0];
        Bot.Take(Chicken);
        Bot.ThrowInto(Bot.WalkUpTo(fryer));
        Bot.Wait(1);

        Assert.True(fryer._imgIconTimeCook[0].SceneObject.ActiveInHierarchy);
        Assert.True(fryer._customerOrderWorldUIComponent.Get<Canvas>().IsOnTop);
    }

    [Fact]
    public void A_full_fryer_refuses_a_throw_and_the_buttons_come_back()
    {
        Start();
        var fryer = Bot.Machines<AirFryer>()[0];
        // One patty for each slot fills the fryer, so the next throw has nowhere to land.
        foreach (var _ in fryer._transformsPosFood)
        {
            Bot.Take(Meat);
            Bot.ThrowInto(Bot.WalkUpTo(fryer));
        }

        var oneTooMany = Bot.Take(Meat);
        Bot.LookAt(Bot.WalkUpTo(fryer).Transform.Position + Vector3.Up);
        // The throw is made by hand with the button, since it is meant to be refused and the patty
        // must stay in the hand.
        Bot.Press(Bot.Controls.btnThrow);
        Bot.Wait(1.5f);

        Assert.Same(oneTooMany, Bot.Held);
        Assert.True(Bot.Controls.btnThrow.IsReachable && Bot.Controls.btnPutOnPlate.IsReachable);
    }

    [Fact]
    public void A_switch_clears_the_machines_and_they_all_work_on_the_way_back()
    {
        Start();
        var fryer = Bot.Machines<AirFryer>()[0];
        var chicken = Bot.Take(Chicken);
        Bot.ThrowInto(Bot.WalkUpTo(fryer));
        Bot.Use(Bot.WalkUpTo(Bot.MachineFor(IceCream)));
        // Half a second leaves the fryer and the ice cream machine in the middle of their work
        // when the switch comes.
        Bot.Wait(.5f);

        SwitchRestaurant();
        Assert.False(chicken.SceneObject.ActiveSelf);
        SwitchRestaurant();
        Bot.Wait(10);

        Assert.False(fryer.IsHasFoodOnMachine());
        // The drink machine must have one cup on its stand after both switches, neither none nor a
        // leftover beside a new one.
        Assert.Single(Bot.MachineFor(Coca).FindAllInChildren<Beverage>());
        Assert.True(Bot.Pour(IceCream).isReady);
    }

    [Fact]
    public void Picking_a_cup_up_again_does_not_put_a_second_on_the_stand()
    {
        Start();
        var cup = Bot.Pour(Coca);
        Bot.Player.ReleaseObject();
        Bot.Player.GrabObject(cup.SceneObject);
        Bot.Wait(10);

        // The held cup is no longer under the machine, so the single one found there is its
        // replacement.
        Assert.Single(Bot.MachineFor(Coca).FindAllInChildren<Beverage>());
        Assert.Same(cup, Bot.Held);
    }

    /// <summary>
    /// A rest of 0.4 seconds costs nothing, but one of 4.5 raises the flame time needed from 6 to
    /// 7.2 seconds.
    /// </summary>
    [Theory]
    [InlineData(0, 6)]
    [InlineData(.4f, 6)]
    [InlineData(4.5f, 7.2f)]
    public void Roasting_takes_six_seconds_of_flame_and_a_long_rest_drains_it(float rest, float flameSeconds)
    {
        Start();
        var grill = Bot.Machines<Grill>().Single();
        var patty = (Ingredient)Bot.Take(Meat);
        Bot.ThrowInto(Bot.WalkUpTo(grill));
        Bot.Press(Bot.Controls.btnCook);

        Bot.Hold(3, Key.MouseLeft);
        Assert.InRange(patty._meshRenderer.Material.Color.G, .7f, .9f);
        Bot.Wait(rest);
        // Stops 0.2 seconds short of the expected time, and the half second that follows goes past
        // it. With no rest that is 5.8 seconds, still raw, then 6.3, done.
        Bot.Hold(flameSeconds - 3 - .2f, Key.MouseLeft);
        Assert.Equal(StatusCooking.UnCooking, patty.StatusCook);

        Bot.Hold(.5f, Key.MouseLeft);
        Assert.Equal((StatusCooking.DoneGrill, false), (patty.StatusCook, grill.IsGrilling));
    }

    [Theory]
    [InlineData(15)]
    [InlineData(60)]
    public void The_flame_follows_a_drag_as_far_at_any_frame_rate(int fps)
    {
        const float Pixels = 30;
        Start(fps: fps);
        var grill = Bot.Machines<Grill>().Single();
        Bot.Take(Meat);
        Bot.ThrowInto(Bot.WalkUpTo(grill));
        Bot.Press(Bot.Controls.btnCook);
        var thrower = grill._itemFlameThrower.Transform;
        var devices = World.Current.Get<InputDevices>();
        devices.SetKey(Key.MouseLeft, true);
        Session.Run(.5f);

        var before = thrower.LocalPosition;
        // Integer division gives 7 frames at 15 fps and 30 at 60 fps. The drag is divided by that
        // count, so both add up to 30 pixels.
        var frames = fps / 2;
        for (var frame = 0; frame < frames; frame++)
        {
            devices.AddMouseMotion(new Vector2(0, Pixels / frames));
            Session.Step();
        }

        devices.SetKey(Key.MouseLeft, false);
        var moved = thrower.LocalPosition - before;
        // With 30 pixels the expected way is half of moveSpeed; only its length is compared, not
        // its direction.
        Assert.Equal(Pixels * grill.moveSpeed / 60, MathF.Abs(moved.Y), .005f);
        Assert.Equal(0, moved.Z, .001f);
    }

    [Fact]
    public void A_held_flame_survives_wide_sweeps_and_lights_again_when_the_pointer_is_taken_back_mid_hold()
    {
        Start();
        var grill = Bot.Machines<Grill>().Single();
        Bot.Take(Meat);
        Bot.ThrowInto(Bot.WalkUpTo(grill));
        Bot.Press(Bot.Controls.btnCook);
        var devices = World.Current.Get<InputDevices>();
        devices.SetKey(Key.MouseLeft, true);
        var seen = "";
        for (var frame = 0; frame < 60; frame++)
        {
            // The pointer goes 750 pixels one way and back again, while its vertical direction
            // turns every 10 frames.
            devices.AddMouseMotion(new Vector2(frame < 30 ? 25 : -25, frame % 20 < 10 ? 15 : -15));
            devices.SetKey(Key.Tab, frame == 40);
            devices.SetKey(Key.Escape, frame == 50);
            Session.Step();
            seen += grill._flame.ActiveSelf ? "F" : ".";
        }

        devices.SetKey(Key.MouseLeft, false);
        // Tab goes down in frame 40 and Escape in frame 50, and each shows one frame later: frames
        // 0 to 40 are lit, 41 to 50 dark, and the rest lit again without the mouse button being
        // let go.
        Assert.Matches("^F{41}\\.{10}F+$", seen);
    }
}
