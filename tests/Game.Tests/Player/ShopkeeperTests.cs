/*
 * Plays the shopkeeper's handling of plates, food, weapons, boxes and tight spaces, mostly at
 * awkward moments. Start opens the restaurant, and the inherited bot then walks, aims and presses
 * keys as a player would. Several tests depend on an action falling inside another that is still
 * under way, so their short waits, or the lack of any, are part of the case. TakeTheBat serves the
 * tests that need a weapon in hand.
 */
using SizzleStreet.Content.Kitchen;
using SizzleStreet.Content.Places;
using SizzleStreet.Content.Player;
using SizzleStreet.Game.Tests.Kitchen;
using static GameData.MasterDatabase.ConsumableId;

namespace SizzleStreet.Game.Tests.Player;

public sealed class ShopkeeperTests : KitchenTest
{
    /// <summary>
    /// Asked anew on each use, because the current map changes when the restaurant is switched.
    /// </summary>
    private static MapItem CurrentMap => MapManager.Instance.GetCurrentMap();

    [Fact]
    public void Ingredients_stack_on_each_other_and_undo_keeps_a_poured_spice_in_its_place()
    {
        Start();
        Bot.PutOnPlate(Meat, Pepper, Meat, BreadW_Top);
        Bot.Wait(1);
        var stack = Bot.Player.CurrentPlateManager!.FindAllInChildren<Ingredient>();
        // Pairs each ingredient with the next: the top of one must be the bottom of the other. A
        // centre at 1 with height .4 and the next at 1.3 with height .2 meet at 1.2. The pepper is
        // not an ingredient, so the list holds three of the four items.
        Assert.All(stack.Zip(stack.Skip(1)), pair => Assert.Equal(
            pair.First.Transform.LocalPosition.Y + pair.First.height / 2,
            pair.Second.Transform.LocalPosition.Y - pair.Second.height / 2,
            .001f));

        // Two undos take off the bread and the second meat. The pepper lies below them and must
        // keep its place after the first meat.
        Bot.Undo();
        Bot.Undo();

        Assert.Equal(3, stack.Count);
        Assert.Equal([Meat, Pepper], Bot.Plate.Select(entry => entry.id.SubId));
    }

    [Fact]
    public void Spices_that_leave_the_same_mark_on_the_plate_share_one_mesh_for_it()
    {
        Start();
        // Keyed by spice, so a spice listed twice on the plate would already fail here.
        var marks = Plate.Template.Build().Get<PlateManager>()!.effectsOnPlate
            .ToDictionary(mark => mark.id.SubId, mark => mark.obj.Get<MeshRenderer>()!.Mesh);

        Assert.Same(marks[PoisonBottle1], marks[PoisonBottleSandwich1]);
        Assert.Same(marks[SpecialBottle3], marks[SpecialBottleSandwich3]);
        Assert.Equal(11, marks.Values.Distinct().Count());
    }

    [Theory]
    [InlineData(Meat, true)]
    [InlineData(Pepper, false)]
    public void Only_a_plate_with_food_on_it_leaves_the_kitchen(ConsumableId item, bool isKept)
    {
        Start();
        Bot.PutOnPlate(item);
        Bot.WalkTo(Layout.PlayerSpawn);

        Assert.Equal(isKept, Bot.Player.IsPlateActive);
        Assert.Equal(isKept ? 1 : 0, Bot.Plate.Count);
    }

    [Fact]
    public void Stepping_out_and_back_in_while_a_plate_is_in_the_air_leaves_one_plate_in_hand()
    {
        Start();
        Bot.PutOnPlate(Pepper);
        var diner = Bot.NextCustomer();
        // Stands .2 inside the cooking zone's edge, so that the short steps below carry him over
        // it and back.
        Bot.WalkTo(new Vector3(Layout.CookingZone.Max.X - .2f, 0, 2));
        Bot.AimAt(diner.Ticket);
        Bot.Press(Bot.Controls.btnServe);
        // Crosses the edge four times while the served plate is still flying. The steps back last
        // a little longer than the steps out, so he does not drift away from the kitchen.
        for (var i = 0; i < 4; i++)
        {
            Bot.Hold(.25f, Key.D);
            Bot.Hold(.3f, Key.A);
        }

        Bot.WalkTo(Layout.CookPlace);
        Bot.Wait(2);

        Assert.True(diner.Ticket.IsOrderReceived);
        Assert.Single(Scenes.FindAll<PlateManager>(), plate => plate.IsRunning);
        // The plate in hand must be a fresh one: after one item is added, it holds just that item
        // and not the pepper that was served.
        Bot.PutOnPlate(Meat);
        Assert.Single(Bot.Plate);
    }

    [Fact]
    public void Undoing_during_a_restaurant_switch_leaves_no_food_lying_in_the_other_restaurant()
    {
        Start(Saves.InSecondRestaurant);
        SwitchRestaurant();
        Bot.PutOnPlate(Meat, Fomat);
        Bot.WalkTo(Layout.PlayerSpawn);

        // The switch is started but not awaited, so the undo half a second later falls in the
        // middle of it.
        GameplayManager.Instance.ChangeMap().Forget();
        Bot.Wait(.5f);
        Bot.Tap(Key.Z);
        Bot.Wait(2);

        Assert.Equal(1, PlayerPrefsSave.StoreLevel);
        // Food without a parent lies loose in the scene, belonging neither to a plate nor to a
        // map.
        Assert.DoesNotContain(Scenes.FindAll<Food>(), food => food.IsRunning && food.Transform.Parent is null);
    }

    [Fact]
    public void Attacking_during_a_throw_does_not_leave_the_weapon_stuck_in_the_hand()
    {
        Start();
        TakeTheBat();
        Bot.Tap(Key.Q);
        // Follows the throw without a wait, so that the attack comes while the throw is still
        // being played.
        Bot.Tap(Key.MouseLeft);
        Bot.Wait(1);

        Assert.Null(Bot.Held);
    }

    [Fact]
    public void What_is_thrown_from_against_a_wall_stays_indoors()
    {
        Start();
        var bat = TakeTheBat();
        var wall = new Vector3(Layout.Room.Max.X, 0, 5.5f);
        Bot.WalkTo(wall);
        // Aims 10 beyond the wall, which keeps him pressed against it when he throws.
        Bot.Charge(wall + Vector3.Right * 10, 1);
        Bot.Tap(Key.Q);
        Bot.Wait(1);

        Assert.True(!bat.IsGrab && bat.Transform.Position.X < wall.X);
    }

    [Fact]
    public void The_open_door_keeps_the_shopkeeper_as_far_off_its_face_as_a_wall_would()
    {
        Start();
        var door = CurrentMap.FindInChildren<DoorAuto>()!.Door;
        var outside = new Vector3(Layout.DoorRail.Center.X, 0, Layout.Doorway.Center.Z);
        Bot.WalkTo(outside);
        Bot.WaitUntil(() => Quaternion.Angle(door.LocalRotation, Quaternion.Identity) > 89, "the door to open");
        Bot.Charge(outside + Vector3.Forward * 10, 1);

        // The side of the open leaf that he walks up to is its lowest Z, taken over all its
        // renderers so that parts standing out from it count.
        var face = door.SceneObject.FindAllInChildren<Renderer>().Min(leaf => leaf.WorldBounds.Min.Z);
        var body = Bot.Player.Get<CharacterController>().Radius;
        // Measured from his middle, so he must keep at least his own radius, with .02 allowed for
        // inaccuracy.
        Assert.True(face - Bot.Position.Z >= body - .02f, $"the eyes are {face - Bot.Position.Z:0.00} from the door");
    }

    [Fact]
    public void A_box_on_the_counter_can_be_taken_off_again()
    {
        Start();
        Bot.Buy(Meat);
        Bot.LeaveShop();
        Bot.WaitForBoxes(1);
        var box = Bot.Boxes.Single();
        // Puts the box straight on the edge of the cooking zone, where it must still be possible
        // to grab it from the restocking side.
        box.Transform.SetPose(Layout.Counter.Center with { X = Layout.CookingZone.Max.X, Y = 3 }, Quaternion.Identity);
        Bot.WalkTo(Layout.RestockPlace);
        Bot.PickUp(box);

        Assert.True(box.IsGrab);
    }

    [Fact]
    public void A_spice_that_fell_beside_a_full_tray_stays_on_the_floor_when_the_cook_leaves()
    {
        Start();
        Bot.GoToKitchen();
        var spice = Scenes.Active.Add(FoodTemplates.For(Pepper).Build().At(Vector3.Up)).Get<Food>();
        spice.SettleOnCounter();
        spice.OnDrop();
        Bot.WalkTo(Layout.RestockPlace);
        Bot.Wait(1);

        // A spice that fell through the floor, or was put away below it, would have a height of 0
        // or less.
        Assert.True(spice.Transform.Position.Y > 0);
    }

    [Fact]
    public void A_low_ceiling_keeps_the_shopkeeper_crouched()
    {
        Start();
        Bot.Tap(Key.Control);
        Bot.Wait(1);
        var ceiling = Scenes.Active.Add(
            new SceneObject("Ceiling").At(Bot.Position + Vector3.Up * 3).With(new BoxCollider()));
        // Neither running nor jumping may raise him under the ceiling, which hangs 3 above where
        // he stands.
        Bot.Tap(Key.Shift);
        Bot.Tap(Key.Space);
        Assert.True(Bot.Player is { IsCrouching: true, IsGrounded: true });

        ceiling.SetActive(false);
        Bot.Tap(Key.Control);
        Assert.False(Bot.Player.IsCrouching);
    }

    [Fact]
    public void Routes_are_handed_out_in_turn_and_wrap_in_a_restaurant_with_fewer()
    {
        Start();
        var routes = CurrentMap._paths;
        // Draws routes until the last one has been given out, so that the next call has to start
        // again from the first.
        while (CurrentMap.GetPathEntry() != routes[^1])
        {
        }

        Assert.Equal([routes[0], routes[1]], [CurrentMap.GetPathEntry(), CurrentMap.GetPathEntry()]);
        // Two routes have been handed out, so the next in turn would be the third. With only two
        // left, it has to wrap to the first.
        CurrentMap._paths = routes[..2];
        Assert.Equal(routes[0], CurrentMap.GetPathEntry());
    }

    /// <summary>
    /// Takes the bat from the one rack that needs no advertisement. The test fails here if he does
    /// not end up holding a bat, so callers can rely on the result.
    /// </summary>
    private Weapon TakeTheBat()
    {
        ObjectHoldWeapon rack = CurrentMap.GetObjectHoldWeaponOnSelf().Single(rack => !rack.isInteractableRewardAds);
        Bot.WalkTo(rack.Transform.TransformPoint(Vector3.Forward * 4));
        Bot.Use(rack);
        Bot.Wait(1);
        return Assert.IsType<BaseballBat>(Bot.Held);
    }
}
