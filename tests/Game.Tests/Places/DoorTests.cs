/*
 * Walks a shopkeeper and workers through the automatic door and checks that the leaf neither hits
 * nor shuts on them. The tests steer the bot and read the leaf's angle, where 0 is closed and
 * about 90 is open. Where a whole passage matters, a Watch function is hooked to the session's
 * Stepped event, keeps the worst or best value of the frames, and is unhooked before the
 * assertion.
 */
using SizzleStreet.Content.Places;
using SizzleStreet.Game.Tests.Kitchen;
using static GameData.MasterDatabase.ConsumableId;

namespace SizzleStreet.Game.Tests.Places;

public sealed class DoorTests : KitchenTest
{
    // Half the leaf's thickness with its push bars, which stand out from both faces.
    private const float LeafHalfDepth = .3f;

    /// <summary>
    /// Looked up on each use, as an upgrade replaces the leaf and a stored reference would go on
    /// pointing at the old one.
    /// </summary>
    private static DoorAuto Door => MapManager.Instance.GetCurrentMap().FindInChildren<DoorAuto>()!;

    /// <summary>
    /// The angle has no sign, so it tells how far the leaf has swung but not to which side.
    /// </summary>
    private static float OpenAngle => Quaternion.Angle(Door.Door.LocalRotation, Quaternion.Identity);

    /// <summary>
    /// The first two numbers are the starting place. The last, if given, is the X at which the
    /// shopkeeper turns towards the doorway; without it he goes straight in.
    /// </summary>
    [Theory]
    [InlineData(23, .7f, false)] // out of the shop's door, straight across the yard
    [InlineData(23, .7f, true)]
    [InlineData(23, 1.5f, true)] // on the hinge's side, where the leaf lingers longest
    [InlineData(23, -1, true)]
    [InlineData(16.2f, -4, true)] // from the delivery bay
    [InlineData(16.4f, 6, true, 16.4f)] // down the yard, round the end of the rail
    [InlineData(16.4f, 6, false, 16.4f)]
    public void The_leaf_never_swings_through_a_shopkeeper_coming_in_from_the_yard(
        float x, float z, bool runs, float bendX = float.NaN)
    {
        Start();
        Bot.WalkTo(new Vector3(x, 0, z));
        // Starts from a closed door, so that the leaf has to swing open while he approaches.
        Bot.WaitUntil(() => OpenAngle < 1, "the door to close");
        var kitchen = new Vector3(6, 0, Layout.Doorway.Center.Z);
        var bend = new Vector3(bendX, 0, Layout.Doorway.Center.Z);
        Bot.LookAt((float.IsNaN(bendX) ? kitchen : bend) + Vector3.Up * 2.5f);
        var body = Bot.Player.Get<CharacterController>().Radius;
        var closest = float.MaxValue;
        // The gap between body and leaf: with a distance of 1 and a radius of .5, it is 1 - .5 -
        // .3 = .2. Below zero they overlap.
        void Watch() => closest = MathF.Min(closest, DistanceToLeaf(Bot.Position) - body - LeafHalfDepth);

        void Go()
        {
            if (!float.IsNaN(bendX))
            {
                // Charge takes a duration, so the distance is divided by a speed of 12 running or
                // 7 walking. Six units take half a second at a run.
                Bot.Charge(bend, Vector3.Distance(bend, Bot.Position) / (runs ? 12 : 7));
            }

            Bot.Charge(kitchen, 2.5f);
        }

        Bot.Session.Stepped += Watch;
        if (runs)
        {
            Bot.While(Key.Shift, Go);
        }
        else
        {
            Go();
        }

        Bot.Session.Stepped -= Watch;

        // Without this check, a shopkeeper who stopped short of the door would pass the test, as
        // the leaf would never come near him.
        Assert.True(Bot.Position.X < Layout.Doorway.Min.X - 2, $"the shopkeeper got in, to {Bot.Position}");
        Assert.True(closest >= 0, $"the leaf came {-closest:0.00} into the shopkeeper");
    }

    [Fact]
    public void The_door_stays_open_until_the_last_one_in_the_doorway_has_gone()
    {
        Start();
        var doorway = new Vector3(Layout.DoorZone.Max.X - 2, 0, Layout.Doorway.Center.Z);
        Bot.WalkTo(doorway);
        Bot.WaitUntil(() => OpenAngle > 89, "the door to open");

        // A worker hurries through and away while the shopkeeper still stands there.
        var worker = Scenes.Active.Add(new SceneObject("Worker").Tagged(DoorAuto.StaffTag).OnLayer("Interactable")
            .At(doorway + Vector3.Forward * 1.5f)
            .With(new BoxCollider { IsTrigger = true, Size = new(1.6f, 3, 1.4f), Center = new(0, 1.5f, 0) }));
        Bot.Wait(.5f);
        // The worker is moved away at once instead of walking. The door must notice that one has
        // left and still hold open for the other.
        worker.Transform.Position = Layout.Yard.Center.Flat with { Z = 12 };
        Bot.Wait(1);
        Assert.True(OpenAngle > 89, $"the door swung to {OpenAngle:0} on the shopkeeper");

        Bot.WalkTo(Layout.Yard.Center.Flat with { Z = 12 });
        Bot.WaitUntil(() => OpenAngle < 1, "the door to close behind the last one out");
    }

    [Fact]
    public void A_new_door_put_in_by_an_upgrade_stands_open_for_one_who_is_in_the_doorway()
    {
        Start(() => Saves.Coins(5000));
        Bot.WalkTo(new Vector3(Layout.DoorZone.Max.X - 2, 0, Layout.Doorway.Center.Z));
        Bot.WaitUntil(() => OpenAngle > 89, "the door to open");
        var old = Door.Door;

        Bot.Upgrade(EstablishmentType.Deco);

        // A different leaf proves that the upgrade really replaced it, so the angle below belongs
        // to the new one and not to the one that was already open.
        Assert.NotSame(old, Door.Door);
        Assert.True(OpenAngle > 89, $"the new door stands open by {OpenAngle:0} degrees");
    }

    [Fact]
    public void A_hired_worker_carrying_a_box_in_has_the_door_open_as_he_goes_through()
    {
        Start(() => Saves.Coins(2000));
        var worker = MapManager.Instance.GetCurrentMap().shelfWorkerBlackBoard.ShelfWorkerFlow._shelfWorkers[0]
            .Get<ShelfWorkerAIComponent>();
        Bot.WalkTo(worker.Transform.TransformPoint(Vector3.Forward * 5));
        Bot.AimAt(worker);
        Bot.Wait(.6f);
        Bot.Press(Bot.Controls.btnReward);
        Bot.WatchVideo();
        Bot.Buy(Meat);
        Bot.LeaveShop();
        // Sends the shopkeeper on into the kitchen, so that it is the worker whose passage opens
        // the door.
        Bot.WalkTo(Layout.CookPlace);

        // Where the closed leaf stands, the worker would walk through it.
        var widest = 0f;
        void Watch()
        {
            // Counts only frames in which the worker is within .3 of the hinge's X. If none is
            // seen, widest stays 0 and the test fails.
            if (MathF.Abs(worker.Transform.Position.X - Layout.DoorHinge.X) < .3f)
            {
                widest = MathF.Max(widest, OpenAngle);
            }
        }

        Bot.Session.Stepped += Watch;
        Bot.IdleUntil(() => worker.Transform.Position.X < Layout.DoorHinge.X - 2, "the worker to come in", 90);
        Bot.Session.Stepped -= Watch;
        Assert.True(widest > 80, $"the door stood open by {widest:0} degrees as the worker went through");
    }

    /// <summary>How far a point on the floor is from the leaf's middle plane, seen from above.</summary>
    private static float DistanceToLeaf(Vector3 point)
    {
        // The leaf is treated as a line on the floor from the hinge, as long as the doorway is
        // wide. The point is projected on to it and kept .15 short of both ends: with a width of
        // 3, a projection of 4 becomes 2.85. Beyond the ends the distance is thus measured to the
        // nearest end of that shortened line.
        var (hinge, along) = (Door.Door.Position.Flat, (Door.Door.Rotation * -Vector3.Forward).Flat.Normalized);
        var width = Layout.Doorway.Size.Z;
        var across = Math.Clamp(Vector3.Dot(point.Flat - hinge, along), .15f, width - .15f);
        return (point.Flat - (hinge + along * across)).Length();
    }
}
